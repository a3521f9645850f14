/*
 * Fills the given scene with a ground, three boxes, a ball with a rigid body and a fixed camera,
 * then hands the scene to DemoScreen for the interface. Build is the way in, and the ground, boxes
 * and ball all go through Solid. Nothing is remembered between calls, so a second Build on the
 * same scene adds a second set of objects.
 */
using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Demo;

/// <summary>A small scene that shows the host at work: ground, boxes, a ball that falls and bounces, a camera and a UI panel.</summary>
public static class DemoScene
{
    public const float BallRadius = 0.45f;

    public static void Build(Scene scene)
    {
        scene.time.targetFrameRate = 60;

        var camera = scene.CreateObject("Main Camera");
        camera.AddComponent(new Camera { fieldOfView = 50f, near = 0.3f, far = 500f });
        camera.transform.position = new Vector3(0f, 7f, -18f);
        camera.transform.LookAt(new Vector3(0f, 1.5f, 0f));

        // Positions are centres: the ground is 1 thick at y -0.5, so its top is at 0, and each box
        // sits at half its height (1.5 tall, y 0.75) to rest on it.
        Solid(scene, "Ground", MeshShape.Box, new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 30f), Colour(0.22f, 0.55f, 0.24f));
        Solid(scene, "Red Box", MeshShape.Box, new Vector3(-5f, 1f, 3f), new Vector3(2f, 2f, 2f), Colour(0.8f, 0.2f, 0.2f), yaw: 20f);
        Solid(scene, "Blue Box", MeshShape.Box, new Vector3(4.5f, 0.75f, 1f), new Vector3(1.5f, 1.5f, 1.5f), Colour(0.2f, 0.35f, 0.85f), yaw: -35f);
        Solid(scene, "Yellow Box", MeshShape.Box, new Vector3(1.5f, 0.5f, 6f), new Vector3(3f, 1f, 1f), Colour(0.9f, 0.8f, 0.2f), yaw: 60f);

        var ball = Solid(scene, "Ball", MeshShape.Sphere, new Vector3(0f, 6f, 0f), new Vector3(BallRadius * 2f), Colour(0.95f, 0.95f, 0.95f));
        // Solid adds a collider only to boxes, so the ball brings its own. Its 0.5 times the
        // object's scale of 0.9 gives BallRadius, 0.45; change the scale and the two still agree.
        ball.AddComponent(new SphereCollider { radius = 0.5f });
        ball.AddComponent(new Rigidbody { mass = 0.43f, restitution = 0.7f, friction = 0.4f, linearDamping = 0.1f, angularDamping = 0.5f });
        ball.AddComponent(new TextLabel3D { text = "ボール", offset = new Vector3(0f, 0.9f, 0f), fontSize = 20f });

        DemoScreen.Build(scene);
    }

    static GameObject Solid(Scene scene, string name, MeshShape shape, Vector3 position, Vector3 size, Material material, float yaw = 0f)
    {
        var go = scene.CreateObject(name);
        go.transform.position = position;
        go.transform.rotation = MathEx.Euler(0f, yaw, 0f);
        go.transform.localScale = size;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.shape = shape;
        renderer.material = material;
        if (shape == MeshShape.Box) go.AddComponent<BoxCollider>();
        return go;
    }

    static Material Colour(float r, float g, float b) => new($"rgb {r} {g} {b}") { color = new Vector4(r, g, b, 1f) };
}
