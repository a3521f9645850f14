using System.Numerics;

namespace ArcadeEleven.Platform;

internal enum ShapeKind { Sphere, Box, Capsule }

/// <summary>
/// A collider's shape placed in a frame. A box is its half extents about the centre; a sphere or a capsule is a core
/// segment along the local y axis (of length zero for a sphere) swept by a radius.
/// </summary>
internal readonly record struct WorldShape(
    ShapeKind kind, Vector3 center, Quaternion rotation, Vector3 halfExtents, float radius, float halfSegment)
{
    public static WorldShape Sphere(Vector3 center, float radius) =>
        new(ShapeKind.Sphere, center, Quaternion.Identity, Vector3.Zero, radius, 0f);

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents) =>
        new(ShapeKind.Box, center, rotation, halfExtents, 0f, 0f);

    public static WorldShape Capsule(Vector3 center, Quaternion rotation, float radius, float halfSegment) =>
        new(ShapeKind.Capsule, center, rotation, Vector3.Zero, radius, halfSegment);

    public bool isBox => kind == ShapeKind.Box;

    /// <summary>Radius of a sphere about the centre that holds the whole shape.</summary>
    public float boundingRadius => isBox ? halfExtents.Length() : halfSegment + radius;

    public Vector3 segmentStart => center - Vector3.Transform(Vector3.UnitY, rotation) * halfSegment;
    public Vector3 segmentEnd => center + Vector3.Transform(Vector3.UnitY, rotation) * halfSegment;

    public Vector3 ToLocalPoint(Vector3 world) => Vector3.Transform(world - center, Quaternion.Conjugate(rotation));
    public Vector3 ToLocalDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Conjugate(rotation));

    /// <summary>The same shape about its own centre, for a body placed at that centre.</summary>
    public WorldShape AtOrigin => this with { center = Vector3.Zero, rotation = Quaternion.Identity };
}
