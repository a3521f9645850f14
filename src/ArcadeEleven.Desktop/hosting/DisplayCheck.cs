using System.Runtime.InteropServices;

namespace ArcadeEleven.Desktop.Hosting;

/// <summary>Opening a window without a display kills the process inside raylib, so look first.</summary>
public static class DisplayCheck
{
    const string Advice = "Run under a display server (on a headless machine: xvfb-run -a arcade-eleven ...), or use --headless.";

    /// <summary>Null when a window can open here, else why not.</summary>
    public static string? Problem()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return null;
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display)) return $"no display: DISPLAY is not set. {Advice}";
        return Answers(display) ? null : $"no display: no display server answers at DISPLAY={display}. {Advice}";
    }

    // The window library opens the display the same way; where the X library itself is missing, let it try.
    static bool Answers(string display)
    {
        try
        {
            nint connection = XOpenDisplay(display);
            if (connection == 0) return false;
            XCloseDisplay(connection);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string display);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);
}
