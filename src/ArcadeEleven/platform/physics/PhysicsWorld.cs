using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>
/// The physics facade of a scene. Each step moves the rigidbodies against the static solids, then tells the
/// objects involved about trigger overlaps (OnVolumeEnter on the first step, OnVolumeStay on every later step while
/// they overlap) and about solid contacts that began (OnContact), both objects of a pair each hearing about the
/// other. Objects inactive in the hierarchy take no part until they are active again.
/// </summary>
public sealed class PhysicsWorld
{
    readonly List<Collider> colliders = new();
    readonly List<Rigidbody> rigidbodies = new();
    readonly List<Collider> active = new();
    readonly List<VolumeEvent> volumeEvents = new();
    readonly List<ContactStart> contactEvents = new();
    readonly SolidWorld solids = new();
    int lastId;

    internal PhysicsWorld() { }

    public Vector3 gravity { get; set; } = new(0f, -9.81f, 0f);

    internal IVolumeScan volumes { get; set; } = new VolumeOverlaps();

    /// <summary>Every collider in the order it joined, which orders the reports.</summary>
    internal IReadOnlyList<Collider> Colliders => colliders;

    internal void Register(Collider c)
    {
        c.id = ++lastId;
        colliders.Add(c);
    }

    internal void Unregister(Collider c) => colliders.Remove(c);
    internal void Register(Rigidbody body) => rigidbodies.Add(body);
    internal void Unregister(Rigidbody body) => rigidbodies.Remove(body);

    internal void Step(float dt)
    {
        active.Clear();
        foreach (var c in colliders)
            if (c.participates) active.Add(c);

        contactEvents.Clear();
        solids.Step(active, rigidbodies, gravity, dt, contactEvents);
        volumeEvents.Clear();
        volumes.Step(active, volumeEvents);

        foreach (var e in volumeEvents)
        {
            TellVolume(e.first, e.second, e.entered);
            TellVolume(e.second, e.first, e.entered);
        }
        foreach (var e in contactEvents)
        {
            TellContact(new Contact(e.first, e.second, e.point, -e.normal, e.relativeSpeed));
            TellContact(new Contact(e.second, e.first, e.point, e.normal, e.relativeSpeed));
        }
    }

    /// <summary>
    /// The first collider on the layers of <paramref name="layerMask"/> that a ray from origin along direction
    /// enters within maxDistance (which may be infinite). Colliders that hold the origin are not hit.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit,
        bool hitTriggers = true)
    {
        hit = default;
        float length = direction.Length();
        if (!(length > 1e-9f) || !(maxDistance >= 0f)) return false;
        var unit = direction / length;

        Collider? best = null;
        float bestDistance = float.PositiveInfinity;
        foreach (var c in colliders)
        {
            if (!c.participates || (c.isTrigger && !hitTriggers) || !LayerMask.Contains(layerMask, c.gameObject.layer)) continue;
            if (!ShapeRaycast.Cast(c.worldShape, origin, unit, out float distance)) continue;
            if (distance > maxDistance || (best is not null && distance >= bestDistance)) continue;
            best = c;
            bestDistance = distance;
        }
        if (best is null) return false;
        hit = new RaycastHit(best, best.gameObject.layer, origin + unit * bestDistance, bestDistance);
        return true;
    }

    static void TellVolume(Collider receiver, Collider other, bool entered)
    {
        var components = receiver.gameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var b = components[i];
            if (!Hears(b)) continue;
            if (entered) b.OnVolumeEnter(other);
            else b.OnVolumeStay(other);
        }
    }

    static void TellContact(Contact contact)
    {
        var components = contact.collider.gameObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (Hears(components[i])) components[i].OnContact(contact);
    }

    static bool Hears(Behaviour b) => b.created && !b.removed && b.isActiveAndEnabled;
}
