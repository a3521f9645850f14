using ArcadeEleven.Platform;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Rendering;

/// <summary>
/// The font the UI is drawn with: the first system font that loads, else raylib's built-in one. Texts are
/// checked as they are drawn; a character the font lacks is added and the font loads again after the frame.
/// </summary>
public sealed class UiFont : IDisposable
{
    const int LoadSize = 48;

    readonly GlyphSet glyphs = new();
    FontCandidate? source;
    bool stale;

    public Font Font { get; private set; }

    UiFont() { }

    /// <summary>Loads the first usable font for the glyphs of the given texts, and logs which.</summary>
    public static UiFont Load(IEnumerable<string> texts)
    {
        var ui = new UiFont();
        foreach (var text in texts) ui.glyphs.Add(text);
        foreach (var candidate in SystemFonts.Candidates())
        {
            if (!ui.TryLoad(candidate)) continue;
            ui.source = candidate;
            DevLog.Write($"UI font: {candidate.Family} ({candidate.Path}, {ui.Font.GlyphCount} glyphs)");
            return ui;
        }
        ui.Font = Raylib.GetFontDefault();
        DevLog.Write("UI font: raylib's built-in font (no usable system font found; only ASCII will show)");
        return ui;
    }

    /// <summary>Notes the characters of a text about to be drawn.</summary>
    public void Ensure(string text)
    {
        if (source is not null && glyphs.Add(text)) stale = true;
    }

    /// <summary>Loads the font again when new characters were seen; call between frames.</summary>
    public void RefreshIfNeeded()
    {
        if (!stale || source is null) return;
        stale = false;
        var old = Font;
        if (TryLoad(source)) Raylib.UnloadFont(old);
        else Font = old;
    }

    bool TryLoad(FontCandidate candidate)
    {
        int[] codepoints = glyphs.ToSortedArray();
        var font = Raylib.LoadFontEx(candidate.Path, LoadSize, codepoints, codepoints.Length);
        // A file raylib cannot read comes back as the built-in font while still passing IsFontValid.
        bool usable = font.Texture.Id != 0
            && font.Texture.Id != Raylib.GetFontDefault().Texture.Id
            && font.GlyphCount == codepoints.Length;
        if (!usable)
        {
            if (font.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(font);
            return false;
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        Font = font;
        return true;
    }

    public void Dispose()
    {
        if (source is not null) Raylib.UnloadFont(Font);
    }
}
