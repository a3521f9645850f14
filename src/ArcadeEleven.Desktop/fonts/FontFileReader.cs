using System.Buffers.Binary;
using System.Text;

namespace ArcadeEleven.Desktop.Fonts;

/// <summary>What the finder needs to know of one face in a font file, read from its own tables.</summary>
public sealed record FontFaceInfo(string Path, int Index, string Family, string Style, int Weight, bool Italic,
    bool Condensed, bool Fixed, CharacterMap Characters);

/// <summary>
/// Reads the faces of a TrueType or OpenType file or collection: names, weight, slant, width, spacing and the
/// character map. Only the small tables are read, so a large CJK collection costs a few reads.
/// A file that is not a font, or is cut short, yields no faces.
/// </summary>
public static class FontFileReader
{
    const uint CollectionTag = 0x74746366; // 'ttcf'
    const int MaxFacesPerFile = 64;
    const byte PanoseLatinText = 2;
    const byte PanoseMonospaced = 9;

    public static IReadOnlyList<FontFaceInfo> Read(string path)
    {
        try
        {
            using var file = File.OpenHandle(path);
            long length = RandomAccess.GetLength(file);
            byte[] head = ReadAt(file, 0, 12, length);
            if (BinaryPrimitives.ReadUInt32BigEndian(head) != CollectionTag)
                return Face(file, path, 0, 0, length) is { } single ? [single] : [];
            int count = (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(head.AsSpan(8)), MaxFacesPerFile);
            byte[] offsets = ReadAt(file, 12, count * 4, length);
            var faces = new List<FontFaceInfo>();
            for (int i = 0; i < count; i++)
                if (Face(file, path, i, BinaryPrimitives.ReadUInt32BigEndian(offsets.AsSpan(i * 4)), length) is { } face) faces.Add(face);
            return faces;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FontFormatException or ArgumentException)
        {
            return [];
        }
    }

    /// <summary>The table directory of the face starting at the offset: tag to (offset, length), offsets from the file start.</summary>
    internal static Dictionary<uint, (uint offset, uint length)> Tables(Microsoft.Win32.SafeHandles.SafeFileHandle file, long faceOffset, long length)
    {
        byte[] header = ReadAt(file, faceOffset, 12, length);
        uint version = BinaryPrimitives.ReadUInt32BigEndian(header);
        if (version is not (0x00010000 or 0x4F54544F or 0x74727565)) throw new FontFormatException(); // 1.0, 'OTTO', 'true'
        int count = BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(4));
        byte[] records = ReadAt(file, faceOffset + 12, count * 16, length);
        var tables = new Dictionary<uint, (uint, uint)>();
        for (int i = 0; i < count; i++)
        {
            var r = records.AsSpan(i * 16);
            tables[BinaryPrimitives.ReadUInt32BigEndian(r)] = (BinaryPrimitives.ReadUInt32BigEndian(r[8..]), BinaryPrimitives.ReadUInt32BigEndian(r[12..]));
        }
        return tables;
    }

    static FontFaceInfo? Face(Microsoft.Win32.SafeHandles.SafeFileHandle file, string path, int index, long offset, long length)
    {
        var tables = Tables(file, offset, length);
        byte[]? Table(string tag) =>
            tables.TryGetValue(Tag(tag), out var t) ? ReadAt(file, t.offset, (int)Math.Min(t.length, 1 << 20), length) : null;
        if (Table("cmap") is not { } cmap || Table("name") is not { } name) return null;
        var (family, style) = Names(name);
        if (family.Length == 0) return null;
        int weight = 400, widthClass = 5;
        bool italic = false, fixedPitch = false;
        if (Table("OS/2") is { Length: >= 64 } os2)
        {
            weight = BinaryPrimitives.ReadUInt16BigEndian(os2.AsSpan(4));
            widthClass = BinaryPrimitives.ReadUInt16BigEndian(os2.AsSpan(6));
            italic = (BinaryPrimitives.ReadUInt16BigEndian(os2.AsSpan(62)) & 1) != 0;
            // The classification says "monospaced" where the spacing flag does not (dual-width CJK faces).
            fixedPitch = os2[32] == PanoseLatinText && os2[35] == PanoseMonospaced;
        }
        else if (Table("head") is { Length: >= 46 } head)
        {
            int macStyle = BinaryPrimitives.ReadUInt16BigEndian(head.AsSpan(44));
            weight = (macStyle & 1) != 0 ? 700 : 400;
            italic = (macStyle & 2) != 0;
        }
        if (Table("post") is { Length: >= 16 } post) fixedPitch |= BinaryPrimitives.ReadUInt32BigEndian(post.AsSpan(12)) != 0;
        return new FontFaceInfo(path, index, family, style, weight, italic, widthClass < 5, fixedPitch, CharacterMap.Parse(cmap));
    }

    /// <summary>The family and style, in English where the file has it: the typographic names first, then the legacy ones.</summary>
    static (string family, string style) Names(byte[] table)
    {
        var t = table.AsSpan();
        int count = BinaryPrimitives.ReadUInt16BigEndian(t[2..]);
        int strings = BinaryPrimitives.ReadUInt16BigEndian(t[4..]);
        var found = new Dictionary<int, (int rank, string text)>();
        for (int i = 0; i < count && 6 + i * 12 + 12 <= t.Length; i++)
        {
            var r = t[(6 + i * 12)..];
            int platform = BinaryPrimitives.ReadUInt16BigEndian(r), encoding = BinaryPrimitives.ReadUInt16BigEndian(r[2..]);
            int language = BinaryPrimitives.ReadUInt16BigEndian(r[4..]), id = BinaryPrimitives.ReadUInt16BigEndian(r[6..]);
            int size = BinaryPrimitives.ReadUInt16BigEndian(r[8..]), start = strings + BinaryPrimitives.ReadUInt16BigEndian(r[10..]);
            if (id is not (1 or 2 or 16 or 17) || start + size > t.Length) continue;
            // Windows English, then any Windows name, then Mac Roman.
            int rank = platform == 3 && language == 0x409 ? 0 : platform == 3 ? 1 : platform == 1 && encoding == 0 && language == 0 ? 2 : -1;
            if (rank < 0 || (found.TryGetValue(id, out var old) && old.rank <= rank)) continue;
            var bytes = t.Slice(start, size);
            found[id] = (rank, platform == 3 ? Encoding.BigEndianUnicode.GetString(bytes) : Encoding.Latin1.GetString(bytes));
        }
        string Pick(int preferred, int legacy) =>
            found.TryGetValue(preferred, out var p) ? p.text : found.TryGetValue(legacy, out var l) ? l.text : "";
        return (Pick(16, 1).Trim(), Pick(17, 2).Trim());
    }

    internal static byte[] ReadAt(Microsoft.Win32.SafeHandles.SafeFileHandle file, long offset, int count, long length)
    {
        if (offset < 0 || count < 0 || offset + count > length) throw new FontFormatException();
        var buffer = new byte[count];
        if (RandomAccess.Read(file, buffer, offset) != count) throw new FontFormatException();
        return buffer;
    }

    static uint Tag(string tag) => BinaryPrimitives.ReadUInt32BigEndian(Encoding.ASCII.GetBytes(tag));
}

/// <summary>A font file whose tables do not hold together.</summary>
public sealed class FontFormatException : Exception;
