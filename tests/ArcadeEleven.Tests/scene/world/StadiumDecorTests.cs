/*
 * Inspects the stadium's decor by its geometry: sponsor panels, crowd rows, floodlights, ground
 * planes and the scenery marked as still. One scene is built with a fixed seed and shared by the
 * tests, which only read it, so their order does not matter. Objects are found by name or
 * component, inactive ones included, and measured against the constants of Pitch.
 */
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.World;
using static ArcadeEleven.SceneData.World.Pitch;

namespace ArcadeEleven.Tests.SceneData.World;

public sealed class StadiumDecorTests
{
    static readonly Scene scene = BuiltScene();

    static Scene BuiltScene()
    {
        var s = new Scene(seed: 5);
        WorldBuilder.Build(s);
        return s;
    }

    /// <summary>
    /// The name must match the built object's exactly. An unknown name gives an empty sequence,
    /// over which a loop of checks would pass, so callers also check the count.
    /// </summary>
    static IEnumerable<MeshRenderer> Named(string name) =>
        scene.FindAll<MeshRenderer>(includeInactive: true).Where(r => r.gameObject.name == name);

    [Fact]
    public void Every_sponsor_panel_stands_at_the_boards_and_shows_its_face_to_the_pitch()
    {
        var panels = Named("SponsorPanel").ToList();
        Assert.True(panels.Count >= 20);
        foreach (var panel in panels)
        {
            var t = panel.transform;
            // A plane's face is its +y; stood up it must look back toward the centre spot, level.
            var face = Vector3.Transform(Vector3.UnitY, t.rotation);
            // Dropping the height gives a level direction to the centre. The limit of 0.3 allows
            // about 72 degrees off it, because a panel far along a wall looks straight across: at
            // (40, -40) facing +z the product is about 0.71.
            var toCentre = Vector3.Normalize(new Vector3(-t.position.X, 0f, -t.position.Z));
            Assert.True(Vector3.Dot(face, toCentre) > 0.3f, $"panel at {t.position} faces {face}");
            Assert.InRange(face.Y, -0.01f, 0.01f);
            bool onSideBoards = MathF.Abs(MathF.Abs(t.position.Z) - WallZ) < 0.1f;
            bool onEndBoards = MathF.Abs(MathF.Abs(t.position.X) - WallX) < 0.1f;
            Assert.True(onSideBoards || onEndBoards, $"panel at {t.position} is not at the boards");
        }
    }

    [Fact]
    public void Neighbouring_panels_advertise_different_sponsors()
    {
        var panels = Named("SponsorPanel").ToList();
        // Neighbours are taken in the order the scene lists the panels; the last is not compared
        // with the first.
        for (int i = 1; i < panels.Count; i++)
            Assert.NotSame(panels[i - 1].material, panels[i].material);
        // As many distinct materials as sponsors means panels of one sponsor share a material and
        // no sponsor is left out.
        Assert.Equal(SponsorBoardTexture.Sponsors.Count, panels.Select(p => p.material).Distinct().Count());
    }

    [Fact]
    public void The_crowd_sits_on_the_stands_behind_the_boards_facing_the_pitch()
    {
        var crowd = Assert.Single(scene.FindAll<Crowd>(includeInactive: true));
        Assert.Equal(24, crowd.rows.Count);
        foreach (var row in crowd.rows)
        {
            var middle = (row.From + row.To) / 2f;
            // The centre spot is the origin, so the negated middle points from the row to the
            // pitch.
            Assert.True(Vector3.Dot(row.Facing, -middle) > 0f, $"row at {middle} faces away");
            Assert.True(MathF.Abs(middle.X) > WallX || MathF.Abs(middle.Z) > WallZ, $"row at {middle} is inside the walls");
            Assert.True(middle.Y >= 2f, $"row at {middle} is not on a tier");
            // A zero product means the row runs at right angles to the way it faces.
            Assert.Equal(0f, Vector3.Dot(row.To - row.From, row.Facing), 3);
        }
    }

    [Fact]
    public void Each_corner_has_a_floodlight_tower_whose_lamps_look_down_at_the_pitch()
    {
        var lamps = Named("FloodlightLamps").ToList();
        Assert.Equal(4, lamps.Count);
        // Four distinct pairs of signs, such as (1, -1) and (-1, -1), keep two towers from sharing
        // a corner.
        Assert.Equal(4, lamps.Select(l => (MathF.Sign(l.transform.position.X), MathF.Sign(l.transform.position.Z))).Distinct().Count());
        foreach (var lamp in lamps)
        {
            // A lamp shines along its own +z; a y below -0.2 tilts it at least about 11 degrees
            // downward.
            var look = Vector3.Transform(Vector3.UnitZ, lamp.transform.rotation);
            Assert.True(look.Y < -0.2f && Vector3.Dot(look, -lamp.transform.position) > 0f);
            Assert.NotNull(lamp.GetComponent<Lamp>());
        }
    }

    [Fact]
    public void The_surround_and_the_grass_cover_the_ground_without_lying_on_each_other()
    {
        // Plane renderers of the ground, as rectangles (x0, z0, x1, z1); a plane is 10 x 10 at scale 1.
        var rects = scene.FindAll<MeshRenderer>(includeInactive: true)
            .Where(r => r.shape == MeshShape.Plane && r.transform.position.Y <= 0f)
            .Select(r => (p: r.transform.position, s: r.transform.localScale * 5f))
            .Select(q => (x0: q.p.X - q.s.X, z0: q.p.Z - q.s.Z, x1: q.p.X + q.s.X, z1: q.p.Z + q.s.Z))
            .ToList();
        // The walls enclose 2 WallX by 2 WallZ, hence the factor 4. An overlap could offset a gap
        // in this sum, so the 25 sample points below must each lie in exactly one rectangle. The
        // comparisons are strict, so a sample on a shared edge would count in neither.
        float area = rects.Sum(r => (r.x1 - r.x0) * (r.z1 - r.z0));
        Assert.Equal(4f * WallX * WallZ, area, 1f);
        foreach (float x in new[] { -60f, -20f, 0f, 30f, 58f })
            foreach (float z in new[] { -45f, -10f, 0f, 20f, 44f })
                Assert.Single(rects, r => x > r.x0 && x < r.x1 && z > r.z0 && z < r.z1);
    }

    [Fact]
    public void The_pitch_the_stadium_and_the_goals_are_marked_still_for_batching() =>
        Assert.Equal(["Goals", "Pitch", "Stadium"],
            scene.FindAll<StaticScenery>(includeInactive: true).Select(s => s.gameObject.name).Order());
}
