using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Demo;

/// <summary>Drops its object onto the ground and lets it bounce, each bounce lower.</summary>
public sealed class DemoBall : Behaviour
{
    const float Gravity = 9.81f;
    const float Restitution = 0.7f;

    public float radius { get; set; } = 0.45f;
    float fallSpeed;

    protected internal override void OnFrame()
    {
        float dt = Time.deltaTime;
        var p = transform.position;
        fallSpeed += Gravity * dt;
        p.Y -= fallSpeed * dt;
        if (p.Y < radius)
        {
            p.Y = radius;
            fallSpeed = -fallSpeed * Restitution;
        }
        transform.position = p;
    }
}
