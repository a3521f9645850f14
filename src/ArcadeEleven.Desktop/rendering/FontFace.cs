using ArcadeEleven.Desktop.Fonts;
using ArcadeEleven.Platform;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Rendering;

/// <summary>
/// One font file loaded for the interface at two sizes, so small captions and large titles are both drawn from
/// glyphs near their own size. A face with a growing glyph set loads again, after the frame, once a text shows a
/// character it lacks.
/// </summary>
public sealed class FontFace : IDisposable
{
    const int SmallSize = 32;
    const int LargeSize = 80;
    /// <summary>Texts drawn at up to this many pixels use the small load.</summary>
    const float SmallUpTo = 30f;

    readonly GlyphSet glyphs;
    readonly bool grows;
    readonly byte[] file;
    Font small, large;
    bool stale;

    FontFace(FontCandidate source, byte[] file, GlyphSet glyphs, bool grows)
    {
        Source = source;
        this.file = file;
        this.glyphs = glyphs;
        this.grows = grows;
    }

    public FontCandidate Source { get; }

    /// <summary>The face, or null when raylib cannot use the file.</summary>
    public static FontFace? TryLoad(FontCandidate source, GlyphSet glyphs, bool grows)
    {
        byte[] file;
        try
        {
            file = FontFaceBytes.Load(source.Path, source.Index);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FontFormatException)
        {
            DevLog.Write($"UI font: {source.Path} could not be read ({e.Message})");
            return null;
        }
        var face = new FontFace(source, file, glyphs, grows);
        if (!face.Load()) return null;
        string inCollection = source.Index > 0 ? $" face {source.Index}" : "";
        DevLog.Chatter($"UI font: {source.Family} ({source.Path}{inCollection}, {glyphs.Count} glyphs)");
        return face;
    }

    public Font At(float pixelSize) => pixelSize <= SmallUpTo ? small : large;

    /// <summary>True when this face can draw every character of the text (a growing face can draw anything it is given).</summary>
    public bool Covers(string text) => grows || glyphs.Covers(text);

    /// <summary>Notes the characters of a text about to be drawn.</summary>
    public void Ensure(string text)
    {
        if (grows && glyphs.Add(text)) stale = true;
    }

    /// <summary>Loads again when new characters were seen; call between frames.</summary>
    public void RefreshIfNeeded()
    {
        if (!stale) return;
        stale = false;
        var (oldSmall, oldLarge) = (small, large);
        if (!Load())
        {
            (small, large) = (oldSmall, oldLarge);
            return;
        }
        Raylib.UnloadFont(oldSmall);
        Raylib.UnloadFont(oldLarge);
    }

    bool Load()
    {
        int[] codepoints = glyphs.ToSortedArray();
        if (LoadAt(SmallSize, codepoints) is not { } s) return false;
        if (LoadAt(LargeSize, codepoints) is not { } l)
        {
            Raylib.UnloadFont(s);
            return false;
        }
        (small, large) = (s, l);
        return true;
    }

    Font? LoadAt(int size, int[] codepoints)
    {
        // A face of a collection comes as a file of its own, so every face loads from memory the same way.
        var font = Raylib.LoadFontFromMemory(".ttf", file, size, codepoints, codepoints.Length);
        // A file raylib cannot read comes back as the built-in font while still passing IsFontValid.
        var builtIn = Raylib.GetFontDefault().Texture.Id;
        bool usable = font.Texture.Id != 0 && font.Texture.Id != builtIn && font.GlyphCount == codepoints.Length;
        if (!usable)
        {
            if (font.Texture.Id != builtIn) Raylib.UnloadFont(font);
            return null;
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    public void Dispose()
    {
        Raylib.UnloadFont(small);
        Raylib.UnloadFont(large);
    }
}
