/*
 * Describes each emblem as a signed distance: negative inside the shape, positive outside, zero on
 * its edge. Distance picks the figure and passes the point on to Sdf directly or to a method that
 * joins simple shapes by union, cuts with subtract and clips with intersect. Negative y is the top
 * of the emblem. The corner lists are the only shared state and are only read.
 */
using System.Numerics;
using ArcadeEleven.SceneData.Teams;

namespace ArcadeEleven.Desktop.Art;

/// <summary>The emblems a crest carries, each drawn inside a unit circle (y down).</summary>
public static class Emblems
{
    static readonly Vector2[] crown =
        [new(-0.88f, 0.5f), new(0.88f, 0.5f), new(0.94f, -0.48f), new(0.48f, -0.02f), new(0f, -0.66f), new(-0.48f, -0.02f), new(-0.94f, -0.48f)];
    static readonly Vector2[] bolt =
        [new(0.25f, -0.95f), new(-0.55f, 0.12f), new(-0.05f, 0.12f), new(-0.3f, 0.95f), new(0.58f, -0.22f), new(0.06f, -0.22f), new(0.38f, -0.95f)];
    static readonly Vector2[][] treeTiers =
    [
        [new(0f, -0.95f), new(0.48f, -0.34f), new(-0.48f, -0.34f)],
        [new(0f, -0.62f), new(0.68f, 0.14f), new(-0.68f, 0.14f)],
        [new(0f, -0.24f), new(0.86f, 0.62f), new(-0.86f, 0.62f)],
    ];

    /// <summary>
    /// The bolt is the fallback: an emblem value without its own arm draws as the bolt instead of
    /// throwing.
    /// </summary>
    public static float Distance(LogoEmblem emblem, Vector2 q) => emblem switch
    {
        LogoEmblem.Star => Sdf.Star(q, Vector2.Zero, 1f, 0.44f),
        LogoEmblem.Ball => Ball(q),
        LogoEmblem.Stripes => Stripes(q),
        LogoEmblem.Crown => Crown(q),
        LogoEmblem.Tower => Tower(q),
        LogoEmblem.Wave => Wave(q),
        LogoEmblem.Wings => Wings(q),
        LogoEmblem.Anchor => Anchor(q),
        LogoEmblem.Tree => Tree(q),
        _ => Sdf.Polygon(q, bolt),
    };

    static float Ball(Vector2 q)
    {
        float d = Sdf.Union(Sdf.Ring(Sdf.Circle(q, Vector2.Zero, 0.86f), 0.09f), Sdf.Regular(q, Vector2.Zero, 0.34f, 5));
        for (int i = 0; i < 5; i++)
        {
            // Seams go out every 72 degrees, the first straight up, since i = 0 gives (0, -1).
            // Their ends run into the pentagon and the rim, so no gap shows.
            float a = i * MathF.Tau / 5f;
            var dir = new Vector2(MathF.Sin(a), -MathF.Cos(a));
            d = Sdf.Union(d, Sdf.Segment(q, dir * 0.3f, dir * 0.84f, 0.06f));
        }
        return d;
    }

    static float Stripes(Vector2 q) => Sdf.Union(
        Sdf.Box(q, Vector2.Zero, new(0.13f, 0.95f), 0.06f),
        Sdf.Union(Sdf.Box(q, new(-0.5f, 0f), new(0.13f, 0.82f), 0.06f), Sdf.Box(q, new(0.5f, 0f), new(0.13f, 0.82f), 0.06f)));

    static float Crown(Vector2 q)
    {
        // The band spans y 0.56 to 0.80, leaving a 0.06 gap under the crown's lower edge at 0.5.
        float d = Sdf.Union(Sdf.Polygon(q, crown), Sdf.Box(q, new(0f, 0.68f), new(0.88f, 0.12f), 0.04f));
        d = Sdf.Union(d, Sdf.Circle(q, new(-0.94f, -0.56f), 0.13f));
        d = Sdf.Union(d, Sdf.Circle(q, new(0f, -0.76f), 0.13f));
        return Sdf.Union(d, Sdf.Circle(q, new(0.94f, -0.56f), 0.13f));
    }

