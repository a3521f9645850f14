using System.Numerics;
using ArcadeEleven.Desktop.Art;
using ArcadeEleven.SceneData.Teams;

namespace ArcadeEleven.Tests.Desktop.Art;

/// <summary>Designs and pixel reading shared by the painter tests.</summary>
static class ArtFixture
{
    public static readonly TeamColor Navy = new(0x1b, 0x2a, 0x4a);
    public static readonly TeamColor Gold = new(0xff, 0xd2, 0x00);
    public static readonly TeamColor Red = new(0xc8, 0x10, 0x2e);
    public static readonly TeamColor White = new(0xf5, 0xf5, 0xf2);

    public static KitDesign Kit(KitPattern pattern) => new(pattern, Red, Navy, White, Gold);

    /// <summary>The pixel under a point given as fractions of the picture.</summary>
    public static Vector4 At(PixelImage image, float fx, float fy) =>
        image[Math.Clamp((int)(fx * image.Width), 0, image.Width - 1), Math.Clamp((int)(fy * image.Height), 0, image.Height - 1)];

    /// <summary>The pixel at a point of a texture region, (s, t) running 0..1 across it.</summary>
    public static Vector4 At(PixelImage image, UvRect region, float s, float t)
    {
        var (u, v) = region.At(s, t);
        return At(image, u, v);
    }

    public static void Near(TeamColor expected, Vector4 actual, float tolerance = 0.03f)
    {
        var want = Shade.Of(expected);
        Assert.True(Vector4.Distance(want with { W = 0f }, actual with { W = 0f }) < tolerance && actual.W > 0.97f,
            $"expected {expected}, found ({actual.X:F2}, {actual.Y:F2}, {actual.Z:F2}, {actual.W:F2})");
    }
}
