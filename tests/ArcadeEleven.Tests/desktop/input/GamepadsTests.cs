/*
 * Checks how pad readings become game input, with a scripted reader in place of real devices.
 * Gamepads reads the devices on Poll and answers for each pad; InputLayer takes those answers in
 * BeginFrame and merges them into one view beside the single pads. A change to the scripted
 * devices therefore needs a new Poll, and for the merged view a new BeginFrame, before it is
 * checked.
 */
using System.Numerics;
using ArcadeEleven.Desktop.Input;
using Raylib_cs;

namespace ArcadeEleven.Tests.Desktop.Input;

public sealed class GamepadsTests
{
    /// <summary>
    /// The tests set these fields directly. Unplugging a pad does not clear its buttons or stick
    /// here, so ignoring them is left to Gamepads.
    /// </summary>
    sealed class Pads : IPadReader
    {
        public readonly bool[] plugged = new bool[Gamepads.MaxPads];
        public readonly HashSet<(int, GamepadButton)> down = new();
        public readonly Vector2[] sticks = new Vector2[Gamepads.MaxPads];

        public bool Available(int pad) => plugged[pad];
        public string Name(int pad) => $"pad {pad}";
        public bool Down(int pad, GamepadButton button) => down.Contains((pad, button));
        public Vector2 LeftStick(int pad) => sticks[pad];
    }

    [Fact]
    public void A_pad_plugged_in_later_plays_from_the_next_frame_and_each_pad_answers_for_itself()
    {
        var devices = new Pads();
        var pads = new Gamepads(devices);
        // Held on a pad that is not plugged in: it must not count until the pad is there.
        devices.down.Add((2, GamepadButton.RightFaceDown));
        pads.Poll();
        Assert.False(pads.Down(2, GamepadButton.RightFaceDown));

        devices.plugged[2] = true;
        pads.Poll();
        Assert.True(pads.Down(2, GamepadButton.RightFaceDown));

        devices.plugged[0] = true;
        devices.down.Add((0, GamepadButton.LeftFaceUp));
        pads.Poll();
        // Pads 0 and 2 are in with a gap at 1, so the count is not the highest index plus one.
        Assert.Equal(2, pads.Count);
        Assert.True(pads.Down(0, GamepadButton.LeftFaceUp));
        Assert.False(pads.Down(2, GamepadButton.LeftFaceUp));
        Assert.False(pads.Down(0, GamepadButton.RightFaceDown));

        devices.plugged[2] = false;
        pads.Poll();
        Assert.False(pads.Down(2, GamepadButton.RightFaceDown));
    }

    [Fact]
    public void Up_is_up_and_a_resting_stick_is_still()
    {
        var devices = new Pads();
        devices.plugged[0] = devices.plugged[1] = true;
        devices.sticks[0] = new Vector2(0.1f, 0.05f);      // a worn stick at rest
        devices.sticks[1] = new Vector2(0.3f, -0.8f);      // pushed up (pads report down as positive)
        var pads = new Gamepads(devices);
        pads.Poll();
        // The lean is about 0.11 long, small enough to be read as rest.
        Assert.Equal(Vector2.Zero, pads.Stick(0));
        // The vertical axis changes sign, -0.8 to 0.8, while 0.3 passes through unscaled.
        Assert.Equal(new Vector2(0.3f, 0.8f), pads.Stick(1));
    }

    [Fact]
    public void The_merged_view_takes_every_pad_but_those_another_player_holds()
    {
        var devices = new Pads();
        devices.plugged[0] = devices.plugged[1] = devices.plugged[2] = true;
        devices.sticks[0] = new Vector2(0.5f, 0f);
        devices.sticks[2] = new Vector2(0f, -0.9f);
        devices.down.Add((1, GamepadButton.RightFaceDown));
        var pads = new Gamepads(devices);
        pads.Poll();
        var input = new InputLayer();

        input.BeginFrame(_ => false, pads.Down, pads.Stick);
        Assert.True(input.WasPressed(GamepadButton.RightFaceDown));
        // The sticks are not added up: pad 2 leans 0.9 and pad 0 leans 0.5, and the stronger lean
        // is taken whole.
        Assert.Equal(new Vector2(0f, 0.9f), input.PadStick);
        Assert.Equal(2, input.LastPad);

        // Leaves pad 0 alone in the merged view, as if other players held pads 1 and 2. Those two
        // still answer when asked for by number.
        input.MergesPad = pad => pad == 0;
        input.BeginFrame(_ => false, pads.Down, pads.Stick);
        Assert.False(input.IsDown(GamepadButton.RightFaceDown));
        Assert.True(input.IsDown(1, GamepadButton.RightFaceDown));
        Assert.Equal(new Vector2(0.5f, 0f), input.PadStick);
        Assert.Equal(new Vector2(0f, 0.9f), input.StickOf(2));
    }

    [Fact]
    public void The_frame_knows_which_device_was_used_and_a_script_holds_pad_buttons_and_the_pad_stick()
    {
        var input = new InputLayer();
        input.BeginFrame(key => key == KeyboardKey.Down);
        Assert.Equal(ArcadeEleven.Platform.InputDevice.Keyboard, input.UsedNow);
        // The key is still down from the frame before, and a mere hold does not count as use.
        input.BeginFrame(key => key == KeyboardKey.Down);
        Assert.Null(input.UsedNow);

        input.Press(GamepadButton.RightFaceDown);
        input.BeginFrame(_ => false);
        Assert.True(input.WasPressed(GamepadButton.RightFaceDown));
        Assert.Equal(ArcadeEleven.Platform.InputDevice.Gamepad, input.UsedNow);

        input.SetScriptedPadStick(0, new Vector2(-0.4f, 0f));
        input.BeginFrame(_ => false, padStick: _ => new Vector2(-0.4f, 0f));
        // Here the scripted lean and the device's lean do add up: -0.4 and -0.4 give -0.8.
        Assert.Equal(new Vector2(-0.8f, 0f), input.PadStick);
        Assert.Equal(ArcadeEleven.Platform.InputDevice.Gamepad, input.UsedNow);
    }
}
