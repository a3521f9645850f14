namespace ArcadeEleven.Platform;

/// <summary>The physics facade of a scene.</summary>
public sealed class PhysicsWorld
{
    readonly Scene scene;
    readonly List<Collider> colliders = new();

    internal PhysicsWorld(Scene scene) => this.scene = scene;

    internal void Register(Collider c) => colliders.Add(c);
    internal void Unregister(Collider c) => colliders.Remove(c);

    internal void Step(float dt)
    {
        _ = scene;
        _ = dt;
    }
}
