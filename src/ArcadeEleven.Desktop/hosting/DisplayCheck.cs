namespace ArcadeEleven.Desktop.Hosting;

/// <summary>Opening a window without a display kills the process inside raylib, so look first.</summary>
public static class DisplayCheck
{
    /// <summary>Null when a window can open here, else why not.</summary>
    public static string? Problem()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return null;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        return "no display: DISPLAY is not set. Run under a display server (on a headless machine: "
            + "xvfb-run -a arcade-eleven ...), or use --headless.";
    }
}
