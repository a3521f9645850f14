/*
 * Checks the closed calculation of squared distance between a segment and a turned box against a
 * brute-force walk along the segment. Sixty random boxes and segments come from a fixed seed, so a
 * failure repeats. The walk can only overestimate the least distance, so the allowed range is wide
 * below it and narrow above.
 */
using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform.Physics;

public sealed class ShapeOverlapTests
{
    [Fact]
    public void The_distance_from_a_segment_to_a_turned_box_matches_a_fine_walk_along_the_segment()
    {
        var random = new GameRandom(11);
        Vector3 Point(float span) => new(random.Range(-span, span), random.Range(-span, span), random.Range(-span, span));

        for (int trial = 0; trial < 60; trial++)
        {
            var box = WorldShape.Box(Point(1f), MathEx.Euler(Point(180f)), new Vector3(random.Range(0.1f, 2f), random.Range(0.1f, 2f), random.Range(0.1f, 2f)));
            var start = Point(4f);
            var end = Point(4f);

            const int samples = 1500;
            float walked = float.PositiveInfinity;
            for (int i = 0; i <= samples; i++)
            {
                // The point is moved into the box's own frame, where the box is axis-aligned and
                // clamping to the half extents gives its nearest point. A point inside clamps to
                // itself and gives zero.
                var local = Vector3.Transform(Vector3.Lerp(start, end, i / (float)samples) - box.center, Quaternion.Conjugate(box.rotation));
                walked = MathF.Min(walked, Vector3.DistanceSquared(local, Vector3.Clamp(local, -box.halfExtents, box.halfExtents)));
            }
            float exact = ShapeOverlap.SegmentBoxDistanceSquared(box, start, end);

            // A walk overshoots the least distance by at most half a stride.
            float stride = Vector3.Distance(start, end) / samples;
            // The values are squared, so an error of one stride s at distance w becomes at most
            // s(2w + s). With s = 0.004 and w = 1 that is about 0.008; the last term allows for
            // float rounding.
            float slack = stride * (2f * MathF.Sqrt(walked) + stride) + 1e-4f;
            Assert.InRange(exact, walked - slack, walked + 1e-4f);
        }
    }
}