    static float Tower(Vector2 q)
    {
        float d = Sdf.Box(q, new(0f, 0.12f), new(0.5f, 0.7f));
        for (int i = -1; i <= 1; i++) d = Sdf.Union(d, Sdf.Box(q, new(0.38f * i, -0.7f), new(0.13f, 0.18f)));
        d = Sdf.Union(d, Sdf.Box(q, new(0f, 0.84f), new(0.66f, 0.11f), 0.03f));
        float door = Sdf.Union(Sdf.Box(q, new(0f, 0.62f), new(0.17f, 0.2f)), Sdf.Circle(q, new(0f, 0.42f), 0.17f));
        // The door is cut last, so it also notches the top of the plinth, from y 0.73 to 0.82.
        return Sdf.Subtract(d, door);
    }

    static float Wave(Vector2 q)
    {
        float d = float.MaxValue;
        foreach (float offset in (ReadOnlySpan<float>)[-0.36f, 0.36f])
        {
            // Height above a steep curve overstates the distance to it, so it is divided by the
            // slope's length; 0.64 is 0.2 * 3.2, the sine's derivative. At x = 0 the divisor is
            // about 1.19.
            float slope = 0.64f * MathF.Cos(3.2f * q.X);
            float band = MathF.Abs(q.Y - offset - 0.2f * MathF.Sin(3.2f * q.X)) / MathF.Sqrt(1f + slope * slope) - 0.13f;
            d = Sdf.Union(d, band);
        }
        return Sdf.Intersect(d, MathF.Abs(q.X) - 0.95f);
    }

    static float Wings(Vector2 q)
    {
        float d = Sdf.Circle(q, new(0f, 0.12f), 0.2f);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The feathers start inside the body circle, so they join it without a seam.
            d = Sdf.Union(d, Sdf.Segment(q, new(side * 0.12f, 0.05f), new(side * 0.95f, -0.82f), 0.12f));
            d = Sdf.Union(d, Sdf.Segment(q, new(side * 0.12f, 0.15f), new(side * 0.97f, -0.4f), 0.11f));
            d = Sdf.Union(d, Sdf.Segment(q, new(side * 0.12f, 0.25f), new(side * 0.82f, 0.02f), 0.1f));
        }
        return d;
    }

    static float Anchor(Vector2 q)
    {
        float d = Sdf.Ring(Sdf.Circle(q, new(0f, -0.74f), 0.15f), 0.065f);
        d = Sdf.Union(d, Sdf.Segment(q, new(0f, -0.58f), new(0f, 0.86f), 0.08f));
        d = Sdf.Union(d, Sdf.Segment(q, new(-0.42f, -0.36f), new(0.42f, -0.36f), 0.07f));
        // 0.28 - y is negative below y = 0.28, so only the ring's lower arc survives as the
        // anchor's arms.
        d = Sdf.Union(d, Sdf.Intersect(Sdf.Ring(Sdf.Circle(q, new(0f, 0.2f), 0.68f), 0.08f), 0.28f - q.Y));
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            d = Sdf.Union(d, Sdf.Polygon(q, [new(side * 0.52f, 0.34f), new(side * 0.9f, 0.08f), new(side * 0.82f, 0.44f)]));
        return d;
    }

    static float Tree(Vector2 q)
    {
        float d = Sdf.Box(q, new(0f, 0.78f), new(0.14f, 0.2f));
        // Each tier's tip lies above the base of the one before (-0.62 against -0.34), so the
        // tiers merge into one outline.
        foreach (var tier in treeTiers) d = Sdf.Union(d, Sdf.Polygon(q, tier));
        return d;
    }
}
