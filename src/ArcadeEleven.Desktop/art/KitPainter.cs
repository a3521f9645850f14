using System.Numerics;
using ArcadeEleven.SceneData.Teams;

namespace ArcadeEleven.Desktop.Art;

/// <summary>Paints the texture a figure wears: every region of <see cref="KitAtlas"/> from one kit design.</summary>
public static class KitPainter
{
    // Sub-samples per pixel side: pattern edges come out smooth instead of stair-stepped.
    const int Samples = 3;
    const float CollarHalfWidth = 0.035f;
    const float CuffDepth = 0.16f;
    const float SockBandDepth = 0.18f;
    const float HemDepth = 0.07f;

    public static PixelImage Paint(KitDesign design)
    {
        var image = new PixelImage(KitAtlas.Size, KitAtlas.Size);
        var shirt = Shade.Of(design.Shirt);
        var trim = Shade.Of(design.Trim);
        // Collar and cuffs must show even on a shirt of the trim's own colour.
        var edge = Shade.Blends(shirt, trim) ? Shade.OutlineFor(shirt) : trim;

        Region(image, KitAtlas.Front, (u, v) => Front(design.Pattern, u, v, shirt, trim, edge));
        // The back continues the front round the sides, so it reads mirrored.
        Region(image, KitAtlas.Back, (u, v) => v < 0.05f ? edge : Pattern(design.Pattern, 1f - u, v, shirt, trim));
        Region(image, KitAtlas.Sleeve, (_, v) => v > 1f - CuffDepth ? edge : shirt);
        Region(image, KitAtlas.Side, (_, _) => shirt);
        var shorts = Shade.Of(design.Shorts);
        var shortsHem = Shade.Blends(shorts, trim) ? Shade.OutlineFor(shorts) : trim;
        Region(image, KitAtlas.Shorts, (_, v) => v > 1f - HemDepth ? shortsHem : shorts);
        var socks = Shade.Of(design.Socks);
        var sockBand = Shade.Blends(socks, trim) ? Shade.OutlineFor(socks) : trim;
        Region(image, KitAtlas.Socks, (_, v) => v < SockBandDepth ? sockBand : socks);
        return image;
    }

    /// <summary>The shirt's pattern at a point of its front.</summary>
    public static Vector4 Pattern(KitPattern pattern, float u, float v, Vector4 shirt, Vector4 trim) =>
        KitPatterns.IsTrim(pattern, u, v) ? trim : shirt;

    static Vector4 Front(KitPattern pattern, float u, float v, Vector4 shirt, Vector4 trim, Vector4 edge)
    {
        // A V-neck: two short strokes meeting below the collar line.
        var p = new Vector2(u, v);
        float collar = MathF.Min(
            Sdf.Segment(p, new(0.36f, 0f), new(0.5f, 0.13f), CollarHalfWidth),
            Sdf.Segment(p, new(0.64f, 0f), new(0.5f, 0.13f), CollarHalfWidth));
        return collar < 0f ? edge : Pattern(pattern, u, v, shirt, trim);
    }

    /// <summary>Fills a region, averaging a few samples per pixel; (u, v) run 0..1 across the region.</summary>
    static void Region(PixelImage image, UvRect region, Func<float, float, Vector4> colourAt)
    {
        int x0 = (int)MathF.Round(region.U0 * image.Width), x1 = (int)MathF.Round(region.U1 * image.Width);
        int y0 = (int)MathF.Round(region.V0 * image.Height), y1 = (int)MathF.Round(region.V1 * image.Height);
        float w = x1 - x0, h = y1 - y0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                var sum = Vector4.Zero;
                for (int sy = 0; sy < Samples; sy++)
                    for (int sx = 0; sx < Samples; sx++)
                        sum += colourAt((x - x0 + (sx + 0.5f) / Samples) / w, (y - y0 + (sy + 0.5f) / Samples) / h);
                image[x, y] = sum / (Samples * Samples);
            }
    }
}
