/*
 * Follows a captured key from the binding editor to its effect in the match or the menus. Player
 * bundles an input layer, an editor and the frame controls, and its Frame method plays one whole
 * frame with exactly the given keys held. A test first calls Capture to make a slot wait, then
 * plays a frame with the key to bind it, then a frame with none to let it go. After that the same
 * key is pressed again to see what it drives.
 */
using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Tests.Shell;
using ArcadeEleven.UserSettings;
using Raylib_cs;

namespace ArcadeEleven.Tests.Desktop.Input;

/// <summary>A slot waiting for a key takes the next one pressed, and from then on that key drives the command.</summary>
public sealed class ReboundKeysTests
{
    sealed class Player(QuickMatchDriver driver)
    {
        public readonly InputLayer input = new();
        public readonly BindingEditor editor = new(ControlBindings.Defaults());
        public readonly GameSettings settings = new();
        FrameControls? controls;

        /// <summary>One frame as the window runs it: keys in, the frame's controls applied, the scene ticked.</summary>
        public void Frame(params KeyboardKey[] held)
        {
            // Built on the first frame and then kept, since a field initialiser could not read
            // settings and editor.
            controls ??= new FrameControls(driver.headless.Scene, driver.headless.Game.Interface, settings, editor);
            // Keys not listed are released first, so a call with no arguments lets go of
            // everything and a new key needs no separate release.
            foreach (var key in KeyNames.All) input.Release(key);
            foreach (var key in held) input.Press(key);
            // The polling function reports no key, so the frame holds just what Press put in.
            input.BeginFrame(_ => false);
            controls.Apply(input);
            driver.headless.Tick();
        }
    }

    [Fact]
    public void A_rebound_shoot_key_charges_and_arms_the_shot_and_the_old_key_no_longer_does()
    {
        using var driver = new QuickMatchDriver().KickOff();
        driver.headless.Tick(30); // the controls fade in
        var player = new Player(driver);
        player.editor.Capture(GameCommand.Shoot, 0);
        player.Frame(KeyboardKey.K);
        player.Frame();
        Assert.Equal("K", player.editor.Describe(GameCommand.Shoot, 0));
        Assert.Equal(0, driver.Match.User.shootCount);  // the press that was bound shot nothing

        // The ball is given to the home side before either key is tried, so Space failing to arm a
        // shot comes from the binding and not from lack of possession.
        driver.Match.IsHomeBall = true;
        driver.Match.LastPlayerTouch = driver.Match.HomeTeamPlayers[10];
        for (int frame = 0; frame < 8; frame++) player.Frame(KeyboardKey.Space);
        player.Frame();
        Assert.False(driver.Match.User.IsShootPending);

        for (int frame = 0; frame < 8; frame++) player.Frame(KeyboardKey.K);
        player.Frame();
        // Eight frames held give a count of 7, one fewer than the frames; letting go in the ninth
        // arms the shot.
        Assert.Equal(7, driver.Match.User.shootCount);
        Assert.True(driver.Match.User.IsShootPending);
    }

    /// <summary>
    /// The rows give the command, the key slot and the expected horizontal and vertical lean, with
    /// up positive; both key slots, 0 and 1, are covered.
    /// </summary>
    [Theory]
    [InlineData(GameCommand.MoveLeft, 1, -1f, 0f)]
    [InlineData(GameCommand.MoveDown, 0, 0f, -1f)]
    [InlineData(GameCommand.MoveUp, 1, 0f, 1f)]
    [InlineData(GameCommand.MoveRight, 0, 1f, 0f)]
    public void A_key_bound_to_a_move_command_steers_the_stick_that_way(GameCommand command, int slot, float h, float v)
    {
        using var driver = new QuickMatchDriver().KickOff();
        var player = new Player(driver);
        player.editor.Capture(command, slot);
        // This press is taken by the waiting slot; the one after the release steers.
        player.Frame(KeyboardKey.J);
        player.Frame();

        player.Frame(KeyboardKey.J);

        var stick = driver.headless.Scene.joysticks.Get("General");
        Assert.Equal((h, v), (stick.Horizontal, stick.Vertical));
    }

    [Fact]
    public void Esc_pressed_for_a_waiting_slot_is_bound_and_does_not_also_go_back()
    {
        using var driver = new QuickMatchDriver();
        Assert.True(driver.IsShown(6));
        var player = new Player(driver);
        player.editor.Capture(GameCommand.Pass, 1);
        player.Frame(KeyboardKey.Escape);
        player.Frame();
        // Slot 1 takes a key, so Esc is an ordinary candidate here, and the panel staying open
        // shows that the press was used up.
        Assert.Equal("ESCAPE", player.editor.Describe(GameCommand.Pass, 1));
        Assert.True(driver.IsShown(6));

        player.Frame(KeyboardKey.Escape);
        // The panel needs time to close after the second Esc, now an ordinary press.
        driver.Advance(1f);
        Assert.False(driver.IsShown(6));
    }

    [Fact]
    public void A_gamepad_slot_ignores_keys_Esc_gives_up_the_wait_and_Delete_empties_a_slot()
    {
        using var driver = new QuickMatchDriver();
        var player = new Player(driver);
        // Slots 2 and 3 hold gamepad buttons. K leaves the slot waiting, and Esc, which a key slot
        // would have bound, ends the wait here.
        player.editor.Capture(GameCommand.Shoot, 3);
        player.Frame(KeyboardKey.K);
        Assert.Equal("Press a button…", player.editor.Describe(GameCommand.Shoot, 3));
        player.Frame(KeyboardKey.Escape);
        Assert.Equal("", player.editor.Describe(GameCommand.Shoot, 3));
        Assert.Equal("SPACE", player.editor.Describe(GameCommand.Shoot, 0));

        player.editor.Capture(GameCommand.Shoot, 2);
        player.Frame(KeyboardKey.Delete);
        Assert.Equal("", player.editor.Describe(GameCommand.Shoot, 2));
        // An emptied button slot reads as Unknown as well as showing no text.
        Assert.Equal(GamepadButton.Unknown, player.editor.Bindings.Button(GameCommand.Shoot, 2));
    }
}
