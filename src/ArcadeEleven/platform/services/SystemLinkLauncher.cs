using System.Diagnostics;

namespace ArcadeEleven.Platform;

/// <summary>Starts the platform's opener with the address as its one argument; no shell ever sees it.</summary>
public sealed class SystemLinkLauncher : ILinkLauncher
{
    public void Launch(string url)
    {
        var start = new ProcessStartInfo(OpenerName()) { UseShellExecute = false };
        start.ArgumentList.Add(url);
        using var process = Process.Start(start);
    }

    static string OpenerName()
    {
        if (OperatingSystem.IsWindows()) return "explorer";
        if (OperatingSystem.IsMacOS()) return "open";
        return "xdg-open";
    }
}
