using System.Diagnostics;

namespace ArcadeEleven.Soak;

/// <summary>An Xvfb display of its own for the windowed program, so a kill can reach the program alone and at once.</summary>
public sealed class VirtualDisplay : IDisposable
{
    const string Server = "/usr/bin/Xvfb";
    readonly Process server;

    VirtualDisplay(Process server, string name)
    {
        this.server = server;
        Name = name;
    }

    /// <summary>The DISPLAY value, such as ":3".</summary>
    public string Name { get; }

    public static bool Available => File.Exists(Server);

    public static VirtualDisplay Start()
    {
        // Xvfb picks a free display number and writes it on the descriptor given.
        var start = new ProcessStartInfo(Server)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string arg in new[] { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp" }) start.ArgumentList.Add(arg);
        var server = Process.Start(start) ?? throw new InvalidOperationException("could not start Xvfb");
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        string? number = server.StandardOutput.ReadLine();
        if (number is null) throw new InvalidOperationException("Xvfb named no display");
        return new VirtualDisplay(server, ":" + number.Trim());
    }

    public void Dispose()
    {
        if (!server.HasExited) server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
