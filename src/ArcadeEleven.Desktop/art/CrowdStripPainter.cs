using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Desktop.Art;

/// <summary>A strip of seated spectators, repeated along every row of the stands.</summary>
public sealed record SpectatorsTexture : TextureDescriptor;

/// <summary>
/// Paints <see cref="Columns"/> spectators side by side, one to a column, each in his own shirt and skin, on a
/// clear background; the lower part of each column is left clear so a spectator can be drawn risen out of his seat.
/// </summary>
public static class CrowdStripPainter
{
    public const int Columns = 16;
    public const int ColumnWidth = 32, Height = 64;
    /// <summary>Share of the strip's height above the seated figure, where he rises to when he jumps.</summary>
    public const float Headroom = 0.3f;

    static readonly Vector4[] shirts =
    [
        new(0.85f, 0.15f, 0.15f, 1f), new(0.15f, 0.3f, 0.8f, 1f), new(0.95f, 0.95f, 0.95f, 1f), new(0.98f, 0.8f, 0.15f, 1f),
        new(0.15f, 0.6f, 0.3f, 1f), new(0.12f, 0.12f, 0.14f, 1f), new(0.95f, 0.5f, 0.1f, 1f), new(0.55f, 0.2f, 0.6f, 1f),
        new(0.4f, 0.7f, 0.95f, 1f), new(0.6f, 0.6f, 0.62f, 1f), new(0.8f, 0.1f, 0.4f, 1f), new(0.1f, 0.45f, 0.5f, 1f),
    ];

    static readonly Vector4[] skins =
    [
        new(0.96f, 0.84f, 0.74f, 1f), new(0.87f, 0.7f, 0.55f, 1f), new(0.7f, 0.52f, 0.38f, 1f), new(0.45f, 0.32f, 0.22f, 1f),
    ];

    static readonly Vector4[] hair = [new(0.1f, 0.08f, 0.07f, 1f), new(0.4f, 0.26f, 0.14f, 1f), new(0.85f, 0.7f, 0.4f, 1f), new(0.6f, 0.6f, 0.62f, 1f)];

    public static PixelImage Paint()
    {
        var image = new PixelImage(Columns * ColumnWidth, Height);
        float pixel = 1f / ColumnWidth;
        for (int column = 0; column < Columns; column++)
        {
            var shirt = shirts[(column * 7 + 3) % shirts.Length];
            var skin = skins[(column * 5 + 1) % skins.Length];
            var top = hair[(column * 3) % hair.Length];
            float lean = ((column * 37) % 11 - 5) * 0.01f;
            for (int y = 0; y < Height; y++)
                for (int x = 0; x < ColumnWidth; x++)
                {
                    // Column units: x 0..1 across, y 0..2 down (the column is twice as tall as wide).
                    var p = new Vector2((x + 0.5f) / ColumnWidth, (y + 0.5f) / ColumnWidth);
                    float seated = 2f * Headroom;
                    float body = Sdf.Box(p, new(0.5f + lean, seated + 0.95f), new(0.36f, 0.45f), 0.16f);
                    float head = Sdf.Circle(p, new(0.5f + lean * 2f, seated + 0.32f), 0.2f);
                    float cap = Sdf.Intersect(Sdf.Circle(p, new(0.5f + lean * 2f, seated + 0.3f), 0.22f), p.Y - (seated + 0.24f));
                    int px = column * ColumnWidth + x;
                    image.Blend(px, y, shirt * new Vector4(0.92f, 0.92f, 0.92f, 1f), Sdf.Coverage(body, pixel));
                    image.Blend(px, y, skin, Sdf.Coverage(head, pixel));
                    image.Blend(px, y, top, Sdf.Coverage(cap, pixel));
                }
        }
        image.TintClear(new Vector4(0.3f, 0.3f, 0.35f, 0f));
        return image;
    }
}
