using Microsoft.Data.Sqlite;

namespace ArcadeEleven.Platform;

/// <summary>
/// Integers under text keys. Reads come from an in-memory mirror; a file-backed store writes every change
/// through to SQLite at once (its own transaction), or at the end of a batch. Nothing here throws to the game
/// over the file: a damaged file is moved aside, an unreachable one leaves the session in memory only, and a
/// write that fails (a full disk) leaves the file as it was until the next write puts the whole mirror down.
/// <see cref="Problem"/> says, for the player, while progress is not on disk.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    readonly Dictionary<string, int> values;
    // Values as they were before each change made inside a batch, so a failed batch can be undone in memory.
    readonly List<(string key, bool had, int value)> undo = new();
    readonly Stack<int> batchStarts = new();
    StoreFile? file;
    // Set when a write failed: the file lags the mirror until a whole rewrite lands.
    bool behind;
    // Set when a write inside the open batch failed; the batch's later writes skip the file.
    bool batchFailed;
    bool disposed;

    PreferenceStore(StoreFile? file, Dictionary<string, int> values, string? problem = null)
    {
        this.file = file;
        this.values = values;
        Problem = problem;
    }

    /// <summary>A store that never had a file, for tests and runs that keep nothing; it has no problem to report.</summary>
    public static PreferenceStore InMemory() => new(null, new Dictionary<string, int>());

    /// <summary>
    /// Null while every value is on disk (or the store was never meant to keep any); otherwise one sentence for the
    /// player naming the folder.
    /// </summary>
    public string? Problem { get; private set; }

    /// <summary>Something the player should know about the store although progress is kept: an unreadable one set aside.</summary>
    public string? Notice { get; private init; }

    static string NotKept(string full) =>
        $"Progress is not being kept: {Folder(full)} cannot be used. Results of this session end when the game closes.";

    static string NotSaved(string full) =>
        $"Progress could not be saved in {Folder(full)} just now. The game keeps trying.";

    static string SetAside(string aside) =>
        $"The stored progress could not be read; it is kept as {Path.GetFileName(aside)} and a fresh store began.";

    static string Newer(string full) =>
        $"{Path.GetFileName(full)} was saved by a newer version of the game and needs it; it is left as it is, and this session is not kept.";

    // The notice has one line on the screen; a deep folder shows its last part, which names it.
    static string Folder(string full)
    {
        const int Shown = 48;
        string folder = Path.GetDirectoryName(full) ?? full;
        return folder.Length <= Shown ? folder : "..." + folder[^(Shown - 3)..];
    }

    static PreferenceStore Unkept(string full, Dictionary<string, int>? values = null) =>
        new(null, values ?? new Dictionary<string, int>(), NotKept(full));

    /// <summary>Opens the store at a path, creating it and its folder when missing.</summary>
    public static PreferenceStore OpenFile(string path)
    {
        string full = Path.GetFullPath(path);
        var values = new Dictionary<string, int>();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            var file = StoreFile.Open(full, values);
            if (!file.IsReadOnly) return new PreferenceStore(file, UnsavedCopy.TakeInto(file, values));
            file.Dispose();
            DevLog.Write($"Preference store {full} can only be read; its progress is shown, and this session's is kept in memory only");
            return Unkept(full, values);
        }
        catch (StoreNewerException)
        {
            DevLog.Write($"Preference store {full} was written by a newer version of the game; it is left untouched and progress is kept in memory only this session");
            return new PreferenceStore(null, values, Newer(full));
        }
        catch (StoreDamagedException damaged)
        {
            return StartOverBeside(full, damaged.Message);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            // Busy or forbidden is not damage: the file is left as it is and may open next time.
            DevLog.Write($"Preference store {full} could not be opened ({e.Message}); progress is kept in memory only this session");
            return Unkept(full);
        }
    }

    static PreferenceStore StartOverBeside(string full, string reason)
    {
        string aside;
        try
        {
            aside = DamagedStore.MoveAside(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Write($"Preference store {full} could not be read ({reason}) nor moved aside ({e.Message}); progress is kept in memory only this session");
            return Unkept(full);
        }
        var values = new Dictionary<string, int>();
        try
        {
            var store = new PreferenceStore(StoreFile.Open(full, values), values) { Notice = SetAside(aside) };
            DevLog.Write($"Preference store {full} could not be read ({reason}); moved it to {aside} and started a fresh store");
            return store;
        }
        catch (Exception e) when (e is SqliteException or StoreDamagedException)
        {
            DevLog.Write($"Preference store {full} could not be read ({reason}); moved it to {aside}, but a fresh store could not be created ({e.Message}); progress is kept in memory only this session");
            return Unkept(full);
        }
    }

    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out int v) ? v : defaultValue;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>Every key with its value, in key order.</summary>
    public IEnumerable<KeyValuePair<string, int>> Entries => values.OrderBy(e => e.Key, StringComparer.Ordinal);

    public void SetInt(string key, int value)
    {
        ThrowIfDisposed();
        bool had = values.TryGetValue(key, out int old);
        if (had && old == value) return;
        Remember(key, had, old);
        values[key] = value;
        ToFile(f => f.Set(key, value));
    }

    public void DeleteKey(string key)
    {
        ThrowIfDisposed();
        if (!values.Remove(key, out int old)) return;
        Remember(key, true, old);
        ToFile(f => f.Delete(key));
    }

    public void DeleteAll()
    {
        ThrowIfDisposed();
        if (values.Count == 0) return;
        foreach (var (key, old) in values) Remember(key, true, old);
        values.Clear();
        ToFile(f => f.DeleteAll());
    }

    /// <summary>
    /// Every write outside a batch is already on disk and a batch lands when it ends, so nothing is ever
    /// pending here; kept for the callers that save after a change.
    /// </summary>
    public void Save() => ThrowIfDisposed();

    /// <summary>
    /// Runs many writes as one transaction: all land or none. An exception inside undoes the batch's writes,
    /// in memory and on disk, and is rethrown. A batch inside a batch lands with the outer one; if it throws,
    /// only its own writes are undone.
    /// </summary>
    public void Batch(Action<PreferenceStore> writes)
    {
        ThrowIfDisposed();
        batchStarts.Push(undo.Count);
        int depth = batchStarts.Count;
        ToFile(f => f.BeginBatch(depth));
        try
        {
            writes(this);
        }
        catch
        {
            UndoTo(batchStarts.Peek());
            ToFile(f => f.CancelBatch(depth));
            EndBatch();
            throw;
        }
        // A file that fell behind gets the whole mirror in the same transaction, so the batch lands with it.
        ToFile(f =>
        {
            if (depth == 1 && behind) f.Rewrite(values);
            f.EndBatch(depth);
        });
        if (depth == 1 && file is not null && !batchFailed) CaughtUp();
        EndBatch();
    }

    void EndBatch()
    {
        batchStarts.Pop();
        if (batchStarts.Count > 0) return;
        undo.Clear();
        batchFailed = false;
    }

    void Remember(string key, bool had, int old)
    {
        if (batchStarts.Count > 0) undo.Add((key, had, old));
    }

    void UndoTo(int start)
    {
        for (int i = undo.Count - 1; i >= start; i--)
        {
            var (key, had, old) = undo[i];
            if (had) values[key] = old;
            else values.Remove(key);
        }
        undo.RemoveRange(start, undo.Count - start);
    }

    /// <summary>
    /// A write that fails (disk full, folder gone read-only) leaves the file with its last whole transaction; the
    /// session carries on from memory, and the next write outside a batch, or the next batch, puts the whole
    /// mirror down again.
    /// </summary>
    void ToFile(Action<StoreFile> write)
    {
        if (file is null || batchFailed) return;
        try
        {
            if (behind && batchStarts.Count == 0)
            {
                file.RewriteAlone(values);
                CaughtUp();
                return;
            }
            write(file);
        }
        catch (Exception e) when (e is SqliteException or InvalidOperationException)
        {
            file.Abandon();
            batchFailed = batchStarts.Count > 0;
            if (behind) return;
            behind = true;
            Problem = NotSaved(file.Path);
            DevLog.Write($"Preference store {file.Path} could not be written ({e.Message}); progress is kept in memory and the write is tried again shortly");
        }
    }

    void CaughtUp()
    {
        if (!behind) return;
        behind = false;
        Problem = null;
        DevLog.Write($"Preference store {file!.Path} is written again; every result is on disk");
    }

    /// <summary>Outside a batch, a file that fell behind (busy, full) is tried again; the host calls this now and then.</summary>
    public void CatchUp()
    {
        if (!disposed && behind && batchStarts.Count == 0) ToFile(_ => { });
    }

    void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(disposed, this);

    // At exit a file that fell behind is tried for a few seconds more (another program may let go of it, a disk may
    // have room again); what still cannot land is kept in a copy beside it, which the next start writes in.
    void LastTries()
    {
        const int Tries = 20;
        for (int i = 0; i < Tries && behind; i++)
        {
            if (i > 0) Thread.Sleep(100);
            ToFile(_ => { });
        }
        if (behind && file is not null) UnsavedCopy.Keep(file.Path, values);
    }

    public void Dispose()
    {
        if (disposed) return;
        if (behind) LastTries();
        disposed = true;
        file?.Dispose();
        file = null;
    }
}
