/*
 * Checks the mini-map, power arrow and menu spotlight inside a complete quick match, where
 * OnScreenAidTests uses a small stage. The driver kicks off, input or time is applied, and the
 * widgets are then found in the live interface and compared with their own mapping or width
 * formulas.
 */
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;
using ArcadeEleven.Tests.Shell;

namespace ArcadeEleven.Tests.Presentation;

/// <summary>The aids as the real match display wires them.</summary>
public sealed class MatchDisplayAidTests
{
    [Fact]
    public void In_play_the_ball_dot_sits_where_the_mapping_puts_the_ball_and_every_footballer_has_a_dot()
    {
        using var driver = new QuickMatchDriver().KickOff();
        driver.headless.Advance(3f);

        var dots = driver.headless.Game.Interface.MiniMap.gameObject.GetComponentsInChildren<MiniFieldObject>();
        // Two teams of eleven and the ball.
        Assert.Equal(23, dots.Count);
        var ballDot = dots.Single(d => d.TargetObjectTransform == driver.Match.BallTransform);
        var p = MiniFieldObject.MapPosition(driver.Match.BallTransform.localPosition);
        var shown = ballDot.GetComponent<UiRect>()!.anchoredPosition;
        // The mapping counts upward and the interface downward, hence the negated Y.
        Assert.True(Vector2.Distance(new Vector2(p.X, -p.Y), shown) < 1f, $"ball dot at {shown}, ball maps to {p}");
    }

    [Fact]
    public void Holding_the_shoot_button_grows_the_power_arrow_and_it_falls_back_once_the_shot_lapses()
    {
        using var driver = new QuickMatchDriver().KickOff();
        var shoot = driver.headless.Game.Interface.Controls.Shoot;
        var arrow = driver.headless.Game.Interface.Canvas.GetComponentsInChildren<ArrowSizeController>().Single();

        shoot.Press();
        // Sixty drags pass the 51 at which ShotAimInput.Power is full, so the slider must stop at
        // exactly 1. Each drag is followed by a tick so the match and the arrow can take it in.
        for (int i = 0; i < 60; i++)
        {
            shoot.Drag();
            driver.headless.Tick();
        }
        Assert.Equal(1f, driver.Gui.sliders[0].value);
        Assert.Equal(ArrowSizeController.Width(1f), arrow.thisRect.sizeDelta.X, 1e-3f);

        shoot.Release();
        driver.headless.Advance(1.5f);
        Assert.Equal(ArrowSizeController.Width(0f), arrow.thisRect.sizeDelta.X, 1e-3f);
    }

    [Fact]
    public void The_menu_spotlight_lights_the_menu_figures_and_goes_dark_for_the_match()
    {
        using var driver = new QuickMatchDriver();
        var light = driver.headless.Scene.Find(SpotLightController.ObjectName)!;
        var overlay = driver.headless.Scene.Find(WaitAdController.ObjectName)!;
        // Read before kick-off, while the menu is still up; the overlay must stay off in both
        // states.
        Assert.Equal((true, false), (light.activeSelf, overlay.activeSelf));

        driver.KickOff();
        Assert.Equal((false, false), (light.activeSelf, overlay.activeSelf));
    }
}
