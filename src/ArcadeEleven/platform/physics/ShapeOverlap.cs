/*
 * Decides whether two placed shapes meet, each being either a turned box or a segment with a
 * radius around it. A cheap bounding sphere test comes first; then two boxes go to a separating
 * axis test, while a pair with a round shape compares the distance from its segment with the
 * radii. Distances stay squared throughout, which spares the square roots. Shapes that only just
 * touch count as overlapping. Nothing is kept between calls.
 */
using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>Exact overlap tests of two placed shapes, in closed form.</summary>
internal static class ShapeOverlap
{
    /// <summary>
    /// Squared lengths, direction components and denominators below this are treated as zero, so
    /// that nothing is divided by them.
    /// </summary>
    const float Epsilon = 1e-12f;

    public static bool Overlaps(in WorldShape a, in WorldShape b)
    {
        float reach = a.boundingRadius + b.boundingRadius;
        if (Vector3.DistanceSquared(a.center, b.center) > reach * reach) return false;

        if (a.isBox && b.isBox) return BoxesOverlap(a, b);
        if (a.isBox || b.isBox)
        {
            var box = a.isBox ? a : b;
            var round = a.isBox ? b : a;
            return SegmentBoxDistanceSquared(box, round.segmentStart, round.segmentEnd) <= round.radius * round.radius;
        }
        float radii = a.radius + b.radius;
        return SegmentDistanceSquared(a.segmentStart, a.segmentEnd, b.segmentStart, b.segmentEnd) <= radii * radii;
    }

    /// <summary>
    /// Projects the point onto the segment's line and clamps to its ends; a segment of no length
    /// counts as its start point.
    /// </summary>
    public static float PointSegmentDistanceSquared(Vector3 point, Vector3 start, Vector3 end)
    {
        var d = end - start;
        float length = d.LengthSquared();
        float t = length < Epsilon ? 0f : Math.Clamp(Vector3.Dot(point - start, d) / length, 0f, 1f);
        return Vector3.DistanceSquared(point, start + d * t);
    }

    /// <summary>Squared distance between the closest points of two segments.</summary>
    public static float SegmentDistanceSquared(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        float a = d1.LengthSquared(), e = d2.LengthSquared(), f = Vector3.Dot(d2, r);
        float s, t;
        if (a < Epsilon && e < Epsilon) return r.LengthSquared();
        if (a < Epsilon)
        {
            // The first segment is a point, so only its projection onto the second is needed.
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e < Epsilon)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denominator = a * e - b * b;
                // Parallel segments have no single closest pair, so s starts at 0 and the clamping
                // of t corrects it. From (0,0,0)-(2,0,0) to (3,1,0)-(5,1,0), t comes out as -1.5,
                // is set to 0, and s becomes 1: squared distance 2.
                s = denominator > Epsilon ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                // When t leaves the second segment it is pinned to that end, and s must be solved
                // again for the pinned point.
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        return Vector3.DistanceSquared(p1 + d1 * s, p2 + d2 * t);
    }

