using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>A box of full edge lengths <see cref="size"/>, turned with its transform.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 center { get; set; }
    public Vector3 size { get; set; } = Vector3.One;

    internal override WorldShape ShapeAt(Vector3 position, Quaternion rotation, Vector3 scale) =>
        WorldShape.Box(Place(position, rotation, scale, center), rotation, size * 0.5f * scale);
}
