using System.Buffers;
using System.Text;
using System.Text.Unicode;

namespace ArcadeEleven.Platform;

/// <summary>
/// Reads a file that comes from outside (team file, script, settings): at most <see cref="MaxBytes"/>, and as
/// UTF-8 only. Every fault is an <see cref="InputFileException"/> with one line naming the file, the place
/// and the problem, so a device, a folder or a runaway file cannot stall or crash the start.
/// </summary>
public static class InputFile
{
    public const int MaxMiB = 4;
    public const int MaxBytes = MaxMiB * 1024 * 1024;

    static readonly byte[] bom = [0xEF, 0xBB, 0xBF];

    /// <summary>The file's bytes, the UTF-8 byte order mark left off; <paramref name="name"/> names it in messages.</summary>
    public static byte[] ReadUtf8(string path, string name)
    {
        byte[] bytes = ReadBounded(path, name);
        int start = bytes.AsSpan().StartsWith(bom) ? bom.Length : 0;
        CheckUtf8(bytes.AsSpan(start), name);
        return start == 0 ? bytes : bytes[start..];
    }

    /// <summary>The file as text; see <see cref="ReadUtf8"/>.</summary>
    public static string ReadText(string path, string name) => Encoding.UTF8.GetString(ReadUtf8(path, name));

    /// <summary>Throws at the first byte that is not UTF-8, naming its line and column.</summary>
    public static void CheckUtf8(ReadOnlySpan<byte> utf8, string name)
    {
        if (Utf8.IsValid(utf8)) return;
        int line = 1, column = 1;
        for (int at = 0; ;)
        {
            if (Rune.DecodeFromUtf8(utf8[at..], out var rune, out int length) != OperationStatus.Done)
                throw new InputFileException(Fault(name, line, column, $"byte 0x{utf8[at]:X2} is not UTF-8 text")) { InContent = true };
            at += length;
            if (rune.Value == '\n') (line, column) = (line + 1, 1);
            else column++;
        }
    }

    /// <summary>The one form every reader uses for a fault at a place in a file.</summary>
    public static string Fault(string name, int line, int column, string problem) => $"{name}:{line}:{column}: {problem}";

    static byte[] ReadBounded(string path, string name)
    {
        if (Directory.Exists(path)) throw new InputFileException($"{name}: is a folder, not a file ({Path.GetFullPath(path)})");
        // Opening a pipe waits for a writer and a terminal waits for typing: only a plain file is read.
        if (FileKind.Of(path) is { } kind and not FileKind.Kind.Regular and not FileKind.Kind.Missing)
            throw new InputFileException($"{name}: is {FileKind.Describe(kind)}, not a file ({Path.GetFullPath(path)})");
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
            // Devices and pipes report no length, so the limit is counted while reading.
            var buffer = new MemoryStream();
            var chunk = new byte[64 * 1024];
            int read;
            while ((read = stream.Read(chunk)) > 0)
            {
                if (buffer.Length + read > MaxBytes)
                    throw new InputFileException($"{name}: is larger than {MaxMiB} MiB, the most an input file may hold") { InContent = true };
                buffer.Write(chunk, 0, read);
            }
            return buffer.ToArray();
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new InputFileException($"{name}: does not exist ({Path.GetFullPath(path)})", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new InputFileException($"{name}: cannot be read: {e.Message}", e);
        }
    }
}

/// <summary>An input file that cannot be used; the message is one line naming the file, the place and the problem.</summary>
public sealed class InputFileException(string message, Exception? innerException = null) : Exception(message, innerException)
{
    /// <summary>The file was read and its bytes are at fault (not an open or a read that failed).</summary>
    public bool InContent { get; init; }
}
