using System.ComponentModel;
using System.Diagnostics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Desktop.Fonts;

/// <summary>
/// Finds the interface's fonts: the files fontconfig knows where it is installed, else the usual font folders of the
/// system read directly; the faces that travel with the program (in <c>data/fonts/</c> beside it) stand in when neither
/// has a usable Latin face.
/// </summary>
public static class SystemFonts
{
    public static string BundledFolder => Path.Combine(AppContext.BaseDirectory, "data", "fonts");

    public static FontFiles Find(IEnumerable<string> texts)
    {
        var listed = Fontconfig("fc-list", "-f", "%{file}\n")?.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        IEnumerable<string> files;
        if (listed is { Length: > 0 }) files = listed.Order(StringComparer.Ordinal);
        else
        {
            DevLog.Write("UI font: no fontconfig; looking in the system's font folders");
            files = FontFolders.Files(FontFolders.ForThisSystem());
        }
        string? preferred = Fontconfig("fc-match", "-f", "%{file}", ":lang=ja")?.Trim();
        return FontChooser.Choose(Faces(files), Faces(FontFolders.Files([BundledFolder])), texts, preferred);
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
