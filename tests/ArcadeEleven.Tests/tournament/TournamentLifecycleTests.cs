/*
 * Drives the game shell through starting, replacing, continuing and leaving a tournament, and
 * through the round counter read from stored results. A test may fill a PreferenceStore first,
 * then starts a ShellFixture with 32 teams for the cup or 20 for the league, calls the game
 * controller as a menu would, and reads back the store and the numbered panels. Results needed at
 * start-up go into the store before the fixture is built, while later progress is written through
 * f.store. CommitCount looks at the database file itself to count transactions.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.Tests.Platform;
using ArcadeEleven.Tests.Shell;
using ArcadeEleven.Tournament;

namespace ArcadeEleven.Tests.Tournament;

public sealed class TournamentLifecycleTests
{
    /// <summary>Every result key of a format, as the tournament writes it.</summary>
    static List<string> ResultKeys(bool cup)
    {
        // The cup gives 64 × 3 keys plus 16 × 2 penalty keys, 224 in all, since only matches 48 to
        // 63 can go to penalties. The league gives 19 × 10 × 3 = 570.
        var keys = new List<string>();
        if (cup)
        {
            for (int id = 0; id < 64; id++) keys.AddRange([TournamentKeys.Home(id), TournamentKeys.Away(id), TournamentKeys.Played(id)]);
            for (int id = 48; id < 64; id++) keys.AddRange([TournamentKeys.PenaltyHome(id), TournamentKeys.PenaltyAway(id)]);
        }
        else
            for (int r = 0; r < 19; r++)
                for (int m = 0; m < 10; m++)
                    keys.AddRange([TournamentKeys.Home(r, m), TournamentKeys.Away(r, m), TournamentKeys.Played(r, m)]);
        return keys;
    }

    [Theory]
    [InlineData(32)]
    [InlineData(20)]
    public void A_fresh_install_has_no_tournament_to_continue_and_starts_at_round_0(int teams)
    {
        var f = new ShellFixture(teams).Start();

        Assert.False(f.gui.buttons[0].interactable);
        Assert.Equal(0, f.game.GetCurrentRound());
    }

    [Theory]
    [InlineData("played-0", 1, 1)]
    [InlineData("played-0 played-16 played-32", 1, 3)]
    [InlineData("played-0 played-16 played-32 played-48 played-56 played-60 played-62", 1, 7)]
    [InlineData("played-62", 1, 1)]
    [InlineData("played-1 played-15 played-63", 1, 0)]
    [InlineData("played-0 played-16", 2, 0)]
    public void The_cup_round_counter_counts_the_first_match_of_each_stage_marked_played(string keys, int value, int round)
    {
        // The stages begin at matches 0, 16, 32, 48, 56, 60 and 62. Each counts by itself, so
        // played-62 alone gives 1, and only the value 1 counts, so a stored 2 gives 0.
        var f = new ShellFixture(32).Start();
        foreach (string key in keys.Split(' ')) f.store.SetInt(key, value);

        Assert.Equal(round, f.game.GetCurrentRound());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(19, 19)]
    public void The_league_round_counter_counts_rounds_whose_first_match_is_played(int rounds, int expected)
    {
        var f = new ShellFixture(20).Start();
        for (int r = 0; r < rounds; r++)
        {
            f.store.SetInt(TournamentKeys.Played(r, 0), 1);
            f.store.SetInt(TournamentKeys.Played(r, 9), 1);
        }
        // Match 5 of the last round is not a first match, so it must not move the counter, even
        // when it is the only key set.
        f.store.SetInt(TournamentKeys.Played(18, 5), 1);

        Assert.Equal(expected, f.game.GetCurrentRound());
    }

    [Theory]
    [InlineData(32)]
    [InlineData(20)]
    public void With_a_stored_tournament_the_new_button_only_asks_first(int teams)
    {
        var store = PreferenceStore.InMemory();
        store.SetInt(TournamentKeys.Started, 1);
        store.SetInt(TournamentKeys.TeamID, 3);
        // The value 2 is neither a cleared result nor a played mark, so any write by the pop-up
        // would show in the comparison.
        foreach (string key in ResultKeys(teams > 20)) store.SetInt(key, 2);
        var f = new ShellFixture(teams, store).Start();
        f.gui.EnablePanel(9);
        // ToList reads the values now. A lazy query would read the store only at the assertion and
        // so compare it with itself.
        var before = ResultKeys(teams > 20).Select(k => store.GetInt(k)).ToList();

        f.game.NewTournamentPopUp();

        Assert.True(f.IsShown(8));
        Assert.False(f.IsShown(9));
        Assert.False(f.IsShown(7));
        Assert.Equal(before, ResultKeys(teams > 20).Select(k => store.GetInt(k)));
    }

    [Theory]
    [InlineData(32, false)]
    [InlineData(20, false)]
    [InlineData(32, true)]
    [InlineData(20, true)]
    public void Starting_a_tournament_clears_every_stored_result_and_opens_the_team_choice(int teams, bool replacing)
    {
        var store = PreferenceStore.InMemory();
        store.SetInt(TournamentKeys.TeamID, 5);
        if (replacing)
        {
            store.SetInt(TournamentKeys.Started, 1);
            foreach (string key in ResultKeys(teams > 20)) store.SetInt(key, 3);
        }
        var f = new ShellFixture(teams, store).Start();
        f.gui.EnablePanel(9);

        f.game.NewTournamentPopUp();
        // With nothing stored, the pop-up call alone starts the tournament. With one stored it
        // only asks, and the second call does the replacing.
        if (replacing) f.game.StartNewTournament();

        // HasKey is checked beside the value because a reset writes an explicit 0 for each key
        // instead of leaving it absent.
        Assert.All(ResultKeys(teams > 20), key => Assert.Equal((true, 0), (store.HasKey(key), store.GetInt(key))));
        // The flipped condition lists the keys of the other format, which the reset must not
        // create.
        Assert.DoesNotContain(ResultKeys(teams <= 20), store.HasKey);
        // The team choice stored earlier survives the reset, so the team screen opens on team 5.
        Assert.Equal((1, 5), (store.GetInt(TournamentKeys.Started), store.GetInt(TournamentKeys.TeamID)));
        Assert.Equal(0, f.game.GetCurrentRound());
        Assert.True(f.gui.buttons[0].interactable);
        Assert.True(f.IsShown(7));
        Assert.DoesNotContain(f.gui.activePanels, p => p is 2 or 8 or 9);
        Assert.Equal((f.teams[5].TeamName, f.teams[5].TeamLogo), (f.Label(0), f.gui.images[0].texture));
    }

    [Theory]
    [InlineData(32)]
    [InlineData(20)]
    public void The_reset_lands_on_disk_as_one_transaction(int teams)
    {
        // Disposal runs in reverse order, so the store is closed before its folder is disposed.
        using var folder = new TempFolder();
        string path = folder.File("store.db");
        using var store = PreferenceStore.OpenFile(path);
        store.SetInt(TournamentKeys.TeamID, 2);
        var f = new ShellFixture(teams, store).Start();
        // Read after the team choice is written and the shell has started, so that the difference
        // holds only the commits of the reset.
        int before = CommitCount(path);

        f.game.StartNewTournament();

        // The reset, then "tournament": two commits where a write at a time would make hundreds.
        Assert.Equal(2, CommitCount(path) - before);
    }

    /// <summary>The file change counter of an SQLite file, which each committed transaction advances by one.</summary>
    static int CommitCount(string path)
    {
        // The store still has the file open, so sharing must allow both reading and writing.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var header = new byte[28];
        stream.ReadExactly(header);
        // The counter is a big-endian 32-bit number at byte 24 of the header, which is why 28
        // bytes are enough.
        return System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(24));
    }

    /// <summary>
    /// Each row holds a label, the team count, a step that stores progress, and the panels expected
    /// shown and hidden. Marking matches 0, 16 and 32 brings the cup counter to 3, the round of 16,
    /// where panel 23 replaces panel 20.
    /// </summary>
    public static TheoryData<string, int, Action<ShellFixture>, int[], int[]> Boards() => new()
    {
        { "cup before the knockouts", 32, _ => { }, [24, 15, 20], [1, 4, 7, 9, 21, 22, 23] },
        { "cup from the round of 16", 32, f => { foreach (int id in new[] { 0, 16, 32 }) f.store.SetInt(TournamentKeys.Played(id), 1); }, [24, 15, 23], [1, 4, 7, 9, 20, 21, 22] },
        { "league", 20, _ => { }, [24, 30, 31], [1, 4, 7, 9, 15] },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void Continuing_opens_the_board_of_the_format_on_the_view_of_the_stage(
        string stage, int teams, Action<ShellFixture> progress, int[] shown, int[] hidden)
    {
        var f = new ShellFixture(teams).Start();
        progress(f);
        // These panels are switched on first so that finding them hidden proves that continuing
        // closed them.
        foreach (int panel in new[] { 4, 7, 9, 21 }) f.gui.EnablePanel(panel);

        f.game.ContinueTournament();
        f.Run(3f);

        Assert.All(shown, p => Assert.True(f.IsShown(p), $"{stage}: panel {p} shown"));
        Assert.All(hidden, p => Assert.False(f.IsShown(p), $"{stage}: panel {p} hidden"));
    }

    [Theory]
    [InlineData(32, 15)]
    [InlineData(20, 30)]
    public void Leaving_the_board_returns_to_the_main_menu(int teams, int board)
    {
        var f = new ShellFixture(teams).Start();
        f.game.ContinueTournament();
        f.Run(3f);
        // Panel 2 is switched off here, so its return can only come from leaving the board.
        f.gui.DisablePanel(2);

        f.game.ExitTournament();
        f.Run(3f);

        Assert.True(f.IsShown(1) && f.IsShown(2));
        Assert.False(f.IsShown(board) || f.IsShown(24));
    }
}
