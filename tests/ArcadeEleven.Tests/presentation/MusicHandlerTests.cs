/*
 * Checks that the music follows its two switches, one in the main menu and one in the settings, by
 * counting how often the source was told to play.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.Tests.Shell;

namespace ArcadeEleven.Tests.Presentation;

public sealed class MusicHandlerTests
{
    [Theory]
    [InlineData(true, 1, 2)]
    [InlineData(false, 0, 1)]
    public void The_switch_acts_once_at_creation_and_start_up_plays_the_music_whatever_it_shows(
        bool switchOn, int playsAtCreation, int playsAfterStartUp)
    {
        var f = new ShellFixture();
        // Set before Start, because creation acts on whatever the switch shows at that moment.
        f.ui.MusicSwitch.isOn = switchOn;

        f.scene.Start();
        Assert.Equal((switchOn, playsAtCreation), (f.Music.isPlaying, f.Music.PlayCount));
        // The first tick completes start-up, which plays the music once more even with the switch
        // off.
        f.scene.Tick(1 / 60f);

        Assert.True(f.Music.isPlaying);
        Assert.Equal(playsAfterStartUp, f.Music.PlayCount);
    }

    [Fact]
    public void Either_switch_stops_and_plays_the_music_and_both_show_the_same()
    {
        var f = new ShellFixture().Start();
        var main = f.ui.MusicSwitch;
        var settings = f.ui.Canvas.GetComponentsInChildren<Toggle>(true).Single(t => t != main && t.gameObject.name == "Music switch");
        int plays = f.Music.PlayCount;

        settings.Click();
        Assert.Equal((false, false, false), (f.Music.isPlaying, main.isOn, settings.isOn));

        main.Click();
        Assert.Equal((true, true, true), (f.Music.isPlaying, main.isOn, settings.isOn));
        Assert.Equal(plays + 1, f.Music.PlayCount);

        // Switching on restarts the music even while it plays.
        main.isOn = false;
        // Traced from the count at the top: the main click made one play, this direct call makes
        // two, and the settings click makes three although the music is already playing.
        f.Music.Play();
        settings.Click();
        Assert.Equal(plays + 3, f.Music.PlayCount);
    }
}
