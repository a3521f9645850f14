/*
 * Runs an Xvfb server as a child process, so that a windowed game has a display to open on. Start
 * returns only once the server has reported its number, and Dispose ends the server, so an
 * instance must outlive the game that uses its Name.
 */
using System.Diagnostics;

namespace ArcadeEleven.Soak;

/// <summary>An Xvfb server of its own for a windowed run, on a display number the server picks itself.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    VirtualDisplay(Process server, string name)
    {
        this.server = server;
        Name = name;
    }

    /// <summary>The value for DISPLAY, such as ":5".</summary>
    public string Name { get; }

    public static VirtualDisplay Start()
    {
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // The 1 after -displayfd is standard output, where the server writes its number.
        foreach (string arg in new[] { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp" }) start.ArgumentList.Add(arg);
        var server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start");
        // Standard error is drained so that a full pipe cannot block the server.
        server.StandardError.ReadToEndAsync();
        var line = server.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(30)) || line.Result is not { Length: > 0 } number)
        {
            server.Kill();
            throw new InvalidOperationException("Xvfb did not say its display number");
        }
        return new VirtualDisplay(server, $":{number.Trim()}");
    }

    public void Dispose()
    {
        if (!server.HasExited) server.Kill();
        // Kill does not wait for the process to end.
        server.WaitForExit();
        server.Dispose();
    }
}
