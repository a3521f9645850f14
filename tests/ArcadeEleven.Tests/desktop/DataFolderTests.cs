/*
 * Runs whole headless game sessions on one temporary data folder to check how stored progress
 * survives a change of team file, a damaged or newer store, and a folder already in use. Open
 * starts a session, Run advances its scene, and the tests click through the menus by button text
 * and then read the store or the visible labels. The folder is shared by the sessions within a
 * test, so one session has to be disposed before the next is opened.
 */
using ArcadeEleven.Desktop.Cli;
using ArcadeEleven.Desktop.Hosting;
using ArcadeEleven.Platform;
using ArcadeEleven.Tests.Platform;
using ArcadeEleven.Tournament;

namespace ArcadeEleven.Tests.Desktop;

/// <summary>One data folder used with the shipped cup and with another team file, as a player switching files would.</summary>
[Collection("Game")]
public sealed class DataFolderTests : IDisposable
{
    const string Go = "Go";
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    static string League => Path.Combine(AppContext.BaseDirectory, "data", "teams", "league20.json");

    /// <summary>
    /// A null team file means the shipped cup. The data folder stays the same whichever team file
    /// is given, which is what lets the tests switch between them.
    /// </summary>
    GameSession Open(string? teams) => GameSession.Open(new HostOptions { DataDir = folder.Root, Headless = true, TeamsFile = teams });

    static void Run(GameSession session, float seconds)
    {
        // Counts 60 ticks to the second and drops any fraction, so 1.5 gives 90 ticks and 2.5
        // gives 150.
        for (int i = 0; i < (int)(seconds * 60); i++) session.Scene.Tick(HeadlessGame.TickSeconds);
    }

    /// <summary>
    /// Button 0 is the Continue button, which can be clicked when the store holds a tournament this
    /// team file can go on with.
    /// </summary>
    static bool ContinueUsable(GameSession session) => session.Game.Gui.buttons[0].interactable;

    /// <summary>
    /// Must begin on the main menu, since it first clicks Tournament. The runs between clicks give
    /// the next screen time to come up before its buttons are looked for.
    /// </summary>
    static void StartTournament(GameSession session, string team)
    {
        Run(session, 1.5f);
        session.Scene.ui.Click("Tournament");
        Run(session, 1f);
        session.Scene.ui.Click("New Tournament");
        Run(session, 1f);
        // Asked only when a tournament is stored.
        if (session.Scene.ui.FindButton("Yes") is not null) session.Scene.ui.Click("Yes");
        Run(session, 1f);
        session.Scene.ui.Click(team);
        session.Scene.ui.Click(Go);
        Run(session, 2.5f);
    }

    [Fact]
    public void A_cup_with_team_25_and_then_a_league_in_the_same_folder_both_go_on_and_neither_loses_the_other()
    {
        // The block ends the cup session before the league opens, because a second session on a
        // folder in use is refused.
        using (var cup = Open(null))
        {
            StartTournament(cup, "pick team 25");
            // Written straight to the store instead of playing a match, to leave a second value
            // that the last session must find again.
            cup.Store.SetInt(TournamentKeys.Played(0), 1);
        }

        using (var league = Open(League))
        {
            Run(league, 1.5f);
            // The cup's tournament is in the same folder but in another store, so the league has
            // nothing to continue.
            Assert.False(ContinueUsable(league));
            StartTournament(league, "pick team 07");
            Assert.Equal(7, league.Store.GetInt(TournamentKeys.TeamID));
            Assert.True(league.Game.Gui.panelAnimators[30].gameObject.activeSelf);
        }

        // Opens the league a second time to show that its own tournament was saved, and that
        // Continue leads to the same panel, 30, as starting it did.
        using (var league = Open(League))
        {
            Run(league, 1.5f);
            Assert.True(ContinueUsable(league));
            league.Scene.ui.Click("Tournament");
            Run(league, 1f);
            league.Scene.ui.Click("Continue");
            Run(league, 2.5f);
            Assert.True(league.Game.Gui.panelAnimators[30].gameObject.activeSelf);
        }

        using var again = Open(null);
        Run(again, 1.5f);
        Assert.True(ContinueUsable(again));
        // The cup still has team 25 and its one played match, although the league stored team 7
        // under the same key in between.
        Assert.Equal((25, 1), (again.Store.GetInt(TournamentKeys.TeamID), again.Store.GetInt(TournamentKeys.Played(0))));
        Assert.True(File.Exists(Path.Combine(folder.Root, ProgressFile.DefaultName)));
    }

