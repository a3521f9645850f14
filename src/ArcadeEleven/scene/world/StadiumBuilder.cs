using ArcadeEleven.Platform;
using static ArcadeEleven.SceneData.World.Pitch;

namespace ArcadeEleven.SceneData.World;

/// <summary>The walls that keep the ball in the stadium, the advertising boards, the stands and the benches.</summary>
internal static class StadiumBuilder
{
    const float Thickness = 1f;
    const float BoardHeight = 1f;

    public static void Build(Scene scene, WorldMaterials m)
    {
        var root = WorldParts.Group(scene, "Stadium");
        WorldParts.Wall(root, "NearWall", new(-WallX - Thickness, -1f, -WallZ - Thickness), new(WallX + Thickness, Ceiling, -WallZ));
        WorldParts.Wall(root, "FarWall", new(-WallX - Thickness, -1f, WallZ), new(WallX + Thickness, Ceiling, WallZ + Thickness));
        WorldParts.Wall(root, "HomeEndWall", new(-WallX - Thickness, -1f, -WallZ), new(-WallX, Ceiling, WallZ));
        WorldParts.Wall(root, "AwayEndWall", new(WallX, -1f, -WallZ), new(WallX + Thickness, Ceiling, WallZ));
        WorldParts.Wall(root, "Roof", new(-WallX, Ceiling, -WallZ), new(WallX, Ceiling + Thickness, WallZ));

        // The boards stand where the walls begin.
        WorldParts.Block(root, "NearBoards", new(-WallX, 0f, -WallZ - 0.3f), new(WallX, BoardHeight, -WallZ), m.Boards);
        WorldParts.Block(root, "FarBoards", new(-WallX, 0f, WallZ), new(WallX, BoardHeight, WallZ + 0.3f), m.Boards);
        WorldParts.Block(root, "HomeEndBoards", new(-WallX - 0.3f, 0f, -WallZ), new(-WallX, BoardHeight, WallZ), m.Boards);
        WorldParts.Block(root, "AwayEndBoards", new(WallX, 0f, -WallZ), new(WallX + 0.3f, BoardHeight, WallZ), m.Boards);

        for (int tier = 0; tier < 3; tier++)
        {
            float from = 2f + 4f * tier, to = from + 4f, height = 2f + 2.5f * tier;
            WorldParts.Block(root, $"NearStand{tier}", new(-WallX, 0f, -WallZ - from), new(WallX, height, -WallZ - to), m.Stands);
            WorldParts.Block(root, $"FarStand{tier}", new(-WallX, 0f, WallZ + from), new(WallX, height, WallZ + to), m.Stands);
            WorldParts.Block(root, $"HomeEndStand{tier}", new(-WallX - from, 0f, -WallZ), new(-WallX - to, height, WallZ), m.Stands);
            WorldParts.Block(root, $"AwayEndStand{tier}", new(WallX + from, 0f, -WallZ), new(WallX + to, height, WallZ), m.Stands);
        }

        WorldParts.Block(root, "HomeBench", new(-12f, 0f, -45.8f), new(-4f, 0.9f, -45f), m.Bench);
        WorldParts.Block(root, "AwayBench", new(4f, 0f, -45.8f), new(12f, 0.9f, -45f), m.Bench);
    }
}
