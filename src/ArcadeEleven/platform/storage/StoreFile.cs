using Microsoft.Data.Sqlite;

namespace ArcadeEleven.Platform;

/// <summary>
/// The SQLite file behind a preference store: one table of integers under text keys.
/// Rollback journal with full sync: a commit is on disk before it returns, and a transaction cut off by a kill
/// leaves a hot journal that SQLite rolls back at the next open, so the file holds whole batches or none.
/// </summary>
sealed class StoreFile : IDisposable
{
    // Marks the file as this game's store ("AE11"); any other database is not read as one.
    const int ApplicationId = 0x41453131;
    const int SchemaVersion = 1;
    const string CreateTable =
        "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, " +
        "value INTEGER NOT NULL CHECK (value BETWEEN -2147483648 AND 2147483647)) WITHOUT ROWID, STRICT";

    readonly SqliteConnection connection;
    readonly SqliteCommand upsert;
    readonly SqliteCommand delete;
    readonly SqliteCommand deleteAll;
    SqliteTransaction? transaction;

    StoreFile(string path, SqliteConnection connection)
    {
        Path = path;
        this.connection = connection;
        upsert = Prepare("INSERT INTO prefs (key, value) VALUES ($key, $value) " +
                         "ON CONFLICT (key) DO UPDATE SET value = excluded.value", "$key", "$value");
        delete = Prepare("DELETE FROM prefs WHERE key = $key", "$key");
        deleteAll = Prepare("DELETE FROM prefs");
    }

    public string Path { get; }

    /// <summary>The file opened, but only for reading (a read-only folder or file): no write can land.</summary>
    public bool IsReadOnly => SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1;

    /// <summary>
    /// Opens or creates the store at a full path and reads every value into <paramref name="values"/>.
    /// Throws <see cref="StoreDamagedException"/> when the file is not a readable store of this game, and
    /// <see cref="SqliteException"/> when it cannot be reached (locked, no permission) but may well be sound.
    /// </summary>
    public static StoreFile Open(string path, Dictionary<string, int> values)
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // A pooled connection would keep the file open after Dispose, and a damaged file must be movable.
            Pooling = false,
        };
        var connection = new SqliteConnection(builder.ToString());
        try
        {
            connection.Open();
            Execute(connection, "PRAGMA journal_mode = DELETE");
            Execute(connection, "PRAGMA synchronous = FULL");
            CheckIntegrity(connection);
            EnsureSchema(connection);
            ReadAll(connection, values);
            return new StoreFile(path, connection);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB)
        {
            connection.Dispose();
            throw new StoreDamagedException(e.Message);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    static void CheckIntegrity(SqliteConnection connection)
    {
        string verdict = Scalar<string>(connection, "PRAGMA quick_check(1)");
        if (verdict != "ok") throw new StoreDamagedException(verdict);
    }

    static void EnsureSchema(SqliteConnection connection)
    {
        long objects = Scalar<long>(connection, "SELECT count(*) FROM sqlite_schema");
        long application = Scalar<long>(connection, "PRAGMA application_id");
        if (objects == 0 && application == 0)
        {
            using var create = connection.BeginTransaction();
            Execute(connection, CreateTable, create);
            Execute(connection, $"PRAGMA application_id = {ApplicationId}", create);
            Execute(connection, $"PRAGMA user_version = {SchemaVersion}", create);
            create.Commit();
            return;
        }
        if (application != ApplicationId) throw new StoreDamagedException("not a preference store of this game");
        if (Scalar<long>(connection, "PRAGMA user_version") != SchemaVersion)
            throw new StoreDamagedException("unknown store version");
        using var table = connection.CreateCommand();
        table.CommandText = "SELECT sql FROM sqlite_schema WHERE type = 'table' AND name = 'prefs'";
        if (table.ExecuteScalar() as string != CreateTable) throw new StoreDamagedException("unexpected table layout");
    }

    static void ReadAll(SqliteConnection connection, Dictionary<string, int> values)
    {
        using var select = connection.CreateCommand();
        select.CommandText = "SELECT key, value FROM prefs";
        using var reader = select.ExecuteReader();
        while (reader.Read()) values[reader.GetString(0)] = reader.GetInt32(1);
    }

    public void Set(string key, int value)
    {
        upsert.Parameters[0].Value = key;
        upsert.Parameters[1].Value = value;
        Run(upsert);
    }

    public void Delete(string key)
    {
        delete.Parameters[0].Value = key;
        Run(delete);
    }

    public void DeleteAll() => Run(deleteAll);

    /// <summary>Depth 1 opens the transaction; deeper batches are savepoints inside it.</summary>
    public void BeginBatch(int depth)
    {
        if (depth == 1) transaction = connection.BeginTransaction();
        else transaction!.Save(SavepointName(depth));
    }

    public void EndBatch(int depth)
    {
        if (depth == 1) EndTransaction(commit: true);
        else transaction!.Release(SavepointName(depth));
    }

    public void CancelBatch(int depth)
    {
        if (depth == 1) EndTransaction(commit: false);
        else
        {
            transaction!.Rollback(SavepointName(depth));
            transaction.Release(SavepointName(depth));
        }
    }

    void EndTransaction(bool commit)
    {
        var t = transaction!;
        transaction = null;
        using (t)
        {
            if (commit) t.Commit();
            else t.Rollback();
        }
    }

    /// <summary>Puts down every value of the mirror inside the open transaction, in place of what the file holds.</summary>
    public void Rewrite(IReadOnlyDictionary<string, int> values)
    {
        Run(deleteAll);
        foreach (var (key, value) in values) Set(key, value);
    }

    /// <summary><see cref="Rewrite"/> as a transaction of its own.</summary>
    public void RewriteAlone(IReadOnlyDictionary<string, int> values)
    {
        BeginBatch(1);
        Rewrite(values);
        EndBatch(1);
    }

    /// <summary>After a failed write: whatever transaction is open is rolled back, as far as the file lets it.</summary>
    public void Abandon()
    {
        var t = transaction;
        transaction = null;
        try
        {
            t?.Dispose();
        }
        catch (Exception e) when (e is SqliteException or InvalidOperationException)
        {
            // SQLite rolls a transaction back itself on a full disk; there is nothing left to undo.
        }
    }

    static string SavepointName(int depth) => $"batch{depth}";

    void Run(SqliteCommand command)
    {
        command.Transaction = transaction;
        command.ExecuteNonQuery();
    }

    SqliteCommand Prepare(string sql, params string[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var p in parameters) command.Parameters.Add(new SqliteParameter { ParameterName = p });
        return command;
    }

    static void Execute(SqliteConnection connection, string sql, SqliteTransaction? transaction = null)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        command.ExecuteNonQuery();
    }

    static T Scalar<T>(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return (T)command.ExecuteScalar()!;
    }

    public void Dispose()
    {
        transaction?.Dispose();
        transaction = null;
        upsert.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        connection.Dispose();
    }
}

/// <summary>The file exists but is not a readable store of this game.</summary>
sealed class StoreDamagedException(string reason) : Exception(reason);
