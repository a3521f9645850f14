using ArcadeEleven.Platform;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// While the shoot-out's aim panel is on screen, Right/D, Down/S and Left/A click its three corners; on a gamepad
/// the d-pad's right, down and left do, or A picks the corner the stick points at (the centre with the stick at rest
/// or pointing down).
/// </summary>
public sealed class AimKeys(Button[] corners)
{
    const int Right = 0, Centre = 1, Left = 2;
    /// <summary>How far the stick leans before A picks a side rather than the centre.</summary>
    const float StickSide = 0.5f;

    static readonly KeyboardKey[][] Keys =
    [
        [KeyboardKey.Right, KeyboardKey.D],
        [KeyboardKey.Down, KeyboardKey.S],
        [KeyboardKey.Left, KeyboardKey.A],
    ];

    public void Frame(InputLayer input, GamepadState pad = default)
    {
        if (corners.Length == 0 || !UiInput.IsVisible(corners[0].gameObject)) return;
        if (Choice(input, pad) is { } choice && choice < corners.Length) corners[choice].Click();
    }

    static int? Choice(InputLayer input, GamepadState pad)
    {
        for (int choice = 0; choice < Keys.Length; choice++)
            if (Keys[choice].Any(input.WasPressed)) return choice;
        if (pad.RightPressed) return Right;
        if (pad.DownPressed) return Centre;
        if (pad.LeftPressed) return Left;
        if (!pad.ShootPressed) return null;
        return pad.Stick.X > StickSide ? Right : pad.Stick.X < -StickSide ? Left : Centre;
    }
}
