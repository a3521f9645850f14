using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>A trigger pair that overlaps after a step: entered on its first such step, staying on the later ones.</summary>
internal readonly record struct VolumeEvent(Collider first, Collider second, bool entered);

/// <summary>What finds the trigger pairs after each step; a test can put a plainer scan in its place.</summary>
internal interface IVolumeScan
{
    void Step(IReadOnlyList<Collider> active, List<VolumeEvent> events);
}

/// <summary>
/// Finds, after each step, every pair of active colliders that overlap where at least one is a trigger, one
/// belongs to a rigidbody and a behaviour on either side hears the other (see <see cref="VolumeHearing"/>), and
/// remembers them so that a pair enters once and then stays until it parts. Colliders on the same object or
/// under the same rigidbody never pair.
/// </summary>
internal sealed class VolumeOverlaps : IVolumeScan
{
    struct Placed
    {
        public Collider collider;
        public GameObject owner;
        public Rigidbody? body;
        public VolumeHearing hearing;
        public bool trigger;
        public Vector3 center;
        public float reach;
        public WorldShape shape;
        public Vector3 low, high;
    }

    // Bounds are widened a little so rounding can never drop a pair the exact tests below would keep.
    const float BoundsSlack = 0.01f;
    static readonly Vector3 slack = new(BoundsSlack);

    Placed[] placed = [];
    float[] starts = [];
    int[] order = [];
    readonly List<int> open = new();
    readonly List<long> candidates = new();
    HashSet<long> inside = new();
    HashSet<long> insideNext = new();

    public void Step(IReadOnlyList<Collider> active, List<VolumeEvent> events)
    {
        int count = active.Count;
        if (placed.Length < count)
        {
            int size = Math.Max(count, 2 * placed.Length);
            (placed, starts, order) = (new Placed[size], new float[size], new int[size]);
        }
        for (int i = 0; i < count; i++)
        {
            var c = active[i];
            var shape = c.worldShape;
            placed[i] = new Placed
            {
                collider = c,
                owner = c.gameObject,
                body = c.attachedRigidbody,
                hearing = c.hearing,
                trigger = c.isTrigger,
                center = shape.center,
                reach = shape.boundingRadius,
                shape = shape,
            };
            (placed[i].low, placed[i].high) = Bounds(shape);
        }

        FindCandidates(count);
        insideNext.Clear();
        foreach (long visit in candidates)
        {
            int outer = (int)(visit >> 32), inner = (int)visit;
            int first = Math.Min(outer, inner), second = Math.Max(outer, inner);
            ref readonly var a = ref placed[first];
            ref readonly var b = ref placed[second];
            float reach = a.reach + b.reach;
            if (Vector3.DistanceSquared(a.center, b.center) > reach * reach) continue;
            if (a.owner == b.owner || (a.body is not null && a.body == b.body)) continue;
            if (!ShapeOverlap.Overlaps(a.shape, b.shape)) continue;
            long key = PairKey.Of(a.collider.id, b.collider.id);
            insideNext.Add(key);
            events.Add(new VolumeEvent(a.collider, b.collider, !inside.Contains(key)));
        }
        Array.Clear(placed, 0, count);
        (inside, insideNext) = (insideNext, inside);
    }

    /// <summary>The box along the world axes that holds the shape, a little widened.</summary>
    static (Vector3 low, Vector3 high) Bounds(in WorldShape shape)
    {
        Vector3 half;
        if (shape.isBox)
        {
            var h = shape.halfExtents;
            half = Vector3.Abs(Vector3.Transform(Vector3.UnitX, shape.rotation)) * h.X
                + Vector3.Abs(Vector3.Transform(Vector3.UnitY, shape.rotation)) * h.Y
                + Vector3.Abs(Vector3.Transform(Vector3.UnitZ, shape.rotation)) * h.Z;
        }
        else half = Vector3.Abs(Vector3.Transform(Vector3.UnitY, shape.rotation)) * shape.halfSegment + new Vector3(shape.radius);
        half += slack;
        return (shape.center - half, shape.center + half);
    }

    /// <summary>
    /// Sort and sweep along x: the pairs whose bounds meet, with a trigger in them and a body on
    /// at least one side (still shapes never meet each other, however many fixed volumes the stadium has). They
    /// come out in the order a scan of every collider against every other would meet them: by the collider with
    /// a body that comes first in the active list, then by the other one.
    /// </summary>
    void FindCandidates(int count)
    {
        for (int i = 0; i < count; i++)
        {
            starts[i] = placed[i].low.X;
            order[i] = i;
        }
        Array.Sort(starts, order, 0, count);

        candidates.Clear();
        open.Clear();
        for (int k = 0; k < count; k++)
        {
            int j = order[k];
            ref readonly var next = ref placed[j];
            float start = starts[k];
            var (low, high) = (next.low, next.high);
            for (int o = open.Count - 1; o >= 0; o--)
            {
                int i = open[o];
                ref readonly var earlier = ref placed[i];
                if (earlier.high.X < start)
                {
                    open.RemoveAt(o);
                    continue;
                }
                if (!earlier.trigger && !next.trigger) continue;
                if (earlier.body is null && next.body is null) continue;
                if (!Hears(earlier.hearing, next.body) && !Hears(next.hearing, earlier.body)) continue;
                if (earlier.high.Y < low.Y || earlier.low.Y > high.Y || earlier.high.Z < low.Z || earlier.low.Z > high.Z) continue;
                candidates.Add(Visit(i, j));
            }
            open.Add(j);
        }
        candidates.Sort();
    }

    static bool Hears(VolumeHearing hearing, Rigidbody? otherBody) =>
        hearing == VolumeHearing.All || (hearing == VolumeHearing.Bodies && otherBody is not null);

    /// <summary>Where the full scan meets a pair: under the first collider with a body, beside the other.</summary>
    long Visit(int i, int j)
    {
        int first = Math.Min(i, j), second = Math.Max(i, j);
        return placed[first].body is not null ? ((long)first << 32) | (uint)second : ((long)second << 32) | (uint)first;
    }
}
