using System.Numerics;
using ArcadeEleven.SceneData.World;

namespace ArcadeEleven.Desktop.Art;

/// <summary>
/// An advertising board: the sponsor's colours in a slanted two-tone band, a bright edge top and bottom, and the name
/// in bold letters the host sets into the middle.
/// </summary>
public static class SponsorBoardPainter
{
    public const int Width = 512, Height = 64;

    /// <summary>Background, band and lettering for each style, in turn round the pitch.</summary>
    static readonly (Vector4 back, Vector4 band, Vector4 text)[] styles =
    [
        (new(0.05f, 0.2f, 0.55f, 1f), new(0.1f, 0.45f, 0.9f, 1f), new(1f, 1f, 1f, 1f)),
        (new(0.85f, 0.12f, 0.12f, 1f), new(0.98f, 0.45f, 0.1f, 1f), new(1f, 0.97f, 0.85f, 1f)),
        (new(0.08f, 0.08f, 0.1f, 1f), new(0.2f, 0.85f, 0.45f, 1f), new(0.95f, 1f, 0.95f, 1f)),
        (new(0.98f, 0.82f, 0.15f, 1f), new(1f, 0.95f, 0.55f, 1f), new(0.12f, 0.12f, 0.2f, 1f)),
        (new(0.35f, 0.1f, 0.55f, 1f), new(0.7f, 0.3f, 0.85f, 1f), new(1f, 1f, 1f, 1f)),
        (new(0.95f, 0.95f, 0.97f, 1f), new(0.75f, 0.85f, 0.95f, 1f), new(0.1f, 0.25f, 0.6f, 1f)),
        (new(0f, 0.4f, 0.4f, 1f), new(0.1f, 0.7f, 0.7f, 1f), new(1f, 1f, 0.9f, 1f)),
        (new(0.9f, 0.4f, 0.05f, 1f), new(1f, 0.7f, 0.2f, 1f), new(0.15f, 0.08f, 0.02f, 1f)),
    ];

    public static PaintedTexture Paint(SponsorBoardTexture board)
    {
        var (back, band, text) = styles[((board.Style % styles.Length) + styles.Length) % styles.Length];
        var edge = Shade.Lighter(band, 0.4f);
        var image = new PixelImage(Width, Height);
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                float v = (y + 0.5f) / Height;
                // The band slants across the right end of the board.
                float slant = (x + 0.5f) / Width - 0.72f + 0.25f * (v - 0.5f);
                image[x, y] = v < 0.07f || v > 0.93f ? edge : slant > 0f ? band : back;
            }
        var outline = Shade.OutlineFor(text);
        return new PaintedTexture(image, new Lettering(board.Sponsor, new RectPixels(Width * 0.06f, Height * 0.22f, Width * 0.6f, Height * 0.56f), text, outline));
    }
}
