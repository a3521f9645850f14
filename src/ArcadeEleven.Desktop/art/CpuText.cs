using System.Numerics;
using ArcadeEleven.Desktop.Fonts;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Art;

/// <summary>
/// Letters set on the CPU into a <see cref="PixelImage"/>, for pictures made without a window: the glyphs of one face
/// at one size, rasterised by raylib's font code (which needs no graphics device) and kept as coverage masks.
/// </summary>
public sealed unsafe class CpuText
{
    sealed record Glyph(int OffsetX, int OffsetY, int Advance, int Width, int Height, byte[] Coverage);

    readonly Dictionary<int, Glyph> glyphs;

    CpuText(Dictionary<int, Glyph> glyphs, float size)
    {
        this.glyphs = glyphs;
        Size = size;
    }

    public float Size { get; }

    /// <summary>The face's glyphs for every character of the texts, or null when the face cannot be read.</summary>
    public static CpuText? Load(FontCandidate face, IEnumerable<string> texts, int size)
    {
        byte[] file;
        try
        {
            file = FontFaceBytes.Load(face.Path, face.Index);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FontFormatException)
        {
            return null;
        }
        int[] codepoints = [.. texts.SelectMany(CharacterMap.CodepointsOf).Append('?').Distinct().Order()];
        var found = new Dictionary<int, Glyph>();
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
        {
            var loaded = Raylib.LoadFontData(data, file.Length, size, wanted, codepoints.Length, FontType.Default);
            if (loaded is null) return null;
            for (int i = 0; i < codepoints.Length; i++)
            {
                var g = loaded[i];
                var image = g.Image;
                var coverage = new byte[image.Width * image.Height];
                if (image.Data is not null) new ReadOnlySpan<byte>(image.Data, coverage.Length).CopyTo(coverage);
                found[g.Value] = new Glyph(g.OffsetX, g.OffsetY, g.AdvanceX, image.Width, image.Height, coverage);
            }
            Raylib.UnloadFontData(loaded, codepoints.Length);
        }
        return new CpuText(found, size);
    }

    /// <summary>The face the interface's bold lettering uses, else its regular one.</summary>
    public static CpuText? LoadInterfaceFace(IEnumerable<string> texts, int size)
    {
        var list = texts.ToList();
        var files = SystemFonts.Find(list);
        var face = files.Bold ?? files.Regular;
        return face is null ? null : Load(face, list, size);
    }

    public float Width(string text) => Codepoints(text).Sum(c => GlyphOf(c).Advance);

    /// <summary>Lays the text over the picture, its line box's top-left corner at <paramref name="at"/>.</summary>
    public void Draw(PixelImage image, string text, Vector2 at, Vector4 colour)
    {
        float x = at.X;
        foreach (int c in Codepoints(text))
        {
            var g = GlyphOf(c);
            int left = (int)MathF.Round(x) + g.OffsetX, top = (int)MathF.Round(at.Y) + g.OffsetY;
            for (int row = 0; row < g.Height; row++)
                for (int column = 0; column < g.Width; column++)
                {
                    int px = left + column, py = top + row;
                    if (px < 0 || py < 0 || px >= image.Width || py >= image.Height) continue;
                    image.Blend(px, py, colour, g.Coverage[row * g.Width + column] / 255f);
                }
            x += g.Advance;
        }
    }

    /// <summary>Dark letters round and light ones over, so they read on the pitch and on either shirt colour.</summary>
    public void DrawOutlined(PixelImage image, string text, Vector2 at, Vector4 colour, Vector4 outline)
    {
        foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(-1, 0), (1, 0), (0, -1), (0, 1), (-1, -1), (1, 1), (-1, 1), (1, -1)])
            Draw(image, text, at + new Vector2(dx, dy) * 1.5f, outline);
        Draw(image, text, at, colour);
    }

    /// <summary>Every character of the text in order, repeats and all.</summary>
    static IEnumerable<int> Codepoints(string text) => text.EnumerateRunes().Select(r => r.Value).ToList();

    Glyph GlyphOf(int codepoint) => glyphs.TryGetValue(codepoint, out var g) ? g : glyphs['?'];
}
