using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>
/// Makes its object a moving body. A dynamic body is carried by the simulation against the static world; a
/// kinematic one goes where its transform is put. Velocities, pose and settings written between steps take effect
/// at the next physics step; a contact uses the larger restitution and friction of the two bodies, and static
/// solids bring none of their own.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    float bodyMass = 1f;
    float linear;
    float angular = 0.05f;
    float bounce;
    float grip = 0.5f;

    public Vector3 velocity { get; set; }
    /// <summary>Radians per second about the vector's direction.</summary>
    public Vector3 angularVelocity { get; set; }
    public bool isKinematic { get; set; }
    public bool useGravity { get; set; } = true;

    public float mass
    {
        get => bodyMass;
        set => bodyMass = value > 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(mass), value, "must be positive");
    }

    /// <summary>Share of linear speed lost per second of game time: v shrinks by exp(-linearDamping x t).</summary>
    public float linearDamping
    {
        get => linear;
        set => linear = NonNegative(value, nameof(linearDamping));
    }

    /// <summary>Share of spin lost per second of game time: w shrinks by exp(-angularDamping x t).</summary>
    public float angularDamping
    {
        get => angular;
        set => angular = NonNegative(value, nameof(angularDamping));
    }

    /// <summary>Bounciness, 0 (dead) to 1 (fully elastic).</summary>
    public float restitution
    {
        get => bounce;
        set => bounce = value is >= 0f and <= 1f ? value : throw new ArgumentOutOfRangeException(nameof(restitution), value, "must lie in [0, 1]");
    }

    public float friction
    {
        get => grip;
        set => grip = NonNegative(value, nameof(friction));
    }

    /// <summary>The body's position is its transform's: setting it moves the body at the next step.</summary>
    public Vector3 position
    {
        get => transform.position;
        set => transform.position = value;
    }

    public Quaternion rotation
    {
        get => transform.rotation;
        set => transform.rotation = value;
    }

    internal bool wakeRequested { get; set; }

    /// <summary>Asks the simulation to step this body at the next physics step even if the engine had put it to rest.</summary>
    public void WakeUp() => wakeRequested = true;

    static float NonNegative(float value, string name) =>
        value >= 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(name, value, "must be zero or more");
}
