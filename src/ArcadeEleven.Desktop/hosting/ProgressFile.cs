using System.Text;

namespace ArcadeEleven.Desktop.Hosting;

/// <summary>
/// Each team file keeps its progress in a store of its own, so a league started from one never reads the cup
/// of another. The shipped cup keeps the store's first name, so progress from before stays where it was.
/// </summary>
public static class ProgressFile
{
    public const string DefaultName = "progress.db";
    const string DefaultTeamsName = "cup32";
    const int MaxStem = 40;

    /// <summary>The store's file name for a team file: by the team file's own name, in letters the folder takes.</summary>
    public static string For(string? teamsFile)
    {
        string stem = teamsFile is null ? DefaultTeamsName : Path.GetFileNameWithoutExtension(teamsFile);
        if (stem == DefaultTeamsName) return DefaultName;
        var safe = new StringBuilder();
        foreach (char c in stem.Take(MaxStem)) safe.Append(char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? c : '_');
        return $"progress-{safe}.db";
    }
}
