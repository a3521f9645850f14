using System.Numerics;

namespace ArcadeEleven.Desktop.Art;

/// <summary>
/// Signed distances to simple shapes: negative inside, positive outside, in the shape's own units. Painting from
/// distances gives edges anti-aliased at any size.
/// </summary>
public static class Sdf
{
    public static float Circle(Vector2 p, Vector2 centre, float radius) => Vector2.Distance(p, centre) - radius;

    /// <summary>An axis-aligned box given by its centre and half size, corners rounded by <paramref name="radius"/>.</summary>
    public static float Box(Vector2 p, Vector2 centre, Vector2 half, float radius = 0f)
    {
        var q = Vector2.Abs(p - centre) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    /// <summary>A stroke of the given half thickness along the segment a-b, with round ends.</summary>
    public static float Segment(Vector2 p, Vector2 a, Vector2 b, float halfThickness)
    {
        var pa = p - a;
        var ba = b - a;
        float h = Math.Clamp(Vector2.Dot(pa, ba) / MathF.Max(Vector2.Dot(ba, ba), 1e-12f), 0f, 1f);
        return (pa - ba * h).Length() - halfThickness;
    }

    /// <summary>A ring of the given half thickness around a shape's outline.</summary>
    public static float Ring(float distance, float halfThickness) => MathF.Abs(distance) - halfThickness;

    public static float Union(float a, float b) => MathF.Min(a, b);
    public static float Intersect(float a, float b) => MathF.Max(a, b);
    public static float Subtract(float from, float cut) => MathF.Max(from, -cut);

    /// <summary>Exact distance to a simple polygon given by its corners in order.</summary>
    public static float Polygon(Vector2 p, ReadOnlySpan<Vector2> v)
    {
        float d = Vector2.DistanceSquared(p, v[0]);
        float sign = 1f;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            var b = w - e * Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0f, 1f);
            d = MathF.Min(d, Vector2.Dot(b, b));
            bool c1 = p.Y >= v[i].Y, c2 = p.Y < v[j].Y, c3 = e.X * w.Y > e.Y * w.X;
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) sign = -sign;
        }
        return sign * MathF.Sqrt(d);
    }

    /// <summary>A regular polygon of n corners on a circle of the given radius, one corner straight up (-y).</summary>
    public static float Regular(Vector2 p, Vector2 centre, float radius, int corners, float turn = 0f)
    {
        Span<Vector2> v = stackalloc Vector2[corners];
        for (int i = 0; i < corners; i++)
        {
            float a = turn + i * MathF.Tau / corners;
            v[i] = centre + radius * new Vector2(MathF.Sin(a), -MathF.Cos(a));
        }
        return Polygon(p, v);
    }

    /// <summary>A five-pointed star, one point straight up (-y); <paramref name="inner"/> is the inner radius as a fraction.</summary>
    public static float Star(Vector2 p, Vector2 centre, float radius, float inner = 0.45f)
    {
        Span<Vector2> v = stackalloc Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.PI / 5f;
            float r = i % 2 == 0 ? radius : radius * inner;
            v[i] = centre + r * new Vector2(MathF.Sin(a), -MathF.Cos(a));
        }
        return Polygon(p, v);
    }

    /// <summary>How much of a pixel of the given size, centred at a point at this distance, the shape covers.</summary>
    public static float Coverage(float distance, float pixelSize) => Math.Clamp(0.5f - distance / pixelSize, 0f, 1f);
}
