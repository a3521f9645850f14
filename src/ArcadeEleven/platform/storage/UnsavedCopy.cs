namespace ArcadeEleven.Platform;

/// <summary>
/// "NAME.unsaved" beside a store: the whole of a session's values that could not be written at exit (another
/// program held the store). The next start that can write the store puts them down and removes the copy. Only one
/// copy of the game uses a data folder at a time, so nothing else of this game wrote the store meanwhile.
/// </summary>
static class UnsavedCopy
{
    public static string PathFor(string store) => store + ".unsaved";

    public static void Keep(string store, IReadOnlyDictionary<string, int> values)
    {
        string copy = PathFor(store);
        try
        {
            DamagedStore.Remove(copy);
            using (var file = StoreFile.Open(copy, new Dictionary<string, int>())) file.RewriteAlone(values);
            DevLog.Write($"Preference store {store} is still busy; this session's results are kept in {copy} and written in at the next start");
        }
        catch (Exception e) when (e is Microsoft.Data.Sqlite.SqliteException or StoreDamagedException or StoreNewerException or IOException or UnauthorizedAccessException)
        {
            DevLog.Write($"Preference store {store} is still busy, and {copy} could not be written ({e.Message}); this session's last results are lost");
        }
    }

    /// <summary>The values to go on with: a kept copy's, written into the store first, else the store's own.</summary>
    public static Dictionary<string, int> TakeInto(StoreFile store, Dictionary<string, int> values)
    {
        string copy = PathFor(store.Path);
        if (!File.Exists(copy)) return values;
        var kept = new Dictionary<string, int>();
        try
        {
            using (StoreFile.Open(copy, kept)) { }
            store.RewriteAlone(kept);
        }
        catch (Exception e) when (e is Microsoft.Data.Sqlite.SqliteException or StoreDamagedException or StoreNewerException)
        {
            DevLog.Write($"Preference store: the results kept in {copy} could not be written in ({e.Message}); the copy is left for another start");
            return values;
        }
        DamagedStore.Remove(copy);
        DevLog.Write($"Preference store {store.Path}: the results kept in {copy} at the last exit are written in");
        return kept;
    }
}
