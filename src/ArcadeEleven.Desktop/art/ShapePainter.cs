using System.Numerics;

namespace ArcadeEleven.Desktop.Art;

/// <summary>
/// Paints shapes given by signed distances onto a picture whose shape coordinates run from -1 to 1 across and down
/// (y down, the centre at the origin). Edges take their coverage from the distance, so they come out smooth.
/// </summary>
public static class ShapePainter
{
    /// <summary>The shape coordinates of a point of the picture, in pixels from its top-left corner.</summary>
    public static Vector2 ToShape(PixelImage image, float x, float y) =>
        new(x / image.Width * 2f - 1f, y / image.Height * 2f - 1f);

    public static float PixelSize(PixelImage image) => 2f / image.Width;

    /// <summary>Visits every pixel once with its centre in shape coordinates; the painter layers its shapes there.</summary>
    public static void EachPixel(PixelImage image, Action<int, int, Vector2> paint)
    {
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
                paint(x, y, ToShape(image, x + 0.5f, y + 0.5f));
    }

    /// <summary>Lays one layer over a pixel: the colour, as much as the shape at this distance covers the pixel.</summary>
    public static void Layer(PixelImage image, int x, int y, float distance, Vector4 colour) =>
        image.Blend(x, y, colour, Sdf.Coverage(distance, PixelSize(image)));

    /// <summary>A colour averaged over a few points spread across the pixel, so edges inside a shape come out smooth.</summary>
    public static Vector4 Supersampled(PixelImage image, int x, int y, int samples, Func<Vector2, Vector4> colourAt)
    {
        var sum = Vector4.Zero;
        for (int sy = 0; sy < samples; sy++)
            for (int sx = 0; sx < samples; sx++)
                sum += colourAt(ToShape(image, x + (sx + 0.5f) / samples, y + (sy + 0.5f) / samples));
        return sum / (samples * samples);
    }
}
