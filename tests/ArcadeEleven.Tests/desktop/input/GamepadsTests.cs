using System.Numerics;
using ArcadeEleven.Desktop.Input;
using Raylib_cs;

namespace ArcadeEleven.Tests.Desktop.Input;

public sealed class GamepadsTests
{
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
    public void A_pad_plugged_in_later_plays_from_the_next_frame_and_every_pad_counts()
    {
        var devices = new Pads();
        var pads = new Gamepads(devices);
        devices.down.Add((2, GamepadButton.RightFaceDown));
        pads.Poll();
        Assert.False(pads.Down(GamepadButton.RightFaceDown));

        devices.plugged[2] = true;
        pads.Poll();
        Assert.True(pads.Down(GamepadButton.RightFaceDown));

        devices.plugged[0] = true;
        devices.down.Add((0, GamepadButton.LeftFaceUp));
        pads.Poll();
        Assert.Equal(2, pads.Count);
        Assert.True(pads.Down(GamepadButton.LeftFaceUp));

        devices.plugged[2] = false;
        pads.Poll();
        Assert.False(pads.Down(GamepadButton.RightFaceDown));
    }

    [Fact]
    public void The_stick_leaning_furthest_steers_up_is_up_and_a_resting_stick_is_still()
    {
        var devices = new Pads();
        devices.plugged[0] = devices.plugged[1] = true;
        devices.sticks[0] = new Vector2(0.1f, 0.05f);      // a worn stick at rest
        devices.sticks[1] = new Vector2(0.3f, -0.8f);      // pushed up (pads report down as positive)
        var pads = new Gamepads(devices);
        pads.Poll();
        Assert.Equal(new Vector2(0.3f, 0.8f), pads.Stick());

        devices.sticks[1] = Vector2.Zero;
        Assert.Equal(Vector2.Zero, pads.Stick());
    }

    [Fact]
    public void The_frame_knows_which_device_was_used_and_a_script_holds_pad_buttons_and_the_pad_stick()
    {
        var input = new InputLayer();
        input.BeginFrame(key => key == KeyboardKey.Down);
        Assert.Equal(ArcadeEleven.Platform.InputDevice.Keyboard, input.UsedNow);
        input.BeginFrame(key => key == KeyboardKey.Down);
        Assert.Null(input.UsedNow);

        input.Press(GamepadButton.RightFaceDown);
        input.BeginFrame(_ => false);
        Assert.True(input.WasPressed(GamepadButton.RightFaceDown));
        Assert.Equal(ArcadeEleven.Platform.InputDevice.Gamepad, input.UsedNow);

        input.ScriptedPadStick = new Vector2(-0.4f, 0f);
        input.BeginFrame(_ => false, padStick: new Vector2(-0.4f, 0f));
        Assert.Equal(new Vector2(-0.8f, 0f), input.PadStick);
        Assert.Equal(ArcadeEleven.Platform.InputDevice.Gamepad, input.UsedNow);
    }
}
