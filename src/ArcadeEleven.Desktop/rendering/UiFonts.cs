using ArcadeEleven.Desktop.Fonts;
using ArcadeEleven.Platform;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Rendering;

/// <summary>A font to draw one text with, and whether bold must be imitated by drawing twice.</summary>
public readonly record struct FontChoice(Font Font, bool FakeBold);

/// <summary>
/// The interface's faces: a Latin face and its bold for texts it covers, and a Japanese-capable face for every
/// other text (the match-kind labels are Japanese). Where a face is missing the next one stands in, down to raylib's
/// built-in font, with a log line saying which.
/// </summary>
public sealed class UiFonts : IDisposable
{
    readonly FontFace? regular;
    readonly FontFace? bold;
    readonly FontFace? japanese;

    UiFonts(FontFace? regular, FontFace? bold, FontFace? japanese)
    {
        this.regular = regular;
        this.bold = bold;
        this.japanese = japanese;
    }

    /// <summary>Loads the faces found on the system; the Japanese face starts with the glyphs of the given texts.</summary>
    public static UiFonts Load(IEnumerable<string> texts)
    {
        var shown = texts.ToList();
        var files = SystemFonts.Find(shown);
        var regular = files.Regular is { } r ? FontFace.TryLoad(r, GlyphSet.Latin(), grows: false) : null;
        var bold = files.Bold is { } b ? FontFace.TryLoad(b, GlyphSet.Latin(), grows: false) : null;
        var glyphs = new GlyphSet();
        foreach (var text in shown) glyphs.Add(text);
        FontFace? japanese = null;
        foreach (var candidate in files.Japanese)
            if ((japanese = FontFace.TryLoad(candidate, glyphs, grows: true)) is not null) break;
        if (regular is null && japanese is null)
            DevLog.Write("UI font: raylib's built-in font (no usable system font found; only ASCII will show)");
        else if (japanese is null)
            DevLog.Write(LogLevel.Warning, "UI font: no face with Japanese characters found; Japanese captions show as '?'");
        return new UiFonts(regular, bold, japanese);
    }

    /// <summary>The face for a text at a size; call <see cref="RefreshIfNeeded"/> after the frame.</summary>
    public FontChoice For(string text, float pixelSize, bool wantBold)
    {
        if (regular is not null && (regular.Covers(text) || japanese is null))
        {
            if (wantBold && bold is not null) return new(bold.At(pixelSize), false);
            return new(regular.At(pixelSize), wantBold);
        }
        if (japanese is not null)
        {
            japanese.Ensure(text);
            return new(japanese.At(pixelSize), wantBold);
        }
        return new(Raylib.GetFontDefault(), wantBold);
    }

    /// <summary>The bold face at its large load, for letters set into textures such as a crest's initials.</summary>
    public FontChoice Display(string text) => For(text, float.MaxValue, wantBold: true);

    public void RefreshIfNeeded() => japanese?.RefreshIfNeeded();

    public void Dispose()
    {
        regular?.Dispose();
        bold?.Dispose();
        japanese?.Dispose();
    }
}
