using System.Text;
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

    string Store => Path.Combine(folder, "progress.db");

    /// <summary>New tournaments started one after another: the reset of every result and the team choice.</summary>
    static string NewTournaments(string teams, bool stored, Random random)
    {
        var script = new StringBuilder("wait 1.5\n");
        for (int i = 0; i < 60; i++)
        {
            script.Append("click Tournament\nwait 1\nclick New Tournament\nwait 1\n");
            if (stored || i > 0) script.Append("click Yes\nwait 1\n");
            script.Append($"click pick team {random.Next(teams == "league20.json" ? 20 : 32):00}\nwait 0.5\nclick Go\nwait 3\nclick Exit\nwait 3\n");
        }
        return script.Append("quit\n").ToString();
    }

    /// <summary>A new league whose fixtures the user leaves one after another: each full time stores a whole round.</summary>
    static string LeftLeagueMatches(string teams, bool stored, Random random)
    {
        var script = new StringBuilder("wait 1.5\nclick Tournament\nwait 1\nclick New Tournament\nwait 1\n");
        if (stored) script.Append("click Yes\nwait 1\n");
        script.Append($"click pick team {random.Next(20):00}\nwait 0.5\nclick Go\nwait 3\n");
        for (int round = 0; round < TournamentFormat.LeagueRounds; round++)
            script.Append("click Play Match\nwait 1\nclick Kick Off\nwait 21.5\nclick Pause\nwait 0.3\nclick Leave Match\nwait 0.5\nclick Leave\nwait 14\n");
        return script.Append("quit\n").ToString();
    }

    [Theory]
    [InlineData("new tournaments", "cup32.json")]
    [InlineData("left league matches", "league20.json")]
    public void A_store_killed_at_any_moment_reopens_whole(string what, string teams)
    {
        var random = new Random(SoakSettings.Seed);
        string teamFile = Path.Combine(AppContext.BaseDirectory, "data", "teams", teams);
        bool cup = teams == "cup32.json";
        int kills = 0, finished = 0, stopped = 0, roundsSeen = 0;
        for (int run = 0; run < SoakSettings.CrashRuns; run++)
        {
            bool stored;
            using (var before = PreferenceStore.OpenFile(Store)) stored = before.GetInt(TournamentKeys.Started) == 1;
            string script = Path.Combine(folder, "script.txt");
            File.WriteAllText(script, what == "new tournaments" ? NewTournaments(teams, stored, random) : LeftLeagueMatches(teams, stored, random));

            using var game = GameProcess.Start("--headless", "--data-dir", folder, "--teams", teamFile, "--seed", run.ToString(), "--script", script);
            Thread.Sleep(random.Next(150, what == "new tournaments" ? 2500 : 6000));
            bool ended = game.HasExited;
            game.Kill();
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

            using var capture = DevLog.Capture();
            using var store = PreferenceStore.OpenFile(Store);
            Assert.Empty(capture.Lines);
            Assert.Empty(Directory.GetFiles(folder, "progress.db.damaged*"));
            var (complete, error) = StoredRounds.Check(store, cup);
            Assert.True(error is null, $"run {run}: {error}");
            roundsSeen = Math.Max(roundsSeen, complete);
            Assert.InRange(store.GetInt(TournamentKeys.TeamID), 0, cup ? 31 : 19);
        }
        string summary = $"crash {what}: {kills} killed, {finished} ended before the kill, {stopped} stopped on their script, "
            + $"up to {roundsSeen} whole rounds stored";
        Assert.True(kills > 0, summary);
        output.WriteLine(summary);
        SoakSettings.Log(summary);
    }

    [Theory]
    [InlineData("random bytes", "moved it to")]
    [InlineData("half a store", "moved it to")]
    [InlineData("a folder in its place", "kept in memory only")]
    public void The_program_starts_fresh_on_a_damaged_store_and_says_so(string damage, string mentions)
    {
        if (damage == "a folder in its place") Directory.CreateDirectory(Path.Combine(Store, "inside"));
        else
        {
            using (var store = PreferenceStore.OpenFile(Store))
                store.Batch(s => { for (int i = 0; i < 500; i++) s.SetInt($"home-{i}", i); });
            byte[] bytes = File.ReadAllBytes(Store);
            if (damage == "random bytes") new Random(3).NextBytes(bytes);
            File.WriteAllBytes(Store, bytes[..(bytes.Length / 2)]);
        }
        string script = Path.Combine(folder, "script.txt");
        File.WriteAllText(script, "wait 1.5\nclick Tournament\nwait 1\nclick New Tournament\nwait 1\nclick pick team 03\nquit\n");

        var (code, text) = GameProcess.Run(TimeSpan.FromMinutes(2), "--headless", "--data-dir", folder, "--script", script);

        Assert.Equal(0, code);
        Assert.Contains(mentions, text);
        if (damage == "a folder in its place") return;
        using var reopened = PreferenceStore.OpenFile(Store);
        Assert.Equal(3, reopened.GetInt(TournamentKeys.TeamID));
        Assert.False(reopened.HasKey("home-499"));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
