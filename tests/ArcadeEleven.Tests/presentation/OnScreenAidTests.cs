/*
 * Checks the match's on-screen aids at two levels. Pure formulas for the marker position, arrow
 * width, shot power and forward aim are tested by tables of values. The widgets themselves are
 * tested on a match stage built by the Stage helper, which gives each one its own rectangle; a
 * test then changes the ball or a slider, ticks the scene and reads the rectangle. Tick lengths
 * matter, because the marker and arrow refresh only every tenth of a second.
 */
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;
using ArcadeEleven.Tests.Match;

namespace ArcadeEleven.Tests.Presentation;

/// <summary>The mini-map dots, the shot-aim marker and the power arrow over a small match stage.</summary>
public sealed class OnScreenAidTests
{
    const float Tolerance = 1e-3f;

    static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Builds a stage with one widget on a 12 by 30 rectangle centred on the given position. The
    /// rectangle is added before the widget, so the widget can find it when it starts. The make
    /// callback receives the stage, which lets it point the widget at the ball or at new sliders.
    /// </summary>
    static (MatchStage stage, T widget, UiRect rect) Stage<T>(Vector2 position, Func<MatchStage, T> make) where T : Behaviour
    {
        T widget = null!;
        UiRect rect = null!;
        var stage = MatchStage.Create(s =>
        {
            var go = s.scene.CreateObject(typeof(T).Name);
            rect = go.AddComponent(new UiRect { anchorMin = Vector2.Zero, anchorMax = Vector2.Zero });
            rect.offsetMin = position - new Vector2(6f, 15f);
            rect.offsetMax = position + new Vector2(6f, 15f);
            widget = go.AddComponent(make(s));
        });
        return (stage, widget, rect);
    }

    static Slider NewSlider(MatchStage s, float value) => s.scene.CreateObject("Slider").AddComponent(new Slider { value = value });

    /// <summary>
    /// The rows fit 1.658 * x - 0.9 across and 1.56 * z + 4.7 up. For the last row that is 16.58 -
    /// 0.9 = 15.68 and -31.2 + 4.7 = -26.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -0.9f, 4.7f)]
    [InlineData(55f, 41f, 90.29f, 68.66f)]
    [InlineData(-55f, -41f, -92.09f, -59.26f)]
    [InlineData(10f, -20f, 15.68f, -26.5f)]
    public void A_dot_maps_pitch_x_across_and_pitch_z_up_the_map(float x, float z, float mapX, float mapY)
    {
        var (stage, dot, rect) = Stage(Vector2.Zero, s => new MiniFieldObject { TargetObjectTransform = s.ball.transform });
        // Dots move only while the match is being played, so this must be set before the tick.
        stage.match.PlayingMatch = true;
        stage.ball.transform.position = new Vector3(x, 0.45f, z);

        stage.scene.Tick(MatchStage.Frame);

        Assert.Equal(new Vector3(mapX, mapY, 3.3f), dot.transform.localPosition, new Vector3Tolerance());
        // Drawn in interface units, which grow downward.
        Near(new Vector2(mapX, -mapY), rect.anchoredPosition);
    }

    [Fact]
    public void Dots_freeze_while_play_is_stopped_and_follow_again_when_it_resumes()
    {
        var (stage, _, rect) = Stage(Vector2.Zero, s => new MiniFieldObject { TargetObjectTransform = s.ball.transform });
        var ballTransform = stage.ball.transform;
        stage.match.PlayingMatch = true;
        ballTransform.position = new Vector3(20f, 0.45f, 10f);
        stage.scene.Tick(MatchStage.Frame);
        var shown = rect.anchoredPosition;

        stage.match.StopMatch();
        // Moved far from the shown place, so a dot that still followed would fail the next check.
        ballTransform.position = new Vector3(-30f, 0.45f, -5f);
        stage.scene.Tick(MatchStage.Frame);
        Near(shown, rect.anchoredPosition);

        stage.match.PlayingMatch = true;
        stage.scene.Tick(MatchStage.Frame);
        var p = MiniFieldObject.MapPosition(ballTransform.localPosition);
        Near(new Vector2(p.X, -p.Y), rect.anchoredPosition);
    }

    /// <summary>
    /// Missing power also pulls the marker back in x, by 50 at none when it starts at 100. In the
    /// fourth row half power takes off 25 and full forward aim adds 25, giving 100, while the
    /// height is 0.9 of -50, or -45.
    /// </summary>
    [Theory]
    // At full power the marker reaches its starting height, at none 0.8 of it; forward aim shifts x by -25 to +25.
    [InlineData(100f, -50f, 1f, 0.5f, 100f, -50f)]
    [InlineData(100f, -50f, 0f, 0.5f, 50f, -40f)]
    [InlineData(100f, -50f, 0f, 0f, 25f, -40f)]
    [InlineData(100f, -50f, 0.5f, 1f, 100f, -45f)]
    [InlineData(-40f, 30f, 1f, 0f, -65f, 30f)]
    public void The_marker_moves_with_power_and_forward_aim(float x0, float y0, float s, float f, float x, float y) =>
        Near(new Vector2(x, y), FieldPointController.Position(x0, y0, s, f));

