using System.Text;
using ArcadeEleven.SceneData.Teams;

namespace ArcadeEleven.Desktop.Rendering;

/// <summary>
/// The codepoints a UI font carries. The Japanese-capable face carries ASCII, Latin-1, common punctuation, kana and
/// Japanese punctuation always, and every other character (kanji, say) once a text that shows it has been seen; a
/// Latin face carries a fixed set.
/// </summary>
public sealed class GlyphSet
{
    static readonly (int first, int last)[] baseRanges =
    [
        (0x20, 0x7E),     // ASCII
        (0xA0, 0xFF),     // Latin-1
        (0x2010, 0x2027), // dashes, quotes, ellipsis
        (0x3000, 0x303F), // CJK punctuation
        (0x3040, 0x30FF), // hiragana and katakana
        (0xFF01, 0xFF5E), // full-width forms
    ];

    readonly HashSet<int> codepoints = new();

    public GlyphSet() : this(baseRanges) { }

    GlyphSet((int first, int last)[] ranges)
    {
        foreach (var (first, last) in ranges)
            for (int c = first; c <= last; c++) codepoints.Add(c);
    }

    /// <summary>The fixed set of a Latin face: names and captions in European languages.</summary>
    public static GlyphSet Latin() => new(NameText.LatinRanges);

    public int Count => codepoints.Count;

    public bool Contains(int codepoint) => codepoints.Contains(codepoint);

    /// <summary>True when every character of the text is in the set (control characters such as line breaks need none).</summary>
    public bool Covers(string text)
    {
        foreach (Rune rune in text.EnumerateRunes())
            if (!Rune.IsControl(rune) && !codepoints.Contains(rune.Value)) return false;
        return true;
    }

    /// <summary>Adds the text's characters; true when any was new (the font then needs loading again).</summary>
    public bool Add(string text)
    {
        bool grew = false;
        foreach (Rune rune in text.EnumerateRunes())
            if (!Rune.IsControl(rune) && codepoints.Add(rune.Value)) grew = true;
        return grew;
    }

    public int[] ToSortedArray()
    {
        var all = codepoints.ToArray();
        Array.Sort(all);
        return all;
    }
}
