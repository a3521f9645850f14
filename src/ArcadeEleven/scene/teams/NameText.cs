using System.Globalization;
using System.Text;

namespace ArcadeEleven.SceneData.Teams;

/// <summary>
/// What a name in a team file may hold so that every screen shows it. Letters of any script draw (a face with
/// them is looked for on the system); what no face the game draws with can show is refused at load: control and
/// invisible formatting characters, right-to-left text (the screens lay text out left to right only), and picture
/// characters such as emoji (the faces are not colour fonts).
/// </summary>
public static class NameText
{
    /// <summary>The characters a Latin face carries for names and captions in European languages.</summary>
    public static readonly (int First, int Last)[] LatinRanges =
    [
        (0x20, 0x7E),     // ASCII
        (0xA0, 0x17F),    // Latin-1 and Latin Extended-A
        (0x2010, 0x2027), // dashes, quotes, ellipsis
        (0x20AC, 0x20AC), // euro sign
    ];

    static readonly (int First, int Last)[] rightToLeft =
    [
        (0x0590, 0x08FF),   // Hebrew, Arabic, Syriac, Thaana, N'Ko and the rest of that block
        (0xFB1D, 0xFDFF),   // Hebrew and Arabic presentation forms
        (0xFE70, 0xFEFF),
        (0x10800, 0x10FFF),
        (0x1E800, 0x1EFFF),
    ];

    /// <summary>Null when the screens can show the name, else what is wrong, for an error that follows the field's name.</summary>
    public static string? Problem(string text)
    {
        bool visible = false;
        foreach (Rune rune in text.EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(rune);
            string code = $"U+{rune.Value:X4}";
            if (category == UnicodeCategory.Control) return $"holds a control character ({code}); a name is one line of printable text";
            if (category == UnicodeCategory.Format) return $"holds an invisible formatting character ({code}), which no screen shows";
            if (In(rightToLeft, rune.Value)) return $"holds right-to-left text ({code}); the screens draw text left to right only";
            if (IsPicture(rune, category)) return $"holds '{rune}' ({code}), a picture character the game's fonts cannot draw";
            if (!Rune.IsWhiteSpace(rune) && category is not (UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark)) visible = true;
        }
        return visible ? null : "must not be empty (it has no visible character)";
    }

    /// <summary>Null when the crest painter can letter the initials: Latin letters, digits and punctuation.</summary>
    public static string? InitialsProblem(string text)
    {
        foreach (Rune rune in text.EnumerateRunes())
            if (!In(LatinRanges, rune.Value))
                return $"holds '{rune}' (U+{rune.Value:X4}), which the crest painter cannot draw; initials use Latin letters, digits and punctuation";
        return null;
    }

    static bool IsPicture(Rune rune, UnicodeCategory category) =>
        (category == UnicodeCategory.OtherSymbol && rune.Value > 0xFF) || rune.Value is >= 0x1F000 and <= 0x1FAFF or >= 0xFE00 and <= 0xFE0F;

    static bool In((int First, int Last)[] ranges, int codepoint) => ranges.Any(r => codepoint >= r.First && codepoint <= r.Last);
}
