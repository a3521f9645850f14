using System.Numerics;
using ArcadeEleven.Desktop.Cli;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform.Physics;

/// <summary>The trigger sweep against a scan of every pair, on the colliders of a whole autopilot match.</summary>
public sealed class TriggerSweepTests
{
    [Fact]
    public void The_sweep_gives_the_reports_of_a_scan_of_every_pair_in_the_same_order_through_a_match()
    {
        using var game = HeadlessGame.Start(seed: 3);
        var sweep = new VolumeOverlaps();
        var scan = new EveryPairScan();
        var (swept, scanned) = (new List<VolumeEvent>(), new List<VolumeEvent>());
        var active = new List<Collider>();
        int frames = 0, entered = 0, stayed = 0;
        var run = new AutopilotMatch(game)
        {
            AfterTick = () =>
            {
                active.Clear();
                active.AddRange(game.Scene.physics.Colliders.Where(c => c.participates));
                (swept, scanned) = (new List<VolumeEvent>(), new List<VolumeEvent>());
                sweep.Step(active, swept);
                scan.Step(active, scanned);
                Assert.Equal(scanned, swept);
                entered += swept.Count(e => e.entered);
                stayed += swept.Count(e => !e.entered);
                frames++;
            },
        };
        run.OpenQuickMatch();
        run.Play(3, 13);

        // The match went through kick-offs, tackles and the boundary volumes, so there was plenty to compare.
        Assert.True(frames > 10_000, $"{frames} frames");
        Assert.True(entered > 1_000 && stayed > 10_000, $"{entered} entered, {stayed} stayed");
    }

    [Fact]
    public void Pairs_come_in_the_order_of_the_active_list_whatever_their_places_along_the_sweep()
    {
        var scene = new Scene();
        var colliders = new List<Collider>();
        // Listed right to left, so the sweep meets them in the opposite order to the list.
        foreach (float x in (float[])[3f, 2f, 1f, 0f])
        {
            var go = scene.CreateObject($"at {x}");
            go.transform.position = new Vector3(x, 0f, 0f);
            colliders.Add(go.AddComponent(new SphereCollider { radius = 0.8f, isTrigger = true }));
            if (x is 2f or 0f) go.AddComponent(new Rigidbody { isKinematic = true });
        }
        scene.Start();
        var (swept, scanned) = (new List<VolumeEvent>(), new List<VolumeEvent>());

        new VolumeOverlaps().Step(colliders, swept);
        new EveryPairScan().Step(colliders, scanned);

        Assert.Equal(["at 3-at 2", "at 2-at 1", "at 1-at 0"], swept.Select(e => $"{e.first.name}-{e.second.name}"));
        Assert.Equal(scanned, swept);
    }

    /// <summary>The plain scan the sweep replaced: every collider with a body against every other.</summary>
    sealed class EveryPairScan
    {
        HashSet<long> inside = new();

        public void Step(IReadOnlyList<Collider> active, List<VolumeEvent> events)
        {
            var next = new HashSet<long>();
            var shapes = active.Select(c => c.worldShape).ToArray();
            var bodies = active.Select(c => c.attachedRigidbody).ToArray();
            for (int i = 0; i < active.Count; i++)
            {
                if (bodies[i] is null) continue;
                for (int j = 0; j < active.Count; j++)
                {
                    if (j == i || (j < i && bodies[j] is not null)) continue;
                    int first = Math.Min(i, j), second = Math.Max(i, j);
                    var (a, b) = (active[first], active[second]);
                    if (!a.isTrigger && !b.isTrigger) continue;
                    if (a.gameObject == b.gameObject || (bodies[first] is not null && bodies[first] == bodies[second])) continue;
                    if (!ShapeOverlap.Overlaps(shapes[first], shapes[second])) continue;
                    long key = PairKey.Of(a.id, b.id);
                    next.Add(key);
                    events.Add(new VolumeEvent(a, b, !inside.Contains(key)));
                }
            }
            inside = next;
        }
    }
}
