using System.Runtime.InteropServices;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Desktop.Hosting;

/// <summary>
/// SIGTERM, SIGINT and SIGHUP (logout, <c>kill</c>, Ctrl+C, a closed terminal) ask the loop to end as closing the
/// window does, so the settings and the window's place are saved and the store closes. A second signal while the
/// first is still being honoured ends the process at once, as it would have without this.
/// </summary>
public sealed class StopSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool requested;

    StopSignals()
    {
        registrations = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(s => PosixSignalRegistration.Create(s, On))];
    }

    public bool Requested => requested;

    public static StopSignals Listen() => new();

    void On(PosixSignalContext context)
    {
        if (requested) return;
        requested = true;
        context.Cancel = true;
        DevLog.Write($"Stopping on {context.Signal}");
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}
