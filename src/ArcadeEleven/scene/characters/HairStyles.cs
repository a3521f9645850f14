using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Characters;

/// <summary>The nine hair shapes, in the order of the player records' hair type (0 to 8).</summary>
public static class HairStyles
{
    /// <summary>A shape placed about the centre of the head, in model units.</summary>
    public sealed record Style(string name, MeshShape shape, Vector3 offset, Vector3 size);

    public static IReadOnlyList<Style> All { get; } =
    [
        new("Crop", MeshShape.Sphere, new(0f, 0.05f, -0.01f), new(0.28f, 0.18f, 0.28f)),
        new("Buzz", MeshShape.Sphere, new(0f, 0.065f, 0f), new(0.272f, 0.15f, 0.272f)),
        new("Mohawk", MeshShape.Box, new(0f, 0.14f, -0.01f), new(0.06f, 0.12f, 0.28f)),
        new("Afro", MeshShape.Sphere, new(0f, 0.07f, -0.02f), new(0.4f, 0.34f, 0.4f)),
        new("Long", MeshShape.Box, new(0f, -0.03f, -0.07f), new(0.3f, 0.32f, 0.18f)),
        new("Spikes", MeshShape.Cone, new(0f, 0.16f, 0f), new(0.3f, 0.18f, 0.3f)),
        new("Ponytail", MeshShape.Capsule, new(0f, -0.02f, -0.17f), new(0.09f, 0.1f, 0.09f)),
        new("Bun", MeshShape.Sphere, new(0f, 0.15f, -0.05f), new(0.13f, 0.13f, 0.13f)),
        new("Flat top", MeshShape.Box, new(0f, 0.11f, 0f), new(0.27f, 0.12f, 0.27f)),
    ];
}
