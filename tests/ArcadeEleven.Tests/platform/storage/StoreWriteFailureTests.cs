/*
 * Follows PreferenceStore through failing writes and recovery: values set during the failure stay
 * readable, Problem reports it, and a later write or the closing of the store puts them in the
 * file. The tests open the store first, then switch the failure on with DiskFull and off with
 * DiskHasRoom, and finally reopen the path to see what was really saved. The last test covers a
 * store that cannot be opened at all.
 */
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform;

/// <summary>
/// A store whose writes fail as on a full disk: a folder where SQLite must put its journal makes every write
/// transaction fail until it goes, as a disk that fills up and is then given room again.
/// </summary>
public sealed class StoreWriteFailureTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// This property hides System.IO.Path inside the class, so the framework type has to be written
    /// out in full here.
    /// </summary>
    string Path => folder.File("progress.db");

    /// <summary>
    /// SQLite names its rollback journal after the database file plus "-journal", so this folder
    /// must keep in step with Path.
    /// </summary>
    void DiskFull() => Directory.CreateDirectory(Path + "-journal");

    /// <summary>
    /// Delete without the recursive flag needs the folder to exist and be empty, so call this only
    /// after DiskFull.
    /// </summary>
    void DiskHasRoom() => Directory.Delete(Path + "-journal");

    public static TheoryData<string> FailingWrites => new() { "one write", "a batch", "a batch inside a batch" };

    [Theory]
    [MemberData(nameof(FailingWrites))]
    public void A_failed_write_is_said_once_kept_in_memory_and_put_down_whole_by_the_next_write(string kind)
    {
        using var log = DevLog.Capture();
        using (var store = PreferenceStore.OpenFile(Path))
        {
            store.SetInt("tournament", 1);
            Assert.Null(store.Problem);

            DiskFull();
            Write(store, kind, "played-0", 1);
            // A second write fails in the same outage, yet the log may hold only one "could not be
            // written" line.
            store.SetInt("home-0", 3);
            Assert.Equal((1, 3), (store.GetInt("played-0"), store.GetInt("home-0")));
            Assert.Contains(System.IO.Path.GetFileName(folder.Root), store.Problem);
            Assert.True(log.Lines.Count(l => l.Contains("could not be written")) == 1, string.Join("\n", log.Lines));

            DiskHasRoom();
            // This single write must also carry played-0 and home-0 to the file, clear Problem and
            // log the recovery once.
            store.SetInt("away-0", 2);
            Assert.Null(store.Problem);
            Assert.Single(log.Lines, l => l.Contains("is written again"));
        }

        using var reopened = PreferenceStore.OpenFile(Path);
        Assert.Equal((1, 1, 3, 2), (reopened.GetInt("tournament"), reopened.GetInt("played-0"), reopened.GetInt("home-0"), reopened.GetInt("away-0")));
    }

    [Fact]
    public void A_batch_that_fails_leaves_the_file_with_its_last_whole_round_and_the_next_batch_lands_both()
    {
        using (var store = PreferenceStore.OpenFile(Path))
        {
            store.Batch(s => { s.SetInt("played-0", 1); s.SetInt("home-0", 2); });
            DiskFull();
            store.Batch(s => { s.SetInt("played-16", 1); s.SetInt("home-16", 4); });
            // Nothing of the failed round reached the file: a copy of it holds the first round alone.
            File.Copy(Path, Path + ".copy", overwrite: true);
            // The copy has a journal name of its own, so the folder blocking the first store does
            // not affect it. played-16 reads 0 there because it is absent.
            using (var copy = PreferenceStore.OpenFile(Path + ".copy"))
                Assert.Equal((1, 0), (copy.GetInt("played-0"), copy.GetInt("played-16")));

            DiskHasRoom();
            // Nothing repeats the failed round here; played-16 and home-16 must arrive along with
            // this batch.
            store.Batch(s => { s.SetInt("played-32", 1); s.SetInt("home-32", 1); });
            Assert.Null(store.Problem);
        }

        using var reopened = PreferenceStore.OpenFile(Path);
        Assert.Equal((1, 1, 1, 4), (reopened.GetInt("played-0"), reopened.GetInt("played-16"), reopened.GetInt("played-32"), reopened.GetInt("home-16")));
    }

    [Fact]
    public void A_store_closed_after_a_failed_write_tries_once_more_when_the_disk_has_room()
    {
        using (var store = PreferenceStore.OpenFile(Path))
        {
            DiskFull();
            store.SetInt("played-0", 1);
            Assert.NotNull(store.Problem);
            // Room returns just before the using block ends and no write follows, so only Dispose
            // can save played-0.
            DiskHasRoom();
        }

        using var reopened = PreferenceStore.OpenFile(Path);
        Assert.Equal(1, reopened.GetInt("played-0"));
    }

    [Fact]
    public void A_store_only_in_memory_by_choice_reports_no_problem_and_one_that_cannot_open_names_its_folder()
    {
        Assert.Null(PreferenceStore.InMemory().Problem);

        // A file where the store's folder should be: nothing can be created under it.
        File.WriteAllText(folder.File("taken"), "");
        using var log = DevLog.Capture();
        using var store = PreferenceStore.OpenFile(folder.File("taken", "progress.db"));
        store.SetInt("tournament", 1);
        // The value is served from memory, even though no file could be created.
        Assert.Equal(1, store.GetInt("tournament"));
        Assert.Contains("taken", store.Problem);
        Assert.Contains("not being kept", store.Problem);
    }

    /// <summary>
    /// All three shapes set the same key to the same value, so the caller's assertions hold for
    /// each. Any name other than the first two runs the nested batch.
    /// </summary>
    static void Write(PreferenceStore store, string kind, string key, int value)
    {
        switch (kind)
        {
            case "one write":
                store.SetInt(key, value);
                break;
            case "a batch":
                store.Batch(s => s.SetInt(key, value));
                break;
            default:
                store.Batch(outer => outer.Batch(inner => inner.SetInt(key, value)));
                break;
        }
    }
}
