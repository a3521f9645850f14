/*
 * Checks where the keyboard and gamepad focus stands on a UiScreen and how it answers moves,
 * presses, pop-ups and the mouse. Each test gets its focus from the Focus helper, which ticks the
 * scene and then runs one focus frame, so a starting control is already chosen. After a change to
 * a panel, the pointer or Enabled, the tests run Frame again before they read Current.
 */
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform.Ui;

public sealed class UiFocusTests
{
    static UiFocus Focus(UiScreen s)
    {
        s.Tick();
        s.scene.ui.Focus.Frame();
        return s.scene.ui.Focus;
    }

    [Fact]
    public void The_focus_stands_only_on_controls_the_pointer_could_reach()
    {
        var s = new UiScreen(popupShown: true);
        var focus = Focus(s);
        // Yes covers Play's middle, the shade covers Right, and the locked button takes nothing.
        Assert.Equal([s.slider, s.toggle, s.yes], focus.Reachable.Select(r => r.control));

        // Play puts the animator straight into the state, so a focus frame is enough to see the
        // change, with no scene tick between.
        s.popup.animator.Play("hidden");
        focus.Frame();
        Assert.Equal([s.play, s.right, s.slider, s.toggle], focus.Reachable.Select(r => r.control));
    }

    [Fact]
    public void A_screen_starts_on_its_main_control_else_its_first_in_reading_order()
    {
        var plain = new UiScreen();
        Assert.Same(plain.play, Focus(plain).Current);

        var marked = new UiScreen();
        marked.right.gameObject.AddComponent<FocusStart>();
        Assert.Same(marked.right, Focus(marked).Current);
    }

    [Fact]
    public void Moving_pressing_and_the_slider_and_switch_answer_as_the_pointer_would()
    {
        var s = new UiScreen();
        var focus = Focus(s);
        Assert.True(focus.Move(FocusDirection.Right));
        Assert.Same(s.right, focus.Current);
        Assert.True(focus.Press());
        Assert.Equal(["press right", "release right", "click right"], s.log);

        focus.Move(FocusDirection.Down);
        Assert.Same(s.slider, focus.Current);
        // On the slider a move to the right raises the value by SliderStep instead of leaving the
        // control, so two moves from 0 give two steps while Current stays put.
        focus.Move(FocusDirection.Right);
        focus.Move(FocusDirection.Right);
        Assert.Equal(2 * UiFocus.SliderStep, s.slider.value, 4);
        Assert.Same(s.slider, focus.Current);

        focus.Move(FocusDirection.Down);
        Assert.Same(s.toggle, focus.Current);
        focus.Press();
        Assert.True(s.toggle.isOn);
    }

    [Fact]
    public void A_pop_up_takes_the_focus_and_the_screen_behind_gets_its_own_back_when_it_goes()
    {
        var s = new UiScreen();
        var focus = Focus(s);
        // Right is not where this screen starts, so finding it again at the end shows that the
        // focus was remembered and not chosen afresh.
        focus.Move(FocusDirection.Right);
        Assert.Same(s.right, focus.Current);

        s.popup.animator.Play("shown");
        focus.Frame();
        Assert.Same(s.yes, focus.Current);

        s.popup.animator.Play("hidden");
        focus.Frame();
        Assert.Same(s.right, focus.Current);
    }

    [Fact]
    public void Moving_the_pointer_over_a_control_moves_the_focus_but_a_still_pointer_does_not_hold_it()
    {
        var s = new UiScreen();
        var focus = Focus(s);
        s.Move(750, 120);
        focus.Frame();
        Assert.Same(s.right, focus.Current);

        focus.Move(FocusDirection.Left);
        // The pointer still lies over Right. An input frame without a pointer move must not pull
        // the focus back from Play.
        s.scene.ui.Frame();
        focus.Frame();
        Assert.Same(s.play, focus.Current);
    }

    [Fact]
    public void Off_it_stands_nowhere_and_on_again_it_comes_back_where_it_was()
    {
        var s = new UiScreen();
        var focus = Focus(s);
        focus.Move(FocusDirection.Right);
        focus.Enabled = false;
        focus.Frame();
        Assert.Null(focus.Current);
        Assert.False(focus.Press());

        focus.Enabled = true;
        focus.Frame();
        Assert.Same(s.right, focus.Current);
    }

    [Fact]
    public void The_focus_shows_while_keys_or_a_gamepad_are_in_use_and_hides_once_the_mouse_moves()
    {
        var s = new UiScreen();
        var focus = Focus(s);
        s.Move(10, 10); // where the pointer sits at the start is no use of the mouse
        focus.Frame();
        Assert.Same(s.play, focus.Shown);

        // Only this second move counts as use of the mouse. It hides the focus through Shown but
        // leaves Current on Play, so switching the device to the gamepad brings it back without
        // another frame.
        s.Move(20, 10);
        focus.Frame();
        Assert.Equal(InputDevice.Mouse, s.scene.ui.LastDevice);
        Assert.Null(focus.Shown);
        Assert.Same(s.play, focus.Current);

        s.scene.ui.LastDevice = InputDevice.Gamepad;
        Assert.Same(s.play, focus.Shown);
    }
}
