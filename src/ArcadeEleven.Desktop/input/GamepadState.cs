using System.Numerics;

namespace ArcadeEleven.Desktop.Input;

/// <summary>What the first gamepad holds this frame: its left stick, three face buttons, back and start.</summary>
public readonly record struct GamepadState(Vector2 Stick, bool Shoot, bool Run, bool Pass, bool BackPressed, bool StartPressed);
