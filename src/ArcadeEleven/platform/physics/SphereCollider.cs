using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>A sphere; its radius grows with the largest axis of the scale.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 center { get; set; }
    public float radius { get; set; } = 0.5f;

    internal override WorldShape ShapeAt(Vector3 position, Quaternion rotation, Vector3 scale) =>
        WorldShape.Sphere(Place(position, rotation, scale, center), radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
