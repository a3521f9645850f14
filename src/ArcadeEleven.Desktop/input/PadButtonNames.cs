/*
 * Pairs gamepad buttons with their names in one fixed table, searched from the top in both
 * directions; InputLayer polls just the buttons listed here, so it would never report one left out
 * as down.
 */
using Raylib_cs;

namespace ArcadeEleven.Desktop.Input;

/// <summary>Gamepad buttons by the names the screens and the settings file use: A, B, X, Y, START, D-PAD UP...</summary>
public static class PadButtonNames
{
    /// <summary>
    /// Names must be upper case, since TryParse upper-cases its input before an exact comparison.
    /// The table must also stay above All, which is built from it during static initialization.
    /// </summary>
    static readonly (GamepadButton button, string name)[] table =
    [
        (GamepadButton.LeftFaceUp, "D-PAD UP"),
        (GamepadButton.LeftFaceRight, "D-PAD RIGHT"),
        (GamepadButton.LeftFaceDown, "D-PAD DOWN"),
        (GamepadButton.LeftFaceLeft, "D-PAD LEFT"),
        (GamepadButton.RightFaceUp, "Y"),
        (GamepadButton.RightFaceRight, "B"),
        (GamepadButton.RightFaceDown, "A"),
        (GamepadButton.RightFaceLeft, "X"),
        (GamepadButton.LeftTrigger1, "LB"),
        (GamepadButton.LeftTrigger2, "LT"),
        (GamepadButton.RightTrigger1, "RB"),
        (GamepadButton.RightTrigger2, "RT"),
        (GamepadButton.MiddleLeft, "SELECT"),
        (GamepadButton.Middle, "GUIDE"),
        (GamepadButton.MiddleRight, "START"),
        (GamepadButton.LeftThumb, "LEFT STICK"),
        (GamepadButton.RightThumb, "RIGHT STICK"),
    ];

    /// <summary>Every button the host polls each frame.</summary>
    public static IReadOnlyList<GamepadButton> All { get; } = table.Select(e => e.button).ToArray();

    /// <summary>
    /// Throws InvalidOperationException for a button outside the table, such as Unknown.
    /// </summary>
    public static string NameOf(GamepadButton button) => table.First(e => e.button == button).name;

    public static bool TryParse(string text, out GamepadButton button)
    {
        string name = text.Trim().ToUpperInvariant();
        foreach (var entry in table)
            if (entry.name == name)
            {
                button = entry.button;
                return true;
            }
        button = GamepadButton.Unknown;
        return false;
    }
}
