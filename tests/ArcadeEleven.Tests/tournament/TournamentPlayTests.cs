/*
 * Plays whole cups and leagues through TournamentDriver, which presses the menus, opens the user's
 * next fixture with Play and ends it with Finish. Play returns false once the user has no fixture
 * left, and that last press also moves the tournament on to its notice, trophy or champion screen,
 * so the checks after a loop depend on it. After each match the tests compare the stored result,
 * the round counter and the completed round. Tests of restarts and of storing use a database file,
 * closing one driver or store before opening the next on the same path.
 */
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Tournament;

namespace ArcadeEleven.Tests.Tournament;

/// <summary>Whole tournaments through the menus, the board and full time, one fixture of the user's a round.</summary>
public sealed class TournamentPlayTests
{
    const int User = 7;
    /// <summary>Full time to the board when nothing is celebrated: the end-of-half steps, then the board opening.</summary>
    const float PlainFullTime = 8.5f;
    /// <summary>What the trophy scene adds before the board opens.</summary>
    const float TrophyScene = 9.5f;

    /// <summary>Matches with a result before each value of the round counter, and all 64 at the end.</summary>
    static readonly int[] PlayedBefore = [0, 16, 32, 48, 56, 60, 62, 64];

    /// <summary>
    /// Only the value 1 counts as played, and the ids 0 to 63 cover the whole cup.
    /// </summary>
    static int PlayedMatches(PreferenceStore store) =>
        Enumerable.Range(0, 64).Count(id => store.GetInt(TournamentKeys.Played(id)) == 1);