    /// <summary>
    /// Squared distance from a segment to a box. Along the segment it is a convex function made of quadratic
    /// pieces that change where the segment crosses a face plane, so the least value of each piece is exact.
    /// </summary>
    public static float SegmentBoxDistanceSquared(in WorldShape box, Vector3 start, Vector3 end)
    {
        // In the box's own frame its faces lie at plus and minus the half extents, so each axis
        // can be treated alone.
        var a = box.ToLocalPoint(start);
        var d = box.ToLocalPoint(end) - a;
        var h = box.halfExtents;

        // Room for both ends of the segment and two face crossings on each of three axes.
        Span<float> cuts = stackalloc float[8];
        int count = 0;
        cuts[count++] = 0f;
        cuts[count++] = 1f;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(d[axis]) < Epsilon) continue;
            foreach (float face in (ReadOnlySpan<float>)[-h[axis], h[axis]])
            {
                float t = (face - a[axis]) / d[axis];
                if (t > 0f && t < 1f) cuts[count++] = t;
            }
        }
        // Once sorted, neighbouring cuts bound a stretch that crosses no face plane, so its middle
        // tells which axes are outside for the whole stretch.
        cuts[..count].Sort();

        float best = float.PositiveInfinity;
        for (int k = 0; k + 1 < count; k++)
        {
            float from = cuts[k], to = cuts[k + 1];
            var middle = a + d * (0.5f * (from + to));
            float slope = 0f, curve = 0f;
            for (int axis = 0; axis < 3; axis++)
            {
                float p = middle[axis];
                if (MathF.Abs(p) <= h[axis]) continue;
                float face = MathF.CopySign(h[axis], p);
                // Each outside axis adds the square of its gap to the face; setting the derivative
                // of the sum to zero gives t = slope / curve.
                slope += d[axis] * (face - a[axis]);
                curve += d[axis] * d[axis];
            }
            // Without curve the distance is constant along the stretch, so its start will do. With
            // half extents 1 and a segment from (-3,2,0) to (3,2,0), the middle stretch starts at
            // t = 1/3 and gives 1.
            float at = curve > Epsilon ? Math.Clamp(slope / curve, from, to) : from;
            best = MathF.Min(best, PointBoxDistanceSquared(a + d * at, h));
        }
        return best;
    }

    /// <summary>
    /// Clamping yields the nearest point of the box, so a point inside has distance 0.
    /// </summary>
    static float PointBoxDistanceSquared(Vector3 local, Vector3 half) =>
        Vector3.DistanceSquared(local, Vector3.Clamp(local, -half, half));

    /// <summary>Separating axis test of two turned boxes: their 3 + 3 face normals and 9 edge crossings.</summary>
    static bool BoxesOverlap(in WorldShape a, in WorldShape b)
    {
        Span<Vector3> axesA = [Axis(a, Vector3.UnitX), Axis(a, Vector3.UnitY), Axis(a, Vector3.UnitZ)];
        Span<Vector3> axesB = [Axis(b, Vector3.UnitX), Axis(b, Vector3.UnitY), Axis(b, Vector3.UnitZ)];
        var ea = a.halfExtents;
        var eb = b.halfExtents;
        var between = b.center - a.center;
        // The offset between centres is expressed along a's axes; the later tests reach b's axes
        // through r.
        var t = new Vector3(Vector3.Dot(between, axesA[0]), Vector3.Dot(between, axesA[1]), Vector3.Dot(between, axesA[2]));

        Span<float> r = stackalloc float[9];
        Span<float> absR = stackalloc float[9];
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
            {
                // Row i, column j holds the cosine between a's axis i and b's axis j.
                r[3 * i + j] = Vector3.Dot(axesA[i], axesB[j]);
                // The small margin keeps nearly parallel edges from making a cross axis of zero length decide.
                absR[3 * i + j] = MathF.Abs(r[3 * i + j]) + 1e-6f;
            }

        for (int i = 0; i < 3; i++)
        {
            // The reach of b along a's axis i; a gap wider than both reaches separates the boxes.
            float rb = eb.X * absR[3 * i] + eb.Y * absR[3 * i + 1] + eb.Z * absR[3 * i + 2];
            if (MathF.Abs(t[i]) > ea[i] + rb) return false;
        }
        for (int j = 0; j < 3; j++)
        {
            float ra = ea.X * absR[j] + ea.Y * absR[3 + j] + ea.Z * absR[6 + j];
            float along = t.X * r[j] + t.Y * r[3 + j] + t.Z * r[6 + j];
            if (MathF.Abs(along) > ra + eb[j]) return false;
        }
        for (int i = 0; i < 3; i++)
        {
            // The axis is the cross product of a's edge i and b's edge j, so only the other two
            // extents of each box count. It is not normalised, as both sides of the comparison
            // scale alike.
            int i1 = (i + 1) % 3, i2 = (i + 2) % 3;
            for (int j = 0; j < 3; j++)
            {
                int j1 = (j + 1) % 3, j2 = (j + 2) % 3;
                float ra = ea[i1] * absR[3 * i2 + j] + ea[i2] * absR[3 * i1 + j];
                float rb = eb[j1] * absR[3 * i + j2] + eb[j2] * absR[3 * i + j1];
                if (MathF.Abs(t[i2] * r[3 * i1 + j] - t[i1] * r[3 * i2 + j]) > ra + rb) return false;
            }
        }
        return true;
    }

    static Vector3 Axis(in WorldShape box, Vector3 local) => Vector3.Transform(local, box.rotation);
}