    [Theory]
    [InlineData(0f, 50f)]
    [InlineData(1f, 140f)]
    [InlineData(0.5f, 95f)]
    public void The_arrow_is_50_wide_without_power_and_140_at_full(float s, float width) =>
        Assert.Equal(width, ArrowSizeController.Width(s), Tolerance);

    [Fact]
    public void The_marker_moves_at_once_then_every_tenth_of_a_second_and_stands_still_while_paused()
    {
        Slider power = null!, forward = null!;
        var (stage, marker, rect) = Stage(new Vector2(100f, -50f), s =>
        {
            (power, forward) = (NewSlider(s, 1f), NewSlider(s, 0.5f));
            return new FieldPointController { slider = power, sliderForward = forward };
        });
        // The marker keeps its starting place and works out each later position from it, so moves
        // don't add up over time.
        Assert.Equal((100f, -50f), (marker.initialX, marker.initialY));
        Near(new Vector2(100f, -50f), rect.anchoredPosition);

        power.value = 0f;
        stage.scene.Tick(0.05f);
        Near(new Vector2(100f, -50f), rect.anchoredPosition);
        // The two ticks add up to 0.11 seconds, just past the refresh interval; the 0.05 before it
        // was too short.
        stage.scene.Tick(0.06f);
        Near(new Vector2(50f, -40f), rect.anchoredPosition);

        stage.scene.time.timeScale = 0f;
        power.value = 1f;
        // With the time scale at zero these frames add no game time, so the full power set above
        // must not bring the marker back to (100, -50).
        for (int i = 0; i < 30; i++) stage.scene.Tick(MatchStage.Frame);
        Near(new Vector2(50f, -40f), rect.anchoredPosition);
    }

    [Fact]
    public void The_arrow_first_changes_after_a_tenth_of_a_second_and_keeps_its_height()
    {
        Slider power = null!;
        // The chained assignment keeps hold of the slider so the test can change it later.
        var (stage, _, rect) = Stage(new Vector2(0f, 0f), s => new ArrowSizeController { slider = power = NewSlider(s, 1f) });
        var size = rect.sizeDelta;

        stage.scene.Tick(0.05f);
        Assert.Equal(size, rect.sizeDelta);
        stage.scene.Tick(0.06f);
        Assert.Equal(new Vector2(140f, size.Y), rect.sizeDelta);

        // Checks that the refresh repeats instead of happening only once.
        power.value = 0f;
        stage.scene.Tick(0.11f);
        Assert.Equal(new Vector2(50f, size.Y), rect.sizeDelta);
    }

    [Fact]
    public void Both_widgets_keep_updating_after_their_screen_was_switched_off_and_on()
    {
        Slider power = null!, forward = null!;
        var (stage, marker, markerRect) = Stage(new Vector2(100f, -50f), s =>
        {
            (power, forward) = (NewSlider(s, 0.5f), NewSlider(s, 0.5f));
            return new FieldPointController { slider = power, sliderForward = forward };
        });
        // Shares the marker's object and power slider, so one switch-off interrupts both widgets.
        var arrow = marker.gameObject.AddComponent(new ArrowSizeController { slider = power });
        stage.scene.Tick(0.2f);

        marker.gameObject.SetActive(false);
        stage.scene.Tick(0.2f);
        marker.gameObject.SetActive(true);
        // Before this, half power put the marker at (75, -45) and the arrow at 95 wide. The values
        // checked below can therefore only come from a refresh after the object was switched on
        // again.
        power.value = 1f;
        stage.scene.Tick(0.11f);
        stage.scene.Tick(0.11f);

        Near(new Vector2(100f, -50f), markerRect.anchoredPosition);
        Assert.Equal(140f, arrow.thisRect.sizeDelta.X, Tolerance);
    }

    /// <summary>
    /// Power is the number of drags divided by 51, held at 1 beyond that, and zero whenever no shot
    /// is being charged, however many drags there were.
    /// </summary>
    [Theory]
    [InlineData(false, 40, 0f)]
    [InlineData(true, 0, 0f)]
    [InlineData(true, 17, 1f / 3f)]
    [InlineData(true, 51, 1f)]
    [InlineData(true, 90, 1f)]
    public void The_power_fills_with_the_drag_while_the_shot_is_charged(bool charging, int drags, float power) =>
        Assert.Equal(power, ShotAimInput.Power(charging, drags), Tolerance);

    /// <summary>
    /// The stick's -1 to 1 becomes 0 to 1, mirrored when the user plays away: a stick of 1 gives 1
    /// at home and 0 away, and a centred stick gives 0.5 either way.
    /// </summary>
    [Theory]
    [InlineData(1f, true, 1f)]
    [InlineData(1f, false, 0f)]
    [InlineData(-1f, true, 0f)]
    [InlineData(0f, false, 0.5f)]
    public void The_forward_aim_leans_toward_the_goal_the_user_attacks(float stick, bool userIsHome, float forward) =>
        Assert.Equal(forward, ShotAimInput.Forward(stick, userIsHome), Tolerance);

    sealed class Vector3Tolerance : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < Tolerance;
        /// <summary>
        /// Vectors within tolerance count as equal and equal items must share a hash, so all get
        /// the same one.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
