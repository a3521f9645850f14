namespace ArcadeEleven.Tests.Tournament;

/// <summary>Leaving the tournament board at any moment of its opening.</summary>
[Collection("Game")]
public sealed class BoardExitTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(3f)]
    public void Exit_while_the_board_opens_leaves_only_the_main_menu(float afterExitShows)
    {
        using var game = HeadlessGame.Start();
        var gui = game.Game.Gui;
        game.Advance(1.5f);
        game.Click("Tournament");
        game.Advance(0.5f);
        game.Click("New Tournament");
        game.Advance(0.5f);
        game.Click("pick team 04");
        game.Click("Go");
        for (int tick = 0; tick < 300 && game.Scene.ui.FindButton("Exit") is null; tick++) game.Tick();
        game.Advance(afterExitShows);

        game.Click("Exit");
        game.Advance(3f);

        // The board's views stay switched on for its next opening, hidden with the board.
        Assert.Equal([1, 2], gui.activePanels.Where(panel => panel is < 20 or > 23).Order());
        Assert.NotNull(game.Scene.ui.FindButton("Quick Match"));
    }
}
