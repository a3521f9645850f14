using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Desktop.Logging;

/// <summary>
/// ALSA's library prints every step of a failed device search straight to standard error (some 35 lines on a
/// machine without sound). Its error handler is replaced so they go to the log as debug lines, on the terminal only
/// when the run is verbose; the game itself says once that it runs without sound.
/// </summary>
public static unsafe class AlsaLog
{
    static bool verbose;

    public static void Install(bool toConsole)
    {
        if (!OperatingSystem.IsLinux()) return;
        verbose = toConsole;
        try
        {
            snd_lib_error_set_handler(&OnError);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA, no noise.
        }
    }

    // The handler is variadic in C; the fixed arguments arrive as usual and the rest is left unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnError(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
        try
        {
            string where = $"{Marshal.PtrToStringUTF8((nint)function)} ({Marshal.PtrToStringUTF8((nint)file)}:{line})";
            DevLog.Write(LogLevel.Debug, $"ALSA: {where}: {Marshal.PtrToStringUTF8((nint)format)}, error {error}", console: verbose);
        }
        catch (Exception)
        {
        }
    }

    [DllImport("libasound.so.2", CallingConvention = CallingConvention.Cdecl)]
    static extern int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);
}
