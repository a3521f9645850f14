/*
 * Draws a kit's icon from two signed-distance outlines. Paint settles the colours, then layers the
 * shorts and their line before the shirt and its line at each pixel, so the shirt lies on top
 * where they meet. ShirtAt chooses the cloth colour, testing collar and cuffs before the pattern,
 * and Lit shades it by position.
 */
using System.Numerics;
using ArcadeEleven.SceneData.Teams;

namespace ArcadeEleven.Desktop.Art;

/// <summary>The kit as the menus show it: a shirt over a pair of shorts on a transparent background.</summary>
public static class KitIconPainter
{
    public const int Size = 128;

    // Shape coordinates, y down: the body of the shirt spans these.
    const float BodyLeft = -0.5f, BodyRight = 0.5f, BodyTop = -0.8f, BodyBottom = 0.4f;
    const float OutlineHalfWidth = 0.022f;

    /// <summary>
    /// ShirtAt finds the neck (0, 11, 12) and sleeve ends (2-3, 8-9) by index, so adding or
    /// reordering points moves the collar and cuffs.
    /// </summary>
    static readonly Vector2[] shirt =
    [
        new(-0.2f, -0.8f), new(-0.52f, -0.74f), new(-0.94f, -0.4f), new(-0.74f, -0.14f), new(-0.5f, -0.3f),
        new(-0.5f, 0.4f), new(0.5f, 0.4f),
        new(0.5f, -0.3f), new(0.74f, -0.14f), new(0.94f, -0.4f), new(0.52f, -0.74f), new(0.2f, -0.8f),
        new(0f, -0.64f),
    ];

    static readonly Vector2[] shorts =
    [
        new(-0.46f, 0.46f), new(0.46f, 0.46f), new(0.5f, 0.92f), new(0.05f, 0.92f), new(0f, 0.72f),
        new(-0.05f, 0.92f), new(-0.5f, 0.92f),
    ];

    public static PixelImage Paint(KitDesign design)
    {
        var image = new PixelImage(Size, Size);
        var shirtColour = Shade.Of(design.Shirt);
        var trim = Shade.Of(design.Trim);
        // Trim that would blend into the shirt gives way to an outline colour, so collar and cuffs
        // still show.
        var edge = Shade.Blends(shirtColour, trim) ? Shade.OutlineFor(shirtColour) : trim;
        var shortsColour = Shade.Of(design.Shorts);

        var shortsLine = Outline(shortsColour);
        var shirtLine = Outline(shirtColour);
        float pixel = ShapePainter.PixelSize(image);
        ShapePainter.EachPixel(image, (x, y, p) =>
        {
            float bottom = Shorts(p);
            if (bottom < pixel + OutlineHalfWidth)
            {
                ShapePainter.Layer(image, x, y, bottom, Lit(shortsColour, p));
                ShapePainter.Layer(image, x, y, Sdf.Ring(bottom, OutlineHalfWidth), shortsLine);
            }
            float top = Shirt(p);
            if (top < pixel + OutlineHalfWidth)
            {
                // Well inside the shirt the cloth is supersampled to smooth the pattern's edges;
                // within a pixel of the outline one sample is taken.
                var cloth = top < -pixel
                    ? ShapePainter.Supersampled(image, x, y, 3, s => ShirtAt(design.Pattern, s, shirtColour, trim, edge))
                    : ShirtAt(design.Pattern, p, shirtColour, trim, edge);
                ShapePainter.Layer(image, x, y, top, Lit(cloth, p));
                ShapePainter.Layer(image, x, y, Sdf.Ring(top, OutlineHalfWidth), shirtLine);
            }
        });
        image.TintClear(shirtLine);
        return image;
    }

    public static float Shirt(Vector2 p) => Sdf.Polygon(p, shirt);

    public static float Shorts(Vector2 p) => Sdf.Polygon(p, shorts);

    static Vector4 ShirtAt(KitPattern pattern, Vector2 p, Vector4 shirtColour, Vector4 trim, Vector4 edge)
    {
        float collar = MathF.Min(
            Sdf.Segment(p, shirt[0], shirt[^1], 0.05f),
            Sdf.Segment(p, shirt[^2], shirt[^1], 0.05f));
        // The cuffs: a band along the end of each sleeve.
        float cuffs = MathF.Min(
            MathF.Abs(Sdf.Segment(p, shirt[2], shirt[3], 0f)),
            MathF.Abs(Sdf.Segment(p, shirt[8], shirt[9], 0f)));
        // The collar distance already includes its 0.05 thickness, while the cuffs are measured
        // from a bare line, so 0.1 is how far they reach.
        if (collar < 0f || cuffs < 0.1f) return edge;
        // Maps the body to 0..1: x = 0.25 gives u = 0.75, y = -0.2 gives v = 0.5. Sleeves lie
        // outside that range and clamp, so x = -0.94 reads u = 0.
        float u = (p.X - BodyLeft) / (BodyRight - BodyLeft);
        float v = (p.Y - BodyTop) / (BodyBottom - BodyTop);
        return KitPainter.Pattern(pattern, Math.Clamp(u, 0f, 1f), Math.Clamp(v, 0f, 1f), shirtColour, trim);
    }

    /// <summary>A soft light from the upper left, so the flat shirt reads as cloth.</summary>
    static Vector4 Lit(Vector4 colour, Vector2 p)
    {
        // Point (-0.5, -0.5) is lightened by 0.1, and (0.5, 0.4) darkened by 0.09.
        float light = -0.1f * (p.X + p.Y);
        return light >= 0f ? Shade.Lighter(colour, light) : Shade.Darker(colour, -light);
    }

    static Vector4 Outline(Vector4 colour) => Shade.OutlineFor(colour) with { W = 0.85f };
}
