using System.Text;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Teams;

namespace ArcadeEleven.Desktop.Hosting;

/// <summary>
/// Each team file keeps its progress in a store of its own, so a league started from one never reads the cup
/// of another. The shipped cup keeps the store's first name, so progress from before stays where it was. A store
/// records the team list it was made for (its team names in order); another list under the same name, or a name
/// that cleans up alike, gets a store of its own beside it, named with the list's mark.
/// </summary>
public static class ProgressFile
{
    public const string DefaultName = "progress.db";
    /// <summary>The store's key for the mark of its team list.</summary>
    public const string TeamListKey = "store.teamList";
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

    /// <summary>The store for a team file's list, in the data folder: the one by its name, unless that one is another list's.</summary>
    public static PreferenceStore Open(string dataDir, string? teamsFile, IReadOnlyList<TeamRecord> teams)
    {
        string name = For(teamsFile);
        int mark = ListMark(teams);
        var store = PreferenceStore.OpenFile(Path.Combine(dataDir, name));
        if (!store.HasKey(TeamListKey) || store.GetInt(TeamListKey) == mark) return Claimed(store, mark);
        store.Dispose();
        string own = $"{Path.GetFileNameWithoutExtension(name)}-{(uint)mark:x8}.db";
        DevLog.Write($"Progress: {name} belongs to another team list; this one keeps its progress in {own}");
        return Claimed(PreferenceStore.OpenFile(Path.Combine(dataDir, own)), mark);
    }

    // A store from before lists were marked, or a new one, takes the list that opens it.
    static PreferenceStore Claimed(PreferenceStore store, int mark)
    {
        store.SetInt(TeamListKey, mark);
        return store;
    }

    /// <summary>FNV-1a over the team names in order, one per line: the same list gives the same mark on every system.</summary>
    public static int ListMark(IReadOnlyList<TeamRecord> teams)
    {
        uint hash = 2166136261;
        foreach (byte b in Encoding.UTF8.GetBytes(string.Join('\n', teams.Select(t => t.TeamName))))
            hash = (hash ^ b) * 16777619;
        return unchecked((int)hash);
    }
}
