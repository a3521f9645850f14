using System.Numerics;
using ArcadeEleven.Desktop.Art;

namespace ArcadeEleven.Desktop.Interface;

/// <summary>A bracket place still waiting for its team: a dim hollow disc with a dot in the middle.</summary>
public static class KnobPainter
{
    public const int Size = 64;
    static readonly Vector4 Rim = new(1f, 1f, 1f, 0.35f);
    static readonly Vector4 Hollow = new(1f, 1f, 1f, 0.08f);

    public static PixelImage Paint()
    {
        var image = new PixelImage(Size, Size);
        ShapePainter.EachPixel(image, (x, y, p) =>
        {
            float disc = Sdf.Circle(p, Vector2.Zero, 0.8f);
            ShapePainter.Layer(image, x, y, disc, Hollow);
            ShapePainter.Layer(image, x, y, Sdf.Ring(disc, 0.05f), Rim);
            ShapePainter.Layer(image, x, y, Sdf.Circle(p, Vector2.Zero, 0.14f), Rim);
        });
        return image;
    }
}
