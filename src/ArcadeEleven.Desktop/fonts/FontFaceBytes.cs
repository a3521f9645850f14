using System.Buffers.Binary;

namespace ArcadeEleven.Desktop.Fonts;

/// <summary>
/// The bytes of one face as a font file of its own. raylib reads a file as a single face, so a face inside a
/// collection gets its own table directory in front of the collection, its table offsets moved past it.
/// </summary>
public static class FontFaceBytes
{
    public static byte[] Load(string path, int index)
    {
        byte[] file = File.ReadAllBytes(path);
        if (file.Length < 12 || BinaryPrimitives.ReadUInt32BigEndian(file) != 0x74746366) return file; // not 'ttcf'
        int count = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(8));
        if (index < 0 || index >= count || 12 + index * 4 + 4 > file.Length) throw new FontFormatException();
        int face = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(12 + index * 4));
        if (face < 0 || face + 12 > file.Length) throw new FontFormatException();
        int tables = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(face + 4));
        int header = 12 + tables * 16;
        if (face + header > file.Length) throw new FontFormatException();
        var single = new byte[header + file.Length];
        file.AsSpan(face, header).CopyTo(single);
        file.CopyTo(single, header);
        for (int t = 0; t < tables; t++)
        {
            var offset = single.AsSpan(12 + t * 16 + 8, 4);
            BinaryPrimitives.WriteUInt32BigEndian(offset, BinaryPrimitives.ReadUInt32BigEndian(offset) + (uint)header);
        }
        return single;
    }
}
