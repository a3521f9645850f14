/*
 * Builds minimal font files in memory and writes them to disk, so that tests can control exactly
 * what the font reader finds. Write turns each FakeFace into its tables with Tables, has Sfnt put
 * a header and directory before them, and for a collection adds an outer header that points to
 * each face. Numbers go through U16 and U32 because font files are big-endian.
 */
using System.Buffers.Binary;
using System.Text;

namespace ArcadeEleven.Tests.Desktop.Fonts;

/// <summary>
/// One face of a fake font file: its names, weight, spacing and the characters it maps. A face can say it is
/// monospaced by its spacing flag or, as dual-width CJK faces do, by its classification alone.
/// </summary>
public sealed record FakeFace(string Family, string Style = "Regular", int Weight = 400, bool Fixed = false,
    bool Italic = false, bool ClassedMonospaced = false, params (int first, int last)[] Ranges);

/// <summary>
/// Writes tiny font files with just the tables the finder reads (cmap format 12, name, OS/2, post), alone or as a
/// collection. They draw nothing; they only say what a real face would.
/// </summary>
public static class FakeFont
{
    /// <summary>
    /// Ranges are inclusive at both ends.
    /// </summary>
    public static readonly (int, int)[] Latin = [(0x20, 0x7E), (0xA0, 0x17F)];
    public static readonly (int, int)[] AsciiOnly = [(0x20, 0x7E)];
    public static readonly (int, int)[] Kana = [(0x3041, 0x3096), (0x30A0, 0x30FF)];
    public static readonly (int, int)[] Japanese = [.. Latin, .. Kana, (0x4E00, 0x9FFF)];

    public static string Write(string path, params FakeFace[] faces)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var tables = faces.Select(Tables).ToList();
        // A path ending in .ttc gets the collection layout even with a single face.
        if (faces.Length == 1 && !path.EndsWith(".ttc", StringComparison.Ordinal))
        {
            File.WriteAllBytes(path, Sfnt(tables[0], 0).ToArray());
            return path;
        }
        var file = new List<byte>();
        file.AddRange("ttcf"u8.ToArray());
        file.AddRange(U32(0x00010000));
        file.AddRange(U32((uint)faces.Length));
        // The offsets are not known yet, so four zero bytes are reserved for each face and filled
        // in as the faces are appended.
        int offsetsAt = file.Count;
        file.AddRange(new byte[faces.Length * 4]);
        for (int i = 0; i < faces.Length; i++)
        {
            // The count must be read before the face is added, since it is the position where that
            // face will start.
            var offset = U32((uint)file.Count);
            for (int b = 0; b < 4; b++) file[offsetsAt + i * 4 + b] = offset[b];
            file.AddRange(Sfnt(tables[i], file.Count));
        }
        File.WriteAllBytes(path, file.ToArray());
        return path;
    }

    /// <summary>A face's offset table, directory and tables, its offsets counted from <paramref name="at"/>.</summary>
    static List<byte> Sfnt(List<(string tag, byte[] data)> tables, int at)
    {
        var face = new List<byte>();
        face.AddRange(U32(0x00010000));
        face.AddRange(U16((ushort)tables.Count));
        // The directory's binary search fields are left at zero.
        face.AddRange(new byte[6]);
        // Table data begins after the 12-byte header and 16 bytes for each table. Four tables in a
        // file of their own start at 76. In a collection the offsets still count from the start of
        // the file, hence at.
        int data = at + 12 + tables.Count * 16;
        foreach (var (tag, bytes) in tables)
        {
            face.AddRange(Encoding.ASCII.GetBytes(tag));
            // The checksum is left at zero.
            face.AddRange(U32(0));
            face.AddRange(U32((uint)data));
            face.AddRange(U32((uint)bytes.Length));
            data += bytes.Length;
        }
        foreach (var (_, bytes) in tables) face.AddRange(bytes);
        return face;
    }

    static List<(string, byte[])> Tables(FakeFace f)
    {
        var cmap = new List<byte>();
        cmap.AddRange(U16(0)); cmap.AddRange(U16(1));
        cmap.AddRange(U16(3)); cmap.AddRange(U16(10)); cmap.AddRange(U32(12));
        cmap.AddRange(U16(12)); cmap.AddRange(U16(0)); cmap.AddRange(U32((uint)(16 + f.Ranges.Length * 12)));
        cmap.AddRange(U32(0)); cmap.AddRange(U32((uint)f.Ranges.Length));
        // Glyph 0 means a missing character, so numbering starts at 1. For Latin the first range
        // takes glyphs 1 to 95 and the second starts at 96.
        uint glyph = 1;
        foreach (var (first, last) in f.Ranges)
        {
            cmap.AddRange(U32((uint)first)); cmap.AddRange(U32((uint)last)); cmap.AddRange(U32(glyph));
            glyph += (uint)(last - first + 1);
        }

        byte[] family = Encoding.BigEndianUnicode.GetBytes(f.Family), style = Encoding.BigEndianUnicode.GetBytes(f.Style);
        var name = new List<byte>();
        // The strings begin at byte 30, after a 6-byte header and two 12-byte records.
        name.AddRange(U16(0)); name.AddRange(U16(2)); name.AddRange(U16(6 + 2 * 12));
        // Name 1 is the family and name 2 the style, which is stored straight after the family.
        foreach (var (id, length, offset) in new[] { (1, family.Length, 0), (2, style.Length, family.Length) })
            foreach (int v in new[] { 3, 1, 0x409, id, length, offset }) name.AddRange(U16((ushort)v));
        name.AddRange(family); name.AddRange(style);

        var os2 = new byte[96];
        BinaryPrimitives.WriteUInt16BigEndian(os2.AsSpan(4), (ushort)f.Weight);
        BinaryPrimitives.WriteUInt16BigEndian(os2.AsSpan(6), 5);
        BinaryPrimitives.WriteUInt16BigEndian(os2.AsSpan(62), (ushort)(f.Italic ? 1 : 0));
        // Bytes 32 to 41 hold the PANOSE classification. The fourth of them only means monospaced
        // (9) when the first says Latin text (2), so both are written.
        os2[32] = 2;
        os2[35] = (byte)(f.ClassedMonospaced ? 9 : 0);
        var post = new byte[32];
        BinaryPrimitives.WriteUInt32BigEndian(post.AsSpan(12), f.Fixed ? 1u : 0u);
        // The directory is kept in order of tag, where capitals sort before small letters.
        return [("OS/2", os2), ("cmap", cmap.ToArray()), ("name", name.ToArray()), ("post", post)];
    }

    static byte[] U16(ushort v) { var b = new byte[2]; BinaryPrimitives.WriteUInt16BigEndian(b, v); return b; }
    static byte[] U32(uint v) { var b = new byte[4]; BinaryPrimitives.WriteUInt32BigEndian(b, v); return b; }
}
