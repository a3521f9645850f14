/*
 * Plays whole tournaments back to back in a headless game, once per team file, and checks the
 * stored results after each. One game, one Random and one store file serve the whole loop, so from
 * the second pass on a tournament starts over the stored results of the one before. TournamentRun
 * drives the menus and matches, StoredRounds then reads the store, and BackToMainMenu has to reach
 * the main menu because that is where the next Start begins.
 */
using ArcadeEleven.Shell;
using Xunit.Abstractions;

namespace ArcadeEleven.Soak;

/// <summary>Whole tournaments of each format, one after another on one store file, with random results for the user.</summary>
public sealed class TournamentSoakTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData("cup32.json", 7)]
    [InlineData("league20.json", 19)]
    public void Every_tournament_ends_with_every_round_stored_and_a_valid_winner(string teams, int rounds)
    {
        string folder = Directory.CreateTempSubdirectory("arcade-eleven-soak-").FullName;
        try
        {
            var random = new Random(SoakSettings.Seed);
            using var game = HeadlessGame.Start(Path.Combine(AppContext.BaseDirectory, "data", "teams", teams), SoakSettings.Seed,
                Path.Combine(folder, "progress.db"));
            var checks = new FrameChecks(game);
            // Check runs after each tick that TournamentRun spends waiting for something; the
            // ticks of BackToMainMenu do not go through it.
            var run = new TournamentRun(game, random, checks.Check);
            var controller = game.Game.Game;
            var winners = new List<int>();
            for (int tournament = 1; tournament <= SoakSettings.Tournaments; tournament++)
            {
                run.Start();
                run.PlayToTheEnd();
                Assert.Equal(rounds, controller.GetCurrentRound());
                var (complete, error) = StoredRounds.Check(game.Store, controller.IsCup);
                Assert.Null(error);
                Assert.Equal(rounds, complete);
                // StoredRounds.Check reads the scores of unplayed rounds only, so the presence of
                // the goals of played matches is tested here.
                Assert.All(StoredRounds.ResultKeys(controller.IsCup), key => Assert.True(game.Store.HasKey(key), $"{key} is stored"));
                int winner = Winner(controller);
                Assert.InRange(winner, 0, controller.TeamDataObjects.Count - 1);
                winners.Add(winner);
                BackToMainMenu(game);
            }
            string summary = $"{SoakSettings.Tournaments} tournaments of {teams}: {run.UserMatches} user matches, {run.Shootouts} shoot-outs, "
                + $"{checks.Frames} frames checked, {winners.Distinct().Count()} different winners";
            output.WriteLine(summary);
            SoakSettings.Log(summary);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static int Winner(GameController controller) =>
        controller.IsCup ? controller.GetWinnerTeamID(63) : controller.TeamsRanked(0)[0].TeamID;

    /// <summary>The champion notice's way back, or the board's exit.</summary>
    static void BackToMainMenu(HeadlessGame game)
    {
        // Back is clicked at ticks 0, 30, 60 and so on, at most 40 times in 1200 ticks, which
        // leaves the screen time to change between clicks.
        for (int tick = 0; tick < 1200 && game.Scene.ui.FindButton("Quick Match") is null; tick++)
        {
            if (tick % 30 == 0 && SceneData.Ui.BackButton.Find(game.Scene) is { } back)
            {
                back.Press();
                back.Release();
                back.Click();
            }
            game.Tick();
        }
        // The loop also ends when its ticks run out, so the button is looked for once more.
        Assert.NotNull(game.Scene.ui.FindButton("Quick Match"));
    }
}
