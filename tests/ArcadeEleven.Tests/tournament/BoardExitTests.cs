namespace ArcadeEleven.Tests.Tournament;

/// <summary>Leaving the tournament board, or playing from it, at any moment of its opening.</summary>
public sealed class BoardExitTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(3f)]
    public void Exit_while_the_board_opens_leaves_only_the_main_menu(float afterExitShows)
    {
        using var game = NewCupUntil("Exit", team: "pick team 04");
        var gui = game.Game.Gui;
        game.Advance(afterExitShows);

        game.Click("Exit");
        game.Advance(3f);

        // The board's views stay switched on for its next opening, hidden with the board.
        Assert.Equal([1, 2], gui.activePanels.Where(panel => panel is < 20 or > 23).Order());
        Assert.NotNull(game.Scene.ui.FindButton("Quick Match"));
    }

    [Fact]
    public void Exit_under_the_pre_match_sheet_closes_the_sheet_too()
    {
        using var game = NewCupUntil("Play Match");
        var gui = game.Game.Gui;

        game.Click("Play Match");
        game.Click("Exit");
        game.Advance(3f);

        Assert.Equal([1, 2], gui.activePanels.Where(panel => panel is < 20 or > 23).Order());
    }

    [Fact]
    public void Play_while_the_board_opens_keeps_the_board_from_coming_up_over_the_match()
    {
        using var game = NewCupUntil("Play Match");
        var gui = game.Game.Gui;

        game.Click("Play Match");
        for (int tick = 0; tick < 60 && game.Scene.ui.FindButton("Kick Off") is null; tick++) game.Tick();
        game.Click("Kick Off");
        game.Advance(2f);

        Assert.DoesNotContain(15, gui.activePanels);
        Assert.Contains(12, gui.activePanels);
    }

    /// <summary>A new cup started from the main menu, ticked until the board shows the given control.</summary>
    static HeadlessGame NewCupUntil(string control, string? team = null)
    {
        var game = HeadlessGame.Start();
        game.Advance(1.5f);
        game.Click("Tournament");
        game.Advance(0.5f);
        game.Click("New Tournament");
        game.Advance(0.5f);
        if (team is not null) game.Click(team);
        game.Click("Go");
        for (int tick = 0; tick < 300 && game.Scene.ui.FindButton(control) is null; tick++) game.Tick();
        return game;
    }
}
