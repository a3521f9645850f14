/*
 * Checks who can end a pause and when. Press performs a named way of pausing or resuming, and Note
 * reads the line shown on the pause panel. With two humans in the match, the one who paused can
 * resume at once and the other must wait out a three-second countdown; with one human in play
 * there is no wait, even if a watcher paused.
 */
using ArcadeEleven.Humans;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;
using ArcadeEleven.Tests.Shell;
using Raylib_cs;

namespace ArcadeEleven.Tests.Desktop.Input;

/// <summary>Who may lift a pause a player pressed, with the real frame controls and fixed ticks.</summary>
public sealed class SharedResumeTests
{
    /// <summary>P1 plays home on the keyboard, P2 away on the second pad; each presses his own pause, P1 may also click Resume.</summary>
    static void Press(DeviceFrames frames, QuickMatchDriver m, string how)
    {
        // Any name other than the two P1 ones falls through to the second pad's pause button.
        if (how == "P1 key") frames.Tap(KeyboardKey.P);
        else if (how == "P1 click") m.headless.Click("Resume");
        else frames.Tap(1, GamepadButton.MiddleRight);
        // One more frame lets the panel and its note catch up with the press.
        frames.Frame();
    }

    static string Note(QuickMatchDriver m) =>
        m.headless.Scene.FindAll<Label>().Single(l => l.gameObject.name == "Pause note").text;

    [Theory]
    [InlineData("P1 key", "P1 key", true)]
    [InlineData("P1 key", "P1 click", true)]
    [InlineData("P2 pad", "P2 pad", true)]
    [InlineData("P2 pad", "P1 key", false)]
    [InlineData("P2 pad", "P1 click", false)]
    [InlineData("P1 key", "P2 pad", false)]
    public void The_player_who_paused_resumes_at_once_and_anyone_else_only_after_three_seconds(string pause, string resume, bool atOnce)
    {
        using var m = new QuickMatchDriver().WithAwayPlayer().KickOff();
        var frames = new DeviceFrames(m.headless);
        frames.Wait(1f);
        Press(frames, m, pause);
        // The first two characters name the player: "P2 pad" gives "P2".
        string pauser = pause[..2];
        Assert.True(m.IsShown(PanelIndex.Pause));
        Assert.Equal($"Paused by {pauser} · {pauser} resumes, or anyone in 3 s", Note(m));

        Press(frames, m, resume);
        Assert.Equal(!atOnce, m.IsShown(PanelIndex.Pause));
        if (atOnce) return;

        frames.Wait(2.5f);
        // About half a second is left of the three, and the note rounds it up to 1.
        Assert.Equal($"Paused by {pauser} · {pauser} resumes, or anyone in 1 s", Note(m));
        // This early press is refused, and it must not restart the countdown, as the next half
        // second is enough to finish it.
        Press(frames, m, resume);
        Assert.True(m.IsShown(PanelIndex.Pause));
        frames.Wait(0.5f);
        Assert.Equal($"Paused by {pauser} · Anyone resumes", Note(m));
        Press(frames, m, resume);
        Assert.False(m.IsShown(PanelIndex.Pause));
        Assert.NotEqual(0f, m.headless.Scene.time.timeScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_human_in_the_match_resumes_at_once_whoever_paused(bool watcherPauses)
    {
        using var m = new QuickMatchDriver();
        // The newcomer is not moved to a side, so P1 remains the one human in the match.
        if (watcherPauses) m.Game.Players.Join(PlayDevice.Gamepad(1));
        m.KickOff();
        var frames = new DeviceFrames(m.headless);
        frames.Wait(1f);

        Press(frames, m, watcherPauses ? "P2 pad" : "P1 key");
        Assert.True(m.IsShown(PanelIndex.Pause));
        // P1 alone on the row gets an empty note, while a watcher who pauses is named.
        Assert.Equal(watcherPauses ? "Paused by P2" : "", Note(m));

        Press(frames, m, "P1 key");
        Assert.False(m.IsShown(PanelIndex.Pause));
    }
}
