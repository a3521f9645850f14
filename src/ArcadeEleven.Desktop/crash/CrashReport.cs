using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace ArcadeEleven.Desktop.Crash;

/// <summary>
/// The file an unexpected error leaves behind: <c>crash-TIME.log</c> beside the log with the version, the time,
/// the error with its stack, and the last lines of the log.
/// </summary>
public static class CrashReport
{
    public static string Version { get; } =
        typeof(CrashReport).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0]
        ?? typeof(CrashReport).Assembly.GetName().Version?.ToString() ?? "unknown";

    public static string Text(Exception error, DateTimeOffset time, string thread, IReadOnlyList<string> lastLogLines)
    {
        var text = new StringBuilder();
        text.AppendLine($"Arcade Eleven {Version} stopped on an unexpected error.");
        text.AppendLine($"Time: {time.UtcDateTime.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture)}");
        text.AppendLine($"Thread: {thread}");
        text.AppendLine($"System: {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), {RuntimeInformation.FrameworkDescription}");
        text.AppendLine();
        text.AppendLine(error.ToString());
        text.AppendLine();
        text.AppendLine($"Last {lastLogLines.Count} lines of the log:");
        foreach (string line in lastLogLines) text.AppendLine(line);
        return text.ToString();
    }

    /// <summary>Writes the report into the folder (the temporary folder where that cannot be written); the file written.</summary>
    public static string Write(string folder, Exception error, DateTimeOffset time, string thread, IReadOnlyList<string> lastLogLines)
    {
        string text = Text(error, time, thread, lastLogLines);
        string name = $"crash-{time.UtcDateTime.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture)}.log";
        foreach (string place in new[] { folder, Path.GetTempPath() })
        {
            try
            {
                Directory.CreateDirectory(place);
                string path = Path.Combine(place, name);
                File.WriteAllText(path, text);
                return path;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
            }
        }
        Console.Error.Write(text);
        return "(no folder could be written; the report is above)";
    }
}
