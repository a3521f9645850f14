/*
 * Runs the game as a separate headless process on a store in a temporary folder, then opens that
 * store here to judge it. The kill theory loops: read whether a tournament is stored, write a
 * matching script, start the game, kill it after a random delay, reopen and check. The store is
 * carried over between runs, so each run starts from what the last kill left. The damage theory
 * spoils the store first and lets the game end by itself.
 */
using ArcadeEleven.Desktop.Hosting;
using ArcadeEleven.Platform;
using ArcadeEleven.Tournament;
using Xunit.Abstractions;

namespace ArcadeEleven.Soak;

/// <summary>
/// The real program killed with SIGKILL at random moments while it writes its store: every reopening finds a store
/// that opens without being moved aside, with whole rounds only.
/// </summary>
public sealed class CrashSafetyTests(ITestOutputHelper output) : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("arcade-eleven-crash-").FullName;

    string StoreOf(string teams) => Path.Combine(folder, ProgressFile.For(teams));

    string Store => StoreOf(CrashScripts.Cup);

    /// <summary>
    /// Any name other than the first two falls through to the whole cup. The league script takes no
    /// team file, so its caller must pass the league's.
    /// </summary>
    string Script(string what, string teams, bool stored, Random random) => CrashScripts.Write(folder, what switch
    {
        "new tournaments" => CrashScripts.NewTournaments(teams, stored, random),
        "left league matches" => CrashScripts.LeftLeagueMatches(stored, random),
        _ => CrashScripts.WholeCup(stored, random.Next(32)),
    });

    [Theory]
    [InlineData("new tournaments", CrashScripts.Cup, false)]
    [InlineData("left league matches", CrashScripts.League, false)]
    [InlineData("whole cup", CrashScripts.Cup, false)]
    [InlineData("new tournaments", CrashScripts.Cup, true)]
    [InlineData("whole cup", CrashScripts.Cup, true)]
    public void A_store_killed_at_any_moment_reopens_whole(string what, string teams, bool atJournal)
    {
        // One seeded generator draws the teams and delays, so a seed repeats those choices, though
        // not the exact instruction a kill lands on.
        var random = new Random(SoakSettings.Seed);
        string store = StoreOf(teams);
        bool cup = teams == CrashScripts.Cup;
        int kills = 0, inWrite = 0, finished = 0, stopped = 0, roundsSeen = 0;
        for (int run = 0; run < SoakSettings.CrashRuns; run++)
        {
            bool stored;
            // The script needs this answer: with a tournament stored, New Tournament asks for a
            // Yes first. The store is closed again before the game starts.
            using (var before = PreferenceStore.OpenFile(store)) stored = before.GetInt(TournamentKeys.Started) == 1;
            string script = Script(what, teams, stored, random);

            using var game = GameProcess.Start("--headless", "--data-dir", folder, "--teams", CrashScripts.TeamFile(teams),
                "--seed", run.ToString(), "--script", script);
            var delay = TimeSpan.FromMilliseconds(random.Next(150, what switch { "new tournaments" => 2500, "whole cup" => 3500, _ => 6000 }));
            Thread.Sleep(delay);
            // A kill at the journal lands while a transaction is open: the journal is there only while one is.
            if (atJournal) game.WaitFor(() => File.Exists(store + "-journal"), TimeSpan.FromSeconds(3));
            // Sampled before Kill, because afterwards the process has exited either way and a
            // finished run would count as killed.
            bool ended = game.HasExited;
            game.Kill();
            // Counted before the store is reopened, while the folder is still as the kill left it.
            if (File.Exists(store + "-journal")) inWrite++;
            // A script stops (exit code 2) when a goal happens to hide the pause button as it clicks; the store
            // must be sound all the same, but that run was no kill.
            if (!ended) kills++;
            else if (game.ExitCode == 0) finished++;
            else
            {
                Assert.Contains("no visible, interactable button", game.Text);
                stopped++;
            }
            Assert.DoesNotContain("Unhandled exception", game.Text);

            // Capture starts before the store opens, so that a complaint made while opening is
            // caught and fails the empty check.
            using var capture = DevLog.Capture();
            using var reopened = PreferenceStore.OpenFile(store);
            Assert.Empty(capture.Lines);
            Assert.Empty(Directory.GetFiles(folder, "*.damaged*"));
            var (complete, error) = StoredRounds.Check(reopened, cup);
            Assert.True(error is null, $"run {run}: {error}");
            roundsSeen = Math.Max(roundsSeen, complete);
            // Team numbers start at 0: up to 31 in the cup, up to 19 in the league.
            Assert.InRange(reopened.GetInt(TournamentKeys.TeamID), 0, cup ? 31 : 19);
        }
        string summary = $"crash {what}{(atJournal ? " at the journal" : "")}: {kills} killed ({inWrite} inside a store write), "
            + $"{finished} ended before the kill, {stopped} stopped on their script, up to {roundsSeen} whole rounds stored";
        // Without a single real kill the loop would pass and prove nothing; the journal cases also
        // need one kill inside a write.
        Assert.True(kills > 0, summary);
        if (atJournal) Assert.True(inWrite > 0, summary);
        output.WriteLine(summary);
        SoakSettings.Log(summary);
    }

    [Theory]
    [InlineData("random bytes", "moved it to")]
    [InlineData("half a store", "moved it to")]
    [InlineData("a folder in its place", "kept in memory only")]
    public void The_program_starts_fresh_on_a_damaged_store_and_says_so(string damage, string mentions)
    {
        // The subfolder makes a non-empty directory stand where the store file belongs.
        if (damage == "a folder in its place") Directory.CreateDirectory(Path.Combine(Store, "inside"));
        else
        {
            // The store is closed before its bytes are read. The 500 keys, home-0 to home-499,
            // also leave a mark that must be gone at the end.
            using (var store = PreferenceStore.OpenFile(Store))
                store.Batch(s => { for (int i = 0; i < 500; i++) s.SetInt($"home-{i}", i); });
            byte[] bytes = File.ReadAllBytes(Store);
            if (damage == "random bytes") new Random(3).NextBytes(bytes);
            // Both kinds of damage are cut to half the length; "half a store" keeps its true first
            // half, the other is noise throughout.
            File.WriteAllBytes(Store, bytes[..(bytes.Length / 2)]);
        }
        string script = Path.Combine(folder, "script.txt");
        File.WriteAllText(script, "wait 1.5\nclick Tournament\nwait 1\nclick New Tournament\nwait 1\nclick pick team 03\nquit\n");

        // No team file is named, so the default one must lead to the cup's store for the damage to
        // be met.
        var (code, text) = GameProcess.Run(TimeSpan.FromMinutes(2), "--headless", "--data-dir", folder, "--script", script);

        Assert.Equal(0, code);
        Assert.Contains(mentions, text);
        // With progress in memory only, there is no store file to reopen.
        if (damage == "a folder in its place") return;
        using var reopened = PreferenceStore.OpenFile(Store);
        // The script quits right after the pick, without Go, so the pick alone must have stored
        // team 3.
        Assert.Equal(3, reopened.GetInt(TournamentKeys.TeamID));
        Assert.False(reopened.HasKey("home-499"));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
