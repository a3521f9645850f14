/*
 * Pins down the layout of the built world that game code reaches by index: rosters, anchors,
 * materials, sounds, camera and menu figures. One world, built once with a fixed seed, is shared
 * by the tests; they only read it and no frame is ticked, so what they see is the starting state.
 * Positions are compared with the Pitch constants or with the camera's own axes.
 */
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.SceneData.World;

namespace ArcadeEleven.Tests.SceneData.World;

public sealed class WorldLayoutTests
{
    static readonly GameWorld world = WorldBuilder.Build(new Scene(seed: 3));

    [Theory]
    [InlineData("home roster", 11)]
    [InlineData("away roster", 11)]
    [InlineData("home goal points", 7)]
    [InlineData("away goal points", 7)]
    [InlineData("corners", 4)]
    [InlineData("goal kicks", 4)]
    [InlineData("celebration spots", 12)]
    [InlineData("line-up spots", 22)]
    [InlineData("photo spots", 11)]
    [InlineData("camera spots", 9)]
    [InlineData("character templates", 7)]
    [InlineData("skin materials", 8)]
    [InlineData("eye materials", 6)]
    [InlineData("hair materials", 5)]
    [InlineData("boot materials", 6)]
    [InlineData("home kit materials", 2)]
    [InlineData("away kit materials", 2)]
    [InlineData("highlights of each footballer", 4)]
    [InlineData("menu figure anchors per side", 1)]
    [InlineData("referee line-up anchors", 3)]
    public void The_scene_holds_as_many_of_each_as_the_game_addresses(string what, int count)
    {
        var a = world.Anchors;
        var m = world.Materials;
        // Each label in the data above must match an arm here, or the last arm throws. The
        // highlights arm counts the present but inactive highlights of each footballer, and Single
        // throws unless all of them have the same number. The menu arm reports the smaller of the
        // two sides.
        int actual = what switch
        {
            "home roster" => world.HomeTeamPlayers.Length,
            "away roster" => world.AwayTeamPlayers.Length,
            "home goal points" => a.HomeGoalTransform.Length,
            "away goal points" => a.AwayGoalTransform.Length,
            "corners" => a.CornerTransform.Length,
            "goal kicks" => a.GoalkickTransform.Length,
            "celebration spots" => a.CelebrationTransform.Length,
            "line-up spots" => a.PerfiladosTransform.Length,
            "photo spots" => a.FotoTransform.Length,
            "camera spots" => world.CameraFollow.cameraTransforms.Count,
            "character templates" => world.CharactersPrefabs.Length,
            "skin materials" => m.PlayerBodyType0Materials.Length,
            "eye materials" => m.PlayerEyesMaterials.Length,
            "hair materials" => m.PlayerHairMaterials.Length,
            "boot materials" => m.PlayerBootsMaterials.Length,
            "home kit materials" => m.HomeTeamMaterials.Length,
            "away kit materials" => m.AwayTeamMaterials.Length,
            "highlights of each footballer" => world.HomeTeamPlayers.Concat(world.AwayTeamPlayers)
                .Select(p => p.ParticleHighlightObjects.Count(h => h is not null && !h.activeSelf)).Distinct().Single(),
            "menu figure anchors per side" => Math.Min(world.CharactersUIHomeParent.Length, world.CharactersUIAwayParent.Length),
            "referee line-up anchors" => world.RefereePerfilados.Length,
            _ => throw new ArgumentOutOfRangeException(nameof(what)),
        };
        Assert.Equal(count, actual);
    }

    [Theory]
    [InlineData(true, PhysicsLayers.HomeFootballer, PhysicsLayers.HomePassBlock)]
    [InlineData(false, PhysicsLayers.AwayFootballer, PhysicsLayers.AwayPassBlock)]
    public void Each_side_has_its_keeper_at_place_0_its_volume_layer_and_its_pass_blocking_layer(bool home, int volumeLayer, int blockLayer)
    {
        var roster = home ? world.HomeTeamPlayers : world.AwayTeamPlayers;
        // Place 0 alone is the goalkeeper; the comparison also fixes the roster's length at
        // eleven.
        Assert.Equal([true, false, false, false, false, false, false, false, false, false, false], roster.Select(p => p.IsGoalkeeper));
        foreach (var player in roster)
        {
            // Footballers start inactive, so the searches through their children below must
            // include inactive objects.
            Assert.False(player.gameObject.activeSelf);
            Assert.Equal(home, player.HomePlayer);
            Assert.Equal(volumeLayer, player.gameObject.layer);
            // The sphere on the footballer's own object is a trigger and his body is kinematic, so
            // he detects contact without being pushed by the physics.
            var volume = player.GetComponent<SphereCollider>()!;
            Assert.True(volume.isTrigger);
            Assert.True(player.GetComponent<Rigidbody>()!.isKinematic);
            // The blocking collider must be the only one on its layer and sit on a child, because
            // the root already carries the volume layer. A ray that hits it therefore finds the
            // footballer through a parent.
            var blockers = player.GetComponentsInChildren<Collider>(includeInactive: true).Where(c => c.gameObject.layer == blockLayer).ToList();
            Assert.Single(blockers);
            Assert.NotSame(player.gameObject, blockers[0].gameObject);
            // The name label exists from the start but has size zero, so it shows nothing yet.
            Assert.Equal(0f, player.gameObject.GetComponentInChildren<TextLabel3D>(includeInactive: true)!.characterSize);
            Assert.Equal(player.InitialPosition.position, player.transform.position);
        }
    }

