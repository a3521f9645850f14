using System.Numerics;
using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace ArcadeEleven.Platform;

/// <summary>
/// One body of the simulation: a static solid collider on its own, or a rigidbody with the solid colliders that
/// move with it. Each step it is told where its frame is and which shapes it carries, and it brings the engine's
/// body up to date.
/// </summary>
internal sealed class SolidBody(object owner, Rigidbody? rigidbody)
{
    readonly List<(Collider collider, WorldShape shape)> built = new();
    MotionType builtMotion;
    float builtMass;
    Vector3 syncedPosition;
    Quaternion syncedRotation;

    public object owner { get; } = owner;
    public Rigidbody? rigidbody { get; } = rigidbody;
    public JitterBody? body { get; private set; }

    /// <summary>Shapes in the body's frame, gathered afresh for the coming step.</summary>
    public List<(Collider collider, WorldShape shape)> wanted { get; } = new();
    public Vector3 framePosition { get; set; }
    public Quaternion frameRotation { get; set; } = Quaternion.Identity;
    public int seenInStep { get; set; }

    /// <summary>Velocity at the start of the current sub-step, for the speed at which a contact began.</summary>
    public Vector3 velocityBefore { get; set; }

    public bool isDynamic => rigidbody is { isKinematic: false };

    MotionType motion => rigidbody is null ? MotionType.Static
        : rigidbody.isKinematic ? MotionType.Kinematic : MotionType.Dynamic;

    /// <summary>
    /// Pushes this step's frame and settings into the engine. A dynamic body's frame only moves it when the game
    /// has moved its transform since the last step wrote it. Says whether the engine saw anything new.
    /// </summary>
    public bool Sync(World world, Dictionary<ulong, (Collider collider, SolidBody body)> shapeOwners, Action<Arbiter> onBegin)
    {
        bool changed = false;
        if (body is null || motion != builtMotion || (isDynamic && rigidbody!.mass != builtMass) || !SameShapes())
        {
            Remove(world, shapeOwners);
            Build(world, shapeOwners, onBegin);
            changed = true;
        }
        else if (framePosition != syncedPosition || frameRotation != syncedRotation)
        {
            if (framePosition != syncedPosition) body.Position = framePosition;
            if (frameRotation != syncedRotation) body.Orientation = frameRotation;
            syncedPosition = framePosition;
            syncedRotation = frameRotation;
            changed = true;
        }

        if (rigidbody is null) return changed;
        var b = body!;
        changed |= b.Friction != rigidbody.friction || b.Restitution != rigidbody.restitution;
        b.Friction = rigidbody.friction;
        b.Restitution = rigidbody.restitution;
        if (!isDynamic) return changed;
        changed |= (Vector3)b.Velocity != rigidbody.velocity || (Vector3)b.AngularVelocity != rigidbody.angularVelocity
            || b.AffectedByGravity != rigidbody.useGravity || rigidbody.wakeRequested;
        b.Velocity = rigidbody.velocity;
        b.AngularVelocity = rigidbody.angularVelocity;
        b.AffectedByGravity = rigidbody.useGravity;
        if (rigidbody.wakeRequested) b.SetActivationState(true);
        rigidbody.wakeRequested = false;
        return changed;
    }

    /// <summary>
    /// Appends what the engine knows of a dynamic body that its next step starts from: pose, velocities and each
    /// contact with the impulses it carries over. Two equal records step alike.
    /// </summary>
    public void AppendState(List<byte> record)
    {
        var b = body!;
        var state = ((Vector3)b.Position, (Quaternion)b.Orientation, (Vector3)b.Velocity, (Vector3)b.AngularVelocity);
        record.AddRange(MemoryMarshal.AsBytes(new ReadOnlySpan<(Vector3, Quaternion, Vector3, Vector3)>(in state)));
        foreach (var arbiter in b.Contacts)
            record.AddRange(MemoryMarshal.AsBytes(new ReadOnlySpan<ContactData>(in arbiter.Handle.Data)));
    }

    /// <summary>Lets damping take its share of one sub-step: exp(-d x h), so the sub-step count changes nothing.</summary>
    public void Damp(float h)
    {
        var b = body!;
        b.Velocity = (Vector3)b.Velocity * MathF.Exp(-rigidbody!.linearDamping * h);
        b.AngularVelocity = (Vector3)b.AngularVelocity * MathF.Exp(-rigidbody.angularDamping * h);
    }

    /// <summary>Writes a dynamic body's pose and velocities back to its transform and rigidbody.</summary>
    public void Pull()
    {
        var b = body!;
        var t = rigidbody!.transform;
        t.position = b.Position;
        t.rotation = b.Orientation;
        // Read back what the transform holds, so the next step can tell a game teleport from this write.
        syncedPosition = t.position;
        syncedRotation = t.rotation;
        rigidbody.velocity = b.Velocity;
        rigidbody.angularVelocity = b.AngularVelocity;
    }

    public void Remove(World world, Dictionary<ulong, (Collider collider, SolidBody body)> shapeOwners)
    {
        if (body is null) return;
        foreach (var shape in body.Shapes) shapeOwners.Remove(shape.ShapeId);
        world.Remove(body);
        body = null;
    }

    void Build(World world, Dictionary<ulong, (Collider collider, SolidBody body)> shapeOwners, Action<Arbiter> onBegin)
    {
        var b = world.CreateRigidBody();
        b.Tag = this;
        foreach (var (collider, shape) in wanted)
        {
            var engineShape = ToEngine(shape);
            b.AddShape(engineShape);
            shapeOwners[engineShape.ShapeId] = (collider, this);
        }
        b.Position = framePosition;
        b.Orientation = frameRotation;
        b.Damping = (0f, 0f);
        b.MotionType = motion;
        if (isDynamic)
        {
            b.SetMassInertia(rigidbody!.mass);
            b.BeginCollide += onBegin;
        }
        if (rigidbody is null)
        {
            b.Friction = 0f;
            b.Restitution = 0f;
        }

        body = b;
        built.Clear();
        built.AddRange(wanted);
        builtMotion = motion;
        builtMass = rigidbody?.mass ?? 0f;
        syncedPosition = framePosition;
        syncedRotation = frameRotation;
    }

    bool SameShapes()
    {
        if (built.Count != wanted.Count) return false;
        for (int i = 0; i < built.Count; i++)
            if (built[i] != wanted[i]) return false;
        return true;
    }

    static RigidBodyShape ToEngine(in WorldShape shape)
    {
        RigidBodyShape primitive = shape.kind switch
        {
            ShapeKind.Sphere => new SphereShape(shape.radius),
            ShapeKind.Box => new BoxShape(shape.halfExtents * 2f),
            _ => new CapsuleShape(shape.radius, 2f * shape.halfSegment),
        };
        if (shape.center == Vector3.Zero && shape.rotation == Quaternion.Identity) return primitive;
        JVector offset = shape.center;
        var turn = JMatrix.CreateFromQuaternion(shape.rotation);
        return new TransformedShape(primitive, offset, turn);
    }
}
