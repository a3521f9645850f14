using ArcadeEleven.Platform;
using ArcadeEleven.Shell;
using ArcadeEleven.Tests.Shell;

namespace ArcadeEleven.Tests.Presentation;

public sealed class LinkButtonTests
{
    [Theory]
    [InlineData("More Games", "https://arcade-eleven.example/games")]
    [InlineData("Privacy Policy", "https://arcade-eleven.example/privacy")]
    [InlineData("Rate This Game", null)]
    public void Each_link_button_opens_its_address_and_the_rating_link_is_refused_with_a_log_line(string caption, string? opened)
    {
        var f = new ShellFixture().Start();
        f.gui.DisablePanel(2);
        f.gui.EnablePanel(3);
        f.Settle();
        using var log = DevLog.Capture();

        f.scene.ui.Click(caption);

        Assert.Equal(opened is null ? [] : [opened], f.launcher.Opened);
        if (opened is null) Assert.Contains(log.Lines, line => line.Contains("refused") && line.Contains("\"https://\""));
        else Assert.Empty(log.Lines);
    }

    [Fact]
    public void How_To_Play_opens_the_games_own_screen_and_no_address_and_Back_returns_to_the_settings()
    {
        var f = new ShellFixture().Start();
        f.gui.DisablePanel(PanelIndex.MainMenu);
        f.gui.EnablePanel(PanelIndex.Settings);
        f.Settle();

        f.scene.ui.Click("How To Play");
        f.Settle();

        Assert.Empty(f.launcher.Opened);
        Assert.Contains(PanelIndex.HowToPlay, f.gui.activePanels);
        Assert.True(f.scene.ui.ShowsText("With the ball"));
        Assert.True(f.scene.ui.ShowsText("The shoot-out"));
        f.scene.ui.Click("Back");
        f.Settle();
        Assert.Equal([PanelIndex.Settings], f.gui.activePanels.Where(p => p is PanelIndex.Settings or PanelIndex.HowToPlay));
    }
}