    [Fact]
    public void Goal_points_start_at_the_middle_of_each_goal_line_and_the_shoot_out_aims_left_centre_right_in_the_mouth()
    {
        // Entry 0 is the middle of the goal line: home defends the -x end and away the +x end.
        Assert.Equal(new Vector3(-55f, 1f, 0f), world.Anchors.HomeGoalTransform[0].position);
        Assert.Equal(new Vector3(55f, 1f, 0f), world.Anchors.AwayGoalTransform[0].position);

        // The entries are picked in the order 2, 6, 3 because that is their order across the goal,
        // not their order in the array.
        var targets = new[] { 2, 6, 3 }.Select(i => world.Anchors.HomeGoalTransform[i].position).ToArray();
        Assert.True(targets[0].Z < targets[1].Z && targets[1].Z < targets[2].Z, "entries 2, 6 and 3 run from -z to +z");
        foreach (var t in targets)
        {
            Assert.Equal(-Pitch.GoalLineX, t.X);
            // Keeping the ball's centre one radius inside the posts, the bar and the ground lets
            // the whole ball fit into the mouth.
            Assert.InRange(MathF.Abs(t.Z), 0f, Pitch.GoalHalfWidth - Pitch.BallRadius);
            Assert.InRange(t.Y, Pitch.BallRadius, Pitch.GoalHeight - Pitch.BallRadius);
        }
    }

    [Theory]
    [InlineData(0, -1, 1)]
    [InlineData(1, -1, -1)]
    [InlineData(2, 1, -1)]
    [InlineData(3, 1, 1)]
    public void Restart_spots_follow_the_goal_line_and_the_side_of_the_pitch(int entry, int xSign, int zSign)
    {
        // Corners and goal kicks share one numbering, so an index chosen for one suits the other:
        // entry 2 is at +x and -z in both. A spot on an axis would have sign 0 and fail.
        foreach (var spot in new[] { world.Anchors.CornerTransform[entry], world.Anchors.GoalkickTransform[entry] })
        {
            var p = spot.position;
            Assert.Equal(xSign, MathF.Sign(p.X));
            Assert.Equal(zSign, MathF.Sign(p.Z));
            Assert.InRange(MathF.Abs(p.X), 0f, Pitch.GoalLineX);
            Assert.InRange(MathF.Abs(p.Z), 0f, Pitch.TouchLineZ);
        }
    }

    [Fact]
    public void The_seven_audio_sources_come_in_the_game_s_order_with_the_two_loops_first()
    {
        // Sources are addressed by position, so the order of clips matters as much as their
        // presence; the loop flags below follow the same order.
        Assert.Equal(["menu-music", "ambience", "whistle-start", "whistle-end", "kick", "goal", "frame"], world.AudioSources.Select(s => s.clip));
        Assert.Equal([true, true, false, false, false, false, false], world.AudioSources.Select(s => s.loop));
    }

    [Fact]
    public void The_camera_starts_behind_the_near_touchline_looking_at_the_pitch_with_plus_x_to_its_right()
    {
        var t = world.Camera.transform;
        // The near touchline is the one at -z, so the camera looks toward +z and downward.
        Assert.True(t.position.Z < -Pitch.TouchLineZ && t.position.Y > 5f, $"camera at {t.position}");
        Assert.True(t.forward.Z > 0.5f && t.forward.Y < 0f, $"looking along {t.forward}");
        // A right vector this close to +x leaves at most about 8 degrees of turn or roll.
        Assert.True(t.right.X > 0.99f, $"right is {t.right}");
        Assert.Same(world.BallTransform.gameObject, world.CameraFollow.objectToFollow);
    }

    [Fact]
    public void Menu_figures_stand_left_and_right_in_the_start_view_under_the_spotlight()
    {
        var camera = world.Camera.transform;
        // Side and Ahead project the offset from the camera onto its right and forward axes,
        // giving signed distances: a negative Side is left of the view, a positive Ahead is in
        // front.
        float Side(Transform anchor) => Vector3.Dot(anchor.position - camera.position, camera.right);
        float Ahead(Transform anchor) => Vector3.Dot(anchor.position - camera.position, camera.forward);
        Assert.All(world.CharactersUIHomeParent, a => Assert.True(Side(a) < -2f && Ahead(a) > 3f));
        Assert.All(world.CharactersUIAwayParent, a => Assert.True(Side(a) > 2f && Ahead(a) > 3f));
        Assert.Equal("SpotLight", world.SpotLight.name);
        // The spotlight is the parent of the anchors on both sides, so moving or hiding it takes
        // the figures along.
        Assert.All(world.CharactersUIHomeParent.Concat(world.CharactersUIAwayParent), a => Assert.Same(world.SpotLight.transform, a.parent));
    }

    [Fact]
    public void The_referee_line_up_shares_one_parent_and_the_decor_and_the_referee_start_hidden()
    {
        // Distinct leaves one entry only if all referee anchors hang from the same parent.
        Assert.Single(world.RefereePerfilados.Select(a => a.parent).Distinct());
        Assert.False(world.RefereeParent.activeSelf);
        Assert.NotNull(world.RefereeParent.GetComponent<RefereeController>());
        Assert.False(world.CelebrationScenaryObject.activeSelf);
    }
}
