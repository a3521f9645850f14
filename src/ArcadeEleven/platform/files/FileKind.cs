using System.Runtime.InteropServices;

namespace ArcadeEleven.Platform;

/// <summary>
/// What a path names on disk, following links: a plain file, a folder, or a pipe, device or socket, which .NET's
/// own file calls cannot tell apart from a plain file and which may block whoever opens or reads them.
/// </summary>
public static class FileKind
{
    public enum Kind { Missing, Regular, Folder, Pipe, Device, Socket, Other }

    const int TypeMask = 0xF000;

    /// <summary>The kind of <paramref name="path"/>; null where the system cannot say (then only .NET's checks apply).</summary>
    public static Kind? Of(string path)
    {
        if (OperatingSystem.IsWindows()) return null;
        // The runtime's own stat shim: one layout on every Unix, its mode's type bits those of POSIX.
        var status = new byte[256];
        try
        {
            if (Stat(path, status) != 0) return Kind.Missing;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        return (BitConverter.ToInt32(status, 4) & TypeMask) switch
        {
            0x8000 => Kind.Regular,
            0x4000 => Kind.Folder,
            0x1000 => Kind.Pipe,
            0x2000 or 0x6000 => Kind.Device,
            0xC000 => Kind.Socket,
            _ => Kind.Other,
        };
    }

    public static string Describe(Kind kind) => kind switch
    {
        Kind.Pipe => "a pipe",
        Kind.Device => "a device",
        Kind.Socket => "a socket",
        Kind.Folder => "a folder",
        _ => "a special file",
    };

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] status);
}
