/*
 * Works out which folders may hold fonts and lists the font files in them. ForThisSystem passes
 * the running platform, its environment and the home folder to For, which builds the list and
 * sends it through Present to drop nulls and repeats. Files walks such a list lazily, so the disk
 * is read only as the caller enumerates. Listed folders need not exist, as Files checks each one.
 */
using ArcadeEleven.Desktop.Cli;

namespace ArcadeEleven.Desktop.Fonts;

/// <summary>The folders each system keeps its fonts in, per user first, and the font files under them.</summary>
public static class FontFolders
{
    /// <summary>
    /// Levels below each starting folder; 0 would read the starting folder alone.
    /// </summary>
    const int MaxDepth = 6;
    /// <summary>
    /// Counts distinct files that pass the extension test. Once it is reached, later folders are
    /// not opened.
    /// </summary>
    const int MaxFiles = 4000;
    static readonly string[] extensions = [".ttf", ".otf", ".ttc", ".otc"];

    public static IReadOnlyList<string> ForThisSystem() => For(
        OperatingSystem.IsWindows() ? HostSystem.Windows : OperatingSystem.IsMacOS() ? HostSystem.MacOS : HostSystem.Unix,
        Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        root: Path.GetPathRoot(AppContext.BaseDirectory) ?? "/");

    /// <summary>The folders for a system; <paramref name="root"/> stands for the file system's root (a fake tree in tests).</summary>
    public static IReadOnlyList<string> For(HostSystem system, Func<string, string?> environment, string home, string root)
    {
        // The path must have no leading separator, since Path.Combine drops root when the second
        // part is rooted.
        string Under(string path) => Path.Combine(root, path);
        switch (system)
        {
            case HostSystem.Windows:
                string? windows = environment("WINDIR") ?? environment("SystemRoot");
                string? local = environment("LOCALAPPDATA");
                return Present(
                    local is null ? null : Path.Combine(local, "Microsoft", "Windows", "Fonts"),
                    windows is null ? Under(Path.Combine("Windows", "Fonts")) : Path.Combine(windows, "Fonts"));
            case HostSystem.MacOS:
                return Present(Path.Combine(home, "Library", "Fonts"), Under("Library/Fonts"), Under("System/Library/Fonts"));
            default:
                // Relative entries are invalid by the base-directory rules and are skipped.
                string? dataHome = environment("XDG_DATA_HOME");
                dataHome = !string.IsNullOrEmpty(dataHome) && Path.IsPathRooted(dataHome) ? dataHome : Path.Combine(home, ".local", "share");
                string? dataDirs = environment("XDG_DATA_DIRS");
                var shared = string.IsNullOrEmpty(dataDirs)
                    ? [Under("usr/local/share"), Under("usr/share")]
                    : dataDirs.Split(':', StringSplitOptions.RemoveEmptyEntries).Where(Path.IsPathRooted);
                // With XDG_DATA_DIRS unset and root "/", /usr/share/fonts comes up twice here and
                // Present keeps one.
                return Present([Path.Combine(dataHome, "fonts"), Path.Combine(home, ".fonts"), .. shared.Select(d => Path.Combine(d, "fonts")),
                    Under("usr/share/fonts")]);
        }
    }

    /// <summary>Font files under the folders, in folder order, each folder's files sorted; unreadable folders are skipped.</summary>
    public static IEnumerable<string> Files(IEnumerable<string> folders)
    {
        // Zero for AttributesToSkip replaces a default that leaves out hidden and system entries,
        // so fonts in dot-named subfolders are found too.
        var options = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            MaxRecursionDepth = MaxDepth,
            IgnoreInaccessible = true,
            AttributesToSkip = 0,
        };
        return folders
            .SelectMany(folder => Directory.Exists(folder)
                ? Directory.EnumerateFiles(folder, "*", options).Order(StringComparer.Ordinal)
                : Enumerable.Empty<string>())
            .Where(f => extensions.Contains(Path.GetExtension(f), StringComparer.OrdinalIgnoreCase))
            .Distinct()
            .Take(MaxFiles);
    }

    /// <summary>
    /// GetFullPath runs before Distinct so that /usr/share/fonts and /usr/share/./fonts count as
    /// one folder.
    /// </summary>
    static List<string> Present(params string?[] folders) =>
        folders.OfType<string>().Select(Path.GetFullPath).Distinct().ToList();
}
