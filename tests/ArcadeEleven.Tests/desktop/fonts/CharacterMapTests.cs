using System.Buffers.Binary;
using ArcadeEleven.Desktop.Fonts;

namespace ArcadeEleven.Tests.Desktop.Fonts;

public sealed class CharacterMapTests
{
    /// <summary>
    /// A basic-plane map (format 4) of three segments: A-Z by a delta, U+3040-3042 through the glyph array where
    /// U+3040 maps to glyph 0 (none), and the closing 0xFFFF segment.
    /// </summary>
    static byte[] Format4Table()
    {
        ushort[] words =
        [
            0, 1, 3, 1, 0, 12,                    // cmap header, one record: Windows Unicode BMP at offset 12
            4, 48, 0, 6, 0, 0, 0,                 // format, length, language, segCountX2, search fields
            0x5A, 0x3042, 0xFFFF, 0,              // end codes, reserved pad
            0x41, 0x3040, 0xFFFF,                 // start codes
            unchecked((ushort)-0x40), 0, 1,       // deltas
            0, 4, 0,                              // range offsets: the second points at the glyph array
            0, 5, 6,                              // glyph array for U+3040..U+3042
        ];
        var table = new byte[words.Length * 2];
        for (int i = 0; i < words.Length; i++) BinaryPrimitives.WriteUInt16BigEndian(table.AsSpan(i * 2), words[i]);
        return table;
    }

    [Theory]
    [InlineData('A', true)]
    [InlineData('Z', true)]
    [InlineData('@', false)]
    [InlineData('[', false)]
    [InlineData('\u3040', false)]
    [InlineData('\u3041', true)]
    [InlineData('\u3042', true)]
    [InlineData('\uFFFF', false)]
    public void A_basic_plane_map_covers_delta_segments_and_glyph_array_entries_but_not_glyph_zero(char c, bool covered)
    {
        Assert.Equal(covered, CharacterMap.Parse(Format4Table()).Contains(c));
    }
}
