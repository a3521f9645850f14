using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>A view into the scene from its object's transform, looking along the object's forward (+z).</summary>
public sealed class Camera : Behaviour
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView { get; set; } = 60f;
    public float near { get; set; } = 0.3f;
    public float far { get; set; } = 1000f;
    /// <summary>Width over height of the picture; the host keeps it to its window's.</summary>
    public float aspect { get; set; } = 16f / 9f;

    /// <summary>The camera the host draws from: the first active, enabled camera of the scene.</summary>
    public static Camera? MainOf(Scene scene)
    {
        foreach (var b in scene.Behaviours)
            if (b is Camera c && c.isActiveAndEnabled) return c;
        return null;
    }

    public Matrix4x4 ViewMatrix => View(transform.position, transform.rotation);
    public Matrix4x4 ProjectionMatrix => Projection(fieldOfView, aspect, near, far);

    /// <summary>Where a world point lands in the picture, 0 to 1 from the top-left corner; null behind the camera.</summary>
    public Vector2? ViewportPoint(Vector3 world) => ViewportPoint(ViewMatrix * ProjectionMatrix, world);

    /// <summary>The game's frame is left-handed: +x to the right of a camera that looks along +z.</summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateLookToLeftHanded(position, Vector3.Transform(Vector3.UnitZ, rotation), Vector3.Transform(Vector3.UnitY, rotation));

    public static Matrix4x4 Projection(float fieldOfView, float aspect, float near, float far) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView * MathF.PI / 180f, aspect, near, far);

    public static Vector2? ViewportPoint(Matrix4x4 viewProjection, Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), viewProjection);
        if (clip.W <= 0f) return null;
        return new Vector2(0.5f + 0.5f * clip.X / clip.W, 0.5f - 0.5f * clip.Y / clip.W);
    }
}
