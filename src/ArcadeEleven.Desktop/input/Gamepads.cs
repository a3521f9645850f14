using System.Numerics;
using ArcadeEleven.Platform;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Input;

/// <summary>What the host asks of the gamepad devices; raylib in the window, a stand-in in tests.</summary>
public interface IPadReader
{
    bool Available(int pad);
    string Name(int pad);
    bool Down(int pad, GamepadButton button);
    /// <summary>The left stick as the pad reports it: x right, y down, each from -1 to 1.</summary>
    Vector2 LeftStick(int pad);
}

/// <summary>
/// Every gamepad plugged in, each read on its own, looked for again each frame so one plugged in mid-game plays at
/// once. Each pad coming or going is logged.
/// </summary>
public sealed class Gamepads(IPadReader reader)
{
    /// <summary>As many pads as raylib keeps.</summary>
    public const int MaxPads = 4;
    /// <summary>A stick leaning less than this is at rest: worn sticks never centre exactly.</summary>
    public const float DeadZone = 0.15f;

    readonly bool[] connected = new bool[MaxPads];

    public int Count => connected.Count(c => c);

    /// <summary>Once a frame, before reading: notices pads plugged in or pulled out.</summary>
    public void Poll()
    {
        for (int pad = 0; pad < MaxPads; pad++)
        {
            bool now = reader.Available(pad);
            if (now == connected[pad]) continue;
            connected[pad] = now;
            DevLog.Write(now ? $"Gamepad {pad + 1} connected: {reader.Name(pad)}" : $"Gamepad {pad + 1} disconnected");
        }
    }

    public bool Connected(int pad) => connected[pad];

    /// <summary>One pad's button; a pad not plugged in holds none.</summary>
    public bool Down(int pad, GamepadButton button) => connected[pad] && reader.Down(pad, button);

    /// <summary>One pad's stick in the game's axes (vertical up); zero when it rests or the pad is not plugged in.</summary>
    public Vector2 Stick(int pad)
    {
        if (!connected[pad]) return Vector2.Zero;
        var raw = reader.LeftStick(pad);
        var stick = new Vector2(raw.X, -raw.Y);
        return stick.Length() >= DeadZone ? stick : Vector2.Zero;
    }
}

/// <summary>The gamepads as raylib sees them.</summary>
public sealed class RaylibPads : IPadReader
{
    public bool Available(int pad) => Raylib.IsGamepadAvailable(pad);
    public string Name(int pad) => Raylib.GetGamepadName_(pad);
    public bool Down(int pad, GamepadButton button) => Raylib.IsGamepadButtonDown(pad, button);
    public Vector2 LeftStick(int pad) =>
        new(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
}
