/*
 * Checks BallPainter's colours by sampling directions all over the sphere, and its OnSphere
 * mapping by turning texture points (u, v) into unit vectors.
 */
using System.Numerics;
using ArcadeEleven.Desktop.Art;

namespace ArcadeEleven.Tests.Desktop.Art;

public sealed class BallPainterTests
{
    static float Brightness(Vector4 c) => (c.X + c.Y + c.Z) / 3f;

    [Fact]
    public void The_ball_has_twelve_dark_panels_among_white_ones()
    {
        // Sample the sphere evenly: the dark share is that of twelve pentagons among twenty hexagons.
        int dark = 0, total = 0;
        for (int i = 0; i < 4000; i++)
        {
            // y falls in equal steps from 0.99975 to -0.99975. Equal steps of height cut equal
            // areas from a sphere, so each sample stands for the same area and the dark count
            // gives a share of area.
            float y = 1f - 2f * (i + 0.5f) / 4000f, r = MathF.Sqrt(1f - y * y), a = i * 2.39996f;
            var colour = BallPainter.At(new Vector3(r * MathF.Cos(a), y, r * MathF.Sin(a)));
            if (Brightness(colour) < 0.3f) dark++;
            total++;
        }
        Assert.InRange(dark / (float)total, 0.24f, 0.32f);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.9f, 0.99f)]
    public void A_texture_point_unrolls_onto_the_unit_sphere(float u, float v) =>
        Assert.Equal(1f, BallPainter.OnSphere(u, v).Length(), 4);

    [Fact]
    public void The_top_and_bottom_rows_of_the_texture_are_the_poles()
    {
        Assert.Equal(1f, BallPainter.OnSphere(0.3f, 0f).Y, 4);
        Assert.Equal(-1f, BallPainter.OnSphere(0.7f, 1f).Y, 4);
    }
}
