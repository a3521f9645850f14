using System.ComponentModel;
using System.Diagnostics;

namespace ArcadeEleven.Desktop.Rendering;

/// <summary>A font file to try and how to name it in the log; monospaced ones set <see cref="Fixed"/>.</summary>
public sealed record FontCandidate(string Path, string Family, bool Fixed = false);

/// <summary>The font files the interface draws with, any of which may be missing.</summary>
public sealed record FontFiles(FontCandidate? Regular, FontCandidate? Bold, IReadOnlyList<FontCandidate> Japanese);

/// <summary>
/// Finds UI fonts through fontconfig: DejaVu Sans and its bold face for Latin text, and Japanese-capable faces for
/// everything else, proportional sans faces first. Font collections (.ttc) are left out: raylib loads them as its
/// built-in font without saying so.
/// </summary>
public static class SystemFonts
{
    public static FontFiles Find()
    {
        string? preferred = Run("fc-match", "-f", "%{file}", ":lang=ja")?.Trim();
        var japanese = (Run("fc-list", "-f", "%{file}\t%{family[0]}\t%{spacing}\n", ":lang=ja") ?? "")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('\t'))
            .Where(cols => cols.Length == 3)
            .Select(cols => new FontCandidate(cols[0], cols[1], Fixed: cols[2].Length > 0))
            .Where(Usable);
        return new FontFiles(DejaVu("DejaVu Sans", "DejaVuSans.ttf"), DejaVu("DejaVu Sans:bold", "DejaVuSans-Bold.ttf"),
            Rank(japanese, preferred));
    }

    /// <summary>
    /// The order to try Japanese faces in: proportional before monospaced (a fixed-width face spreads Latin text out),
    /// sans (gothic) before serif, fontconfig's own choice first among equals.
    /// </summary>
    public static List<FontCandidate> Rank(IEnumerable<FontCandidate> candidates, string? preferred) =>
        candidates
            .DistinctBy(f => f.Path)
            .OrderBy(f => f.Fixed ? 1 : 0)
            .ThenBy(f => LooksSans(f) ? 0 : 1)
            .ThenBy(f => f.Path == preferred ? 0 : 1)
            .ThenBy(f => f.Path, StringComparer.Ordinal)
            .ToList();

    static FontCandidate? DejaVu(string pattern, string fileName)
    {
        string? path = Run("fc-match", "-f", "%{file}", pattern)?.Trim();
        if (path is null || Path.GetFileName(path) != fileName) return null;
        var candidate = new FontCandidate(path, pattern.Replace(":bold", " Bold", StringComparison.Ordinal));
        return Usable(candidate) ? candidate : null;
    }

    static bool LooksSans(FontCandidate f) =>
        f.Family.Contains("Gothic", StringComparison.OrdinalIgnoreCase) || f.Family.Contains("Sans", StringComparison.OrdinalIgnoreCase);

    static bool Usable(FontCandidate f) =>
        (f.Path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || f.Path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase))
        && File.Exists(f.Path);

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
