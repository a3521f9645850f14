using Raylib_cs;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// The one place the host reads keys and gamepad buttons from: each frame it merges what the devices hold with
/// what a script holds, so scripted keys take exactly the path real keys take.
/// </summary>
public sealed class InputLayer
{
    readonly HashSet<KeyboardKey> scripted = new();
    readonly Held<KeyboardKey> keys = new();
    readonly Held<GamepadButton> buttons = new();

    /// <summary>The stick a script set; it holds until the script sets another.</summary>
    public System.Numerics.Vector2 ScriptedStick { get; set; }

    /// <summary>The pointer a script holds; while set it stands in for the mouse (see <see cref="PointerRouting"/>).</summary>
    public ScriptedPointer? ScriptedPointer { get; set; }

    public void Press(KeyboardKey key) => scripted.Add(key);
    public void Release(KeyboardKey key) => scripted.Remove(key);

    /// <summary>Takes this frame's state: a key is down when a device or the script holds it.</summary>
    public void BeginFrame(Func<KeyboardKey, bool> deviceDown, Func<GamepadButton, bool>? padDown = null)
    {
        keys.Take(KeyNames.All, key => scripted.Contains(key) || deviceDown(key));
        buttons.Take(PadButtonNames.All, button => padDown?.Invoke(button) == true);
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
