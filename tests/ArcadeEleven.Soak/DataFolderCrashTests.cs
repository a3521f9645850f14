/*
 * Plays scripted games in a temporary data folder, disturbs the program or the folder, then
 * compares what is stored with what the script should have left. Run plays a script to its end,
 * while GameProcess.Start leaves the game running so that a test can kill it or start another
 * beside it. Stored reopens a store, insists that it is sound and returns its whole rounds and
 * team as a pair. The disk tests hand shell steps to SmallDisk and read the games' output from
 * files. Tests whose environment is missing report a skip and pass.
 */
using ArcadeEleven.Desktop.Hosting;
using ArcadeEleven.Platform;
using ArcadeEleven.Tournament;
using Xunit.Abstractions;

namespace ArcadeEleven.Soak;

/// <summary>
/// The real program against what a data folder can do to it: a kill and a Continue, the windowed program killed
/// mid-write, a second copy, a switch of team file, a full disk and a read-only folder.
/// </summary>
public sealed class DataFolderCrashTests(ITestOutputHelper output) : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("arcade-eleven-folder-").FullName;

    string CupStore => Path.Combine(folder, ProgressFile.For(CrashScripts.Cup));

    static readonly TimeSpan Within = TimeSpan.FromMinutes(2);

    (int code, string text) Run(string teams, string script, params string[] more) =>
        GameProcess.Run(Within, ["--headless", "--data-dir", folder, "--teams", CrashScripts.TeamFile(teams),
            "--script", CrashScripts.Write(folder, script), .. more]);

    /// <summary>
    /// Fails the test if opening logs anything or the rounds do not check out, so calling it is an
    /// assertion even where the result is dropped. The pair compares by value, which lets tests
    /// match two states with one Equal.
    /// </summary>
    static (int rounds, int team) Stored(string store, bool cup)
    {
        using var capture = DevLog.Capture();
        using var reopened = PreferenceStore.OpenFile(store);
        Assert.Empty(capture.Lines);
        var (rounds, error) = StoredRounds.Check(reopened, cup);
        Assert.True(error is null, error);
        return (rounds, reopened.GetInt(TournamentKeys.TeamID));
    }

    void Report(string line)
    {
        output.WriteLine(line);
        SoakSettings.Log(line);
    }

    [Fact]
    public void Continue_after_a_kill_shows_the_board_with_every_round_stored_before_it()
    {
        var random = new Random(SoakSettings.Seed);
        int continued = 0;
        for (int run = 0; run < SoakSettings.CrashRuns; run++)
        {
            // The script must click Yes only when a tournament is stored. The file is looked for
            // first, so HasTournament opens it only if it is there.
            bool stored = File.Exists(CupStore) && HasTournament();
            using (var game = GameProcess.Start("--headless", "--data-dir", folder, "--seed", run.ToString(),
                       "--script", CrashScripts.Write(folder, CrashScripts.WholeCup(stored, random.Next(32)))))
            {
                // The delay is 800 to 2999 ms, and leaving the block disposes the game before the
                // store is opened here.
                Thread.Sleep(random.Next(800, 3000));
                game.Kill();
            }
            var before = Stored(CupStore, cup: true);
            // A kill can land before any tournament has started; the board then has nothing to
            // continue, and the run is not counted.
            if (!HasTournament()) continue;

            var (code, text) = Run(CrashScripts.Cup, CrashScripts.ContinueTournament);

            Assert.True(code == 0, text);
            Assert.Contains("Play Match", text);
            // Opening the board must neither lose a round nor add one, and must keep the team.
            Assert.Equal(before, Stored(CupStore, cup: true));
            continued++;
        }
        Report($"continue after a kill: {continued} of {SoakSettings.CrashRuns} runs continued with their rounds");
        // Guards against every run having been skipped above.
        Assert.True(continued > 0);
    }

    bool HasTournament()
    {
        using var store = PreferenceStore.OpenFile(CupStore);
        return store.GetInt(TournamentKeys.Started) == 1;
    }

    [Fact]
    public void The_windowed_program_killed_inside_a_store_write_reopens_whole()
    {
        // Without the virtual display server the test returns early and counts as passed; only the
        // report tells of the skip.
        if (!File.Exists("/usr/bin/Xvfb"))
        {
            Report("windowed crash: skipped, no Xvfb here");
            return;
        }
        using var display = VirtualDisplay.Start();
        var random = new Random(SoakSettings.Seed);
        int inWrite = 0;
        // Half the usual runs, but at least one: a setting of 1 halves to 0 and is raised to 1.
        for (int run = 0; run < Math.Max(1, SoakSettings.CrashRuns / 2); run++)
        {
            bool stored = File.Exists(CupStore) && HasTournament();
            // No --headless here: the window opens on the virtual display named in DISPLAY.
            using var game = GameProcess.StartWith(new Dictionary<string, string> { ["DISPLAY"] = display.Name }, "--data-dir", folder, "--seed", run.ToString(),
                "--script", CrashScripts.Write(folder, CrashScripts.NewTournaments(CrashScripts.Cup, stored, random)));
            // The window takes a few seconds to open; the first reset comes after the menus.
            game.WaitFor(() => File.Exists(CupStore + "-journal"), TimeSpan.FromSeconds(60));
            game.Kill();
            // The write may finish between the sighting of the journal and the kill, so a run
            // without a journal is not a failure, just not counted.
            if (File.Exists(CupStore + "-journal")) inWrite++;
            Assert.DoesNotContain("Unhandled exception", game.Text);
            Stored(CupStore, cup: true);
        }
        Report($"windowed crash: {inWrite} kills inside a store write");
        Assert.True(inWrite > 0);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused_and_the_first_plays_on()
    {
        using var first = GameProcess.Start("--headless", "--data-dir", folder,
            "--script", CrashScripts.Write(folder, CrashScripts.WholeCup(false, 4)));
        // The second copy starts only after the first has been seen writing, or the wait has run
        // out, so that the first already holds the folder.
        first.WaitFor(() => File.Exists(CupStore + "-journal"), TimeSpan.FromSeconds(30));

        // The other team file has its own store, so the refusal has to come from the shared folder
        // and not from a shared store file.
        var second = GameProcess.Run(Within, "--headless", "--data-dir", folder, "--teams", CrashScripts.TeamFile(CrashScripts.League), "--frames", "5");

        Assert.Equal(2, second.code);
        Assert.Contains($"another copy of the game is using the data folder {folder}", second.text);
        first.WaitForExit(TimeSpan.FromMinutes(1));
        Assert.True(first.HasExited && first.ExitCode == 0, first.Text);
        // Seven rounds make a whole cup, one for each stage marker: three group matchdays of 16
        // matches, then 8, 4, 2 and the last 2. Team 4 is the one the script picked.
        Assert.Equal((7, 4), Stored(CupStore, cup: true));
        // The refused copy must have stopped before creating its own store.
        Assert.False(File.Exists(Path.Combine(folder, ProgressFile.For(CrashScripts.League))));

        // Once the first copy has ended, the folder must open again.
        var after = GameProcess.Run(Within, "--headless", "--data-dir", folder, "--frames", "5");
        Assert.Equal(0, after.code);
    }

    /// <summary>
    /// Team 25 exists in the 32-team cup but not in the 20-team league, whose numbers end at 19, so
    /// a store shared by both would show up here.
    /// </summary>
    [Fact]
    public void A_cup_with_team_25_then_the_league_in_one_folder_both_continue()
    {
        Assert.Equal(0, Run(CrashScripts.Cup, CrashScripts.WholeCup(false, 25)).code);
        var cup = Stored(CupStore, cup: true);

        string league = Path.Combine(folder, ProgressFile.For(CrashScripts.League));
        var fresh = Run(CrashScripts.League, CrashScripts.LeftLeagueMatches(false, new Random(2)));
        Assert.True(fresh.code == 0, fresh.text);
        Assert.Equal(19, Stored(league, cup: false).rounds);
        var continued = Run(CrashScripts.League, CrashScripts.ContinueTournament);
        Assert.True(continued.code == 0, continued.text);
        Assert.Contains("Play Match", continued.text);

        var back = Run(CrashScripts.Cup, CrashScripts.ContinueTournament);
        Assert.True(back.code == 0, back.text);
        // Compared with the state before the league was played, so any league write into the cup's
        // store would fail.
        Assert.Equal(cup, Stored(CupStore, cup: true));
        Assert.Equal(25, cup.team);
        Assert.DoesNotContain("Unhandled exception", fresh.text + continued.text + back.text);
    }

    /// <summary>The two runs of a disk test: one that stores a first round, then one that goes on from the board.</summary>
    string DiskScripts(string goOn)
    {
        // Leaving one match stores one round for team 5, the starting point both disk tests count
        // from. The returned shell line plays only this script; the caller appends the steps that
        // play the second. GAME, DISK and OUT are shell variables, not C# ones.
        File.WriteAllText(Path.Combine(folder, "first.txt"), CrashScripts.NewTournament(false, 5).Append(CrashScripts.LeaveMatch).Append("quit\n").ToString());
        File.WriteAllText(Path.Combine(folder, "then.txt"), CrashScripts.OpenBoard + goOn + "quit\n");
        return "\"$GAME\" --headless --data-dir \"$DISK\" --script \"$OUT/first.txt\" > \"$OUT/first.out\" 2>&1\n";
    }

    string Printed(string run) => File.ReadAllText(Path.Combine(folder, run + ".out"));

    /// <summary>
    /// Uses the default name because the disk scripts start the game without naming a team file.
    /// </summary>
    string DiskStore => Path.Combine(folder, "disk", ProgressFile.DefaultName);

    [Fact]
    public void A_full_disk_is_said_once_the_game_plays_on_and_the_round_lands_when_there_is_room_again()
    {
        if (!SmallDisk.Available)
        {
            Report("full disk: skipped, no mount namespace here");
            return;
        }
        // The second round's full time finds the disk full; the room comes back while the player waits on the
        // board, and the third round's full time puts both down.
        string steps = DiskScripts(CrashScripts.LeaveMatch + "wait 240\n" + CrashScripts.LeaveMatch) + """
            # The log's last block has room left; a line of dashes fills it, so the log's next line finds the disk full.
            log="$DISK/arcade-eleven.log"; size=$(stat -c %s "$log")
            head -c $((8191 - size % 4096)) /dev/zero | tr '\0' '-' >> "$log"; echo >> "$log"
            dd if=/dev/zero of="$DISK/filler" bs=4k 2>/dev/null || true
            "$GAME" --headless --data-dir "$DISK" --script "$OUT/then.txt" > "$OUT/then.out" 2>&1 &
            game=$!
            for i in $(seq 400); do grep -q "Preference store.*could not be written" "$OUT/then.out" && break; sleep 0.05; done
            rm -f "$DISK/filler"
            wait $game
            """;

        // The dashes and their newline end the log on a 4096-byte boundary: a log of 5000 bytes
        // gets 7287 dashes and one newline, making 12288, or three blocks. The game runs in the
        // background so the shell can delete the filler once the failed write is printed. Ending
        // on the wait passes on the game's exit code.
        var (code, text) = SmallDisk.Run(folder, 1024, steps);

        // The message is built even on success, so a missing then.out throws here.
        Assert.True(code == 0, text + Printed("then"));
        string then = Printed("then");
        Assert.DoesNotContain("Unhandled exception", then);
        // Exactly one such line: a repeat of the message fails as much as its absence.
        Assert.Single(then.Split('\n'), l => l.Contains("Preference store") && l.Contains("could not be written"));
        Assert.Contains("is written again; every result is on disk", then);
        Assert.Contains("Log: a line could not be written", then);
        // Three rounds: one from the first script, the one that met the full disk, and the one
        // played after room came back.
        Assert.Equal((3, 5), Stored(DiskStore, cup: true));
        Report("full disk: the write failed once, the game played on, and three rounds were on disk after the room came back");
    }

    [Fact]
    public void A_read_only_folder_shows_its_progress_and_says_none_is_kept()
    {
        if (!SmallDisk.Available)
        {
            Report("read-only folder: skipped, no mount namespace here");
            return;
        }
        // The first game runs while the disk is still writable; the remount comes between the two,
        // so there is a round to show.
        string steps = DiskScripts(CrashScripts.LeaveMatch) + """
            mount -o remount,ro "$DISK"
            "$GAME" --headless --data-dir "$DISK" --script "$OUT/then.txt" > "$OUT/then.out" 2>&1
            """;

        var (code, text) = SmallDisk.Run(folder, 1024, steps);

        Assert.True(code == 0, text + Printed("then"));
        string then = Printed("then");
        Assert.Contains("can only be read", then);
        Assert.Contains("labels shown: ", then);
        // The notice must be among the labels on screen, not just somewhere in the log. Single
        // also fails if the labels are printed more than once.
        Assert.Contains("Progress is not being kept", then.Split('\n').Single(l => l.Contains("labels shown")));
        // Still the one round of the first script, although the second left another match.
        Assert.Equal((1, 5), Stored(DiskStore, cup: true));
        Report("read-only folder: the board showed the stored round and the notice, nothing was written");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
