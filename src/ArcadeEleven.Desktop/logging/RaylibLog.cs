using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using ArcadeEleven.Platform;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Logging;

/// <summary>
/// raylib's own messages, routed into the game's log at their level (its information as debug lines) and kept off
/// the terminal unless the run is verbose.
/// </summary>
public static unsafe class RaylibLog
{
    const int MessageBytes = 1024;
    static bool verbose;

    public static void Install(bool toConsole)
    {
        verbose = toConsole;
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    public static LogLevel LevelOf(int raylibLevel) => (TraceLogLevel)raylibLevel switch
    {
        <= TraceLogLevel.Info => LogLevel.Debug,
        TraceLogLevel.Warning => LogLevel.Warning,
        _ => LogLevel.Error,
    };

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnMessage(int level, sbyte* format, sbyte* args)
    {
        // Nothing may escape into native code: a message that cannot be formatted is dropped.
        try
        {
            var buffer = stackalloc byte[MessageBytes];
            int length = OperatingSystem.IsWindows()
                ? WindowsFormat(buffer, MessageBytes, format, args)
                : UnixFormat(buffer, MessageBytes, format, args);
            if (length < 0) return;
            string text = Marshal.PtrToStringUTF8((nint)buffer, Math.Min(length, MessageBytes - 1));
            DevLog.Write(LevelOf(level), $"raylib: {text}", console: verbose);
        }
        catch (Exception)
        {
        }
    }

    [DllImport("libc", EntryPoint = "vsnprintf", CallingConvention = CallingConvention.Cdecl)]
    static extern int UnixFormat(byte* buffer, nuint size, sbyte* format, sbyte* args);

    [DllImport("msvcrt", EntryPoint = "vsnprintf", CallingConvention = CallingConvention.Cdecl)]
    static extern int WindowsFormat(byte* buffer, nuint size, sbyte* format, sbyte* args);
}
