using Microsoft.Data.Sqlite;

namespace ArcadeEleven.Platform;

/// <summary>
/// The SQLite file behind a preference store: one table of integers under text keys.
/// Rollback journal with full sync: a commit is on disk before it returns, and a transaction cut off by a kill
/// leaves a hot journal that SQLite rolls back at the next open, so the file holds whole batches or none.
/// Every write is a transaction that takes the file's write lock first and gives up at once when another process
/// holds the file, so a busy file never stalls the game; the caller writes again later.
/// </summary>
sealed class StoreFile : IDisposable
{
    // Marks the file as this game's store ("AE11"); any other database is not read as one.
    const int ApplicationId = 0x41453131;
    const int SchemaVersion = 1;
    const int OpenWaitSeconds = 1;
    const string CreateTable =
        "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, " +
        "value INTEGER NOT NULL CHECK (value BETWEEN -2147483648 AND 2147483647)) WITHOUT ROWID, STRICT";

    readonly SqliteConnection connection;
    readonly SqliteCommand upsert;
    readonly SqliteCommand delete;
    readonly SqliteCommand deleteAll;
    // Open batches: 0 outside any, 1 inside the transaction, more for savepoints inside it.
    int depth;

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
            // Reading the store at the start waits at most this long for a process that holds the file.
            DefaultTimeout = OpenWaitSeconds,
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
        catch (SqliteException e) when (e.SqliteErrorCode is SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB or SQLitePCL.raw.SQLITE_MISMATCH)
        {
            connection.Dispose();
            throw new StoreDamagedException(e.Message);
        }
        catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException)
        {
            // A value that is not a whole number: the file was not written by this game.
            connection.Dispose();
            throw new StoreDamagedException("a value of the wrong type");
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
        long version = Scalar<long>(connection, "PRAGMA user_version");
        if (version > SchemaVersion) throw new StoreNewerException();
        if (version != SchemaVersion) throw new StoreDamagedException("unknown store version");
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
        Exec(depth == 1 ? "BEGIN IMMEDIATE" : $"SAVEPOINT {SavepointName(depth)}");
        this.depth = depth;
    }

    public void EndBatch(int depth)
    {
        if (depth == 1) Commit();
        else Exec($"RELEASE {SavepointName(depth)}");
        this.depth = depth - 1;
    }

    public void CancelBatch(int depth)
    {
        if (depth == 1) Exec("ROLLBACK");
        else
        {
            Exec($"ROLLBACK TO {SavepointName(depth)}");
            Exec($"RELEASE {SavepointName(depth)}");
        }
        this.depth = depth - 1;
    }

    // A commit waits for readers to let go of the file; one that cannot is undone, and the write is tried again later.
    void Commit()
    {
        int rc = SQLitePCL.raw.sqlite3_exec(connection.Handle, "COMMIT");
        if (rc == SQLitePCL.raw.SQLITE_OK) return;
        Abandon();
        SqliteException.ThrowExceptionForRC(rc, connection.Handle);
    }

    // Straight to SQLite: the library's own retry loop would wait out a busy file for seconds.
    void Exec(string sql)
    {
        int rc = SQLitePCL.raw.sqlite3_exec(connection.Handle, sql);
        if (rc != SQLitePCL.raw.SQLITE_OK) SqliteException.ThrowExceptionForRC(rc, connection.Handle);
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
        depth = 0;
        // SQLite rolls a transaction back itself on a full disk; then there is nothing left to undo.
        if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0) SQLitePCL.raw.sqlite3_exec(connection.Handle, "ROLLBACK");
    }

    static string SavepointName(int depth) => $"batch{depth}";

    // A write outside a batch is a transaction of its own, so it too takes the lock first.
    void Run(SqliteCommand command)
    {
        if (depth > 0)
        {
            command.ExecuteNonQuery();
            return;
        }
        BeginBatch(1);
        try
        {
            command.ExecuteNonQuery();
        }
        catch
        {
            Abandon();
            throw;
        }
        EndBatch(1);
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
        Abandon();
        upsert.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        connection.Dispose();
    }
}

/// <summary>The file exists but is not a readable store of this game.</summary>
sealed class StoreDamagedException(string reason) : Exception(reason);

/// <summary>The file is a store of this game, written by a newer version of it.</summary>
sealed class StoreNewerException() : Exception("a store of a newer version");
