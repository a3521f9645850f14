using System.Numerics;
using ArcadeEleven.Platform;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// The one place the host reads keys and gamepad buttons from: each frame it merges what the devices hold with
/// what a script holds, so scripted keys take exactly the path real keys take. Each gamepad is read on its own;
/// the merged view (a button any pad holds, the stick leaning furthest) serves the player in charge, and leaves out
/// the pads other players hold.
/// </summary>
public sealed class InputLayer
{
    /// <summary>How far a gamepad's stick leans before it counts as the gamepad being used.</summary>
    const float StickInUse = 0.5f;

    readonly HashSet<KeyboardKey> scripted = new();
    readonly HashSet<(int pad, GamepadButton button)> scriptedButtons = new();
    readonly Held<KeyboardKey> keys = new();
    readonly Held<GamepadButton> buttons = new();
    readonly Held<GamepadButton>[] padButtons = [.. Enumerable.Range(0, Gamepads.MaxPads).Select(_ => new Held<GamepadButton>())];
    readonly Vector2[] padSticks = new Vector2[Gamepads.MaxPads];
    readonly Vector2[] scriptedPadSticks = new Vector2[Gamepads.MaxPads];
    readonly bool?[] scriptedPlugged = new bool?[Gamepads.MaxPads];

    /// <summary>The stick a script set; it holds until the script sets another.</summary>
    public Vector2 ScriptedStick { get; set; }

    /// <summary>The merged gamepads' left stick this frame, the scripted one included.</summary>
    public Vector2 PadStick { get; private set; }

    /// <summary>The keyboard or the gamepad when either was used this frame (a press, a leaning stick); null otherwise.</summary>
    public InputDevice? UsedNow { get; private set; }

    /// <summary>The pad that last had a button pressed or its stick leaned; null until one has.</summary>
    public int? LastPad { get; private set; }

    /// <summary>Whether a pad slot holds a pad this frame.</summary>
    public Func<int, bool> Plugged { get; private set; } = _ => true;

    /// <summary>Which pads the merged view reads; every pad unless the host says otherwise (another player holds it).</summary>
    public Func<int, bool> MergesPad { get; set; } = _ => true;

    /// <summary>The pointer a script holds; while set it stands in for the mouse (see <see cref="PointerRouting"/>).</summary>
    public ScriptedPointer? ScriptedPointer { get; set; }

    public void Press(KeyboardKey key) => scripted.Add(key);
    public void Release(KeyboardKey key) => scripted.Remove(key);
    /// <summary>A scripted button with no pad named is the first pad's.</summary>
    public void Press(GamepadButton button) => Press(0, button);
    public void Release(GamepadButton button) => Release(0, button);
    public void Press(int pad, GamepadButton button) => scriptedButtons.Add((pad, button));
    public void Release(int pad, GamepadButton button) => scriptedButtons.Remove((pad, button));
    /// <summary>A script pulls a pad out or puts one in: from then on that slot is as the script says, whatever the host sees.</summary>
    public void SetScriptedPlugged(int pad, bool plugged) => scriptedPlugged[pad] = plugged;

    /// <summary>A pad's stick as a script sets it; it adds to the pad's own and holds until the script sets another.</summary>
    public void SetScriptedPadStick(int pad, Vector2 stick) => scriptedPadSticks[pad] = stick;

    /// <summary>Takes this frame's state: a key or button is down when a device or the script holds it.</summary>
    /// <param name="padDown">Whether a pad (by slot) holds a button.</param>
    /// <param name="padStick">A pad's left stick in the game's axes, dead zone applied.</param>
    /// <param name="padPlugged">Whether a pad slot holds a pad; without it every pad counts as plugged in.</param>
    public void BeginFrame(Func<KeyboardKey, bool> deviceDown, Func<int, GamepadButton, bool>? padDown = null,
        Func<int, Vector2>? padStick = null, Func<int, bool>? padPlugged = null)
    {
        var host = padPlugged ?? (_ => true);
        Plugged = pad => scriptedPlugged[pad] ?? host(pad);
        keys.Take(KeyNames.All, key => scripted.Contains(key) || deviceDown(key));
        var merged = Vector2.Zero;
        for (int pad = 0; pad < Gamepads.MaxPads; pad++)
        {
            int slot = pad;
            padButtons[pad].Take(PadButtonNames.All, button => scriptedButtons.Contains((slot, button)) || padDown?.Invoke(slot, button) == true);
            padSticks[pad] = Vector2.Clamp((padStick?.Invoke(pad) ?? Vector2.Zero) + scriptedPadSticks[pad], -Vector2.One, Vector2.One);
            if (padButtons[pad].Pressed() is not null || padSticks[pad].Length() >= StickInUse) LastPad = pad;
            if (MergesPad(pad) && padSticks[pad].Length() > merged.Length()) merged = padSticks[pad];
        }
        buttons.Take(PadButtonNames.All, MergedDown);
        PadStick = merged;
        UsedNow = buttons.Pressed() is not null || PadStick.Length() >= StickInUse ? InputDevice.Gamepad
            : keys.Pressed() is not null ? InputDevice.Keyboard
            : null;
    }

    bool MergedDown(GamepadButton button)
    {
        for (int pad = 0; pad < Gamepads.MaxPads; pad++)
            if (MergesPad(pad) && padButtons[pad].IsDown(button)) return true;
        return false;
    }

    /// <summary>Some key or gamepad button is down this frame.</summary>
    public bool AnyDown => keys.Any || buttons.Any;

    public bool IsDown(KeyboardKey key) => keys.IsDown(key);
    public bool WasPressed(KeyboardKey key) => keys.WasPressed(key);
    public bool WasReleased(KeyboardKey key) => keys.WasReleased(key);

    public bool IsDown(GamepadButton button) => buttons.IsDown(button);
    public bool WasPressed(GamepadButton button) => buttons.WasPressed(button);

    /// <summary>One pad's own button, whoever holds the pad.</summary>
    public bool IsDown(int pad, GamepadButton button) => padButtons[pad].IsDown(button);
    public bool WasPressed(int pad, GamepadButton button) => padButtons[pad].WasPressed(button);

    /// <summary>One pad's own stick, the scripted one included.</summary>
    public Vector2 StickOf(int pad) => padSticks[pad];

    /// <summary>A key that went down this frame, if any.</summary>
    public KeyboardKey? PressedKey() => keys.Pressed();

    /// <summary>A gamepad button that went down this frame, if any.</summary>
    public GamepadButton? PressedButton() => buttons.Pressed();

    /// <summary>A button went down this frame on any pad, merged or not.</summary>
    public bool AnyPadPressed => padButtons.Any(pad => pad.Pressed() is not null);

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
