namespace ArcadeEleven.Platform;

/// <summary>
/// The developer log: single lines with a level, to standard error and to any log files the host adds (there with a
/// time stamp and the level). The last lines are kept for a crash report; nothing in the game reads them.
/// Writes from several threads never interleave inside a line.
/// </summary>
public static class DevLog
{
    static readonly object gate = new();
    const int RecentLines = 40;
    static readonly List<RollingLogFile> files = new();
    static readonly Queue<string> recent = new();
    static readonly AsyncLocal<LogCapture?> capture = new();
    static int failedWrites;

    public static void Write(string line) => Write(LogLevel.Info, line);

    /// <summary>A line for the log files alone: the game's running commentary, the ad service's chatter, the fonts picked.</summary>
    public static void Chatter(string line) => Write(LogLevel.Info, line, console: false);

    /// <summary>A line at a level; <paramref name="console"/> false keeps it out of standard error (library chatter).</summary>
    public static void Write(LogLevel level, string line, bool console = true)
    {
        // A line break inside an entry would split it in the file; the log promises one line per entry.
        line = line.ReplaceLineEndings(" ");
        lock (gate)
        {
            for (var c = capture.Value; c is not null; c = c.Outer) c.Add(line);
            if (console) Guarded(() => Console.Error.WriteLine(line), toConsole: true);
            foreach (var file in files) Guarded(() => file.Append(level, line), toConsole: false);
            if (recent.Count == RecentLines) recent.Dequeue();
            recent.Enqueue(RollingLogFile.Format(TimeProvider.System.GetUtcNow(), level, line));
        }
    }

    /// <summary>Lines that could not be written to a sink (a full disk, a closed pipe) since the start.</summary>
    public static int FailedWrites
    {
        get { lock (gate) return failedWrites; }
    }

    // The log must never stop the game: a failed line is counted, and the first failure is said once on stderr.
    static void Guarded(Action write, bool toConsole)
    {
        try
        {
            write();
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or UnauthorizedAccessException or NotSupportedException)
        {
            if (failedWrites++ > 0 || toConsole) return;
            try
            {
                Console.Error.WriteLine($"Log: a line could not be written ({e.Message}); later failures are only counted");
            }
            catch (IOException)
            {
                // Standard error itself is gone; there is nowhere left to say it.
            }
        }
    }

    /// <summary>The last lines written, oldest first, as the log file has them.</summary>
    public static IReadOnlyList<string> Recent()
    {
        lock (gate) return recent.ToArray();
    }

    /// <summary>
    /// Appends every later line to a rolling file (its folder is created). A file that cannot be opened is one log
    /// line, and the game keeps logging to standard error. Disposing the result closes the file.
    /// </summary>
    public static IDisposable AddFileSink(string path, long limitBytes = RollingLogFile.LimitBytes)
    {
        RollingLogFile writer;
        try
        {
            writer = RollingLogFile.Open(path, TimeProvider.System, limitBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Write(LogLevel.Warning, $"Log file {path} could not be opened ({e.Message}); logging to standard error only");
            return new FileSink(null);
        }
        return AddFileSink(writer);
    }

    internal static IDisposable AddFileSink(RollingLogFile writer)
    {
        lock (gate) files.Add(writer);
        return new FileSink(writer);
    }

    /// <summary>
    /// Collects the lines written from this flow of execution (a test and what it calls) until disposed.
    /// Captures nest: an outer capture also sees the lines of an inner one.
    /// </summary>
    public static LogCapture Capture()
    {
        var c = new LogCapture(capture.Value, Release);
        capture.Value = c;
        return c;
    }

    static void Release(LogCapture c)
    {
        if (capture.Value == c) capture.Value = c.Outer;
    }

    sealed class FileSink(RollingLogFile? writer) : IDisposable
    {
        public void Dispose()
        {
            if (writer is null) return;
            lock (gate)
            {
                if (!files.Remove(writer)) return;
                try
                {
                    writer.Dispose();
                }
                catch (IOException)
                {
                    // A line that did not fit was already counted when it failed.
                }
            }
        }
    }
}
