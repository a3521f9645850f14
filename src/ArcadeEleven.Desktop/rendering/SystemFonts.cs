using System.ComponentModel;
using System.Diagnostics;

namespace ArcadeEleven.Desktop.Rendering;

/// <summary>A font file to try and how to name it in the log.</summary>
public sealed record FontCandidate(string Path, string Family);

/// <summary>
/// Finds UI fonts through fontconfig: Japanese-capable ones first (the preferred one first), then DejaVu Sans.
/// Font collections (.ttc) are left out: raylib loads them as its built-in font without saying so.
/// </summary>
public static class SystemFonts
{
    public static List<FontCandidate> Candidates()
    {
        var found = new List<FontCandidate>();
        string? preferred = Run("fc-match", "-f", "%{file}", ":lang=ja")?.Trim();
        var japanese = (Run("fc-list", "-f", "%{file}\t%{family[0]}\n", ":lang=ja") ?? "")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('\t'))
            .Where(cols => cols.Length == 2)
            .Select(cols => new FontCandidate(cols[0], cols[1]))
            .OrderBy(f => f.Path == preferred ? 0 : LooksSans(f) ? 1 : 2)
            .ThenBy(f => f.Path, StringComparer.Ordinal);
        found.AddRange(japanese);

        string? dejaVu = Run("fc-match", "-f", "%{file}", "DejaVu Sans")?.Trim();
        if (dejaVu is not null && Path.GetFileName(dejaVu).StartsWith("DejaVuSans", StringComparison.Ordinal))
            found.Add(new FontCandidate(dejaVu, "DejaVu Sans"));

        return found.Where(f => IsLoadable(f.Path) && File.Exists(f.Path)).DistinctBy(f => f.Path).ToList();
    }

    static bool LooksSans(FontCandidate f) =>
        f.Family.Contains("Gothic", StringComparison.OrdinalIgnoreCase) || f.Family.Contains("Sans", StringComparison.OrdinalIgnoreCase);

    static bool IsLoadable(string path) =>
        path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

    /// <summary>Output of a fontconfig tool, or null where it is missing or fails.</summary>
    static string? Run(string tool, params string[] args)
    {
        var start = new ProcessStartInfo(tool)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in args) start.ArgumentList.Add(a);
        try
        {
            using var process = Process.Start(start);
            if (process is null) return null;
            var output = process.StandardOutput.ReadToEndAsync();
            process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(5000))
            {
                process.Kill();
                return null;
            }
            return process.ExitCode == 0 ? output.Result : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }
}
