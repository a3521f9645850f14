using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>A trigger pair that overlaps after a step: entered on its first such step, staying on the later ones.</summary>
internal readonly record struct VolumeEvent(Collider first, Collider second, bool entered);

/// <summary>
/// Finds, after each step, every pair of active colliders that overlap where at least one is a trigger and one
/// belongs to a rigidbody, and
/// remembers them so that a pair enters once and then stays until it parts. Colliders on the same object or
/// under the same rigidbody never pair.
/// </summary>
internal sealed class VolumeOverlaps
{
    struct Placed
    {
        public Collider collider;
        public GameObject owner;
        public Rigidbody? body;
        public bool trigger;
        public Vector3 center;
        public float reach;
        public WorldShape shape;
    }

    Placed[] placed = [];
    HashSet<long> inside = new();
    HashSet<long> insideNext = new();

    public void Step(IReadOnlyList<Collider> active, List<VolumeEvent> events)
    {
        int count = active.Count;
        if (placed.Length < count) placed = new Placed[Math.Max(count, 2 * placed.Length)];
        for (int i = 0; i < count; i++)
        {
            var c = active[i];
            var shape = c.worldShape;
            placed[i] = new Placed
            {
                collider = c, owner = c.gameObject, body = c.attachedRigidbody, trigger = c.isTrigger,
                center = shape.center, reach = shape.boundingRadius, shape = shape,
            };
        }

        insideNext.Clear();
        // As in common engines, a pair needs a body on at least one side: still shapes never meet each other,
        // and skipping those pairs keeps the step cheap however many fixed volumes the stadium has.
        for (int i = 0; i < count; i++)
        {
            if (placed[i].body is null) continue;
            for (int j = 0; j < count; j++)
            {
                if (j == i || (j < i && placed[j].body is not null)) continue;
                int first = Math.Min(i, j), second = Math.Max(i, j);
                ref readonly var a = ref placed[first];
                ref readonly var b = ref placed[second];
                if (!a.trigger && !b.trigger) continue;
                float reach = a.reach + b.reach;
                if (Vector3.DistanceSquared(a.center, b.center) > reach * reach) continue;
                if (a.owner == b.owner || (a.body is not null && a.body == b.body)) continue;
                if (!ShapeOverlap.Overlaps(a.shape, b.shape)) continue;
                long key = PairKey.Of(a.collider.id, b.collider.id);
                insideNext.Add(key);
                events.Add(new VolumeEvent(a.collider, b.collider, !inside.Contains(key)));
            }
        }
        Array.Clear(placed, 0, count);
        (inside, insideNext) = (insideNext, inside);
    }
}
