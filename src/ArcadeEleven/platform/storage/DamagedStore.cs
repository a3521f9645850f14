namespace ArcadeEleven.Platform;

/// <summary>Moves an unreadable store out of the way, with its journal, so the user's bytes are kept for a look.</summary>
static class DamagedStore
{
    static readonly string[] sideFiles = { "-journal", "-wal", "-shm" };

    /// <summary>Renames the file to the first free "NAME.damaged-N" beside it and returns that path.</summary>
    public static string MoveAside(string path)
    {
        string aside = FreeName(path);
        File.Move(path, aside);
        foreach (var suffix in sideFiles)
            if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix);
        return aside;
    }

    /// <summary>Deletes a store file with its side files.</summary>
    public static void Remove(string path)
    {
        File.Delete(path);
        foreach (var suffix in sideFiles) File.Delete(path + suffix);
    }

    static string FreeName(string path)
    {
        for (int n = 1; ; n++)
        {
            string candidate = $"{path}.damaged-{n}";
            if (!File.Exists(candidate) && sideFiles.All(s => !File.Exists(candidate + s))) return candidate;
        }
    }
}
