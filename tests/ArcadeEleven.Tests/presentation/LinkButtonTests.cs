using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Ui;
using ArcadeEleven.Tests.Shell;

namespace ArcadeEleven.Tests.Presentation;

public sealed class LinkButtonTests
{
    [Theory]
    [InlineData("More Games", "https://arcade-eleven.example/games")]
    [InlineData("Privacy Policy", "https://arcade-eleven.example/privacy")]
    [InlineData("How To Play", MenuScreens.HowToPlayLink)]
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
}
