/*
 * Drives a whole game through its menus with TournamentDriver and checks who is seated for the
 * tournament team. Joining builds the callback that fills the players row while the team choice is
 * open. After Play has put a fixture on the pre-match sheet, Seated and TeamSide read the match
 * and the fixture, so both need that call first. Finish then ends the match at once, and its score
 * is looked up in the store.
 */
using ArcadeEleven.Difficulty;
using ArcadeEleven.Humans;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Tournament;

namespace ArcadeEleven.Tests.Tournament;

/// <summary>
/// The tournament's team played by everyone on the players row who plays it: joined on the team choice, or on the
/// pre-match sheet of any fixture; the results stay the team's.
/// </summary>
public sealed class CoOpTeamTests
{
    /// <summary>Pads 1.. join on the team choice, then the players listed step off to watch.</summary>
    static Action<PlayersRow> Joining(int pads, int[] watching) => row =>
    {
        // The row already holds player 1, so Gamepad(0) becomes player 2, and three pads give
        // players 1 to 4.
        for (int pad = 0; pad < pads; pad++) row.Join(PlayDevice.Gamepad(pad));
        // Single throws if a listed number never joined, so a wrong test row fails here and not in
        // a later assertion.
        foreach (int number in watching) row.Move(row.Players.Single(p => p.Number == number), 1);
    };

    static (int Number, Side Side)[] Seated(TournamentDriver driver) => [.. driver.Match.Humans.Select(h => (h.Number, h.Side))];

    /// <summary>
    /// The side can change from fixture to fixture, so it is worked out again after each Play.
    /// </summary>
    static Side TeamSide(TournamentDriver driver) => Sides.Of(driver.Game.CurrentHomeTeamID == driver.Game.TournamentTeamID);

    static string Hint(TournamentDriver driver) =>
        driver.Headless.Scene.FindAll<Label>().Single(l => l.gameObject.name == "Players hint").text;

    /// <summary>
    /// In the third row three pads make players 1 to 4 and player 3 steps off, leaving 1, 2 and 4.
    /// In the last row player 1 watches, so player 2 has the team alone.
    /// </summary>
    [Theory]
    [InlineData(TournamentStage.Cup, 7, 0, new int[0], new[] { 1 })]
    [InlineData(TournamentStage.Cup, 7, 1, new int[0], new[] { 1, 2 })]
    [InlineData(TournamentStage.League, 4, 3, new[] { 3 }, new[] { 1, 2, 4 })]
    [InlineData(TournamentStage.League, 4, 1, new[] { 1 }, new[] { 2 })]
    public void Everyone_who_plays_the_team_plays_its_side_of_each_fixture_and_the_results_are_the_teams(
        string teams, int team, int pads, int[] watching, int[] playing)
    {
        using var driver = TournamentDriver.New(teams, team, atTeamChoice: Joining(pads, watching));
        var game = driver.Game;
        // Nobody joins again before the second fixture, so the seats must carry over from the
        // first.
        for (int round = 0; round < 2; round++)
        {
            Assert.True(driver.Play());
            var side = TeamSide(driver);
            Assert.Equal([.. playing.Select(n => (n, side))], Seated(driver));
            Assert.True(driver.Match.IsComputer(side.Other()));
            Assert.Equal(DifficultyTable.For(game.settings.Difficulty), driver.Match.TuningFor(side.Other()));
            Assert.Equal(ComputerTuning.Standard, driver.Match.TuningFor(side));

            // The ID is taken while the fixture is still current, because Finish runs the game on
            // to the next board.
            int id = game.TournamentMatchID;
            var (home, away) = game.IsCup ? (TournamentKeys.Home(id), TournamentKeys.Away(id)) : (TournamentKeys.Home(round, id), TournamentKeys.Away(round, id));
            driver.Finish(2, 1);
            // Finish takes the user's goals first but the store keeps home and away, so a 2:1 win
            // on the away side is stored as 1:2.
            Assert.Equal(side.Pick((2, 1), (1, 2)), (game.store.GetInt(home), game.store.GetInt(away)));
        }
    }

    [Fact]
    public void With_nobody_on_the_team_go_and_kick_off_wait_and_the_row_says_why()
    {
        using var driver = TournamentDriver.New(TournamentStage.Cup, 7);
        var row = driver.Game.Players;
        Assert.True(driver.Play());
        row.Move(row.First, 1);
        Assert.Equal("Move a player to the team to play", Hint(driver));
        // The click itself goes through; the sheet still being up a second later, with no intro
        // running, shows that kick-off was held back.
        driver.ClickWhenShown("Kick Off");
        driver.Advance(1f);
        Assert.True(driver.IsShown(26) && !driver.Game.IntroRunning);

        driver.ClickWhenShown("Back");
        driver.ClickWhenShown("Exit", 3f);
        driver.ClickWhenShown("Tournament", 3f);
        driver.ClickWhenShown("New Tournament");
        driver.ClickWhenShown("Yes");
        driver.ClickWhenShown("Go");
        driver.Advance(1f);
        Assert.True(driver.IsShown(7));
        // The first player was still off the team from the earlier sheet, which is why Go waited.
        // The same step of 1 now brings them back.
        row.Move(row.First, 1);
        driver.ClickWhenShown("Go");
        driver.Until(() => driver.BoardOpen, 4f);
    }

    [Theory]
    [InlineData(false, new[] { 1 })]
    [InlineData(true, new[] { 1, 2 })]
    public void After_a_restart_the_first_player_plays_alone_unless_a_friend_joins_on_the_pre_match_sheet(bool joins, int[] playing)
    {
        using var folder = new Platform.TempFolder();
        string path = folder.File("progress.db");
        // Three players play the first round. The driver is disposed before the second one opens
        // the same file, so only what was stored can carry over.
        using (var first = TournamentDriver.New(TournamentStage.Cup, 7, path, Joining(2, [])))
            first.PlayRound(2, 1);

        using var second = TournamentDriver.Continue(TournamentStage.Cup, path);
        Assert.True(second.Play());
        var side = TeamSide(second);
        Assert.Equal([(1, side)], Seated(second));
        // The friend joins after the seats were first checked, so the new seat must be there once
        // Kick Off is clicked.
        if (joins) second.Game.Players.Join(PlayDevice.KeysRight);
        second.ClickWhenShown("Kick Off");
        Assert.Equal([.. playing.Select(n => (n, side))], Seated(second));
    }
}
