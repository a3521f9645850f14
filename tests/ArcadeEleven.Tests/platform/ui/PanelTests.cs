/*
 * Checks a panel's show and hide transitions and what they do to hit testing, on the two-panel
 * UiScreen. Setting a trigger on the animator only asks for a change; Tick carries it out, and
 * Frames goes on ticking while it collects the opacity. The assertions then compare the animator's
 * state with the opacity, the slide offset and the button that answers at one fixed point.
 */
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform.Ui;

public sealed class PanelTests
{
    [Fact]
    public void A_panel_shows_and_hides_on_real_time_while_the_game_is_frozen()
    {
        var screen = new UiScreen();
        var ui = screen.scene.ui;
        screen.scene.time.timeScale = 0f;
        var popup = screen.popup;

        popup.animator.SetTrigger("show");
        screen.Tick();
        Assert.Equal(("showing", 0f, Panel.SlideDistance), (popup.animator.CurrentStateName, popup.Opacity, popup.SlideOffset.Y));
        var opacities = Frames(screen, popup, 20);
        // Fourteen neighbouring pairs span the first 15 of the 20 frames. The later frames are
        // left out because the opacity may already rest at 1, where a strict rise would fail.
        Assert.True(opacities.Zip(opacities.Skip(1)).Take(14).All(p => p.Second > p.First), string.Join(" ", opacities));
        Assert.Equal(("shown", 1f, 0f), (popup.animator.CurrentStateName, popup.Opacity, popup.SlideOffset.Y));
        Assert.True(UiInput.IsVisible(screen.yes.gameObject));
        var yes = screen.yes.GetComponent<UiRect>()!.Rect;
        var yesCentre = yes.min + new System.Numerics.Vector2(yes.width, yes.height) / 2f;
        Assert.Same(screen.yes, ui.HitTest(yesCentre));

        popup.animator.SetTrigger("hide");
        // The tick that took the show trigger left the opacity at its starting value, so a second
        // tick is run here to catch the fade part way.
        screen.Tick();
        screen.Tick();
        Assert.InRange(popup.Opacity, 0.01f, 0.99f);
        // Still drawn while it fades, but its buttons no longer answer: a tap goes to the screen beneath.
        Assert.True(UiInput.IsVisible(screen.yes.gameObject));
        Assert.Null(ui.FindButton("Yes"));
        Assert.Equal("Play", (ui.HitTest(yesCentre) as Button)?.Caption);
        Frames(screen, popup, 20);
        Assert.Equal(("hidden", 0f), (popup.animator.CurrentStateName, popup.Opacity));
        Assert.Null(ui.FindButton("Yes"));
        Assert.False(UiInput.IsVisible(screen.yes.gameObject));
        Assert.True(popup.gameObject.activeSelf);
    }

    [Fact]
    public void A_button_under_a_shown_popup_cannot_be_pressed_and_the_one_on_top_can()
    {
        var screen = new UiScreen(popupShown: true);
        screen.Tick();
        Assert.False(screen.scene.ui.CanPress("Play"));
        Assert.True(screen.scene.ui.CanPress("Yes"));
    }

    static List<float> Frames(UiScreen screen, Panel panel, int count)
    {
        var opacities = new List<float>();
        for (int i = 0; i < count; i++)
        {
            screen.Tick();
            opacities.Add(panel.Opacity);
        }
        return opacities;
    }
}
