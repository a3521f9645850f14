using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>An axis-aligned rectangle in canvas units, y down from the top-left corner.</summary>
public readonly record struct RectF(float x, float y, float width, float height)
{
    public float xMax => x + width;
    public float yMax => y + height;
    public Vector2 min => new(x, y);

    /// <summary>Left and top edges inside, right and bottom edges outside, so touching rectangles never share a point.</summary>
    public bool Contains(Vector2 point) => point.X >= x && point.X < xMax && point.Y >= y && point.Y < yMax;

    public static RectF FromCorners(Vector2 a, Vector2 b)
    {
        var lo = Vector2.Min(a, b);
        var hi = Vector2.Max(a, b);
        return new RectF(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y);
    }
}
