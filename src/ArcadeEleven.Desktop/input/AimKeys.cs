using ArcadeEleven.Platform;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Input;

/// <summary>While the shoot-out's aim panel is on screen, Right/D, Down/S and Left/A click its three corners.</summary>
public sealed class AimKeys(Button[] corners)
{
    static readonly KeyboardKey[][] Keys =
    [
        [KeyboardKey.Right, KeyboardKey.D],
        [KeyboardKey.Down, KeyboardKey.S],
        [KeyboardKey.Left, KeyboardKey.A],
    ];

    public void Frame(InputLayer input)
    {
        if (corners.Length == 0 || !UiInput.IsVisible(corners[0].gameObject)) return;
        for (int choice = 0; choice < corners.Length && choice < Keys.Length; choice++)
            if (Keys[choice].Any(input.WasPressed))
            {
                corners[choice].Click();
                return;
            }
    }
}
