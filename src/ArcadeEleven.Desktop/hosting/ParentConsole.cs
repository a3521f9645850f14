using System.Runtime.InteropServices;

namespace ArcadeEleven.Desktop.Hosting;

/// <summary>
/// On Windows the program is a GUI program, so a double-click opens no console window; started from a console,
/// it borrows that one, so --help, --version and errors print there as on the other systems. Output already sent
/// elsewhere (a pipe, a file) stays where it goes.
/// </summary>
public static partial class ParentConsole
{
    const int AttachParentProcess = -1;
    const int StandardOutput = -11;
    const int StandardError = -12;

    /// <summary>Call before anything touches <see cref="Console"/>, which keeps the handles it first finds.</summary>
    public static void Borrow()
    {
        if (!OperatingSystem.IsWindows()) return;
        if (GetStdHandle(StandardOutput) != 0 || GetStdHandle(StandardError) != 0) return;
        AttachConsole(AttachParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);
}
