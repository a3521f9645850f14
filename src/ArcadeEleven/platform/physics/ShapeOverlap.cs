using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace ArcadeEleven.Platform;

/// <summary>
/// Exact overlap tests of two placed shapes: closed forms where one exists, and the physics library's convex test
/// for a box against a box or a capsule.
/// </summary>
internal static class ShapeOverlap
{
    const float Epsilon = 1e-12f;

    public static bool Overlaps(in WorldShape a, in WorldShape b)
    {
        float reach = a.boundingRadius + b.boundingRadius;
        if (Vector3.DistanceSquared(a.center, b.center) > reach * reach) return false;

        if (!a.isBox && !b.isBox)
        {
            float radii = a.radius + b.radius;
            return SegmentDistanceSquared(a.segmentStart, a.segmentEnd, b.segmentStart, b.segmentEnd) <= radii * radii;
        }

        if (a.isBox != b.isBox)
        {
            var box = a.isBox ? a : b;
            var round = a.isBox ? b : a;
            if (round.halfSegment == 0f)
                return BoxDistanceSquared(box, round.center) <= round.radius * round.radius;
        }
        return ConvexOverlap(a, b);
    }

    static bool ConvexOverlap(in WorldShape a, in WorldShape b)
    {
        var supportA = new ShapeSupport(a);
        var supportB = new ShapeSupport(b);
        JQuaternion rotationA = a.rotation, rotationB = b.rotation;
        JVector positionA = a.center, positionB = b.center;
        return NarrowPhase.Overlap(supportA, supportB, rotationA, rotationB, positionA, positionB);
    }

    public static float BoxDistanceSquared(in WorldShape box, Vector3 point)
    {
        var local = box.ToLocalPoint(point);
        var clamped = Vector3.Clamp(local, -box.halfExtents, box.halfExtents);
        return Vector3.DistanceSquared(local, clamped);
    }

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
                s = denominator > Epsilon ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                t = (b * s + f) / e;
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

    /// <summary>The farthest point of a shape in a direction, in the shape's own frame.</summary>
    readonly struct ShapeSupport(WorldShape shape) : ISupportMappable
    {
        readonly WorldShape shape = shape;

        public void SupportMap(in JVector direction, out JVector result)
        {
            if (shape.isBox)
            {
                var h = shape.halfExtents;
                result = new JVector(MathF.CopySign(h.X, direction.X), MathF.CopySign(h.Y, direction.Y),
                    MathF.CopySign(h.Z, direction.Z));
                return;
            }
            float length = direction.Length();
            var rim = length > 1e-9f ? direction * (shape.radius / length) : JVector.Zero;
            result = rim + new JVector(0f, direction.Y >= 0f ? shape.halfSegment : -shape.halfSegment, 0f);
        }

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
