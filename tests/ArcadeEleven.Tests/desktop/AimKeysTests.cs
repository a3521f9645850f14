using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Tests.Shell;
using Raylib_cs;

namespace ArcadeEleven.Tests.Desktop;

/// <summary>The shoot-out's three corners from the keyboard, only while the aim panel is on screen.</summary>
[Collection("Game")]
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
        aim.Frame(input);
        Assert.Equal((0, true), (m.Match.PenaltyPlayerTargetID, m.Match.PenaltyAuthorization));
        m.Match.PenaltyAuthorization = false;

        (m.Game.MatchHalf, m.Game.MatchTimer) = (2, 10);
        m.AdvanceUntil(() => m.Match.PenaltyAuthorization, 8f);
        m.headless.Tick(30); // the panel fades in
        input.Release(key);
        input.BeginFrame(_ => false);
        input.Press(key);
        input.BeginFrame(_ => false);
        aim.Frame(input);

        Assert.Equal(goalPoint, m.Match.PenaltyPlayerTargetID);
        Assert.False(m.Match.PenaltyAuthorization);
    }
}
