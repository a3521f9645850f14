/*
 * Checks the line that tells the player which keys or buttons move, select and go back. The first
 * two tests call FocusHint.For directly on a BindingEditor and compare the wording. The others run
 * a HeadlessGame, where LastDevice and the enabled panels decide whether the hint shows, and where
 * its band must stay clear of the controls. The last test applies the same idea of the device last
 * used to the match introduction.
 */
using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Ui;
using ArcadeEleven.Shell;
using ArcadeEleven.UserSettings;
using Raylib_cs;

namespace ArcadeEleven.Tests.SceneData.Ui.Focus;

public sealed class FocusHintTests
{
    [Fact]
    public void The_hint_names_what_the_bindings_hold_now_for_the_device_last_used()
    {
        var editor = new BindingEditor(ControlBindings.Defaults());
        Assert.Equal("ARROWS / WASD move   ENTER / SPACE select   ESCAPE back", FocusHint.For(InputDevice.Keyboard, editor));
        Assert.Equal("D-PAD / STICK move   A select   B back", FocusHint.For(InputDevice.Gamepad, editor));
        // Two on the keyboard: the keys of the half whoever steers the menus holds; a pad keeps its own buttons.
        Assert.Equal("W A S D move   ENTER / F select   ESCAPE back", FocusHint.For(InputDevice.Keyboard, editor, KeyboardSet.LeftHalf));
        Assert.Equal("ARROWS move   ENTER / SLASH select   BACKSPACE back", FocusHint.For(InputDevice.Keyboard, editor, KeyboardSet.RightHalf));
        Assert.Equal("D-PAD / STICK move   A select   B back", FocusHint.For(InputDevice.Gamepad, editor, KeyboardSet.LeftHalf));

        // SPACE sits in slot 0 of Shoot, so K replaces it while ENTER stays, giving "ENTER / K".
        // The same editor is asked again, so the hint has to read the bindings at each call.
        editor.Bindings.SetKey(GameCommand.Shoot, 0, KeyboardKey.K);
        // BindingSlots.Keys is used as the index of a pad slot. Putting RightFaceUp there turns "B
        // back" into "Y back".
        editor.Bindings.SetButton(GameCommand.Back, BindingSlots.Keys, GamepadButton.RightFaceUp);
        Assert.Contains("ENTER / K select", FocusHint.For(InputDevice.Keyboard, editor));
        Assert.Contains("Y back", FocusHint.For(InputDevice.Gamepad, editor));
    }

    [Fact]
    public void While_the_shoot_slot_waits_for_its_key_the_hint_names_no_prompt()
    {
        var editor = new BindingEditor(ControlBindings.Defaults());
        // The slot is now waiting, so SPACE drops out of the hint and only ENTER is left for
        // select.
        editor.Capture(GameCommand.Shoot, 0);

        string hint = FocusHint.For(InputDevice.Keyboard, editor);
        Assert.Equal("ARROWS / WASD move   ENTER select   ESCAPE back", hint);
        Assert.DoesNotContain("Press", hint);
    }

    [Fact]
    public void The_hint_shows_on_the_menus_for_keys_and_pads_but_not_for_the_mouse_nor_over_a_match_or_shoot_out()
    {
        using var game = HeadlessGame.Start();
        // Gives the game time to reach the menu before its labels are looked up and the hint is
        // judged.
        game.Advance(1.5f);
        // "Line" is too common a name by itself, so the grandparent must be "Focus hint". Inactive
        // labels are included because the hint may be hidden at this moment.
        var line = game.Scene.FindAll<Label>(includeInactive: true).Single(l => l.gameObject.name == "Line" && l.transform.parent?.parent?.gameObject.name == "Focus hint");
        // Runs a frame before looking, so that a change of device or panel can take effect. Each
        // call therefore moves the game on.
        bool Shown() { game.Tick(); return UiInput.IsVisible(line.gameObject); }

        game.Scene.ui.Focus.Frame();
        Assert.True(Shown());
        game.Scene.ui.LastDevice = InputDevice.Gamepad;
        Assert.True(Shown());
        Assert.StartsWith("D-PAD", line.text);
        game.Scene.ui.LastDevice = InputDevice.Mouse;
        Assert.False(Shown());

        // Back to a device that shows the hint, so that the match panel alone can be the reason it
        // hides.
        game.Scene.ui.LastDevice = InputDevice.Keyboard;
        game.Game.Gui.EnablePanel(PanelIndex.MatchDisplay);
        Assert.False(Shown());
        game.Game.Gui.DisablePanel(PanelIndex.MatchDisplay);
        // Proves the hint returns once the panel is gone; otherwise the shoot-out check below
        // could pass on a hint that was still hidden.
        Assert.True(Shown());
        game.Game.Gui.EnablePanel(PanelIndex.ShootoutDisplay);
        Assert.False(Shown());
    }

    [Theory]
    [InlineData("Main menu", 1280, 720)]
    [InlineData("Quick Match", 1280, 720)]
    [InlineData("Quick Match", 1920, 1080)]
    [InlineData("Tournament", 1280, 720)]
    [InlineData("Tournament > New Tournament", 1280, 720)]
    [InlineData("Tournament > New Tournament", 1920, 1080)]
    [InlineData("Settings > Sound, Display & Keys > Key Bindings", 1280, 720)]
    public void The_hint_never_lies_over_a_control_the_focus_can_reach_nor_the_players_row(string screen, int width, int height)
    {
        using var game = HeadlessGame.Start();
        game.Scene.ui.SetScreen(width, height);
        game.Advance(1.5f);
        // A path of buttons from the main menu.
        foreach (var step in screen.Split(" > "))
        {
            // "Main menu" is the starting point and not a button. "Tournament > New Tournament"
            // becomes two clicks, each followed by a wait for the next screen.
            if (step != "Main menu") game.Click(step);
            game.Advance(1.5f);
        }
        game.Scene.ui.LastDevice = InputDevice.Keyboard;
        game.Scene.ui.Focus.Frame();
        game.Tick(2);

        var nodes = game.Scene.ui.VisibleNodes();
        var band = nodes.Single(n => n.gameObject.name == "Band" && n.gameObject.transform.parent?.gameObject.name == "Focus hint");
        var reachable = game.Scene.ui.Focus.Reachable;
        // Without this the overlap check below would pass on an empty list.
        Assert.NotEmpty(reachable);
        Assert.DoesNotContain(reachable, r => LabelLayout.Intersects(r.rect, band.rect));
        // Screens without a players row pass this check, as no node matches the name.
        Assert.DoesNotContain(nodes, n => n.gameObject.name == "Players row" && LabelLayout.Intersects(n.rect, band.rect));
    }

    [Fact]
    public void The_introduction_puts_the_device_last_used_on_its_main_line()
    {
        using var game = HeadlessGame.Start();
        game.Advance(1.5f);
        var keys = game.Scene.FindAll<Label>(includeInactive: true).Single(l => l.gameObject.name == "Pass · Change keys");
        game.Tick();
        // Nothing has set a device yet, so the key is expected. After the switch to the pad the
        // same label must read "X".
        Assert.Equal("E", keys.text);
        game.Scene.ui.LastDevice = InputDevice.Gamepad;
        game.Game.Gui.EnablePanel(PanelIndex.MatchIntro);
        game.Tick(2);
        Assert.Equal("X", keys.text);
    }
}
