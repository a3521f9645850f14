using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using static ArcadeEleven.SceneData.World.Pitch;

namespace ArcadeEleven.SceneData.World;

/// <summary>One goal: posts and crossbar, the net, the volume inside it and the goalkeeper's side-jump volumes.</summary>
internal static class GoalBuilder
{
    const float NetThickness = 0.2f;
    const float BarTop = GoalHeight + 2f * PostRadius;
    const float NetTop = GoalHeight + 0.3f;

    public sealed record Goal(GameObject root, TraveObject[] frame, GameObject volume);

    /// <summary>The goal at x = side * 55: side -1 is the home side's goal, +1 the away side's.</summary>
    public static Goal Build(Scene scene, GameObject parent, float side, WorldMaterials m)
    {
        bool home = side < 0;
        var root = WorldParts.Group(scene, home ? "HomeGoal" : "AwayGoal", parent);
        float line = side * GoalLineX;
        float postZ = GoalHalfWidth + PostRadius;

        TraveObject[] frame =
        [
            Bar(root, "LeftPost", new(line, BarTop / 2f, -postZ), Quaternion.Identity, BarTop, m),
            Bar(root, "RightPost", new(line, BarTop / 2f, postZ), Quaternion.Identity, BarTop, m),
            Bar(root, "Crossbar", new(line, GoalHeight + PostRadius, 0f), MathEx.Euler(90f, 0f, 0f), 2f * postZ + 2f * PostRadius, m),
        ];

        // The net: back, both sides and the roof, solid so the ball stays in the goal.
        float netStart = line + side * (PostRadius + 0.02f);
        float back = line + side * GoalDepth;
        float outer = postZ + PostRadius;
        Net(root, "BackNet", new(back, 0f, -outer), new(back + side * NetThickness, NetTop, outer), m);
        Net(root, "SideNetLeft", new(netStart, 0f, -GoalHalfWidth - 0.05f - NetThickness), new(back + side * NetThickness, NetTop, -GoalHalfWidth - 0.05f), m);
        Net(root, "SideNetRight", new(netStart, 0f, GoalHalfWidth + 0.05f), new(back + side * NetThickness, NetTop, GoalHalfWidth + 0.05f + NetThickness), m);
        Net(root, "RoofNet", new(netStart, NetTop - NetThickness, -outer), new(back + side * NetThickness, NetTop, outer), m);

        // Inside the goal, from where the ball is wholly over the line back to the net.
        var volume = WorldParts.Volume(root, "GoalVolume", home ? PhysicsLayers.HomeGoal : PhysicsLayers.AwayGoal,
            new(line + side * OverLine, 0f, -GoalHalfWidth), new(back, GoalHeight, GoalHalfWidth));
        volume.AddComponent<GoalNet>();
        return new Goal(root, frame, volume);
    }

    /// <summary>
    /// Volumes in front of the goal: one by each post that sends the goalkeeper diving into that corner, and one
    /// along the crossbar that tips a ball over it. A home goalkeeper faces +x, so his right is -z; an away one's is +z.
    /// </summary>
    public static GoalkeeperSideJump[] SideJumps(Goal goal, float side, PlayerController keeper)
    {
        float line = side * GoalLineX;
        float front = line - side * 1.8f;
        var nearRight = WorldParts.Volume(goal.root, "RightDive", 0, new(front, 0f, side * GoalHalfWidth), new(line, GoalHeight, side * 2.8f));
        var nearLeft = WorldParts.Volume(goal.root, "LeftDive", 0, new(front, 0f, -side * GoalHalfWidth), new(line, GoalHeight, -side * 2.8f));
        var tip = WorldParts.Volume(goal.root, "TipOver", 0, new(line - side * 1.4f, BarTop - 0.15f, -GoalHalfWidth),
            new(line + side * 0.6f, BarTop + 1.2f, GoalHalfWidth));
        GoalkeeperSideJump[] volumes =
        [
            nearRight.AddComponent(new GoalkeeperSideJump { isRightJump = true, GoalkeeperController = keeper }),
            nearLeft.AddComponent(new GoalkeeperSideJump { isRightJump = false, GoalkeeperController = keeper }),
            tip.AddComponent(new GoalkeeperSideJump { isAddForce = true, GoalkeeperController = keeper }),
        ];
        return volumes;
    }

    /// <summary>A post or the bar: a capsule collider thick enough that a hard shot cannot pass through it.</summary>
    static TraveObject Bar(GameObject root, string name, Vector3 centre, Quaternion rotation, float length, WorldMaterials m)
    {
        var renderer = WorldParts.Visual(root, name, MeshShape.Cylinder, centre, new(2f * PostRadius, length / 2f, 2f * PostRadius),
            m.GoalFrame, rotation);
        // Unit capsule: radius 0.5 and height 2, scaled with the object like the cylinder it is drawn as.
        renderer.gameObject.AddComponent(new CapsuleCollider { radius = 0.5f, height = 2f });
        return renderer.gameObject.AddComponent<TraveObject>();
    }

    static void Net(GameObject root, string name, Vector3 a, Vector3 b, WorldMaterials m) =>
        WorldParts.Block(root, name, a, b, m.Net).gameObject.AddComponent<BoxCollider>();
}