    /// <summary>
    /// losingRound is the value of the round counter at which the user loses, and -1 means never. A
    /// value below 3 loses all three matchdays, so the user plays 3 matches. Losing at 4 gives 3 +
    /// 1 + 1 = 5, and losing the semi-final at 5 still gives 7, because the third-place match
    /// follows. lastFrom and lastTo bound the id of the user's last match.
    /// </summary>
    [Theory]
    [InlineData("the groups", 2, 3, 32, 47, "Group B · Matchday 3")]
    [InlineData("a quarter-final", 4, 5, 56, 59, "Quarter-final")]
    [InlineData("a semi-final, then the third-place match won", 5, 7, 62, 62, "Third Place")]
    [InlineData("nowhere: the semi-final won on penalties, then the final", -1, 7, 63, 63, "Final")]
    public void A_cup_runs_from_the_first_matchday_to_its_winner(
        string lostIn, int losingRound, int matches, int lastFrom, int lastTo, string lastCaption)
    {
        using var driver = TournamentDriver.New(TournamentStage.Cup, User);
        var game = driver.Game;
        var store = game.store;
        var played = new List<int>();
        var captions = new List<string>();
        float fullTime = 0f;
        while (driver.Play())
        {
            int round = game.GetCurrentRound();
            // The id and round are read before Finish, since finishing the match advances the
            // counter.
            int id = game.TournamentMatchID;
            played.Add(id);
            captions.Add(game.FixtureCaption!.text);
            Assert.Contains(User, new[] { game.CurrentHomeTeamID, game.CurrentAwayTeamID });
            Assert.Equal(game.CurrentHomeTeamID == User, driver.Match.User.Side.IsHome());
            var teams = game.TeamDataObjects;
            Assert.Equal((teams[game.CurrentHomeTeamID].TeamName, teams[game.CurrentAwayTeamID].TeamName), driver.Fixture);

            bool loses = losingRound >= 0 && (losingRound < 3 ? round < 3 : round == losingRound);
            // A semi-final that goes on is won on penalties.
            bool shootOut = !loses && round == 5;
            // Scores are from the user's side: 0-2 for a loss, 1-1 for the match that goes to
            // penalties, and 3-0 otherwise.
            var (user, opponent) = loses ? (0, 2) : shootOut ? (1, 1) : (3, 0);
            fullTime = driver.Finish(user, opponent, shootOut ? (5, 4) : null);

            // The user's result stands and the rest of its round is complete.
            Assert.Equal(round + 1, game.GetCurrentRound());
            // One finished match completes its whole round. After the round of 16, for example,
            // round is 3 and PlayedBefore[4] expects 56 matches. Round 6 holds both the
            // third-place match and the final, so it ends at 64.
            Assert.Equal(PlayedBefore[round + 1], PlayedMatches(store));
            var stored = (store.GetInt(TournamentKeys.Home(id)), store.GetInt(TournamentKeys.Away(id)));
            // The store keeps home and away, so the user's score is swapped when the user plays
            // away: a 3-0 win away is stored as 0 and 3.
            Assert.Equal(driver.Match.User.Side.IsHome() ? (user, opponent) : (opponent, user), stored);
            var penalties = (store.GetInt(TournamentKeys.PenaltyHome(id)), store.GetInt(TournamentKeys.PenaltyAway(id)));
            // Without a shoot-out both penalty keys must read 0, so a result won in normal time
            // carries no penalties.
            Assert.Equal(!shootOut ? (0, 0) : driver.Match.User.Side.IsHome() ? (5, 4) : (4, 5), penalties);
        }

        Assert.Equal(matches, played.Count);
        Assert.InRange(played[^1], lastFrom, lastTo);
        Assert.Equal(("Group B · Matchday 1", lastCaption), (captions[0], captions[^1]));
        // Match 63 is the final. It has a result even when the user went out early, because the
        // last Play completed the remaining rounds.
        int winner = game.GetWinnerTeamID(63);
        Assert.Equal(7, game.GetCurrentRound());
        Assert.Equal(64, PlayedMatches(store));
        if (losingRound < 0)
        {
            // The trophy scene plays before the board opens, and again when the cup is closed.
            Assert.Equal(User, winner);
            // fullTime is that of the last match, here the final: 8.5 + 9.5 gives a window from 17
            // to 18.
            Assert.InRange(fullTime, PlainFullTime + TrophyScene - 1f, PlainFullTime + TrophyScene);

            Assert.False(driver.IsShown(15) || driver.IsShown(24) || driver.IsShown(16), $"out {lostIn}: the boards make way for the trophy");
            // Until returns the time that passed before the boards came back, so this measures the
            // second trophy scene, started by the Play that ended the loop.
            float celebration = driver.Until(() => driver.IsShown(15) && driver.IsShown(24), 12f);
            Assert.InRange(celebration, 7.5f, 8.5f);
            Assert.False(driver.IsShown(16));
            return;
        }

        Assert.NotEqual(User, winner);
        Assert.InRange(fullTime, 0f, PlainFullTime);
        // Knocked out: the last press played out the cup behind the notice. After a third-place match it is over anyway.
        if (losingRound != 5)
        {
            Assert.True(driver.IsShown(25), $"out in {lostIn}: the notice");
            Assert.False(driver.IsShown(15));
            driver.ClickWhenShown("OK");
            driver.Advance(0.5f);
            Assert.True(driver.IsShown(15) && driver.IsShown(23) && !driver.IsShown(20), "the board opens on the finished bracket");
            Assert.False(driver.Play());
        }
        // Both ways of losing meet here. Someone beaten in the semi-final skips the notice, since
        // the third-place match was already part of the last round.
        driver.Advance(0.5f);
        Assert.True(driver.IsShown(16), $"out in {lostIn}: the champion shown");
        Assert.False(driver.IsShown(15));
        Assert.Same(game.TeamDataObjects[winner].TeamLogo, driver.Gui.images[11].texture);
    }
}

