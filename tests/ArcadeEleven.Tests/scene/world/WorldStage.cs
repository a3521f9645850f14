using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.World;

namespace ArcadeEleven.Tests.SceneData.World;

/// <summary>Writes down the layer of every volume the ball enters.</summary>
internal sealed class VolumeLog : Behaviour
{
    public List<int> entered { get; } = new();

    protected internal override void OnVolumeEnter(Collider other) => entered.Add(other.gameObject.layer);
}

/// <summary>
/// The built world with the match's own components (footballers, ball, goal frame, referee, camera) switched off,
/// so that only the scene itself acts: its solids, volumes and the ball's body.
/// </summary>
internal sealed class WorldStage
{
    public WorldStage()
    {
        world = WorldBuilder.Build(scene);
        foreach (var b in scene.Behaviours)
            if (b.GetType().Namespace is "ArcadeEleven.Players" or "ArcadeEleven.Presentation") b.enabled = false;
        ballLog = world.BallTransform.gameObject.AddComponent(new VolumeLog());
    }

    public Scene scene { get; } = new(seed: 7);
    public GameWorld world { get; }
    public VolumeLog ballLog { get; }
    public Rigidbody ball => world.BallBody;
    public Vector3 ballPosition => world.BallTransform.position;

    public void Throw(Vector3 from, Vector3 velocity)
    {
        ball.position = from;
        ball.velocity = velocity;
        ball.angularVelocity = Vector3.Zero;
    }

    /// <summary>Frames of 1/60 s for the given game time, calling back after each.</summary>
    public void Run(float seconds, Action? eachFrame = null)
    {
        for (int i = 0, n = (int)MathF.Round(seconds * 60f); i < n; i++)
        {
            scene.Tick(1f / 60f);
            eachFrame?.Invoke();
        }
    }
}