    /// <summary>
    /// 25 is a valid team in the cup but not in the league, 99 is far past the end, and -1 is below
    /// the first ID.
    /// </summary>
    [Theory]
    [InlineData(25)]
    [InlineData(99)]
    [InlineData(-1)]
    public void A_stored_team_outside_the_league_is_no_tournament_with_one_log_line_and_a_new_one_starts(int team)
    {
        // A store from before stores were kept per team file: the cup's, read with the league.
        using (var old = PreferenceStore.OpenFile(Path.Combine(folder.Root, ProgressFile.For(League))))
        {
            old.SetInt(TournamentKeys.Started, 1);
            old.SetInt(TournamentKeys.TeamID, team);
        }

        // Capture starts before the session opens, so a line logged while the store is being read
        // is counted as well.
        using var log = DevLog.Capture();
        using var league = Open(League);
        Run(league, 1.5f);
        Assert.False(ContinueUsable(league));
        Assert.Single(log.Lines, l => l.Contains($"tournamentTeamID is {team}"));

        StartTournament(league, "pick team 03");
        Assert.True(league.Game.Gui.panelAnimators[30].gameObject.activeSelf);
        Assert.Equal(3, league.Store.GetInt(TournamentKeys.TeamID));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused_until_the_first_ends()
    {
        // The first session lives just as long as the assertion below it. The second asks for the
        // league, whose store is a different file, so the refusal covers the folder and not one
        // store.
        using (Open(null))
            Assert.Throws<DataFolderBusyException>(() => Open(League));
        using var after = Open(League);
        Assert.Null(after.Store.Problem);
    }

    /// <summary>
    /// Collects the text of visible labels. Nodes without a Label give null, which OfType drops.
    /// </summary>
    static List<string> Shown(GameSession session) =>
        session.Scene.ui.VisibleNodes().Select(n => n.gameObject.GetComponent<Label>()?.text).OfType<string>().ToList();

    [Theory]
    [InlineData("another program's file", "The stored progress could not be read; it is kept as progress.db.damaged-1 and a fresh store began.", true)]
    [InlineData("a newer version's store", "progress.db was saved by a newer version of the game and needs it; it is left as it is, and this session is not kept.", false)]
    public void A_store_the_game_cannot_use_is_told_on_the_main_menu_and_the_rules_say_whether_progress_is_kept(
        string store, string told, bool kept)
    {
        string path = Path.Combine(folder.Root, ProgressFile.DefaultName);
        // Plain text stands for a damaged store, while the other branch makes a real store and
        // then raises its version number to 9.
        if (kept) File.WriteAllText(path, "not a database at all, just words");
        else
        {
            using (var old = PreferenceStore.OpenFile(path)) old.SetInt("tournament", 1);
            // Pooling is off so that disposing the connection really closes the file, which is
            // read and opened again below.
            using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=False");
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA user_version = 9";
            command.ExecuteNonQuery();
        }
        byte[] before = File.ReadAllBytes(path);

        using (var session = Open(null))
        {
            Run(session, 1.5f);
            Assert.Contains(told, Shown(session));
            session.Scene.ui.Click("Tournament");
            Run(session, 1f);
            session.Scene.ui.Click("Rules");
            Run(session, 1f);
            Assert.Contains(Shown(session), t => t.EndsWith(kept ? "Progress is kept after every match." : "Progress is not being kept just now."));
        }

        // The damaged file is moved aside under a new name, whereas the newer store gets no such
        // copy.
        Assert.True(kept == File.Exists(path + ".damaged-1"), store);
        // The old bytes must be unchanged wherever they now are: in the renamed file in the first
        // case, at the original path in the second.
        Assert.Equal(before, File.ReadAllBytes(kept ? path + ".damaged-1" : path));
    }

    [Fact]
    public void A_store_that_cannot_be_kept_is_told_on_the_main_menu_the_board_and_the_rules()
    {
        // A folder where the store's file should be: it opens in memory only.
        Directory.CreateDirectory(Path.Combine(folder.Root, ProgressFile.DefaultName));
        using var session = Open(null);
        Run(session, 1.5f);
        string notice = Assert.Single(Shown(session), t => t.StartsWith("Progress is not being kept"));
        // The notice names the data folder, so the player can tell which place could not be
        // written.
        Assert.Contains(Path.GetFileName(folder.Root), notice);

        session.Scene.ui.Click("Tournament");
        Run(session, 1f);
        session.Scene.ui.Click("Rules");
        Run(session, 1f);
        Assert.Contains(Shown(session), t => t.EndsWith("Progress is not being kept just now."));
        Assert.DoesNotContain(Shown(session), t => t.Contains("Progress is kept"));
        session.Scene.ui.Click("Back");
        Run(session, 1f);
        session.Scene.ui.Click("New Tournament");
        Run(session, 1f);
        Assert.Contains("Pick the team you will lead.\nProgress is not being kept just now.", Shown(session));
        Assert.DoesNotContain(Shown(session), t => t.Contains("kept at once"));
        // Two steps back, from the team choice to the tournament screen and on to the main menu,
        // where StartTournament has to begin.
        for (int screen = 0; screen < 2; screen++)
        {
            session.Scene.ui.Click("Back");
            Run(session, 1f);
        }
        StartTournament(session, "pick team 02");
        // The same notice must also be on the board that appears once the tournament has started.
        Assert.Contains(notice, Shown(session));
    }

    [Fact]
    public void A_store_on_disk_shows_no_notice_and_the_rules_and_the_team_choice_promise_progress_is_kept()
    {
        using var session = Open(null);
        Run(session, 1.5f);
        Assert.DoesNotContain(Shown(session), t => t.StartsWith("Progress"));
        session.Scene.ui.Click("Tournament");
        Run(session, 1f);
        session.Scene.ui.Click("Rules");
        Run(session, 1f);
        Assert.Contains(Shown(session), t => t.EndsWith("Progress is kept after every match."));
        session.Scene.ui.Click("Back");
        Run(session, 1f);
        session.Scene.ui.Click("New Tournament");
        Run(session, 1f);
        Assert.Contains("Pick the team you will lead.\nYour choice is kept at once.", Shown(session));
    }

    /// <summary>
    /// The name comes from the file name without folder or extension, and cup32 keeps progress.db
    /// wherever it lies. In my teams (v2) the space and both brackets each become an underscore,
    /// giving my_teams__v2_. A file called just .json leaves an empty name and so progress-.db.
    /// </summary>
    [Theory]
    [InlineData(null, "progress.db")]
    [InlineData("/games/data/teams/cup32.json", "progress.db")]
    [InlineData("/mods/league20.json", "progress-league20.db")]
    [InlineData("/mods/my teams (v2).json", "progress-my_teams__v2_.db")]
    [InlineData("/mods/../x/.json", "progress-.db")]
    public void Each_team_file_has_a_store_named_after_it_and_the_shipped_cup_keeps_the_first_name(string? teams, string store)
    {
        Assert.Equal(store, ProgressFile.For(teams));
    }
}
