using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Desktop.Art;

/// <summary>The ten digits a shirt number is set from, side by side in one strip.</summary>
public sealed record ShirtDigitsTexture : TextureDescriptor;

/// <summary>
/// Paints the shirt digits: square-shouldered strokes in white with a dark edge, so tinted to any colour they still
/// read on a shirt of any colour. Digit d fills cell d of <see cref="Cells"/>.
/// </summary>
public static class NumberPainter
{
    public const int Cells = 10;
    public const int CellWidth = 48, CellHeight = 64;
    const float HalfStroke = 0.085f;
    const float Edge = 0.05f;

    // Strokes in a cell's own units: x 0..0.75 across (the cell's aspect), y 0..1 down.
    const float L = 0.14f, R = 0.61f, T = 0.12f, M = 0.5f, B = 0.88f;
    static readonly (Vector2 a, Vector2 b)[][] strokes =
    [
        [(new(L, T), new(R, T)), (new(R, T), new(R, B)), (new(R, B), new(L, B)), (new(L, B), new(L, T))],
        [(new(0.4f, T), new(0.4f, B)), (new(0.22f, 0.27f), new(0.4f, T))],
        [(new(L, T), new(R, T)), (new(R, T), new(R, M)), (new(R, M), new(L, M)), (new(L, M), new(L, B)), (new(L, B), new(R, B))],
        [(new(L, T), new(R, T)), (new(R, T), new(R, B)), (new(0.26f, M), new(R, M)), (new(L, B), new(R, B))],
        [(new(L, T), new(L, 0.58f)), (new(L, 0.58f), new(R, 0.58f)), (new(0.52f, T), new(0.52f, B))],
        [(new(R, T), new(L, T)), (new(L, T), new(L, M)), (new(L, M), new(R, M)), (new(R, M), new(R, B)), (new(R, B), new(L, B))],
        [(new(R, T), new(L, T)), (new(L, T), new(L, B)), (new(L, B), new(R, B)), (new(R, B), new(R, M)), (new(R, M), new(L, M))],
        [(new(L, T), new(R, T)), (new(R, T), new(0.32f, B))],
        [(new(L, T), new(R, T)), (new(R, T), new(R, B)), (new(R, B), new(L, B)), (new(L, B), new(L, T)), (new(L, M), new(R, M))],
        [(new(R, M), new(L, M)), (new(L, M), new(L, T)), (new(L, T), new(R, T)), (new(R, T), new(R, B)), (new(R, B), new(L, B))],
    ];

    static readonly Vector4 fill = new(1f, 1f, 1f, 1f);
    static readonly Vector4 edge = new(0.08f, 0.08f, 0.1f, 1f);

    /// <summary>The texture region of a digit.</summary>
    public static UvRect Cell(int digit) => new(digit / (float)Cells, 0f, (digit + 1) / (float)Cells, 1f);

    public static PixelImage Paint()
    {
        var image = new PixelImage(Cells * CellWidth, CellHeight);
        float pixel = 1f / CellHeight;
        for (int digit = 0; digit < Cells; digit++)
            for (int y = 0; y < CellHeight; y++)
                for (int x = 0; x < CellWidth; x++)
                {
                    var p = new Vector2((x + 0.5f) / CellHeight, (y + 0.5f) / CellHeight);
                    float d = float.MaxValue;
                    foreach (var (a, b) in strokes[digit]) d = MathF.Min(d, Sdf.Segment(p, a, b, HalfStroke));
                    int px = digit * CellWidth + x;
                    image.Blend(px, y, edge, Sdf.Coverage(d - Edge, pixel));
                    image.Blend(px, y, fill, Sdf.Coverage(d, pixel));
                }
        image.TintClear(edge);
        return image;
    }
}
