using ArcadeEleven.Platform;

namespace ArcadeEleven.Presentation.MatchMap;

/// <summary>
/// The match map as a texture: one snapshot of a match in one view. A map of newer figures supersedes the older
/// ones, so the host keeps the pictures of one snapshot only.
/// </summary>
public sealed record MatchMapTexture(MatchMapFigures Figures, MapView View) : TextureDescriptor
{
    /// <summary>The picture's size in pixels; the screen shows it at this shape.</summary>
    public const int Width = 1200;
    public const int Height = 1000;

    /// <summary>Where the map's marks go in a picture (or a box) of the map's shape: a margin all round.</summary>
    public static MapLayout LayoutIn(float left, float top, float width, float height) =>
        new(left + width * 0.025f, top + height * 0.04f, width * 0.95f, height * 0.92f);

    public override bool Supersedes(TextureDescriptor older) => older is MatchMapTexture map && !ReferenceEquals(map.Figures, Figures);
}
