/*
 * Polls the keyboard once per call to Frame and forwards presses to the developer panel through a
 * key-to-character table built once; with no panel it does nothing.
 */
using ArcadeEleven.SceneData.Ui;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Input;

/// <summary>F9 opens and closes the developer panel; while it shows, digits, minus and Backspace edit its team number.</summary>
public sealed class DeveloperKeys(DeveloperPanel? panel)
{
    static readonly (KeyboardKey key, char typed)[] Typed = BuildTyped();

    public void Frame(InputLayer input)
    {
        if (panel is null) return;
        if (input.WasPressed(KeyboardKey.F9)) panel.Toggle();
        // Tested after the toggle, so digits pressed in the same frame as F9 count when it opens
        // the panel and are dropped when it closes it.
        if (!panel.IsOpen) return;
        // Keys pressed in the same frame are typed in table order, minus first and then digits
        // ascending.
        foreach (var (key, typed) in Typed)
            if (input.WasPressed(key)) panel.Type(typed);
        if (input.WasPressed(KeyboardKey.Backspace)) panel.Erase();
    }

    static (KeyboardKey, char)[] BuildTyped()
    {
        var keys = new List<(KeyboardKey, char)> { (KeyboardKey.Minus, '-'), (KeyboardKey.KpSubtract, '-') };
        for (int digit = 0; digit <= 9; digit++)
        {
            // Key codes run consecutively from Zero and from Kp0, so digit 7 pairs both Seven and
            // Kp7 with '7'.
            keys.Add((KeyboardKey.Zero + digit, (char)('0' + digit)));
            keys.Add((KeyboardKey.Kp0 + digit, (char)('0' + digit)));
        }
        return keys.ToArray();
    }
}
