using Microsoft.Data.Sqlite;

namespace ArcadeEleven.Platform;

/// <summary>
/// Integers under text keys. Reads come from an in-memory mirror; a file-backed store writes every change
/// through to SQLite at once (its own transaction), or at the end of a batch. Nothing here throws to the game
/// over the file: a damaged file is moved aside, an unreachable one leaves the session in memory only.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    readonly Dictionary<string, int> values;
    // Values as they were before each change made inside a batch, so a failed batch can be undone in memory.
    readonly List<(string key, bool had, int value)> undo = new();
    readonly Stack<int> batchStarts = new();
    StoreFile? file;
    bool disposed;

    PreferenceStore(StoreFile? file, Dictionary<string, int> values)
    {
        this.file = file;
        this.values = values;
    }

    public static PreferenceStore InMemory() => new(null, new Dictionary<string, int>());

    /// <summary>Opens the store at a path, creating it and its folder when missing.</summary>
    public static PreferenceStore OpenFile(string path)
    {
        string full = Path.GetFullPath(path);
        var values = new Dictionary<string, int>();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            return new PreferenceStore(StoreFile.Open(full, values), values);
        }
        catch (StoreDamagedException damaged)
        {
            return StartOverBeside(full, damaged.Message);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            // Busy or forbidden is not damage: the file is left as it is and may open next time.
            DevLog.Write($"Preference store {full} could not be opened ({e.Message}); progress is kept in memory only this session");
            return InMemory();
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
            return InMemory();
        }
        var values = new Dictionary<string, int>();
        try
        {
            var store = new PreferenceStore(StoreFile.Open(full, values), values);
            DevLog.Write($"Preference store {full} could not be read ({reason}); moved it to {aside} and started a fresh store");
            return store;
        }
        catch (Exception e) when (e is SqliteException or StoreDamagedException)
        {
            DevLog.Write($"Preference store {full} could not be read ({reason}); moved it to {aside}, but a fresh store could not be created ({e.Message}); progress is kept in memory only this session");
            return InMemory();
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
        ToFile(f => f.EndBatch(depth));
        EndBatch();
    }

    void EndBatch()
    {
        batchStarts.Pop();
        if (batchStarts.Count == 0) undo.Clear();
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
    /// A file that fails under a write (disk full, file removed) is let go: the session carries on from memory,
    /// and the file keeps its last whole transaction.
    /// </summary>
    void ToFile(Action<StoreFile> write)
    {
        if (file is null) return;
        try
        {
            write(file);
        }
        catch (SqliteException e)
        {
            DevLog.Write($"Preference store {file.Path} could not be written ({e.Message}); progress is kept in memory only from now on");
            file.Dispose();
            file = null;
        }
    }

    void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(disposed, this);

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        file?.Dispose();
        file = null;
    }
}
