/*
 * Clicks through the menus of a headless game and checks what the user would see against the
 * game's state behind it. The tests wait 1.5 seconds of game time before the first click and half
 * a second after a change of screen, so that the next button is ready. The last test starts two
 * games in turn on one store file to show that a choice survives a restart.
 */
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Headless;

/// <summary>The real game scene, driven by clicks as a user would.</summary>
public sealed class MenuFlowTests
{
    /// <summary>
    /// The team files are looked up beside the built test assembly, so they must be copied there
    /// with it.
    /// </summary>
    static string TeamFile(string name) => Path.Combine(AppContext.BaseDirectory, "data", "teams", name);

    static string Label(HeadlessGame game, int index) => game.Game.Gui.labelTexts[index].text;

    [Fact]
    public void A_first_start_shows_the_main_menu_with_team_zero_and_no_tournament_to_continue()
    {
        using var game = HeadlessGame.Start();
        game.Advance(1.5f);

        Assert.Equal(0, game.Game.Game.TournamentTeamID);
        Assert.False(game.Game.Gui.buttons[0].interactable);
        Assert.NotNull(game.Scene.ui.FindButton("Quick Match"));
        Assert.Equal(32, game.Game.Game.TeamDataObjects.Count);
    }

    [Fact]
    public void The_quick_match_screen_opens_on_team_zero_and_takes_both_picks_and_a_kit_swap()
    {
        using var game = HeadlessGame.Start();
        var teams = game.Game.Game.TeamDataObjects;
        game.Advance(1.5f);

        game.Click("Quick Match");
        game.Advance(0.5f);
        Assert.Equal(teams[0].TeamName, Label(game, 1));
        Assert.Equal(teams[0].TeamName, Label(game, 2));

        game.Click("pick home 12");
        game.Click("pick away 05");
        game.Click("Swap Away Kit");

        Assert.Equal(teams[12].TeamName, Label(game, 1));
        Assert.Equal(teams[5].TeamName, Label(game, 2));
        Assert.Same(teams[12].TeamLogo, game.Game.Gui.images[1].texture);
        // One swap moves the away kit to index 1, and the material must then carry the away jersey
        // of team 5, the team picked just before.
        Assert.Equal(1, game.Game.Game.KitAwayTeamID);
        Assert.Same(teams[5].TeamJerseyAwaySprite, game.Game.Game.AwayTeamMaterials[0].mainTexture);
        // Only the first line of the squad label is compared; the closing line break keeps a
        // longer name from passing.
        Assert.StartsWith($"{teams[12].TeamPlayers[0].PlayerNumber}. {teams[12].TeamPlayers[0].PlayerName}\n", Label(game, 19));
    }

    [Fact]
    public void A_league_file_hides_the_surplus_picker_buttons()
    {
        using var game = HeadlessGame.Start(TeamFile("league20.json"));
        game.Advance(1.5f);
        game.Click("Quick Match");
        game.Advance(0.5f);

        // Twenty teams are numbered 00 to 19, so 19 is the last button to stay and 20 the first to
        // go; 31 would be the last of a full 32.
        Assert.NotNull(game.Scene.ui.FindButton("pick home 19"));
        Assert.Null(game.Scene.ui.FindButton("pick home 20"));
        Assert.Null(game.Scene.ui.FindButton("pick away 31"));
    }

    [Fact]
    public void A_chosen_tournament_team_is_restored_on_the_next_start()
    {
        // A new directory for each run, so the first game cannot find a tournament left by an
        // earlier one.
        string store = Path.Combine(Directory.CreateTempSubdirectory("arcade-eleven-").FullName, "progress.db");
        using (var first = HeadlessGame.Start(storePath: store))
        {
            first.Advance(1.5f);
            first.Click("Tournament");
            first.Advance(0.5f);
            first.Click("New Tournament");
            first.Advance(0.5f);
            first.Click("pick team 07");
            // The pick is in the store as soon as it is clicked, before the game closes. The block
            // then disposes the first game before the second opens the same file.
            Assert.Equal(7, first.Store.GetInt("tournamentTeamID"));
        }

        using var second = HeadlessGame.Start(storePath: store);
        Assert.Equal(7, second.Game.Game.TournamentTeamID);
        Assert.True(second.Game.Gui.buttons[0].interactable);
    }
}
