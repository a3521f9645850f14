using System.Numerics;
using ArcadeEleven.Desktop.Cli;
using ArcadeEleven.Platform;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Tests.Platform.Physics;

/// <summary>The trigger sweep against a scan of every pair, on the colliders of a whole autopilot match.</summary>
public sealed class TriggerSweepTests
{
    [Fact]
    public void The_sweep_gives_the_reports_of_a_scan_of_every_pair_in_the_same_order_through_a_match()
    {
        using var game = HeadlessGame.Start(seed: 3);
        // Full time as shipped, with its whole walk off the pitch.
        game.Game.Game.settings.FullTimeSheet = FullTimeSheet.AsShipped;
        var sweep = new VolumeOverlaps();
        var scan = new EveryPairScan();
        var (swept, scanned) = (new List<VolumeEvent>(), new List<VolumeEvent>());
        var active = new List<Collider>();
        int frames = 0, entered = 0, stayed = 0, unheard = 0;
        var run = new AutopilotMatch(game)
        {
            AfterTick = () =>
            {
                active.Clear();
                active.AddRange(game.Scene.physics.Colliders.Where(c => c.participates));
                (swept, scanned) = (new List<VolumeEvent>(), new List<VolumeEvent>());
                sweep.Step(active, swept);
                scan.Step(active, scanned);
                Assert.Equal(scanned.Where(Heard), swept);
                entered += scanned.Count(e => e.entered);
                stayed += scanned.Count(e => !e.entered);
                unheard += scanned.Count - swept.Count;
                frames++;
            },
        };
        run.OpenQuickMatch();
        run.Play(3, 13);

        // The match went through kick-offs, tackles and the boundary volumes, so there was plenty to compare.
        Assert.True(frames > 10_000, $"{frames} frames");
        Assert.True(entered > 1_000 && stayed > 10_000, $"{entered} entered, {stayed} stayed");
        // The pitch under every footballer and his pass-block volume is heard by nobody.
        Assert.True(unheard > stayed / 2, $"{unheard} unheard of {entered + stayed}");
    }

    /// <summary>A listener on either side that hears the other: still colliders only by those that hear them.</summary>
    static bool Heard(VolumeEvent e) => Hears(e.first.hearing, e.second) || Hears(e.second.hearing, e.first);

    static bool Hears(VolumeHearing hearing, Collider other) =>
        hearing == VolumeHearing.All || (hearing == VolumeHearing.Bodies && other.attachedRigidbody is not null);

    [Fact]
    public void A_whole_match_with_the_sweep_moves_every_collider_as_with_a_scan_of_every_pair()
    {
        var swept = Trace(_ => { });
        var scanned = Trace(game => game.Scene.physics.volumes = new EveryPairScan());

        Assert.True(swept.Count > 10_000, $"{swept.Count} frames");
        int differs = Enumerable.Range(0, Math.Min(swept.Count, scanned.Count)).FirstOrDefault(i => swept[i] != scanned[i], -1);
        Assert.Equal((-1, scanned.Count), (differs, swept.Count));
    }

    /// <summary>Every collider's world pose after each frame of a seeded match, one hash a frame.</summary>
    static List<int> Trace(Action<HeadlessGame> setUp)
    {
        using var game = HeadlessGame.Start(seed: 3);
        setUp(game);
        var frames = new List<int>();
        var run = new AutopilotMatch(game)
        {
            AfterTick = () =>
            {
                var hash = new HashCode();
                foreach (var c in game.Scene.physics.Colliders)
                {
                    hash.Add(c.transform.position);
                    hash.Add(c.transform.rotation);
                }
                frames.Add(hash.ToHashCode());
            },
        };
        run.OpenQuickMatch();
        run.Play(3, 13);
        return frames;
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
            go.AddComponent(new Ear());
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
    sealed class EveryPairScan : IVolumeScan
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
