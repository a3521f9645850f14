/*
 * Gives the physics tests a scene, ready-made colliders and a recorder for what the physics
 * reports. A test places objects through PhysicsStage, attaches an Ear with Listen, advances time
 * with Steps or Seconds, and reads the result from Drain. The stage owns one Scene, which each
 * helper adds to or ticks. The text from Drain is in the order the reports arrived, so tests can
 * compare whole sequences as strings.
 */
using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform.Physics;

/// <summary>Writes down every physics report its object hears.</summary>
internal sealed class Ear : Behaviour
{
    public List<string> heard { get; } = new();
    public List<Contact> contacts { get; } = new();

    protected internal override void OnVolumeEnter(Collider other) => heard.Add($"enter {other.name}");
    protected internal override void OnVolumeStay(Collider other) => heard.Add($"stay {other.name}");

    protected internal override void OnContact(Contact contact)
    {
        heard.Add($"contact {contact.other.name}");
        contacts.Add(contact);
    }

    /// <summary>What was heard since the last call.</summary>
    public string Drain()
    {
        // The text is built before the list is cleared. Contacts are kept, so they pile up over
        // the whole test while heard restarts; with no reports the result is an empty string.
        var text = string.Join(", ", heard);
        heard.Clear();
        return text;
    }
}

/// <summary>A scene with a few helpers to place colliders and run physics steps.</summary>
internal sealed class PhysicsStage
{
    public const float BallRadius = 0.45f;

    public Scene scene { get; } = new();

    public GameObject Place(string name, Vector3 position, int layer = 0, float yawDegrees = 0f)
    {
        var go = scene.CreateObject(name);
        go.layer = layer;
        go.transform.position = position;
        go.transform.rotation = MathEx.Euler(0f, yawDegrees, 0f);
        return go;
    }

    /// <summary>A static box whose top face is the plane y = 0.</summary>
    public GameObject Ground()
    {
        var ground = Place("ground", new Vector3(0f, -0.5f, 0f));
        ground.AddComponent(new BoxCollider { size = new Vector3(300f, 1f, 200f) });
        return ground;
    }

    /// <summary>A static upright post standing on y = 0.</summary>
    public GameObject Post(Vector3 foot, float radius = 0.12f, float height = 2.44f)
    {
        // The capsule is centred on its object, so the object is lifted by half the height: at
        // 2.44 the centre sits 1.22 above the foot.
        var post = Place("post", foot + new Vector3(0f, height / 2f, 0f));
        post.AddComponent(new CapsuleCollider { radius = radius, height = height });
        return post;
    }

    /// <summary>
    /// Returns the body, not the object; tests reach the object through body.gameObject. The
    /// collider is added first, then the body with its starting velocity.
    /// </summary>
    public Rigidbody Ball(Vector3 position, Vector3 velocity, float restitution = 0.6f, bool gravity = true)
    {
        var ball = Place("ball", position);
        ball.AddComponent(new SphereCollider { radius = BallRadius });
        var body = ball.AddComponent(new Rigidbody
        {
            mass = 0.45f,
            restitution = restitution,
            friction = 0.3f,
            useGravity = gravity,
            velocity = velocity,
        });
        return body;
    }

    public static Ear Listen(GameObject go) => go.AddComponent(new Ear());

    public void Steps(int count)
    {
        // Each tick is handed exactly one fixed step of time, so a count of ticks serves as a
        // count of physics steps.
        for (int i = 0; i < count; i++) scene.Tick(GameTime.FixedDeltaTime);
    }

    /// <summary>
    /// Rounds to the nearest whole step, because the float division can land just under an integer
    /// and a plain cast would then lose a step.
    /// </summary>
    public void Seconds(float seconds) => Steps((int)MathF.Round(seconds / GameTime.FixedDeltaTime));
}
