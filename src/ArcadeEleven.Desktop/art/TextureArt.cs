using ArcadeEleven.Platform;
using ArcadeEleven.Presentation.MatchMap;
using ArcadeEleven.SceneData.Teams;
using ArcadeEleven.SceneData.Ui;
using ArcadeEleven.SceneData.World;

namespace ArcadeEleven.Desktop.Art;

/// <summary>What a texture is drawn on: a surface in the 3D world, or a picture in the interface.</summary>
public enum TextureUse
{
    Surface,
    Picture,
}

/// <summary>
/// Pixels painted for a texture, eight-bit RGBA rows from the top, with the letters the host still has to set into
/// them (a crest's initials).
/// </summary>
public sealed record PaintedTexture(int Width, int Height, byte[] Rgba, Lettering? Lettering)
{
    public PaintedTexture(PixelImage image, Lettering? lettering = null) : this(image.Width, image.Height, image.ToRgba8(), lettering) { }
}

/// <summary>Turns texture descriptors into pixels. Pure, so it runs off the frame thread.</summary>
public static class TextureArt
{
    /// <summary>
    /// The use a descriptor's pixels are kept under: a kit is a figure's atlas on a surface and a shirt in a picture;
    /// a crest looks the same on both, so both share one texture.
    /// </summary>
    public static TextureUse Normalise(TextureDescriptor descriptor, TextureUse use) =>
        descriptor is KitTexture ? use : TextureUse.Picture;

    /// <summary>The pixels, or null for a kind of descriptor this host does not paint.</summary>
    public static PaintedTexture? Paint(TextureDescriptor descriptor, TextureUse use) => descriptor switch
    {
        KitTexture kit when use == TextureUse.Surface => new(KitPainter.Paint(kit.Design)),
        KitTexture kit => new(KitIconPainter.Paint(kit.Design)),
        LogoTexture logo when LogoPainter.Paint(logo.Design) is var art => new(art.Image, art.Lettering),
        GlowTexture => new(GlowPainter.Paint()),
        KnobTexture => new(Interface.KnobPainter.Paint()),
        ShirtDigitsTexture => new(NumberPainter.Paint()),
        BallTexture => new(BallPainter.Paint()),
        SpectatorsTexture => new(CrowdStripPainter.Paint()),
        SponsorBoardTexture board => SponsorBoardPainter.Paint(board),
        MatchMapTexture map => new(MatchMapPainter.Paint(MatchMapTexture.Width, MatchMapTexture.Height, map.Figures, map.View)),
        _ => null,
    };
}
