using System.Numerics;
using ArcadeEleven.SceneData.Teams;

namespace ArcadeEleven.Desktop.Art;

/// <summary>The outline of each crest shape, and where its emblem and initials sit, in shape coordinates (y down).</summary>
public static class LogoShapes
{
    /// <summary>Where the emblem (a circle) and the initials (a box of the given half size) go inside a shape.</summary>
    public readonly record struct Layout(Vector2 EmblemCentre, float EmblemRadius, Vector2 TextCentre, Vector2 TextHalf);

    const float Rounding = 0.04f;

    static readonly Vector2[] shield = ShieldOutline();
    static readonly Vector2[] pennant = [new(-0.8f, -0.82f), new(0.8f, -0.82f), new(0.8f, -0.12f), new(0f, 0.9f), new(-0.8f, -0.12f)];
    static readonly Vector2[] diamond = [new(0f, -0.9f), new(0.9f, 0f), new(0f, 0.9f), new(-0.9f, 0f)];

    public static float Distance(LogoShape shape, Vector2 p) => shape switch
    {
        LogoShape.Shield => Sdf.Polygon(p, shield) - Rounding,
        LogoShape.Circle => Sdf.Circle(p, Vector2.Zero, 0.93f),
        LogoShape.Diamond => Sdf.Polygon(p, diamond) - Rounding,
        LogoShape.Hexagon => Sdf.Regular(p, Vector2.Zero, 0.9f, 6) - Rounding,
        LogoShape.Pennant => Sdf.Polygon(p, pennant) - Rounding,
        _ => Sdf.Box(p, Vector2.Zero, new(0.88f), 0.2f),
    };

    public static Layout LayoutOf(LogoShape shape) => shape switch
    {
        LogoShape.Shield => new(new(0f, -0.32f), 0.4f, new(0f, 0.32f), new(0.48f, 0.17f)),
        LogoShape.Circle => new(new(0f, -0.28f), 0.4f, new(0f, 0.38f), new(0.48f, 0.16f)),
        LogoShape.Diamond => new(new(0f, -0.26f), 0.32f, new(0f, 0.26f), new(0.34f, 0.14f)),
        LogoShape.Hexagon => new(new(0f, -0.3f), 0.38f, new(0f, 0.34f), new(0.46f, 0.16f)),
        LogoShape.Pennant => new(new(0f, -0.4f), 0.34f, new(0f, 0.14f), new(0.42f, 0.15f)),
        _ => new(new(0f, -0.28f), 0.42f, new(0f, 0.38f), new(0.56f, 0.17f)),
    };

    /// <summary>A flat top, straight sides, then a curve on each side down to the point.</summary>
    static Vector2[] ShieldOutline()
    {
        const int CurvePoints = 8;
        var right = new List<Vector2> { new(0.82f, -0.84f), new(0.82f, 0.02f) };
        for (int i = 1; i < CurvePoints; i++)
        {
            float t = i / (float)CurvePoints;
            // A quadratic curve from the foot of the side, bending round toward the point below the middle.
            var a = new Vector2(0.82f, 0.02f);
            var c = new Vector2(0.8f, 0.6f);
            var b = new Vector2(0f, 0.92f);
            right.Add((1 - t) * (1 - t) * a + 2 * (1 - t) * t * c + t * t * b);
        }
        var outline = new List<Vector2> { new(-0.82f, -0.84f) };
        outline.AddRange(right);
        outline.Add(new Vector2(0f, 0.92f));
        for (int i = right.Count - 1; i >= 0; i--) outline.Add(right[i] with { X = -right[i].X });
        // The first left corner is the mirror of the first right one, already in place.
        outline.RemoveAt(outline.Count - 1);
        return outline.ToArray();
    }
}
