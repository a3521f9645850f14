/*
 * Covers what happens to a match when a gamepad disappears or a player on the row presses pause.
 * Each test seats the players, kicks off and waits three seconds so that play is under way, then
 * changes the plugged flags or taps buttons through DeviceFrames, which runs the frames. The
 * results are read from the pause panel, its note and the scene's time scale. Seats must be set
 * before the kick-off, because the players in the match are drawn from the row.
 */
using ArcadeEleven.Humans;
using ArcadeEleven.Shell;
using ArcadeEleven.Tests.Shell;
using Raylib_cs;

namespace ArcadeEleven.Tests.Desktop.Input;

/// <summary>A gamepad pulled out mid-match, with the real frame controls and fixed ticks.</summary>
public sealed class PadLossPauseTests
{
    [Fact]
    public void The_pad_in_play_pulled_out_pauses_naming_its_player_and_a_pad_back_with_A_resumes_where_it_stood()
    {
        using var m = new QuickMatchDriver().KickOff();
        var pads = new DeviceFrames(m.headless);
        pads.Wait(3f);
        // Using pad 1 makes it the pad in play for P1, so losing it matters while losing pad 0
        // does not.
        pads.Nudge(1);
        Assert.True(m.Match.AcceptsCommands);

        // The other pad, never used, comes and goes without a pause.
        pads.plugged[0] = false;
        pads.Wait(0.2f);
        Assert.False(m.IsShown(PanelIndex.Pause));

        pads.plugged[1] = false;
        // One frame is enough for the loss to pause the match.
        pads.Frame();
        Assert.True(m.IsShown(PanelIndex.Pause));
        Assert.Equal("P1's gamepad was disconnected", m.Match.PauseNote);
        // Timer, ball position, score and half are captured once paused; two seconds later the
        // tuple must be equal, so nothing moved under the pause.
        var stood = (m.Game.MatchTimer, m.Match.BallTransform.position, m.Score, m.Game.MatchHalf);
        pads.Wait(2f);
        Assert.Equal(stood, (m.Game.MatchTimer, m.Match.BallTransform.position, m.Score, m.Game.MatchHalf));
        Assert.Contains(m.headless.Scene.FindAll<ArcadeEleven.Platform.Label>(), l => l.text == "P1's gamepad was disconnected");

        pads.plugged[1] = true;
        pads.Wait(0.5f);
        pads.Tap(1, GamepadButton.RightFaceDown);
        pads.Wait(0.5f);
        Assert.False(m.IsShown(PanelIndex.Pause));
        Assert.Equal("", m.Match.PauseNote);
        Assert.NotEqual(0f, m.headless.Scene.time.timeScale);
    }

    [Fact]
    public void With_players_sharing_the_machine_the_sheet_names_the_one_whose_pad_went_and_a_watcher_s_pad_may_go()
    {
        using var m = new QuickMatchDriver();
        var row = m.Game.Players;
        // The order of joining gives the numbers: pad 1 belongs to P2 and pad 0 to P3.
        var second = row.Join(PlayDevice.Gamepad(1))!;
        row.Join(PlayDevice.Gamepad(0));
        row.Move(second, 1);
        // A newcomer starts as a watcher between the two sides, so one step right takes P2 to
        // away, while the same step takes P1 from home to watching. P2 is left as the one human in
        // play.
        row.Move(row.First, 1);
        m.KickOff();
        var pads = new DeviceFrames(m.headless);
        pads.Wait(3f);
        Assert.True(m.Match.AcceptsCommands);

        pads.plugged[0] = false;
        pads.Wait(0.2f);
        Assert.False(m.IsShown(PanelIndex.Pause));
        pads.plugged[1] = false;
        pads.Frame();
        Assert.Equal("P2's gamepad was disconnected", m.Match.PauseNote);
    }

    [Fact]
    public void One_against_the_other_the_lost_pad_plugged_back_resumes_with_its_own_A_where_the_match_stood()
    {
        using var m = new QuickMatchDriver();
        var row = m.Game.Players;
        row.Move(row.Join(PlayDevice.Gamepad(1))!, 1);
        m.KickOff();
        var pads = new DeviceFrames(m.headless);
        pads.Wait(3f);

        pads.plugged[1] = false;
        pads.Frame();
        Assert.Equal("P2's gamepad was disconnected", m.Match.PauseNote);
        var stood = (m.Game.MatchTimer, m.Match.BallTransform.position, m.Score);
        pads.plugged[1] = true;
        pads.Wait(0.5f);
        // Plugging the pad back in does not resume by itself; the pause holds until a button is
        // pressed.
        Assert.True(m.IsShown(PanelIndex.Pause));
        Assert.Equal(stood, (m.Game.MatchTimer, m.Match.BallTransform.position, m.Score));

        // P2 does not steer the menus, yet his own pad's A plays on.
        pads.Tap(1, GamepadButton.RightFaceDown);
        Assert.False(m.IsShown(PanelIndex.Pause));
        Assert.NotEqual(0f, m.headless.Scene.time.timeScale);
    }

    [Fact]
    public void With_others_on_the_row_a_watcher_s_pause_pauses_and_the_sheet_names_him()
    {
        using var m = new QuickMatchDriver();
        m.Game.Players.Join(PlayDevice.Gamepad(1));
        m.KickOff();
        var pads = new DeviceFrames(m.headless);
        pads.Wait(3f);
        Assert.True(m.Match.AcceptsCommands);

        // P2 joined but was not moved, so he is still a watcher when he pauses.
        pads.Tap(1, GamepadButton.MiddleRight);
        Assert.True(m.IsShown(PanelIndex.Pause));
        Assert.Equal("Paused by P2", m.Match.PauseNote);
    }
}
