/*
 * Drives the link buttons of the settings screen through a shell fixture. Each test starts the
 * shell, swaps the main menu for the settings panel, settles the scene and clicks by caption.
 * Results are read from the addresses the fixture's launcher recorded, the captured log and the
 * text on screen.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;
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
        // Capture starts after the shell has settled, so the Empty check below sees only lines
        // logged by the click.
        using var log = DevLog.Capture();

        f.scene.ui.Click(caption);

        // A null address in the table means that nothing may reach the launcher.
        Assert.Equal(opened is null ? [] : [opened], f.launcher.Opened);
        if (opened is null) Assert.Contains(log.Lines, line => line.Contains("refused") && line.Contains("\"https://\""));
        else Assert.Empty(log.Lines);
        // The player sees it too, not only the log.
        Assert.Equal(opened is null, f.scene.ui.ShowsText("This link has no address"));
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
        // The filter ignores other active panels; of these two, only the settings may remain, so
        // Back has to close the help screen as well as show the settings.
        Assert.Equal([PanelIndex.Settings], f.gui.activePanels.Where(p => p is PanelIndex.Settings or PanelIndex.HowToPlay));
    }

    /// <summary>
    /// Throws on every launch, which forces the failure path; the button must turn the exception
    /// into a message instead of letting it escape the click.
    /// </summary>
    sealed class NoBrowser : ILinkLauncher
    {
        public void Launch(string url) => throw new InvalidOperationException("xdg-open not found");
    }

    [Fact]
    public void A_link_no_browser_answers_says_so_on_screen_for_a_few_seconds()
    {
        var fixture = new ShellFixture(linkLauncher: new NoBrowser()).Start();
        fixture.gui.DisablePanel(PanelIndex.MainMenu);
        fixture.gui.EnablePanel(PanelIndex.Settings);
        fixture.Settle();

        fixture.scene.ui.Click("Privacy Policy");
        fixture.Settle();
        Assert.True(fixture.scene.ui.ShowsText("Could not open arcade-eleven.example"));
        // 300 ticks of a sixtieth make five seconds, by which time the message must be gone.
        for (int i = 0; i < 5 * 60; i++) fixture.scene.Tick(1f / 60f);
        Assert.False(fixture.scene.ui.ShowsText("Could not open"));
    }

    [Fact]
    public void A_build_without_addresses_leaves_the_link_buttons_out()
    {
        var fixture = new ShellFixture(links: LinkSettings.None).Start();
        fixture.gui.DisablePanel(PanelIndex.MainMenu);
        fixture.gui.EnablePanel(PanelIndex.Settings);
        fixture.Settle();

        // The buttons must be absent, not merely inactive on click; How To Play stays because it
        // needs no address.
        Assert.All(new[] { "More Games", "Privacy Policy", "Rate This Game" }, c => Assert.Null(fixture.scene.ui.FindButton(c)));
        Assert.NotNull(fixture.scene.ui.FindButton("How To Play"));
    }
}
