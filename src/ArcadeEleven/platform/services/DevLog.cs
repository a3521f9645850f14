namespace ArcadeEleven.Platform;

/// <summary>
/// The developer log: single lines without levels, to standard error and to any log files the host adds.
/// Nothing in the game reads it back. Writes from several threads never interleave inside a line.
/// </summary>
public static class DevLog
{
    static readonly object gate = new();
    static readonly List<TextWriter> files = new();
    static readonly AsyncLocal<LogCapture?> capture = new();
    static int failedWrites;

    public static void Write(string line)
    {
        // A line break inside an entry would split it in the file; the log promises one line per entry.
        line = line.ReplaceLineEndings(" ");
        lock (gate)
        {
            for (var c = capture.Value; c is not null; c = c.Outer) c.Add(line);
            Append(Console.Error, line);
            foreach (var file in files) Append(file, line);
        }
    }

    /// <summary>Lines that could not be written to a sink (a full disk, a closed pipe) since the start.</summary>
    public static int FailedWrites
    {
        get { lock (gate) return failedWrites; }
    }

    // The log must never stop the game: a failed line is counted, and the first failure is said once on stderr.
    static void Append(TextWriter sink, string line)
    {
        try
        {
            sink.WriteLine(line);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or UnauthorizedAccessException or NotSupportedException)
        {
            if (failedWrites++ > 0) return;
            try
            {
                if (sink != Console.Error) Console.Error.WriteLine($"Log: a line could not be written ({e.Message}); later failures are only counted");
            }
            catch (IOException)
            {
                // Standard error itself is gone; there is nowhere left to say it.
            }
        }
    }

    /// <summary>
    /// Appends every later line to a file (its folder is created). A file that cannot be opened is one log
    /// line, and the game keeps logging to standard error. Disposing the result closes the file.
    /// </summary>
    public static IDisposable AddFileSink(string path)
    {
        StreamWriter writer;
        try
        {
            string full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            var stream = new FileStream(full, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            writer = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Write($"Log file {path} could not be opened ({e.Message}); logging to standard error only");
            return new FileSink(null);
        }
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

    sealed class FileSink(StreamWriter? writer) : IDisposable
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
