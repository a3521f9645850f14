using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using static ArcadeEleven.SceneData.World.Pitch;

namespace ArcadeEleven.SceneData.World;

/// <summary>The ball: a solid sphere on a dynamic body, its own behaviour, and a drawn sphere that turns with it.</summary>
internal static class BallBuilder
{
    public const float Mass = 0.45f;
    public const float Restitution = 0.6f;
    public const float Friction = 0.8f;
    /// <summary>Air drag: a hard shot keeps most of its pace over a shooting distance.</summary>
    public const float LinearDamping = 0.2f;
    /// <summary>
    /// There is no rolling resistance in the engine; losing spin fast does that job, since a rolling ball's spin and
    /// pace are tied together by friction. A ball touched at 9 rolls about seven units and stops in a few seconds.
    /// </summary>
    public const float AngularDamping = 4f;
    /// <summary>
    /// The ball is the only body that falls. At an arcade pace (shots of 40 to 60, lifts of 0.2 to 0.33) it needs
    /// about twice real gravity to dip under the bar from a shooting distance, and to bring a lofted restart down
    /// near its receiver instead of out of the ground.
    /// </summary>
    public const float Gravity = 20f;

    public static (GameObject ball, Rigidbody body, BallObject behaviour) Build(Scene scene, WorldMaterials m)
    {
        scene.physics.gravity = new Vector3(0f, -Gravity, 0f);
        var ball = scene.CreateObject("Ball");
        ball.transform.position = new Vector3(0f, BallRadius, 0f);
        ball.AddComponent(new SphereCollider { radius = BallRadius });
        var body = ball.AddComponent(new Rigidbody
        {
            mass = Mass,
            restitution = Restitution,
            friction = Friction,
            linearDamping = LinearDamping,
            angularDamping = AngularDamping,
        });
        var behaviour = ball.AddComponent<BallObject>();
        WorldParts.Visual(ball, "BallMesh", MeshShape.Sphere, ball.transform.position, new Vector3(2f * BallRadius), m.Ball);
        return (ball, body, behaviour);
    }
}
