using System.Globalization;

namespace ArcadeEleven.Platform;

/// <summary>
/// A log file whose lines carry a UTC time stamp and a level. Past about <see cref="LimitBytes"/> it rolls: the file
/// becomes <c>NAME.1</c>, older ones move up one, and only <see cref="KeptOldFiles"/> old files are kept.
/// A roll that cannot open the new file loses that line (the log counts it) and opens the file again with the next.
/// Not thread-safe on its own; <see cref="DevLog"/> writes to it under its lock.
/// </summary>
public sealed class RollingLogFile : IDisposable
{
    public const long LimitBytes = 1 << 20;
    public const int KeptOldFiles = 3;

    readonly string path;
    readonly TimeProvider clock;
    readonly long limit;
    readonly Func<string, Stream> openStream;
    /// <summary>Null between a roll that could not open the new file and the next line.</summary>
    StreamWriter? writer;

    internal RollingLogFile(string path, TimeProvider clock, long limit, Func<string, Stream> openStream)
    {
        this.path = path;
        this.clock = clock;
        this.limit = limit;
        this.openStream = openStream;
        writer = Open();
    }

    /// <summary>Opens (appends to) the file, creating its folder; throws the usual IO exceptions when it cannot.</summary>
    public static RollingLogFile Open(string path, TimeProvider clock, long limit = LimitBytes)
    {
        string full = Path.GetFullPath(path);
        // Appending to a pipe waits for a reader; the log must never hold up the start. A device (/dev/null) is fine.
        if (FileKind.Of(full) is (FileKind.Kind.Pipe or FileKind.Kind.Socket) and var kind)
            throw new IOException($"it is {FileKind.Describe(kind)}, not a file");
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        return new RollingLogFile(full, clock, limit, OpenForAppend);
    }

    public static string Format(DateTimeOffset time, LogLevel level, string line) =>
        $"{time.UtcDateTime.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture)} {Name(level),-5} {line}";

    public static string Name(LogLevel level) => level switch
    {
        LogLevel.Debug => "DEBUG",
        LogLevel.Info => "INFO",
        LogLevel.Warning => "WARN",
        _ => "ERROR",
    };

    public void Append(LogLevel level, string line)
    {
        string entry = Format(clock.GetUtcNow(), level, line);
        writer ??= Open();
        if (writer.BaseStream.Length > 0 && writer.BaseStream.Length + entry.Length + 1 > limit) Roll();
        writer.WriteLine(entry);
    }

    /// <summary>A roll that cannot move a file (another process holds it) goes on in the same file.</summary>
    void Roll()
    {
        var full = writer;
        writer = null;
        full?.Dispose();
        try
        {
            File.Delete($"{path}.{KeptOldFiles}");
            for (int n = KeptOldFiles - 1; n >= 1; n--)
                if (File.Exists($"{path}.{n}")) File.Move($"{path}.{n}", $"{path}.{n + 1}");
            File.Move(path, $"{path}.1");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
        writer = Open();
    }

    StreamWriter Open() => new(openStream(path)) { AutoFlush = true };

    static Stream OpenForAppend(string path) =>
        new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);

    public void Dispose() => writer?.Dispose();
}
