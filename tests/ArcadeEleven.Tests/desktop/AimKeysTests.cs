/*
 * Feeds key and button presses to AimKeys during a quick match and checks which goal point the
 * match receives. A pick needs both an awaited choice, which is PenaltyAuthorization, and the aim
 * panel on screen; making it stores the point in PenaltyPlayerTargetID and clears the flag.
 * ToShootOutAim reaches that state by letting the match clock run out.
 */
using System.Numerics;
using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Tests.Shell;
using Raylib_cs;

namespace ArcadeEleven.Tests.Desktop;

/// <summary>The shoot-out's three corners from the keyboard and the gamepad, only while the aim panel is on screen.</summary>
public sealed class AimKeysTests
{
    [Theory]
    [InlineData(KeyboardKey.Right, 2)]
    [InlineData(KeyboardKey.D, 2)]
    [InlineData(KeyboardKey.Down, 6)]
    [InlineData(KeyboardKey.S, 6)]
    [InlineData(KeyboardKey.Left, 3)]
    [InlineData(KeyboardKey.A, 3)]
    public void A_key_picks_its_corner_once_the_aim_panel_shows(KeyboardKey key, int goalPoint)
    {
        using var m = new QuickMatchDriver().KickOff();
        var aim = new AimKeys(m.headless.Game.Interface.PenaltyCorners, ControlBindings.Defaults());
        var input = new InputLayer();
        input.Press(key);
        input.BeginFrame(_ => false);
        // In play the same keys steer and pick nothing, even with a choice awaited.
        m.Match.PenaltyAuthorization = true;
        aim.Frame(input, Vector2.Zero);
        Assert.Equal((0, true), (m.Match.PenaltyPlayerTargetID, m.Match.PenaltyAuthorization));
        // ToShootOutAim waits for this flag to become true, so one left set would end its wait
        // before the shoot-out.
        m.Match.PenaltyAuthorization = false;

        ToShootOutAim(m);
        // The key is still down from the first part, so it is released for a frame and pressed
        // again to count as a new press.
        input.Release(key);
        input.BeginFrame(_ => false);
        input.Press(key);
        input.BeginFrame(_ => false);
        aim.Frame(input, Vector2.Zero);

        Assert.Equal(goalPoint, m.Match.PenaltyPlayerTargetID);
        Assert.False(m.Match.PenaltyAuthorization);
    }

    /// <summary>
    /// With the A button only a clear sideways push leaves the middle: x of 0.9 gives 2 and -0.8
    /// gives 3, while 0 and 0.3 both give 6. In the last row no button is pressed, and the stick
    /// alone picks nothing.
    /// </summary>
    [Theory]
    [InlineData(GamepadButton.LeftFaceRight, 0f, 0f, 2)]
    [InlineData(GamepadButton.LeftFaceDown, 0f, 0f, 6)]
    [InlineData(GamepadButton.LeftFaceLeft, 0f, 0f, 3)]
    [InlineData(GamepadButton.RightFaceDown, 0.9f, 0.1f, 2)]
    [InlineData(GamepadButton.RightFaceDown, -0.8f, 0.3f, 3)]
    [InlineData(GamepadButton.RightFaceDown, 0f, 0f, 6)]
    [InlineData(GamepadButton.RightFaceDown, 0.3f, -0.9f, 6)]
    [InlineData(GamepadButton.Unknown, 0.9f, 0f, null)]
    public void The_gamepad_picks_a_corner_with_the_d_pad_or_with_A_where_the_stick_points(GamepadButton pressed, float x, float y, int? goalPoint)
    {
        using var m = new QuickMatchDriver().KickOff();
        var aim = new AimKeys(m.headless.Game.Interface.PenaltyCorners, ControlBindings.Defaults());
        ToShootOutAim(m);
        var input = new InputLayer();
        // A first frame with no button down makes the second frame a fresh press.
        input.BeginFrame(_ => false, (_, _) => false);
        input.BeginFrame(_ => false, (_, button) => button == pressed);

        aim.Frame(input, new Vector2(x, y));

        Assert.Equal((goalPoint ?? 0, goalPoint is null), (m.Match.PenaltyPlayerTargetID, m.Match.PenaltyAuthorization));
    }

    /// <summary>A level match at the end of its second half goes to the shoot-out; its aim panel fades in.</summary>
    static void ToShootOutAim(QuickMatchDriver m)
    {
        (m.Game.MatchHalf, m.Game.MatchTimer) = (2, 10);
        m.AdvanceUntil(() => m.Match.PenaltyAuthorization, 8f);
        // The flag is set before the panel has finished appearing, and AimKeys ignores input until
        // it shows.
        m.headless.Tick(30);
    }
}
