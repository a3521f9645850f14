using System.Numerics;
using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Dynamics;

namespace ArcadeEleven.Platform;

/// <summary>Where and how a solid contact began: normal points from the first collider toward the second.</summary>
internal readonly record struct ContactStart(Collider first, Collider second, Vector3 point, Vector3 normal, float relativeSpeed);

/// <summary>
/// The solid colliders and rigidbodies, simulated by the physics engine. Each 0.02 s step is cut into sub-steps
/// short enough that the fastest body moves at most a quarter unit in one, so a shot cannot
/// pass through a thin post between two collision checks. The engine runs single-threaded with its
/// deterministic solver, no sleeping and no continuous collision detection (which would swallow the bounce).
/// A step that left every dynamic body exactly as it was, touching the same solids, is not run again until the
/// game changes something the engine sees: a ball at rest costs nothing and ends up exactly where stepping it would.
/// </summary>
internal sealed class SolidWorld
{
    // A ball of radius 0.45 meets a post of radius 0.12 over 1.14 of travel; a check every 0.25 finds it in the
    // first half of that, before the ball's centre passes the post's, with room for thinner bars and nets.
    // Every engine step has a fixed cost, so slow balls take one sub-step.
    const float MaxTravelPerSubstep = 0.25f;
    const int MaxSubsteps = 16;

    readonly List<SolidBody> bodies = new();
    readonly List<SolidBody> dynamicBodies = new();
    readonly Dictionary<object, SolidBody> byOwner = new();
    readonly Dictionary<ulong, (Collider collider, SolidBody body)> shapeOwners = new();
    readonly Dictionary<long, ContactStart> touching = new();
    readonly HashSet<long> touchingBefore = new();
    readonly List<long> keys = new();
    readonly List<byte> stateBefore = new();
    readonly List<byte> stateAfter = new();
    readonly Action<Arbiter> onBegin;
    World? world;
    int step;
    /// <summary>
    /// The last simulated step started from nothing new and changed no dynamic body and no contact, under this
    /// gravity and step length.
    /// </summary>
    (Vector3 gravity, float dt)? stillUnder;

    public SolidWorld() => onBegin = Touch;

    /// <summary>Moves the bodies one step and lists the solid contacts that began in it, ordered by pair.</summary>
    public void Step(IReadOnlyList<Collider> active, IReadOnlyList<Rigidbody> rigidbodies, Vector3 gravity, float dt,
        List<ContactStart> begun)
    {
        step++;
        Gather(active, rigidbodies);
        if (bodies.Count == 0 && world is null) return;
        world ??= CreateWorld();
        bool changed = Sync(world);
        if (dynamicBodies.Count == 0)
        {
            stillUnder = null;
            Report(begun);
            return;
        }
        if (!changed && stillUnder == (gravity, dt)) return;
        RecordState(stateBefore);
        Simulate(world, gravity, dt);
        RecordState(stateAfter);
        // A step that built or moved something may leave the engine settling in ways the bodies do not show yet.
        bool still = !changed && CollectionsMarshal.AsSpan(stateBefore).SequenceEqual(CollectionsMarshal.AsSpan(stateAfter)) && SameContacts();
        Report(begun);
        stillUnder = still ? (gravity, dt) : null;
    }

    void RecordState(List<byte> record)
    {
        record.Clear();
        foreach (var d in dynamicBodies) d.AppendState(record);
    }

    bool SameContacts()
    {
        if (touching.Count != touchingBefore.Count) return false;
        foreach (var key in touching.Keys)
            if (!touchingBefore.Contains(key)) return false;
        return true;
    }

    void Simulate(World w, Vector3 gravity, float dt)
    {
        w.Gravity = gravity;
        float fastest = 0f;
        foreach (var d in dynamicBodies) fastest = MathF.Max(fastest, d.rigidbody!.velocity.Length());
        int substeps = Math.Clamp((int)MathF.Ceiling(fastest * dt / MaxTravelPerSubstep), 1, MaxSubsteps);
        float h = dt / substeps;
        for (int i = 0; i < substeps; i++)
        {
            foreach (var d in dynamicBodies) d.velocityBefore = d.body!.Velocity;
            w.Step(h, multiThread: false);
            foreach (var d in dynamicBodies)
            {
                d.Damp(h);
                foreach (var arbiter in d.body!.Contacts) Touch(arbiter);
            }
        }
        foreach (var d in dynamicBodies) d.Pull();
    }

    static World CreateWorld()
    {
        var world = new World
        {
            AllowDeactivation = false,
            SolveMode = SolveMode.Deterministic,
            SubstepCount = 1,
        };
        CompactPairTable.Apply(world);
        return world;
    }

