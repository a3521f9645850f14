using System.ComponentModel;
using System.Diagnostics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Desktop.Fonts;

/// <summary>
/// Finds the interface's fonts: the usual font folders of the system read directly, and only where they hold no
/// usable Latin or Japanese face the files fontconfig knows, where it is installed; the faces that travel with the
/// program (in <c>data/fonts/</c> beside it) stand in when neither has a usable Latin face. Starting fontconfig's
/// tools costs a child process each, so they are asked only when reading the folders cannot answer.
/// </summary>
public static class SystemFonts
{
    public static string BundledFolder => Path.Combine(AppContext.BaseDirectory, "data", "fonts");

    public static FontFiles Find(IEnumerable<string> texts)
    {
        var shown = texts.ToList();
        var bundled = Faces(FontFolders.Files([BundledFolder]));
        string? Preferred() => Fontconfig("fc-match", "-f", "%{file}", ":lang=ja")?.Trim();
        var chosen = FontChooser.Choose(Faces(FontFolders.Files(FontFolders.ForThisSystem())), bundled, shown, Preferred);
        if (chosen.Regular is { } regular && !regular.Path.StartsWith(BundledFolder, StringComparison.Ordinal) && chosen.Japanese.Count > 0)
            return chosen;
        var listed = Fontconfig("fc-list", "-f", "%{file}\n")?.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (listed is not { Length: > 0 }) return chosen;
        DevLog.Write("UI font: the font folders lack a face; asking fontconfig");
        return FontChooser.Choose(Faces(listed.Order(StringComparer.Ordinal)), bundled, shown, Preferred);
    }

    public static IReadOnlyList<FontFaceInfo> Faces(IEnumerable<string> files) => files.SelectMany(FontFileReader.Read).ToList();

    /// <summary>Output of a fontconfig tool, or null where it is missing or fails.</summary>
    static string? Fontconfig(string tool, params string[] args)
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