/// <summary>A league through the menus and full time, and tournaments continued after the game is started again.</summary>
public sealed class TournamentProgressTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_league_plays_its_19_rounds_and_then_names_the_top_of_the_table(bool userWinsEverything)
    {
        const int user = 4;
        using var driver = TournamentDriver.New(TournamentStage.League, user);
        var game = driver.Game;
        for (int round = 0; round < 19; round++)
        {
            Assert.True(driver.Play(), $"round {round} has the user's fixture");
            int m = game.TournamentMatchID;
            // Matches() is one flat list with ten fixtures to a round, so match 4 of round 3 is at
            // index 34.
            var fixture = game.Matches()[10 * round + m];
            Assert.Equal((fixture.HomeTeamID, fixture.AwayTeamID), (game.CurrentHomeTeamID, game.CurrentAwayTeamID));
            Assert.Equal(fixture.HomeTeamID == user, driver.Match.User.Side.IsHome());
            Assert.Equal($"Round {round + 1} of 19", game.FixtureCaption!.text);
            var (mine, theirs) = userWinsEverything ? (2, 0) : (0, 1);
            driver.Finish(mine, theirs);

            // The keys are spelled out here instead of built by TournamentKeys, so a change to the
            // stored key format makes this test fail.
            var stored = (game.store.GetInt($"home-{round}-{m}"), game.store.GetInt($"away-{round}-{m}"), game.store.GetInt($"played-{round}-{m}"));
            Assert.Equal(driver.Match.User.Side.IsHome() ? (mine, theirs, 1) : (theirs, mine, 1), stored);
            Assert.All(Enumerable.Range(0, 10), k => Assert.Equal(1, game.store.GetInt(TournamentKeys.Played(round, k))));
            Assert.Equal(round + 1, game.GetCurrentRound());
        }

        var table = game.TeamsRanked(0);
        // Winning all 19 matches 2-0 must put the user on top, and losing them all 0-1 must not.
        Assert.Equal(userWinsEverything, table[0].TeamID == user);
        Assert.False(driver.Play());
        driver.Advance(0.5f);
        Assert.False(driver.IsShown(30));
        // A beaten user sees the champion on panel 16, while a winning user gets the trophy scene
        // and then the board again.
        Assert.Equal(!userWinsEverything, driver.IsShown(16));
        if (!userWinsEverything) Assert.Same(game.TeamDataObjects[table[0].TeamID].TeamLogo, driver.Gui.images[11].texture);
        else Assert.Equal(7.5f, driver.Until(() => driver.IsShown(30) && driver.IsShown(24), 12f), 0.5f);
    }

    [Fact]
    public void A_match_left_from_the_pause_sheet_is_stored_as_lost_3_0()
    {
        using var driver = TournamentDriver.New(TournamentStage.Cup, 7);
        var store = driver.Game.store;
        Assert.True(driver.Play());
        driver.ClickWhenShown("Kick Off");
        // The pause button is pressed only once the match is in play, after the kick-off has been
        // waited for.
        driver.Until(() => driver.Match.PlayingMatch, 20f);
        driver.ClickWhenShown("Pause");
        driver.ClickWhenShown("Leave Match");
        driver.ClickWhenShown("Leave");
        driver.Until(() => driver.BoardOpen, 20f);

        // Team 7 plays matchday 1 away, in match 2.
        Assert.Equal((3, 0), (store.GetInt(TournamentKeys.Home(2)), store.GetInt(TournamentKeys.Away(2))));
        // Leaving counts as a finished match: the other fixtures of the matchday get results too,
        // and the counter moves to 1.
        Assert.Equal(1, driver.Game.GetCurrentRound());
        Assert.All(Enumerable.Range(0, 16), id => Assert.Equal(1, store.GetInt(TournamentKeys.Played(id))));
        Assert.True(driver.IsShown(20));
    }

    [Theory]
    [InlineData(TournamentStage.Cup, 4, 23)]
    [InlineData(TournamentStage.Cup, 2, 20)]
    [InlineData(TournamentStage.League, 3, 31)]
    public void A_tournament_continued_after_a_restart_shows_the_same_boards_and_the_same_next_fixture(string teams, int rounds, int view)
    {
        using var folder = new Platform.TempFolder();
        string path = folder.File("progress.db");
        List<string> board;
        (string, string) next;
        int nextID;
        // The first driver is disposed at the end of this block, so the second has only the file
        // to go by.
        using (var first = TournamentDriver.New(teams, 9, path))
        {
            for (int r = 0; r < rounds; r++) first.PlayRound(2, 1);
            board = first.BoardContents();
            Assert.True(first.Play());
            (next, nextID) = (first.Fixture, first.Game.TournamentMatchID);
            // The fixture is left before kick-off, so it must come up again as the next one after
            // the restart.
            first.ClickWhenShown("Back");
        }

        // No team is passed, so the user's team 9 has to come from the store.
        using var second = TournamentDriver.Continue(teams, path);
        Assert.True(second.IsShown(view));
        Assert.Equal(board, second.BoardContents());
        // At least one line starts with a star, which also rules out two empty boards passing as
        // equal.
        Assert.Contains(board, text => text.StartsWith('*'));
        Assert.True(second.Play());
        Assert.Equal((next, nextID), (second.Fixture, second.Game.TournamentMatchID));
    }

    [Fact]
    public void A_cup_won_before_a_restart_lifts_the_trophy_again_when_continued()
    {
        using var folder = new Platform.TempFolder();
        string path = folder.File("progress.db");
        using (var first = TournamentDriver.New(TournamentStage.Cup, 9, path))
            while (first.Play()) first.Finish(2, 0);

        using var second = TournamentDriver.Continue(TournamentStage.Cup, path);
        Assert.Equal(9, second.Game.GetWinnerTeamID(63));
        Assert.True(second.IsShown(23));
        // This press finds no fixture and sets off the trophy scene, so the boards checked next
        // are hidden until it ends.
        Assert.False(second.Play());
        Assert.False(second.IsShown(15) || second.IsShown(24) || second.IsShown(16));
        Assert.InRange(second.Until(() => second.BoardOpen, 12f), 7.5f, 8.5f);
        Assert.False(second.IsShown(16));
        Assert.False(second.Game.matchController.CelebrationScenaryObject.activeSelf);
    }

    [Fact]
    public void Winning_the_final_keeps_the_screen_cover_up_until_the_trophy_scene_and_again_until_the_menus_are_back()
    {
        using var driver = TournamentDriver.New(TournamentStage.Cup, 7);
        while (driver.Play() && driver.Game.TournamentMatchID != 63) driver.Finish(2, 0);
        Assert.Equal(63, driver.Game.TournamentMatchID);

        var trophyScene = driver.Match.CelebrationScenaryObject;
        var frames = new List<(bool cover, bool trophy)>();
        // The callback notes on each frame whether the cover, panel 0, is up and whether the
        // trophy scene is active.
        driver.Finish(2, 0, everyFrame: () => frames.Add((driver.IsShown(0), trophyScene.activeSelf)));

        int coverFrom = frames.FindIndex(f => f.cover);
        int setUp = frames.FindIndex(f => f.trophy);
        // One past the last frame with the trophy, so it is the first frame without it.
        int gone = frames.FindLastIndex(f => f.trophy) + 1;
        // A cover that never appears gives index -1 and fails the lower bound. The upper bound
        // makes it come at least one frame before the trophy scene.
        Assert.InRange(coverFrom, 0, setUp - 1);
        // Up on every frame until the trophy scene stands behind it, lifted while it plays.
        Assert.All(frames[coverFrom..(setUp + 1)], f => Assert.True(f.cover));
        Assert.Contains(frames[setUp..gone], f => !f.cover);
        // Back up before the trophy scene goes, and down on the frame the menus are back.
        Assert.True(frames[gone - 1].cover);
        Assert.False(frames[gone].cover);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Full_time_stores_the_users_result_and_the_rest_of_the_round_together_or_not_at_all(bool fault)
    {
        using var folder = new Platform.TempFolder();
        string path = folder.File("progress.db");
        using (var driver = TournamentDriver.New(TournamentStage.Cup, 7, path))
        {
            // Matchday 1 has team 20 at home in match 10, after ten other results are drawn.
            var teams = driver.Game.TeamDataObjects;
            // The null player makes drawing team 20's match throw, after ten other results exist
            // that a partial save would leave behind.
            if (fault) teams[20].TeamPlayers = [.. teams[20].TeamPlayers, null!];
            Assert.True(driver.Play());

            // The exception is caught here so that the driver is still disposed in order and the
            // file can be examined afterwards.
            var thrown = Record.Exception(() => driver.Finish(1, 0));

            Assert.Equal(fault, thrown is NullReferenceException);
        }

        // Opening the file afresh shows what was really stored, not what the game held in memory.
        using var store = PreferenceStore.OpenFile(path);
        var played = Enumerable.Range(0, 64).Where(id => store.GetInt(TournamentKeys.Played(id)) == 1).ToList();
        Assert.Equal(fault ? [] : Enumerable.Range(0, 16), played);
        // The user's match is match 2. Its goals are added up, so 1-0 gives 1 whichever side is at
        // home, and the faulty run must leave 0.
        Assert.Equal(fault ? 0 : 1, store.GetInt(TournamentKeys.Home(2)) + store.GetInt(TournamentKeys.Away(2)));
    }
}
