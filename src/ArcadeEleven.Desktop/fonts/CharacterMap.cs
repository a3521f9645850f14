/*
 * Reads a font's character map table and answers whether a codepoint has a glyph. Parse picks the
 * best Unicode subtable, Format12 or Format4 turns it into codepoint ranges, and sorting and Merge
 * put them in the form that Contains searches. CodepointsOf supplies a text's characters in the
 * form Missing counts. The table's numbers are big-endian, and an instance does not change once
 * built.
 */
using System.Buffers.Binary;
using System.Text;

namespace ArcadeEleven.Desktop.Fonts;

/// <summary>
/// Which characters a face has glyphs for, from its Unicode character map (format 12 for the whole range,
/// else format 4 for the basic plane). Only membership is kept: ranges of codepoints that map to a glyph.
/// </summary>
public sealed class CharacterMap
{
    /// <summary>
    /// Both ends are inclusive. Ranges are in ascending order and never touch or overlap, which
    /// Contains relies on and Merge provides.
    /// </summary>
    readonly (int first, int last)[] ranges;

    CharacterMap((int first, int last)[] ranges) => this.ranges = ranges;

    public static readonly CharacterMap Empty = new([]);

    /// <summary>
    /// Binary search. With (32,126) and (160,255), 130 lies above the first and below the second,
    /// so lo passes hi and the answer is false. An empty map starts with hi at -1 and skips the
    /// loop.
    /// </summary>
    public bool Contains(int codepoint)
    {
        int lo = 0, hi = ranges.Length - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            if (codepoint < ranges[mid].first) hi = mid - 1;
            else if (codepoint > ranges[mid].last) lo = mid + 1;
            else return true;
        }
        return false;
    }

    /// <summary>How many characters of the text (control characters aside) have no glyph.</summary>
    public int Missing(IEnumerable<int> codepoints) => codepoints.Count(c => !Contains(c));

    /// <summary>
    /// Works in runes, so a surrogate pair is one codepoint, and a repeated character counts once
    /// towards Missing.
    /// </summary>
    public static IEnumerable<int> CodepointsOf(string text) =>
        text.EnumerateRunes().Where(r => !Rune.IsControl(r)).Select(r => r.Value).Distinct();

    public static CharacterMap Parse(byte[] table)
    {
        var t = table.AsSpan();
        if (t.Length < 4) return Empty;
        int count = BinaryPrimitives.ReadUInt16BigEndian(t[2..]);
        int best = -1, bestRank = int.MaxValue;
        // Subtable records are 8 bytes each after a 4-byte header; the bound stops at the end of a
        // table shorter than its count claims.
        for (int i = 0; i < count && 4 + i * 8 + 8 <= t.Length; i++)
        {
            var r = t[(4 + i * 8)..];
            int platform = BinaryPrimitives.ReadUInt16BigEndian(r), encoding = BinaryPrimitives.ReadUInt16BigEndian(r[2..]);
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(r[4..]);
            if (offset < 0 || offset + 2 > t.Length) continue;
            int format = BinaryPrimitives.ReadUInt16BigEndian(t[offset..]);
            // Platform 0 is Unicode; platform 3 is Windows, where encoding 1 covers the basic
            // plane and 10 the full range.
            bool unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            int rank = !unicode ? -1 : format == 12 ? 0 : format == 4 ? 1 : -1;
            // Lower rank wins, and the strict comparison keeps the first of two equals.
            if (rank >= 0 && rank < bestRank) (best, bestRank) = (offset, rank);
        }
        if (best < 0) return Empty;
        var ranges = bestRank == 0 ? Format12(t[best..]) : Format4(t[best..]);
        ranges.Sort();
        return new CharacterMap(Merge(ranges));
    }

    static List<(int, int)> Format12(ReadOnlySpan<byte> s)
    {
        var ranges = new List<(int, int)>();
        // Held as a long so that neither a large count nor the offset computed from it overflows
        // in the loop test.
        long groups = BinaryPrimitives.ReadUInt32BigEndian(s[12..]);
        for (long g = 0; g < groups && 16 + g * 12 + 12 <= s.Length; g++)
        {
            var r = s[(int)(16 + g * 12)..];
            ranges.Add(((int)BinaryPrimitives.ReadUInt32BigEndian(r), (int)BinaryPrimitives.ReadUInt32BigEndian(r[4..])));
        }
        return ranges;
    }

    /// <summary>Segments of the basic plane; a codepoint whose glyph works out as 0 has none.</summary>
    static List<(int, int)> Format4(ReadOnlySpan<byte> s)
    {
        var ranges = new List<(int, int)>();
        int segments = BinaryPrimitives.ReadUInt16BigEndian(s[6..]) / 2;
        // Four parallel arrays of 2-byte entries, with 2 bytes of padding after the first. Three
        // segments put them at 14, 22, 28 and 34.
        int ends = 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, rangeOffsets = deltas + segments * 2;
        if (rangeOffsets + segments * 2 > s.Length) return ranges;
        for (int i = 0; i < segments; i++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(s[(ends + i * 2)..]);
            int start = BinaryPrimitives.ReadUInt16BigEndian(s[(starts + i * 2)..]);
            int delta = BinaryPrimitives.ReadInt16BigEndian(s[(deltas + i * 2)..]);
            int rangeOffset = BinaryPrimitives.ReadUInt16BigEndian(s[(rangeOffsets + i * 2)..]);
            // A start of 0xFFFF marks the closing segment, which holds no real character.
            if (start == 0xFFFF || end < start) continue;
            int runStart = -1;
            // Runs one step past the end so that a run still open there is closed. For 65 to 70
            // with no glyph at 68, this adds (65,67) and (69,70).
            for (int c = start; c <= end + 1; c++)
            {
                bool has = c <= end && Glyph(s, c, start, delta, rangeOffset, rangeOffsets + i * 2) != 0;
                if (has && runStart < 0) runStart = c;
                if (!has && runStart >= 0)
                {
                    ranges.Add((runStart, c - 1));
                    runStart = -1;
                }
            }
        }
        return ranges;
    }

    static int Glyph(ReadOnlySpan<byte> s, int c, int start, int delta, int rangeOffset, int rangeOffsetAt)
    {
        if (rangeOffset == 0) return (c + delta) & 0xFFFF;
        // The offset counts from the position of its own entry, not from the table's start: entry
        // at 34, offset 6 and the third character give 34 + 6 + 4 = 44.
        int at = rangeOffsetAt + rangeOffset + (c - start) * 2;
        if (at + 2 > s.Length) return 0;
        int glyph = BinaryPrimitives.ReadUInt16BigEndian(s[at..]);
        // A stored 0 means no glyph and must stay 0; adding the delta would make it look like a
        // real one.
        return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
    }

    /// <summary>
    /// Needs input sorted by first. Joins adjacent ranges as well as overlapping ones, and Max
    /// keeps the longer end when one lies inside another: (65,70), (68,69), (71,80) become (65,80).
    /// </summary>
    static (int, int)[] Merge(List<(int first, int last)> sorted)
    {
        var merged = new List<(int first, int last)>();
        foreach (var r in sorted)
        {
            if (merged.Count > 0 && r.first <= merged[^1].last + 1)
                merged[^1] = (merged[^1].first, Math.Max(merged[^1].last, r.last));
            else merged.Add(r);
        }
        return merged.ToArray();
    }
}
