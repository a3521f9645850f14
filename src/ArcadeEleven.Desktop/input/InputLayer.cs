using System.Numerics;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// The one place the host reads keys from: each frame it merges what the devices hold with what a script holds,
/// so scripted keys take exactly the path real keys take.
/// </summary>
public sealed class InputLayer
{
    readonly HashSet<KeyboardKey> scripted = new();
    HashSet<KeyboardKey> down = new();
    HashSet<KeyboardKey> previous = new();

    /// <summary>The stick a script set; it holds until the script sets another.</summary>
    public Vector2 ScriptedStick { get; set; }

    public void Press(KeyboardKey key) => scripted.Add(key);
    public void Release(KeyboardKey key) => scripted.Remove(key);

    /// <summary>Takes this frame's key state: a key is down when a device or the script holds it.</summary>
    public void BeginFrame(Func<KeyboardKey, bool> deviceDown)
    {
        (previous, down) = (down, previous);
        down.Clear();
        foreach (var key in KeyNames.All)
            if (scripted.Contains(key) || deviceDown(key)) down.Add(key);
    }

    public bool IsDown(KeyboardKey key) => down.Contains(key);
    public bool WasPressed(KeyboardKey key) => down.Contains(key) && !previous.Contains(key);
    public bool WasReleased(KeyboardKey key) => !down.Contains(key) && previous.Contains(key);

    /// <summary>
    /// The stick of this frame: arrows or WASD, plus a gamepad's stick, plus the scripted stick, clamped per axis.
    /// Vertical is positive for up (toward the far side of the screen).
    /// </summary>
    public Vector2 Stick(Vector2 gamepad)
    {
        float h = Axis(KeyboardKey.Right, KeyboardKey.D) - Axis(KeyboardKey.Left, KeyboardKey.A);
        float v = Axis(KeyboardKey.Up, KeyboardKey.W) - Axis(KeyboardKey.Down, KeyboardKey.S);
        var sum = new Vector2(h, v) + gamepad + ScriptedStick;
        return Vector2.Clamp(sum, -Vector2.One, Vector2.One);
    }

    float Axis(KeyboardKey a, KeyboardKey b) => IsDown(a) || IsDown(b) ? 1f : 0f;
}
