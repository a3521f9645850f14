using System.Numerics;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// What the first gamepad holds this frame: its left stick, three face buttons, back and start, and which of A
/// and the d-pad's left, down and right went down this frame.
/// </summary>
public readonly record struct GamepadState(Vector2 Stick, bool Shoot, bool Run, bool Pass, bool BackPressed, bool StartPressed,
    bool ShootPressed = false, bool LeftPressed = false, bool DownPressed = false, bool RightPressed = false);
