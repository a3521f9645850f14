using ArcadeEleven.Platform;
using static ArcadeEleven.SceneData.World.Pitch;

namespace ArcadeEleven.SceneData.World;

/// <summary>
/// The volumes a ball enters when it has left the pitch: past either touchline, and past either goal line beside,
/// above or behind the goal. Each begins where the ball is wholly over its line and reaches the stadium's walls.
/// </summary>
internal static class BoundaryVolumes
{
    public static void Build(Scene scene)
    {
        var root = WorldParts.Group(scene, "Boundaries");
        float past = TouchLineZ + OverLine;
        WorldParts.Volume(root, "SideLineNear", PhysicsLayers.SideLineExit, new(-WallX, -1f, -past), new(WallX, Ceiling, -WallZ));
        WorldParts.Volume(root, "SideLineFar", PhysicsLayers.SideLineExit, new(-WallX, -1f, past), new(WallX, Ceiling, WallZ));
        GoalLine(root, -1f, PhysicsLayers.HomeGoalLineExit);
        GoalLine(root, 1f, PhysicsLayers.AwayGoalLineExit);
    }

    static void GoalLine(GameObject root, float side, int layer)
    {
        float start = side * (GoalLineX + OverLine);
        float wall = side * WallX;
        // Wider than the goal by its posts and side nets, which no ball can get between.
        const float outside = GoalHalfWidth + 0.4f;
        // Above the crossbar and the roof of the net, and behind the back of the net.
        float overGoal = GoalHeight + 0.4f;
        float behindNet = side * (GoalLineX + GoalDepth + 0.6f);
        WorldParts.Volume(root, "BesideGoalNear", layer, new(start, -1f, -outside), new(wall, Ceiling, -WallZ));
        WorldParts.Volume(root, "BesideGoalFar", layer, new(start, -1f, outside), new(wall, Ceiling, WallZ));
        WorldParts.Volume(root, "OverGoal", layer, new(start, overGoal, -outside), new(wall, Ceiling, outside));
        WorldParts.Volume(root, "BehindGoal", layer, new(behindNet, -1f, -outside), new(wall, overGoal, outside));
    }
}
