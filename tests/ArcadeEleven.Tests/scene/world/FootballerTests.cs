/*
 * Checks how footballers sit in a built world: where a dressed model's parts are found, and what a
 * pass lane ray hits. Each test builds its own world with the same seed and moves or dresses
 * players by hand. No frame is ticked, so lookups and rays work on the transforms just as the test
 * left them.
 */
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.SceneData.Characters;
using ArcadeEleven.SceneData.World;

namespace ArcadeEleven.Tests.SceneData.World;

public sealed class FootballerTests
{
    /// <summary>
    /// Hangs a copy of the template under the player. The offset of -1 cancels the player's
    /// standing height of 1, so the model's origin lands on the ground.
    /// </summary>
    static void Dress(GameWorld world, Scene scene, PlayerController player, int template)
    {
        var model = scene.Instantiate(world.CharactersPrefabs[template], player.transform);
        model.transform.localPosition = new Vector3(0f, -1f, 0f);
        model.transform.localScale = new Vector3(1.5f);
    }

    /// <summary>
    /// Walks depth first, the transform itself before its children. The layer search below depends
    /// on this order, because the last match wins.
    /// </summary>
    static IEnumerable<Transform> Hierarchy(Transform t) => t.Children.SelectMany(Hierarchy).Prepend(t);

    [Theory]
    [InlineData(true, 0, CharacterTemplates.HomeGoalkeeper)]
    [InlineData(true, 10, CharacterTemplates.HomeOutfield)]
    [InlineData(false, 0, CharacterTemplates.AwayGoalkeeper)]
    [InlineData(false, 4, CharacterTemplates.AwayOutfield)]
    public void A_dressed_footballer_s_parts_are_where_his_set_up_looks_for_them(bool home, int place, int template)
    {
        var scene = new Scene(seed: 11);
        var world = WorldBuilder.Build(scene);
        var player = (home ? world.HomeTeamPlayers : world.AwayTeamPlayers)[place];
        Dress(world, scene, player, template);
        var model = player.gameObject.GetComponentInChildren<CharacterModel>(includeInactive: true)!;

        // Sorted by layer in hierarchy order, a later match overwriting an earlier one.
        GameObject? body = null, boots = null, hair = null;
        Transform? hold = null;
        foreach (var t in Hierarchy(player.transform))
        {
            switch (t.gameObject.layer)
            {
                case PhysicsLayers.Body: body = t.gameObject; break;
                case PhysicsLayers.Boots: boots = t.gameObject; break;
                case PhysicsLayers.HairParent: hair = t.gameObject; break;
                case PhysicsLayers.BallHold: hold = t; break;
            }
        }
        Assert.Same(model.body.gameObject, body);
        Assert.Same(model.boots.gameObject, boots);
        Assert.Same(model.hairParent.gameObject, hair);
        Assert.Same(model.ballHoldPoint, hold);
        // The walk counts the hair parent itself, so 10 means nine transforms below it.
        Assert.Equal(10, Hierarchy(model.hairParent).Count());
        Assert.Same(model.animator, player.gameObject.GetComponentInChildren<Animator>(includeInactive: true));
        Assert.Equal("NameLabel", player.gameObject.GetComponentInChildren<TextLabel3D>(includeInactive: true)!.name);

        // Standing at height 1 the model's feet touch the ground, and a held ball clears it.
        Assert.Equal(0f, model.transform.position.Y, 0.001f);
        Assert.True(hold!.position.Y > Pitch.BallRadius + 0.5f, $"ball held at {hold.position}");
    }

    [Fact]
    public void A_pass_lane_ray_of_an_away_footballer_meets_a_home_footballer_in_the_way_and_nobody_else()
    {
        var scene = new Scene(seed: 11);
        var world = WorldBuilder.Build(scene);
        var passer = world.AwayTeamPlayers[9];
        var receiver = world.AwayTeamPlayers[10];
        var opponent = world.HomeTeamPlayers[2];
        // The opponent stands halfway along the 20 unit lane and 0.5 beside it, near enough for
        // his blocking volume to reach the ray.
        foreach (var (p, at) in new[] { (passer, new Vector3(0f, 1f, 0f)), (receiver, new Vector3(20f, 1f, 0f)), (opponent, new Vector3(10f, 1f, 0.5f)) })
        {
            p.transform.position = at;
            // Footballers are built inactive, so these three are switched on before the ray is
            // cast.
            p.gameObject.SetActive(true);
        }
        var toReceiver = receiver.transform.position - passer.transform.position;

        // The mask admits only the home side's blocking layer, which leaves out the passer and the
        // receiver, both away players.
        bool blocked = scene.physics.Raycast(passer.transform.position, toReceiver, toReceiver.Length(),
            LayerMask.Of(PhysicsLayers.HomePassBlock), out var hit);
        Assert.True(blocked);
        // The blocking collider sits on a child object, so the footballer is the parent of what
        // was hit.
        Assert.Same(opponent.transform, hit.transform.parent);
        // The opponent's centre is 10 ahead and the ray stops at the near surface, so the distance
        // falls short of 10 by at most 1.5.
        Assert.InRange(hit.distance, 8.5f, 10f);

        // At 4 units from the lane the volume no longer reaches it, and the query must see the
        // move without a tick.
        opponent.transform.position = new Vector3(10f, 1f, 4f);
        Assert.False(scene.physics.Raycast(passer.transform.position, toReceiver, toReceiver.Length(),
            LayerMask.Of(PhysicsLayers.HomePassBlock), out _));
    }
}
