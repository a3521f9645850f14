using ArcadeEleven.Platform;

namespace ArcadeEleven.Desktop.Crash;

/// <summary>
/// The log's last lines as they were when an error was thrown. <see cref="Seize"/> runs in an exception filter,
/// which the runtime calls before any <c>finally</c> or <c>Dispose</c> on the way up, so what the teardown logs
/// (textures unloading, the store closing) never pushes out the lines that led to the error.
/// </summary>
public sealed class LogTailAtFault
{
    readonly object gate = new();
    (Exception Error, IReadOnlyList<string> Lines)? first;

    /// <summary>Keeps the tail for the first error seized; always true, for <c>catch (Exception e) when (tail.Seize(e))</c>.</summary>
    public bool Seize(Exception error)
    {
        var lines = DevLog.Recent();
        lock (gate) first ??= (error, lines);
        return true;
    }

    /// <summary>The tail kept for this error, or the log's last lines now when it was never seized.</summary>
    public IReadOnlyList<string> For(Exception error)
    {
        lock (gate)
            if (first is { } kept && ReferenceEquals(kept.Error, error)) return kept.Lines;
        return DevLog.Recent();
    }
}
