namespace ArcadeEleven.Platform;

/// <summary>A view into the scene from its object's transform, looking along the object's forward (+z).</summary>
public sealed class Camera : Behaviour
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView { get; set; } = 60f;
    public float near { get; set; } = 0.3f;
    public float far { get; set; } = 1000f;

    /// <summary>The camera the host draws from: the first active, enabled camera of the scene.</summary>
    public static Camera? MainOf(Scene scene)
    {
        foreach (var b in scene.Behaviours)
            if (b is Camera c && c.isActiveAndEnabled) return c;
        return null;
    }
}
