using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Desktop.Art;

/// <summary>A round pool of light: white, fading from a bright middle to nothing at the rim.</summary>
public sealed record GlowTexture : TextureDescriptor;

public static class GlowPainter
{
    public const int Size = 128;

    /// <summary>The glow's strength at a distance from the middle, as a fraction of the radius.</summary>
    public static float Strength(float r) => r >= 1f ? 0f : MathF.Pow(1f - r * r, 1.6f);

    public static PixelImage Paint()
    {
        var image = new PixelImage(Size, Size);
        ShapePainter.EachPixel(image, (x, y, p) => image[x, y] = new Vector4(1f, 1f, 1f, Strength(p.Length())));
        return image;
    }
}
