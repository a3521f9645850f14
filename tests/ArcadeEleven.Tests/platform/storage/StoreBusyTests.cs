using System.Diagnostics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform;

/// <summary>
/// Another process holds the store file: a write gives up at once and the player is told, the write lands when the
/// file is free again, and what is still held at exit is kept beside the store and written in at the next start.
/// </summary>
public sealed class StoreBusyTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    string Store => folder.File("progress.db");

    // How the other process holds the file: as a writer, as a reader in the middle of a read, or wholly.
    public static TheoryData<string> Holds => new()
    {
        "BEGIN IMMEDIATE",
        "BEGIN; SELECT count(*) FROM prefs",
        "BEGIN EXCLUSIVE",
    };

    [Theory]
    [MemberData(nameof(Holds))]
    public void A_write_to_a_held_store_gives_up_at_once_tells_the_player_and_lands_when_the_file_is_free(string hold)
    {
        using var log = DevLog.Capture();
        using (var store = PreferenceStore.OpenFile(Store))
        {
            store.SetInt("tournament", 1);
            using (Holder.Take(Store, hold))
            {
                var clock = Stopwatch.StartNew();
                store.Batch(s => { s.SetInt("played-0", 1); s.SetInt("home-0", 3); });
                store.SetInt("away-0", 2);
                store.CatchUp();
                // SQLite's own wait would be half a minute an access; a held file must not hold up a frame for long.
                Assert.True(clock.Elapsed < TimeSpan.FromSeconds(2), $"the writes took {clock.Elapsed}");
                Assert.Contains("could not be saved", store.Problem);
                Assert.Equal((1, 3, 2), (store.GetInt("played-0"), store.GetInt("home-0"), store.GetInt("away-0")));
            }
            store.CatchUp();
            Assert.Null(store.Problem);
        }

        Assert.Single(log.Lines, l => l.Contains("could not be written"));
        Assert.False(File.Exists(Store + ".unsaved"));
        using var reopened = PreferenceStore.OpenFile(Store);
        Assert.Equal((1, 1, 3, 2), (reopened.GetInt("tournament"), reopened.GetInt("played-0"), reopened.GetInt("home-0"), reopened.GetInt("away-0")));
    }

    [Theory]
    [MemberData(nameof(Holds))]
    public void A_store_still_held_at_exit_keeps_the_session_beside_it_and_the_next_start_writes_it_in(string hold)
    {
        var store = PreferenceStore.OpenFile(Store);
        store.SetInt("tournament", 1);
        using (Holder.Take(Store, hold))
        {
            store.Batch(s => { s.SetInt("played-0", 1); s.SetInt("home-0", 4); });
            store.Dispose();
            Assert.True(File.Exists(Store + ".unsaved"));
        }

        using var log = DevLog.Capture();
        using (var next = PreferenceStore.OpenFile(Store))
        {
            Assert.Equal((1, 1, 4), (next.GetInt("tournament"), next.GetInt("played-0"), next.GetInt("home-0")));
            Assert.Null(next.Problem);
        }
        Assert.Single(log.Lines, l => l.Contains("are written in"));
        Assert.False(File.Exists(Store + ".unsaved"));
        using var again = PreferenceStore.OpenFile(Store);
        Assert.Equal(4, again.GetInt("home-0"));
    }

    [Fact]
    public void A_store_held_wholly_at_the_start_is_waited_for_briefly_then_left_as_it_is_and_the_player_told()
    {
        using (var store = PreferenceStore.OpenFile(Store))
            store.SetInt("tournament", 7);
        byte[] before = File.ReadAllBytes(Store);

        using (Holder.Take(Store, "BEGIN EXCLUSIVE"))
        {
            var clock = Stopwatch.StartNew();
            using var store = PreferenceStore.OpenFile(Store);
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"the open took {clock.Elapsed}");
            Assert.Contains("Progress is not being kept", store.Problem);
            store.SetInt("tournament", 8);
        }

        Assert.Equal(before, File.ReadAllBytes(Store));
        Assert.False(File.Exists(Store + ".unsaved"));
    }

    /// <summary>A second process that opens the file with the system's own SQLite and holds it until disposed.</summary>
    sealed class Holder : IDisposable
    {
        readonly Process process;

        Holder(Process process) => this.process = process;

        public static Holder Take(string path, string statements)
        {
            const string script = """
                import sqlite3, sys
                c = sqlite3.connect(sys.argv[1], isolation_level=None, timeout=0)
                for s in sys.argv[2].split(';'):
                    c.execute(s).fetchall()
                print('held', flush=True)
                sys.stdin.read()
                """;
            var start = new ProcessStartInfo("python3") { RedirectStandardInput = true, RedirectStandardOutput = true };
            foreach (var arg in new[] { "-c", script, path, statements }) start.ArgumentList.Add(arg);
            var process = Process.Start(start)!;
            Assert.Equal("held", process.StandardOutput.ReadLine());
            return new Holder(process);
        }

        public void Dispose()
        {
            process.StandardInput.Close();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
