using System.Numerics;
using ArcadeEleven.UserSettings;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// Which keys and gamepad buttons each command answers to: two key slots and two button slots a command, an
/// empty slot holding <see cref="KeyboardKey.Null"/> or <see cref="GamepadButton.Unknown"/>.
/// </summary>
public sealed class ControlBindings : ICommandReader
{
    const int PadSlots = BindingSlots.Count - BindingSlots.Keys;

    readonly Dictionary<GameCommand, KeyboardKey[]> keys = new();
    readonly Dictionary<GameCommand, GamepadButton[]> buttons = new();

    public ControlBindings()
    {
        foreach (var command in GameCommands.All)
        {
            keys[command] = new KeyboardKey[BindingSlots.Keys];
            buttons[command] = new GamepadButton[PadSlots];
        }
    }

    /// <summary>The defaults of a set (see <see cref="Halves"/> for the two halves).</summary>
    public static ControlBindings Defaults(KeyboardSet set = KeyboardSet.OnePlayer) => set switch
    {
        KeyboardSet.LeftHalf => Halves.Left(),
        KeyboardSet.RightHalf => Halves.Right(),
        _ => OnePlayer(),
    };

    /// <summary>Arrows or WASD steer, Space shoots, Shift runs, E passes, P or Esc pauses, Esc goes back, F11 fills the screen, = and - zoom the camera.</summary>
    static ControlBindings OnePlayer()
    {
        var b = new ControlBindings();
        b.Bind(GameCommand.MoveUp, [KeyboardKey.Up, KeyboardKey.W], [GamepadButton.LeftFaceUp]);
        b.Bind(GameCommand.MoveDown, [KeyboardKey.Down, KeyboardKey.S], [GamepadButton.LeftFaceDown]);
        b.Bind(GameCommand.MoveLeft, [KeyboardKey.Left, KeyboardKey.A], [GamepadButton.LeftFaceLeft]);
        b.Bind(GameCommand.MoveRight, [KeyboardKey.Right, KeyboardKey.D], [GamepadButton.LeftFaceRight]);
        b.Bind(GameCommand.Shoot, [KeyboardKey.Space], [GamepadButton.RightFaceDown]);
        b.Bind(GameCommand.Run, [KeyboardKey.LeftShift, KeyboardKey.RightShift], [GamepadButton.RightFaceRight]);
        b.Bind(GameCommand.Pass, [KeyboardKey.E], [GamepadButton.RightFaceLeft]);
        b.Bind(GameCommand.Pause, [KeyboardKey.P, KeyboardKey.Escape], [GamepadButton.MiddleRight]);
        b.Bind(GameCommand.Back, [KeyboardKey.Escape], [GamepadButton.RightFaceRight, GamepadButton.MiddleLeft]);
        b.Bind(GameCommand.FullScreen, [KeyboardKey.F11], []);
        b.Bind(GameCommand.ZoomIn, [KeyboardKey.Equal, KeyboardKey.KpAdd], [GamepadButton.RightTrigger1]);
        b.Bind(GameCommand.ZoomOut, [KeyboardKey.Minus, KeyboardKey.KpSubtract], [GamepadButton.LeftTrigger1]);
        return b;
    }

    internal void Bind(GameCommand command, KeyboardKey[] keyList, GamepadButton[] buttonList)
    {
        keyList.CopyTo(keys[command], 0);
        buttonList.CopyTo(buttons[command], 0);
    }

    public KeyboardKey Key(GameCommand command, int slot) => keys[command][slot];
    public void SetKey(GameCommand command, int slot, KeyboardKey key) => keys[command][slot] = key;

    /// <summary>Gamepad slots count on from the key slots, as <see cref="BindingSlots"/> numbers them.</summary>
    public GamepadButton Button(GameCommand command, int slot) => buttons[command][slot - BindingSlots.Keys];
    public void SetButton(GameCommand command, int slot, GamepadButton button) => buttons[command][slot - BindingSlots.Keys] = button;

    public void CopyFrom(ControlBindings other)
    {
        foreach (var command in GameCommands.All)
        {
            other.keys[command].CopyTo(keys[command], 0);
            other.buttons[command].CopyTo(buttons[command], 0);
        }
    }

    /// <summary>A key of this command is down, whatever any gamepad holds.</summary>
    public bool KeyDown(GameCommand command, InputLayer input) => keys[command].Any(k => k != KeyboardKey.Null && input.IsDown(k));
    public bool KeyPressed(GameCommand command, InputLayer input) => keys[command].Any(k => k != KeyboardKey.Null && input.WasPressed(k));

    /// <summary>A button of this command is down on the merged pads, whatever the keys hold.</summary>
    public bool ButtonDown(GameCommand command, InputLayer input) => buttons[command].Any(b => b != GamepadButton.Unknown && input.IsDown(b));
    public bool ButtonPressed(GameCommand command, InputLayer input) => buttons[command].Any(b => b != GamepadButton.Unknown && input.WasPressed(b));

    /// <summary>One pad holds a button of this command.</summary>
    public bool PadDown(GameCommand command, InputLayer input, int pad) =>
        buttons[command].Any(b => b != GamepadButton.Unknown && input.IsDown(pad, b));
    public bool PadPressed(GameCommand command, InputLayer input, int pad) =>
        buttons[command].Any(b => b != GamepadButton.Unknown && input.WasPressed(pad, b));

    public bool IsDown(GameCommand command, InputLayer input) => KeyDown(command, input) || ButtonDown(command, input);

    public bool WasPressed(GameCommand command, InputLayer input) => KeyPressed(command, input) || ButtonPressed(command, input);

    /// <summary>
    /// The stick of this frame: the four move commands, plus a gamepad's stick, plus the scripted stick, clamped
    /// per axis. Vertical is positive for up (toward the far side of the screen).
    /// </summary>
    public Vector2 Stick(InputLayer input, Vector2 gamepad)
    {
        float h = Axis(GameCommand.MoveRight, input) - Axis(GameCommand.MoveLeft, input);
        float v = Axis(GameCommand.MoveUp, input) - Axis(GameCommand.MoveDown, input);
        var sum = new Vector2(h, v) + gamepad + input.ScriptedStick;
        return Vector2.Clamp(sum, -Vector2.One, Vector2.One);
    }

    float Axis(GameCommand command, InputLayer input) => IsDown(command, input) ? 1f : 0f;
}
