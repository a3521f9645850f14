/*
 * Solves ray entry in closed form, keeping no state between calls. Cast sends a box to a slab test
 * in the box's own frame, and a sphere or capsule to CastRound, which keeps the nearest entry
 * among the curved side and the cap spheres. Both paths reject a start inside the shape first, and
 * the helpers rely on that. Use distance only when the result is true: a miss can leave it at 0 or
 * at infinity.
 */
using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>
/// Where a ray first enters a placed shape. A ray that starts inside a shape does not hit it, so a ray cast from
/// inside a footballer's own volume looks past that volume.
/// </summary>
internal static class ShapeRaycast
{
    /// <param name="direction">unit length</param>
    public static bool Cast(in WorldShape shape, Vector3 origin, Vector3 direction, out float distance) =>
        shape.isBox ? CastBox(shape, origin, direction, out distance) : CastRound(shape, origin, direction, out distance);

    static bool CastBox(in WorldShape box, Vector3 origin, Vector3 direction, out float distance)
    {
        distance = 0f;
        var o = box.ToLocalPoint(origin);
        var d = box.ToLocalDirection(direction);
        var h = box.halfExtents;
        if (MathF.Abs(o.X) <= h.X && MathF.Abs(o.Y) <= h.Y && MathF.Abs(o.Z) <= h.Z) return false;

        // Starting near at 0 rejects a box behind the ray: with half extent 1, origin 3 and
        // direction +1, the slab spans -4 to -2, so far falls below near.
        float near = 0f, far = float.PositiveInfinity;
        if (!Slab(o.X, d.X, h.X, ref near, ref far) || !Slab(o.Y, d.Y, h.Y, ref near, ref far)
            || !Slab(o.Z, d.Z, h.Z, ref near, ref far)) return false;
        distance = near;
        return true;
    }

    static bool Slab(float origin, float direction, float half, ref float near, ref float far)
    {
        // A ray parallel to the slab is within it for its whole length or not at all, so near and
        // far stay as they are and the division is avoided.
        if (MathF.Abs(direction) < 1e-12f) return MathF.Abs(origin) <= half;
        float t1 = (-half - origin) / direction, t2 = (half - origin) / direction;
        if (t1 > t2) (t1, t2) = (t2, t1);
        near = MathF.Max(near, t1);
        far = MathF.Min(far, t2);
        return near <= far;
    }

    static bool CastRound(in WorldShape shape, Vector3 origin, Vector3 direction, out float distance)
    {
        distance = 0f;
        var start = shape.segmentStart;
        var end = shape.segmentEnd;
        float r = shape.radius;
        if (ShapeOverlap.PointSegmentDistanceSquared(origin, start, end) <= r * r) return false;

        float best = float.PositiveInfinity;
        // With no core segment both caps coincide, so a sphere needs only the first CastSphere.
        if (shape.halfSegment > 0f && CastSide(shape, origin, direction, out float side)) best = side;
        if (CastSphere(start, r, origin, direction, out float t) && t < best) best = t;
        if (shape.halfSegment > 0f && CastSphere(end, r, origin, direction, out t) && t < best) best = t;
        distance = best;
        return best < float.PositiveInfinity;
    }

    /// <summary>Entry through the curved side of a capsule, between its two caps.</summary>
    static bool CastSide(in WorldShape shape, Vector3 origin, Vector3 direction, out float distance)
    {
        distance = 0f;
        var axis = Vector3.Transform(Vector3.UnitY, shape.rotation);
        var m = origin - shape.center;
        var mAcross = m - axis * Vector3.Dot(m, axis);
        var dAcross = direction - axis * Vector3.Dot(direction, axis);
        float a = dAcross.LengthSquared();
        // A ray along the axis can enter only through a cap.
        if (a < 1e-12f) return false;
        float b = Vector3.Dot(mAcross, dAcross);
        float c = mAcross.LengthSquared() - shape.radius * shape.radius;
        // b is half the usual linear coefficient, so the factors 4 and 2 drop out.
        float discriminant = b * b - a * c;
        if (discriminant < 0f) return false;
        float t = (-b - MathF.Sqrt(discriminant)) / a;
        // An entry beyond the core segment lies on the endless cylinder, not the capsule; the cap
        // spheres cover that region.
        if (t < 0f || MathF.Abs(Vector3.Dot(m + direction * t, axis)) > shape.halfSegment) return false;
        distance = t;
        return true;
    }

    /// <summary>Entry into a sphere from a point outside it.</summary>
    static bool CastSphere(Vector3 center, float radius, Vector3 origin, Vector3 direction, out float distance)
    {
        distance = 0f;
        var m = origin - center;
        float b = Vector3.Dot(m, direction);
        float c = m.LengthSquared() - radius * radius;
        // From outside, a ray heading away from the centre cannot enter.
        if (b > 0f) return false;
        // The squared term's coefficient is 1 only for a unit direction. A centre 5 ahead with
        // radius 1 gives b = -5, c = 24 and distance 4.
        float discriminant = b * b - c;
        if (discriminant < 0f) return false;
        distance = MathF.Max(0f, -b - MathF.Sqrt(discriminant));
        return true;
    }
}
