/*
 * Casts rays through a fixed row of colliders and checks which one is reported, at what distance
 * and where. Lane builds the row afresh for each case, mixing trigger volumes and solid shapes on
 * different layers. The tests vary direction, layer mask, maximum distance and trigger handling,
 * then approach the capsule from its ends and side, and finally change the scene between building
 * it and casting. No test ticks the scene, so the queries must work from the transforms as they
 * stand.
 */
using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform.Physics;

public sealed class RaycastTests
{
    /// <summary>
    /// Along +x from (0, 1, 0): the passer's own volume around the origin, an exit volume at 4.5, a sphere at 9,
    /// a box turned 45 degrees at 20 - sqrt 2 and an upright capsule at 29.5.
    /// </summary>
    static PhysicsStage Lane()
    {
        var stage = new PhysicsStage();
        // This volume surrounds the origin of the main rays and shares layer 8 with the capsule. A
        // ray that starts inside it must pass over it, which is why the mask "8" case expects the
        // capsule at 29.5.
        stage.Place("own", new Vector3(0f, 1f, 0f), layer: 8)
            .AddComponent(new SphereCollider { radius = 1.2f, isTrigger = true });
        stage.Place("exit", new Vector3(5f, 1f, 0f), layer: 10)
            .AddComponent(new BoxCollider { size = new Vector3(1f, 4f, 4f), isTrigger = true });
        stage.Place("sphere", new Vector3(10f, 1f, 0f), layer: 16).AddComponent(new SphereCollider { radius = 1f });
        stage.Place("box", new Vector3(20f, 1f, 0f), layer: 15, yawDegrees: 45f).AddComponent(new BoxCollider { size = new Vector3(2f, 2f, 2f) });
        var capsule = stage.Place("capsule", new Vector3(30f, 1f, 0f), layer: 8);
        capsule.AddComponent(new CapsuleCollider { radius = 0.5f, height = 3f });
        return stage;
    }

    /// <summary>
    /// The sloped cases graze the sphere of radius 1. At slope 0.09 the ray passes about 0.896 from
    /// its centre and enters at 9.9597 - 0.4433 = 9.5164; at 0.12 it passes about 1.19 away and
    /// misses. The limits 8.9 and 9.1 lie on either side of the sphere's near face at 9.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, "all", true, float.PositiveInfinity, "exit", 4.5f)]
    [InlineData(3f, 0f, "all", false, float.PositiveInfinity, "sphere", 9f)]
    [InlineData(1f, 0f, "15", true, float.PositiveInfinity, "box", 18.5858f)]
    [InlineData(1f, 0f, "8", true, float.PositiveInfinity, "capsule", 29.5f)]
    [InlineData(1f, 0f, "15 16", true, 8.9f, null, 0f)]
    [InlineData(1f, 0f, "15 16", true, 9.1f, "sphere", 9f)]
    [InlineData(1f, 0f, "20", true, float.PositiveInfinity, null, 0f)]
    [InlineData(-1f, 0f, "all", true, float.PositiveInfinity, null, 0f)]
    [InlineData(1f, 0.09f, "16", true, float.PositiveInfinity, "sphere", 9.5164f)]
    [InlineData(1f, 0.12f, "16", true, float.PositiveInfinity, null, 0f)]
    public void A_ray_reports_the_first_collider_it_enters_on_the_masked_layers(
        float dx, float dy, string layers, bool hitTriggers, float maxDistance, string? expected, float distance)
    {
        var stage = Lane();
        // The mask is text because attribute arguments must be constants: "all", or layer numbers
        // parted by spaces, such as "15 16".
        int mask = layers == "all" ? LayerMask.Everything : LayerMask.Of(layers.Split(' ').Select(int.Parse).ToArray());
        var origin = new Vector3(0f, 1f, 0f);

        bool hit = stage.scene.physics.Raycast(origin, new Vector3(dx, dy, 0f), maxDistance, mask, out var found, hitTriggers);

        Assert.Equal(expected is not null, hit);
        if (expected is null) return;
        Assert.Equal(expected, found.collider.name);
        Assert.Equal(found.collider.gameObject.layer, found.layer);
        // Distance is in world units whatever the length of the direction: the case with dx = 3
        // still expects 9, not 3.
        Assert.Equal(distance, found.distance, 1e-3f);
        var along = Vector3.Normalize(new Vector3(dx, dy, 0f));
        Assert.True(Vector3.Distance(origin + along * distance, found.point) < 1e-3f);
    }

    /// <summary>
    /// The capsule is centred at y = 1 and 3 high, so it spans -0.5 to 2.5. From y = 10 downwards
    /// the hit is at 7.5, from -10 upwards at 9.5, and from z = -5 the side of radius 0.5 is met at
    /// 4.5.
    /// </summary>
    [Theory]
    [InlineData(30f, 10f, 0f, 0f, -1f, 0f, 7.5f)]
    [InlineData(30f, -10f, 0f, 0f, 1f, 0f, 9.5f)]
    [InlineData(30f, 1f, -5f, 0f, 0f, 1f, 4.5f)]
    public void A_ray_finds_the_caps_and_side_of_a_capsule(float ox, float oy, float oz, float dx, float dy, float dz, float distance)
    {
        var stage = Lane();

        Assert.True(stage.scene.physics.Raycast(new Vector3(ox, oy, oz), new Vector3(dx, dy, dz), 100f, LayerMask.Of(8), out var hit));
        Assert.Equal("capsule", hit.collider.name);
        Assert.Equal(distance, hit.distance, 1e-3f);
    }

    [Fact]
    public void A_ray_ignores_inactive_colliders_and_follows_moved_ones()
    {
        var stage = Lane();
        var physics = stage.scene.physics;
        // With the exit inactive and the sphere 30 units aside, the turned box is the next thing
        // on the ray. A cast that used the sphere's old place would report the sphere at 9.
        stage.scene.Find("exit")!.SetActive(false);
        stage.scene.Find("sphere")!.transform.position = new Vector3(10f, 1f, 30f);

        Assert.True(physics.Raycast(new Vector3(0f, 1f, 0f), Vector3.UnitX, 100f, LayerMask.Everything, out var hit));
        Assert.Equal("box", hit.collider.name);
    }
}
