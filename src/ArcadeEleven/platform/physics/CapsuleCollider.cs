using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>
/// A capsule along the local y axis; <see cref="height"/> is end to end, caps included, and never less than the
/// diameter. The radius grows with the larger of the x and z scales, the height with the y scale.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 center { get; set; }
    public float radius { get; set; } = 0.5f;
    public float height { get; set; } = 2f;

    internal override WorldShape ShapeAt(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        float r = radius * MathF.Max(scale.X, scale.Z);
        float halfHeight = MathF.Max(height * scale.Y * 0.5f, r);
        return WorldShape.Capsule(Place(position, rotation, scale, center), rotation, r, halfHeight - r);
    }
}
