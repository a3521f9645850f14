namespace ArcadeEleven.Platform;

/// <summary>A trigger pair that overlaps after a step: entered on its first such step, staying on the later ones.</summary>
internal readonly record struct VolumeEvent(Collider first, Collider second, bool entered);

/// <summary>
/// Finds, after each step, every pair of active colliders that overlap where at least one is a trigger, and
/// remembers them so that a pair enters once and then stays until it parts. Colliders on the same object or
/// under the same rigidbody never pair.
/// </summary>
internal sealed class VolumeOverlaps
{
    readonly List<(Collider collider, WorldShape shape, Rigidbody? body)> placed = new();
    HashSet<long> inside = new();
    HashSet<long> insideNext = new();

    public void Step(IReadOnlyList<Collider> active, List<VolumeEvent> events)
    {
        placed.Clear();
        foreach (var c in active) placed.Add((c, c.worldShape, c.attachedRigidbody));

        insideNext.Clear();
        for (int i = 0; i < placed.Count; i++)
        {
            var (a, shapeA, bodyA) = placed[i];
            for (int j = i + 1; j < placed.Count; j++)
            {
                var (b, shapeB, bodyB) = placed[j];
                if (!a.isTrigger && !b.isTrigger) continue;
                if (a.gameObject == b.gameObject || (bodyA is not null && bodyA == bodyB)) continue;
                if (!ShapeOverlap.Overlaps(shapeA, shapeB)) continue;
                long key = PairKey.Of(a.id, b.id);
                insideNext.Add(key);
                events.Add(new VolumeEvent(a, b, !inside.Contains(key)));
            }
        }
        (inside, insideNext) = (insideNext, inside);
    }
}
