using System.Runtime.InteropServices;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Hosting;

/// <summary>
/// Windows shrinks a window that would not fit on the screen with its title bar while the window is being made,
/// before raylib listens for sizes, so raylib would draw rows the window does not have (they read back black).
/// Telling raylib the client size the system granted puts the picture back in the window.
/// </summary>
public static unsafe partial class GrantedWindowSize
{
    public static void Learn()
    {
        if (!OperatingSystem.IsWindows() || !GetClientRect((nint)Raylib.GetWindowHandle(), out var client)) return;
        int width = client.Right - client.Left, height = client.Bottom - client.Top;
        if (width > 0 && height > 0 && (width != Raylib.GetScreenWidth() || height != Raylib.GetScreenHeight()))
            Raylib.SetWindowSize(width, height);
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Rect
    {
        public int Left, Top, Right, Bottom;
    }

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetClientRect(nint window, out Rect rect);
}
