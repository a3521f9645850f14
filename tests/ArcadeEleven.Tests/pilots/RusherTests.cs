/*
 * Watches a pilot play through the same controls a user has, by counting button presses and
 * reading the stick. KickedOff starts a match, enables the pilot and hands back the driver with
 * its counters at zero. A test then sets up a situation by moving footballers and the ball, ticks
 * the game once so the pilot can react, and compares the presses, the stick and the user's state.
 * The idle pilot goes through the same setup as a control case.
 */
using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Pilots;
using ArcadeEleven.Platform;
using ArcadeEleven.Tests.Shell;

namespace ArcadeEleven.Tests.Pilots;

/// <summary>The naive player's few decisions, each seen through the stick and the buttons he presses.</summary>
public sealed class RusherTests
{
    sealed class Presses
    {
        public int Shoot, Run, Pass;
    }

    /// <summary>
    /// The counters are attached before the pilot is enabled and zeroed only once the shoot button
    /// is visible, so nothing pressed during the fade-in is counted in a test.
    /// </summary>
    static (QuickMatchDriver m, Presses presses) KickedOff(PilotKind kind = PilotKind.Rusher)
    {
        var m = new QuickMatchDriver().KickOff();
        var controls = m.headless.Game.Interface.Controls;
        var presses = new Presses();
        controls.Shoot.onPress += () => presses.Shoot++;
        controls.Run.onPress += () => presses.Run++;
        controls.Pass.onPress += () => presses.Pass++;
        m.headless.Pilots[kind].Enabled = true;
        // Until the controls have faded in there is nothing to press.
        var shoot = controls.Shoot;
        m.AdvanceUntil(() => UiInput.IsVisible(shoot.gameObject), 2f);
        (presses.Shoot, presses.Run, presses.Pass) = (0, 0, 0);
        return (m, presses);
    }

    /// <summary>The controlled footballer at (x, z) with the ball at his feet, just played by him.</summary>
    static void OnTheBall(QuickMatchDriver m, float x, float z)
    {
        // Position, last toucher and possession are set together, because the match keeps them
        // separately and moving the ball alone would not make this footballer its owner.
        var selected = m.Match.User.SelectedPlayer!;
        selected.transform.position = new Vector3(x, 1f, z);
        m.PlaceBall(new Vector3(x + 1f, 0.45f, z));
        m.Match.LastPlayerTouch = selected;
        m.Match.IsHomeBall = m.Match.User.Side.IsHome();
    }

    static Vector2 Stick(QuickMatchDriver m)
    {
        var stick = m.headless.Scene.joysticks.Get("General");
        return new Vector2(stick.Horizontal, stick.Vertical);
    }

    [Fact]
    public void With_the_ball_far_out_he_sprints_straight_at_the_middle_of_the_goal_and_holds_his_shot()
    {
        var (m, presses) = KickedOff();
        // A deconstructed tuple cannot be declared with using, so this second name is what
        // disposes the driver when the test ends.
        using var _ = m;
        OnTheBall(m, 10f, 20f);
        m.headless.Tick();

        // The stick's horizontal axis is the pitch's x and its vertical axis is z. From (10, 20)
        // to the goal middle at (55, 0) is (45, -20), about (0.91, -0.41) once normalised.
        var toGoal = Vector2.Normalize(new Vector2(55f - 10f, -20f));
        Assert.True(Vector2.Distance(toGoal, Stick(m)) < 0.01f, $"{Stick(m)}");
        Assert.True(m.Match.User.IsDribbling);
        Assert.Equal((0, 0), (presses.Shoot, presses.Pass));
    }

    [Fact]
    public void From_about_22_out_he_shoots_and_he_never_passes()
    {
        var (m, presses) = KickedOff();
        using var _ = m;
        // 35 is 20 short of the goal line at 55, inside the shooting distance.
        OnTheBall(m, 35f, 0f);
        m.headless.Tick();
        Assert.Equal(1, presses.Shoot);

        // The extra three seconds cover what follows the shot, where a pass might still be
        // pressed.
        m.headless.Advance(3f);
        Assert.Equal(0, presses.Pass);
    }

    [Fact]
    public void Close_to_an_opponent_on_the_ball_he_taps_tackle()
    {
        var (m, presses) = KickedOff();
        using var _ = m;
        var selected = m.Match.User.SelectedPlayer!;
        var carrier = m.Match.AwayTeamPlayers[7];
        selected.transform.position = new Vector3(0f, 1f, 20f);
        carrier.transform.position = new Vector3(2.5f, 1f, 20f);
        // The ball lies between the two, 1.9 from the controlled footballer and 0.6 from the
        // carrier, so the opponent has it while a tackle is within reach.
        m.PlaceBall(new Vector3(1.9f, 0.45f, 20f));
        m.Match.LastPlayerTouch = carrier;
        m.Match.IsHomeBall = false;

        m.headless.Tick();

        // A single tick must produce both presses: without the ball, shoot serves as the tackle
        // and run raises the pressure, as the next two checks show.
        Assert.Equal((1, 1), (presses.Shoot, presses.Run));
        Assert.True(m.Match.User.JustTackle);
        Assert.Equal(2, m.Match.User.PressureLevel);
    }

    [Fact]
    public void The_idle_player_touches_nothing_for_a_whole_half()
    {
        var (m, presses) = KickedOff(PilotKind.Idle);
        using var _ = m;
        m.AdvanceUntil(() => m.IsShown(14), 150f);
        Assert.Equal((0, 0, 0), (presses.Shoot, presses.Run, presses.Pass));
        Assert.Equal(Vector2.Zero, Stick(m));
    }
}
