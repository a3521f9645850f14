/*
 * Exercises PreferenceStore against real SQLite files and in memory: keys and values surviving a
 * reopen, defaults for absent keys, batches that land whole or not at all, and files that cannot
 * be used as they are. The file tests share one pattern: write through a store, dispose it, then
 * open the same path again, so the last assertions read what reached the disk. Damage prepares a
 * broken progress.db, with Truncate and RunSql changing the file behind the store's back while no
 * store has it open.
 */
using ArcadeEleven.Platform;
using Microsoft.Data.Sqlite;

namespace ArcadeEleven.Tests.Platform;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case starts with an
    /// empty folder of its own.
    /// </summary>
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    // Keys that would change a query if they were pasted into SQL; each must be just a name.
    static readonly string[] awkwardKeys =
    {
        "home-7", "played-12-3", "'; DROP TABLE prefs; --", "x' OR '1'='1", "\"quoted\"", "$key", "", "トーナメント",
    };

    [Fact]
    public void Values_survive_closing_and_reopening_a_file_in_a_folder_that_did_not_exist()
    {
        string path = folder.File("new", "deeper", "progress.db");
        using (var store = PreferenceStore.OpenFile(path))
        {
            // Each key gets its own number, 100 to 107, so two keys that were confused would show
            // up: "$key" at index 5 must read back 105.
            for (int i = 0; i < awkwardKeys.Length; i++) store.SetInt(awkwardKeys[i], 100 + i);
            store.SetInt("tournament", 1);
            // The second write must replace the first. Together with PlayTime it covers both ends
            // of the int range.
            store.SetInt("tournament", int.MinValue);
            store.SetInt("PlayTime", int.MaxValue);
            store.SetInt("gone", 5);
            store.DeleteKey("gone");
        }

        using var reopened = PreferenceStore.OpenFile(path);
        for (int i = 0; i < awkwardKeys.Length; i++) Assert.Equal(100 + i, reopened.GetInt(awkwardKeys[i]));
        Assert.Equal(int.MinValue, reopened.GetInt("tournament"));
        Assert.Equal(int.MaxValue, reopened.GetInt("PlayTime"));
        Assert.False(reopened.HasKey("gone"));
        // "home-" is only the beginning of the stored "home-7", so a lookup has to match the whole
        // key.
        Assert.False(reopened.HasKey("home-"));
    }

    public static TheoryData<bool> BothKinds => new() { false, true };

    /// <summary>
    /// On file, each call within a test opens the same progress.db; in memory, each call starts an
    /// empty store. That is why the batch tests return before their reopening step for the
    /// in-memory kind.
    /// </summary>
    PreferenceStore Open(bool onFile) => onFile ? PreferenceStore.OpenFile(folder.File("progress.db")) : PreferenceStore.InMemory();

    [Theory]
    [MemberData(nameof(BothKinds))]
    public void Absent_and_deleted_keys_read_the_default(bool onFile)
    {
        using var store = Open(onFile);
        store.SetInt("kept", 4);
        store.SetInt("deleted", 9);
        store.DeleteKey("deleted");

        Assert.Equal(0, store.GetInt("never-written"));
        Assert.Equal(-3, store.GetInt("never-written", -3));
        // The caller's default 7 comes back, not the deleted 9; for a key that exists, the stored
        // value wins over the default.
        Assert.Equal(7, store.GetInt("deleted", 7));
        Assert.False(store.HasKey("deleted"));
        Assert.Equal(4, store.GetInt("kept", 7));

        store.DeleteAll();
        Assert.False(store.HasKey("kept"));
        Assert.Equal(2, store.GetInt("kept", 2));
    }

    [Theory]
    [MemberData(nameof(BothKinds))]
    public void A_batch_that_throws_changes_nothing(bool onFile)
    {
        using var store = Open(onFile);
        store.SetInt("home-0", 1);
        store.SetInt("played-0", 1);

        // The batch overwrites a key, adds one, deletes one, completes an inner batch and clears
        // everything before it throws. Undoing it must therefore bring back the old values and
        // also drop played-16, although the inner batch itself succeeded.
        var thrown = Assert.Throws<InvalidOperationException>(() => store.Batch(s =>
        {
            s.SetInt("home-0", 2);
            s.SetInt("away-0", 3);
            s.DeleteKey("played-0");
            s.Batch(inner => inner.SetInt("played-16", 1));
            s.DeleteAll();
            s.SetInt("home-0", 5);
            throw new InvalidOperationException("halfway");
        }));
        Assert.Equal("halfway", thrown.Message);

        AssertUntouched(store);
        if (!onFile) return;
        // Closing first makes the next check read the file and not this store's state. The using
        // declaration disposes the store again at the end of the method, so Dispose has to
        // tolerate a second call.
        store.Dispose();
        using var reopened = Open(onFile);
        AssertUntouched(reopened);

        static void AssertUntouched(PreferenceStore s)
        {
            Assert.Equal(1, s.GetInt("home-0"));
            Assert.Equal(1, s.GetInt("played-0"));
            Assert.False(s.HasKey("away-0"));
            Assert.False(s.HasKey("played-16"));
        }
    }

    [Theory]
    [MemberData(nameof(BothKinds))]
    public void A_batch_lands_whole_and_an_inner_batch_that_throws_undoes_only_itself(bool onFile)
    {
        using var store = Open(onFile);
        store.SetInt("away-5", 8);

        store.Batch(s =>
        {
            for (int id = 0; id < 64; id++) s.SetInt($"home-{id}", id);
            try
            {
                // The inner batch touches a value the outer batch has just set and one stored
                // before it. Undoing it must return home-1 to 1, the outer batch's uncommitted
                // value, and away-5 to 8.
                s.Batch(inner =>
                {
                    inner.SetInt("home-1", -1);
                    inner.DeleteKey("away-5");
                    throw new InvalidOperationException();
                });
            }
            catch (InvalidOperationException) { }
            s.SetInt("played-0", 1);
        });

        AssertLanded(store);
        if (!onFile) return;
        store.Dispose();
        using var reopened = Open(onFile);
        AssertLanded(reopened);

        static void AssertLanded(PreferenceStore s)
        {
            // The default of -99 keeps a missing home-0 from passing as its stored value 0.
            for (int id = 0; id < 64; id++) Assert.Equal(id, s.GetInt($"home-{id}", -99));
            Assert.Equal(8, s.GetInt("away-5"));
            Assert.Equal(1, s.GetInt("played-0"));
        }
    }

    /// <summary>
    /// These names are also the case labels in Damage. A name without a case there creates no file,
    /// and the test then fails when it reads the damaged bytes.
    /// </summary>
    public static TheoryData<string> Damages => new()
    {
        "random bytes", "a few bytes of a store", "half of a store", "another database", "a table of another layout",
        "a value too large for the game",
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_moved_aside_with_a_log_line_and_a_fresh_store_starts(string damage)
    {
        string path = folder.File("progress.db");
        Damage(path, damage);
        // Taken after the damage and before the store opens the path, so the copy set aside can be
        // compared byte for byte.
        byte[] damagedBytes = File.ReadAllBytes(path);

        // The capture must begin before OpenFile, since the log line is written while the store
        // opens.
        using (var capture = DevLog.Capture())
        using (var store = PreferenceStore.OpenFile(path))
        {
            string aside = path + ".damaged-1";
            Assert.Equal(damagedBytes, File.ReadAllBytes(aside));
            var line = Assert.Single(capture.Lines);
            Assert.Contains(path, line);
            Assert.Contains(aside, line);
            Assert.False(store.HasKey("home-0"));
            Assert.Equal("The stored progress could not be read; it is kept as progress.db.damaged-1 and a fresh store began.", store.Notice);
            // Notice tells of the lost progress, while Problem stays null because the fresh store
            // does save.
            Assert.Null(store.Problem);
            store.SetInt("tournament", 1);
        }

        // A second open without a log line shows that the replacement on disk is itself a readable
        // store.
        using var quiet = DevLog.Capture();
        using var reopened = PreferenceStore.OpenFile(path);
        Assert.Equal(1, reopened.GetInt("tournament"));
        Assert.Empty(quiet.Lines);
    }

    [Fact]
    public void A_store_of_a_newer_version_is_left_untouched_and_the_player_told_it_needs_that_version()
    {
        string path = folder.File("progress.db");
        using (var store = PreferenceStore.OpenFile(path)) store.SetInt("tournament", 3);
        RunSql(path, "PRAGMA user_version = 2");
        byte[] before = File.ReadAllBytes(path);

        using (var store = PreferenceStore.OpenFile(path))
        {
            Assert.Contains("progress.db was saved by a newer version of the game and needs it", store.Problem);
            // This write must not reach the file; the byte comparison after closing proves it.
            store.SetInt("tournament", 4);
        }

        Assert.Equal(before, File.ReadAllBytes(path));
        // Only progress.db may remain: a newer store is neither moved aside nor given a companion
        // file.
        Assert.Single(Directory.GetFiles(folder.Root));
    }

    static void Damage(string path, string damage)
    {
        switch (damage)
        {
            case "random bytes":
                var noise = new byte[8192];
                // The fixed seed gives the same noise on each run.
                new Random(11).NextBytes(noise);
                File.WriteAllBytes(path, noise);
                break;
            case "a few bytes of a store":
                // Fifty bytes is less than SQLite's 100-byte file header.
                Truncate(path, whole => 50);
                break;
            case "half of a store":
                Truncate(path, whole => whole / 2);
                break;
            case "another database":
                RunSql(path, "CREATE TABLE scores (name TEXT, points INTEGER); INSERT INTO scores VALUES ('a', 1)");
                break;
            case "a value too large for the game":
                using (var store = PreferenceStore.OpenFile(path)) store.SetInt("home-0", 1);
                RunSql(path, "PRAGMA ignore_check_constraints = ON; UPDATE prefs SET value = 1099511627776 WHERE key = 'home-0'");
                break;
            case "a table of another layout":
                using (var store = PreferenceStore.OpenFile(path)) store.SetInt("home-0", 1);
                // The table name still matches, so only its columns can give the file away.
                RunSql(path, "DROP TABLE prefs; CREATE TABLE prefs (key TEXT, value TEXT)");
                break;
        }
    }

    static void Truncate(string path, Func<long, long> keep)
    {
        // The store has to be closed before the file is cut. The 800 entries make it long enough
        // that losing half takes real data with it.
        using (var store = PreferenceStore.OpenFile(path))
            store.Batch(s => { for (int i = 0; i < 800; i++) s.SetInt($"home-{i}", i); });
        using var file = File.Open(path, FileMode.Open);
        file.SetLength(keep(file.Length));
    }

    static void RunSql(string path, string sql)
    {
        // Without pooling, disposing the connection really closes the file, so the test can read,
        // cut or reopen it straight afterwards.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
