namespace ArcadeEleven.Platform;

/// <summary>The lines of the developer log written while the capture is open (see DevLog.Capture).</summary>
public sealed class LogCapture : IDisposable
{
    readonly List<string> lines = new();
    readonly Action<LogCapture> release;

    internal LogCapture(LogCapture? outer, Action<LogCapture> release)
    {
        Outer = outer;
        this.release = release;
    }

    internal LogCapture? Outer { get; }

    /// <summary>A copy of the lines so far, oldest first.</summary>
    public IReadOnlyList<string> Lines
    {
        get { lock (lines) return lines.ToArray(); }
    }

    internal void Add(string line)
    {
        lock (lines) lines.Add(line);
    }

    public void Dispose() => release(this);
}
