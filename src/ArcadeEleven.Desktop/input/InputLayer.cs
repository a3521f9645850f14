using ArcadeEleven.Platform;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// The one place the host reads keys and gamepad buttons from: each frame it merges what the devices hold with
/// what a script holds, so scripted keys take exactly the path real keys take.
/// </summary>
public sealed class InputLayer
{
    /// <summary>How far a gamepad's stick leans before it counts as the gamepad being used.</summary>
    const float StickInUse = 0.5f;

    readonly HashSet<KeyboardKey> scripted = new();
    readonly HashSet<GamepadButton> scriptedButtons = new();
    readonly Held<KeyboardKey> keys = new();
    readonly Held<GamepadButton> buttons = new();

    /// <summary>The stick a script set; it holds until the script sets another.</summary>
    public System.Numerics.Vector2 ScriptedStick { get; set; }

    /// <summary>The gamepad stick a script set; it adds to the gamepads' own and holds until the script sets another.</summary>
    public System.Numerics.Vector2 ScriptedPadStick { get; set; }

    /// <summary>The gamepads' left stick this frame, the scripted one included.</summary>
    public System.Numerics.Vector2 PadStick { get; private set; }

    /// <summary>The keyboard or the gamepad when either was used this frame (a press, a leaning stick); null otherwise.</summary>
    public InputDevice? UsedNow { get; private set; }

    /// <summary>The pointer a script holds; while set it stands in for the mouse (see <see cref="PointerRouting"/>).</summary>
    public ScriptedPointer? ScriptedPointer { get; set; }

    public void Press(KeyboardKey key) => scripted.Add(key);
    public void Release(KeyboardKey key) => scripted.Remove(key);
    public void Press(GamepadButton button) => scriptedButtons.Add(button);
    public void Release(GamepadButton button) => scriptedButtons.Remove(button);

    /// <summary>Takes this frame's state: a key or button is down when a device or the script holds it.</summary>
    public void BeginFrame(Func<KeyboardKey, bool> deviceDown, Func<GamepadButton, bool>? padDown = null,
        System.Numerics.Vector2 padStick = default)
    {
        keys.Take(KeyNames.All, key => scripted.Contains(key) || deviceDown(key));
        buttons.Take(PadButtonNames.All, button => scriptedButtons.Contains(button) || padDown?.Invoke(button) == true);
        PadStick = System.Numerics.Vector2.Clamp(padStick + ScriptedPadStick, -System.Numerics.Vector2.One, System.Numerics.Vector2.One);
        UsedNow = buttons.Pressed() is not null || PadStick.Length() >= StickInUse ? InputDevice.Gamepad
            : keys.Pressed() is not null ? InputDevice.Keyboard
            : null;
    }

    /// <summary>Some key or gamepad button is down this frame.</summary>
    public bool AnyDown => keys.Any || buttons.Any;

    public bool IsDown(KeyboardKey key) => keys.IsDown(key);
    public bool WasPressed(KeyboardKey key) => keys.WasPressed(key);
    public bool WasReleased(KeyboardKey key) => keys.WasReleased(key);

    public bool IsDown(GamepadButton button) => buttons.IsDown(button);
    public bool WasPressed(GamepadButton button) => buttons.WasPressed(button);

    /// <summary>A key that went down this frame, if any.</summary>
    public KeyboardKey? PressedKey() => keys.Pressed();

    /// <summary>A gamepad button that went down this frame, if any.</summary>
    public GamepadButton? PressedButton() => buttons.Pressed();

    /// <summary>What is down this frame and what was down the frame before, for one kind of input.</summary>
    sealed class Held<T> where T : struct
    {
        HashSet<T> down = new();
        HashSet<T> previous = new();

        public void Take(IEnumerable<T> all, Func<T, bool> isDown)
        {
            (previous, down) = (down, previous);
            down.Clear();
            foreach (var input in all)
                if (isDown(input)) down.Add(input);
        }

        public bool Any => down.Count > 0;
        public bool IsDown(T input) => down.Contains(input);
        public bool WasPressed(T input) => down.Contains(input) && !previous.Contains(input);
        public bool WasReleased(T input) => !down.Contains(input) && previous.Contains(input);

        public T? Pressed()
        {
            foreach (var input in down)
                if (!previous.Contains(input)) return input;
            return null;
        }
    }
}
