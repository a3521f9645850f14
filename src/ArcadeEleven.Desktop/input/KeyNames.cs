/*
 * Builds a name-to-key table once from raylib's key enum. Parsing looks text up in that table,
 * while naming a key applies the same spelling rule to the enum's own name. InputLayer polls the
 * table's distinct keys, so it would never report a key missing here as down.
 */
using System.Text;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Input;

/// <summary>Keys by their raylib names (SPACE, ENTER, LEFT_SHIFT, KP_0, F11...), with or without a KEY_ prefix.</summary>
public static class KeyNames
{
    /// <summary>
    /// Must stay above All, whose initializer reads it: static initializers run in textual order.
    /// </summary>
    static readonly Dictionary<string, KeyboardKey> byName = BuildTable();

    /// <summary>Every key the host polls each frame.</summary>
    public static IReadOnlyCollection<KeyboardKey> All { get; } = byName.Values.Distinct().ToArray();

    /// <summary>
    /// Case and surrounding spaces don't matter; NULL fails because the table leaves that key out.
    /// </summary>
    public static bool TryParse(string text, out KeyboardKey key)
    {
        string name = text.Trim().ToUpperInvariant();
        if (name.StartsWith("KEY_", StringComparison.Ordinal)) name = name[4..];
        return byName.TryGetValue(name, out key);
    }

    public static string NameOf(KeyboardKey key) => RaylibName(key.ToString());

    static Dictionary<string, KeyboardKey> BuildTable()
    {
        var table = new Dictionary<string, KeyboardKey>(StringComparer.Ordinal);
        foreach (var key in Enum.GetValues<KeyboardKey>())
            if (key != KeyboardKey.Null) table[RaylibName(key.ToString())] = key;
        // raylib shortens this one.
        table["KB_MENU"] = KeyboardKey.KeyboardMenu;
        return table;
    }

    /// <summary>LeftShift -> LEFT_SHIFT, Kp0 -> KP_0, F11 -> F11.</summary>
    static string RaylibName(string pascal)
    {
        var sb = new StringBuilder();
        for (int i = 0; i < pascal.Length; i++)
        {
            char c = pascal[i];
            if (i > 0)
            {
                char prev = pascal[i - 1];
                bool wordStart = char.IsUpper(c) && !char.IsUpper(prev);
                // In F11 the first 1 gets no underscore because the text before it is exactly F,
                // the second because it follows a digit.
                bool numberStart = char.IsDigit(c) && char.IsLetter(prev) && pascal[..i] != "F";
                if (wordStart || numberStart) sb.Append('_');
            }
            sb.Append(char.ToUpperInvariant(c));
        }
        return sb.ToString();
    }
}