    /// <summary>Sorts this step's solids into bodies: a rigidbody gathers the solids under it, any other solid stands alone.</summary>
    void Gather(IReadOnlyList<Collider> active, IReadOnlyList<Rigidbody> rigidbodies)
    {
        foreach (var c in active)
        {
            if (c.isTrigger) continue;
            var rb = c.attachedRigidbody;
            if (rb is null)
            {
                var shape = c.worldShape;
                var alone = Want(c, null);
                alone.framePosition = shape.center;
                alone.frameRotation = shape.rotation;
                alone.wanted.Add((c, shape.AtOrigin));
            }
            else
            {
                var (position, rotation) = PoseIn(c.transform, rb.transform);
                Want(rb, rb).wanted.Add((c, c.ShapeAt(position, rotation, Vector3.Abs(c.transform.lossyScale))));
            }
        }
        // A dynamic body falls even with nothing solid on it.
        foreach (var rb in rigidbodies)
            if (!rb.removed && !rb.isKinematic && rb.gameObject.activeInHierarchy) Want(rb, rb);
    }

    SolidBody Want(object owner, Rigidbody? rigidbody)
    {
        if (!byOwner.TryGetValue(owner, out var body))
        {
            body = new SolidBody(owner, rigidbody);
            byOwner.Add(owner, body);
            bodies.Add(body);
        }
        if (body.seenInStep != step)
        {
            body.seenInStep = step;
            body.wanted.Clear();
            if (rigidbody is not null)
            {
                body.framePosition = rigidbody.transform.position;
                body.frameRotation = rigidbody.transform.rotation;
            }
        }
        return body;
    }

    /// <summary>A transform's pose in the frame of one of its ancestors (turned with it, not scaled).</summary>
    static (Vector3 position, Quaternion rotation) PoseIn(Transform t, Transform frame)
    {
        if (t == frame) return (Vector3.Zero, Quaternion.Identity);
        var parent = t.parent!;
        var (position, rotation) = PoseIn(parent, frame);
        return (position + Vector3.Transform(t.localPosition * parent.lossyScale, rotation), rotation * t.localRotation);
    }

    /// <summary>Brings the engine up to date; says whether anything it sees changed.</summary>
    bool Sync(World w)
    {
        bool changed = false;
        dynamicBodies.Clear();
        for (int i = bodies.Count - 1; i >= 0; i--)
        {
            var body = bodies[i];
            if (body.seenInStep == step) continue;
            body.Remove(w, shapeOwners);
            byOwner.Remove(body.owner);
            bodies.RemoveAt(i);
            changed = true;
        }
        foreach (var body in bodies)
        {
            changed |= body.Sync(w, shapeOwners, onBegin);
            if (body.isDynamic) dynamicBodies.Add(body);
        }
        return changed;
    }

    /// <summary>Notes a touching pair; the first sighting in a step keeps where and how fast it met.</summary>
    void Touch(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (data.UsageMask == 0) return;
        if (!shapeOwners.TryGetValue(data.Key.Key1, out var one) || !shapeOwners.TryGetValue(data.Key.Key2, out var two)) return;
        long key = PairKey.Of(one.collider.id, two.collider.id);
        if (touching.ContainsKey(key)) return;

        var (first, second) = one.body.body == arbiter.Body1 ? (one, two) : (two, one);
        ref var point = ref FirstPoint(ref data);
        var where = (Vector3)arbiter.Body1.Position + (Vector3)point.RelativePosition1;
        float speed = (first.body.velocityBefore - second.body.velocityBefore).Length();
        touching.Add(key, new ContactStart(first.collider, second.collider, where, point.Normal, speed));
    }

    static ref ContactData.Contact FirstPoint(ref ContactData data)
    {
        if ((data.UsageMask & ContactData.MaskContact0) != 0) return ref data.Contact0;
        if ((data.UsageMask & ContactData.MaskContact1) != 0) return ref data.Contact1;
        if ((data.UsageMask & ContactData.MaskContact2) != 0) return ref data.Contact2;
        return ref data.Contact3;
    }

    /// <summary>A contact begins on the first step a pair touches after a step in which it did not.</summary>
    void Report(List<ContactStart> begun)
    {
        keys.Clear();
        foreach (var key in touching.Keys)
            if (!touchingBefore.Contains(key)) keys.Add(key);
        keys.Sort();
        foreach (var key in keys) begun.Add(touching[key]);

        touchingBefore.Clear();
        foreach (var key in touching.Keys) touchingBefore.Add(key);
        touching.Clear();
    }
}
