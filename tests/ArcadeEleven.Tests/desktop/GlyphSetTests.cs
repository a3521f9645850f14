using ArcadeEleven.Desktop.Rendering;

namespace ArcadeEleven.Tests.Desktop;

public sealed class GlyphSetTests
{
    [Theory]
    [InlineData("Final — Ça va ? ボール", false)]  // ASCII, Latin-1, kana and the dash are loaded from the start
    [InlineData("試合開始", true)]                   // kanji come in as texts show them
    [InlineData("𠮷田", true)]                       // a character outside the basic plane counts once, not as two halves
    public void A_text_needs_a_new_font_load_only_for_characters_the_font_lacks(string text, bool grows)
    {
        var glyphs = new GlyphSet();
        Assert.Equal(grows, glyphs.Add(text));
        Assert.False(glyphs.Add(text));
        Assert.All(text.EnumerateRunes(), r => Assert.True(glyphs.Contains(r.Value)));
        Assert.DoesNotContain(glyphs.ToSortedArray(), c => char.IsSurrogate((char)c) && c <= 0xFFFF);
    }
}
