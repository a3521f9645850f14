/*
 * Checks how SystemFonts.Rank orders fonts for the game's text.
 */
using ArcadeEleven.Desktop.Rendering;

namespace ArcadeEleven.Tests.Desktop;

public sealed class SystemFontsTests
{
    [Fact]
    public void A_proportional_sans_face_comes_before_monospaced_and_serif_ones_whatever_fontconfig_prefers()
    {
        FontCandidate monoGothic = new("/f/ipag.ttf", "IPAGothic", Fixed: true);
        FontCandidate gothic = new("/f/ipagp.ttf", "IPAPGothic");
        FontCandidate mincho = new("/f/ipamp.ttf", "IPAPMincho");
        FontCandidate monoMincho = new("/f/ipam.ttf", "IPAMincho", Fixed: true);

        // The preferred font is a fixed-width one and is listed twice; it must neither come first
        // nor appear twice in the result.
        var ranked = SystemFonts.Rank([monoMincho, monoGothic, mincho, gothic, monoGothic], preferred: monoGothic.Path);

        Assert.Equal([gothic, mincho, monoGothic, monoMincho], ranked);
    }
}
