using System.Numerics;
using ArcadeEleven.Platform;
using static ArcadeEleven.SceneData.World.Pitch;

namespace ArcadeEleven.SceneData.World;

/// <summary>
/// The walls that keep the ball in the stadium, the advertising boards, the stands with their crowd, the floodlight
/// towers and the benches.
/// </summary>
internal static class StadiumBuilder
{
    const float Thickness = 1f;
    const float BoardHeight = 1f;
    const float BoardLength = 9f;
    const int Tiers = 3;
    const float TierDepth = 4f;
    const float RowsPerTier = 2;
    const float TowerHeight = 34f;

    public static GameObject Build(Scene scene, WorldMaterials m)
    {
        var root = WorldParts.Group(scene, "Stadium");
        WorldParts.Wall(root, "NearWall", new(-WallX - Thickness, -1f, -WallZ - Thickness), new(WallX + Thickness, Ceiling, -WallZ));
        WorldParts.Wall(root, "FarWall", new(-WallX - Thickness, -1f, WallZ), new(WallX + Thickness, Ceiling, WallZ + Thickness));
        WorldParts.Wall(root, "HomeEndWall", new(-WallX - Thickness, -1f, -WallZ), new(-WallX, Ceiling, WallZ));
        WorldParts.Wall(root, "AwayEndWall", new(WallX, -1f, -WallZ), new(WallX + Thickness, Ceiling, WallZ));
        WorldParts.Wall(root, "Roof", new(-WallX, Ceiling, -WallZ), new(WallX, Ceiling + Thickness, WallZ));

        Boards(root, m);
        var crowd = root.AddComponent<Crowd>();
        for (int tier = 0; tier < Tiers; tier++)
        {
            Stand(root, crowd, $"NearStand{tier}", new(0f, 0f, -WallZ), Vector3.UnitZ, WallX, tier, m);
            Stand(root, crowd, $"FarStand{tier}", new(0f, 0f, WallZ), -Vector3.UnitZ, WallX, tier, m);
            Stand(root, crowd, $"HomeEndStand{tier}", new(-WallX, 0f, 0f), Vector3.UnitX, WallZ, tier, m);
            Stand(root, crowd, $"AwayEndStand{tier}", new(WallX, 0f, 0f), -Vector3.UnitX, WallZ, tier, m);
        }
        foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
            foreach (float z in (ReadOnlySpan<float>)[-1f, 1f])
                Floodlight(root, new(x * (WallX + 12f), 0f, z * (WallZ + 12f)), m);

        WorldParts.Block(root, "HomeBench", new(-12f, 0f, -45.8f), new(-4f, 0.9f, -45f), m.Bench);
        WorldParts.Block(root, "AwayBench", new(4f, 0f, -45.8f), new(12f, 0.9f, -45f), m.Bench);
        return root;
    }

    /// <summary>
    /// The boards where the walls begin: a backing all the way round, and along each side a run of sponsor panels
    /// facing the pitch, the sponsors taking turns.
    /// </summary>
    static void Boards(GameObject root, WorldMaterials m)
    {
        WorldParts.Block(root, "NearBoards", new(-WallX, 0f, -WallZ - 0.3f), new(WallX, BoardHeight, -WallZ), m.Boards);
        WorldParts.Block(root, "FarBoards", new(-WallX, 0f, WallZ), new(WallX, BoardHeight, WallZ + 0.3f), m.Boards);
        WorldParts.Block(root, "HomeEndBoards", new(-WallX - 0.3f, 0f, -WallZ), new(-WallX, BoardHeight, WallZ), m.Boards);
        WorldParts.Block(root, "AwayEndBoards", new(WallX, 0f, -WallZ), new(WallX + 0.3f, BoardHeight, WallZ), m.Boards);

        int next = 0;
        Panels(root, new(-WallX, 0f, WallZ - 0.02f), Vector3.UnitX, 2f * WallX, m, ref next);
        Panels(root, new(WallX, 0f, -WallZ + 0.02f), -Vector3.UnitX, 2f * WallX, m, ref next);
        Panels(root, new(-WallX + 0.02f, 0f, -WallZ), Vector3.UnitZ, 2f * WallZ, m, ref next);
        Panels(root, new(WallX - 0.02f, 0f, WallZ), -Vector3.UnitZ, 2f * WallZ, m, ref next);
    }

    /// <summary>
    /// Panels along a board from a corner in a direction, each facing the pitch: to the right of the direction, since
    /// the boards run round the pitch with it on their right.
    /// </summary>
    static void Panels(GameObject root, Vector3 start, Vector3 along, float length, WorldMaterials m, ref int next)
    {
        int count = (int)(length / BoardLength);
        float panel = length / count;
        // Yawing turns +z toward +x, so the right of a direction is its turn of 90 degrees.
        var facing = Vector3.Transform(along, MathEx.Euler(0f, 90f, 0f));
        var rotation = MathEx.LookRotation(facing);
        for (int i = 0; i < count; i++)
        {
            var centre = start + along * (panel * (i + 0.5f)) + new Vector3(0f, BoardHeight / 2f, 0f) + facing * 0.01f;
            var material = m.SponsorBoards[next++ % m.SponsorBoards.Length];
            // A plane faces +y: spun half round so its picture reads upright, then stood up to look along the facing.
            WorldParts.Visual(root, "SponsorPanel", MeshShape.Plane, centre,
                new((panel - 0.1f) / 10f, 1f, (BoardHeight - 0.08f) / 10f), material, rotation * MathEx.Euler(90f, 0f, 0f) * MathEx.Euler(0f, 180f, 0f));
        }
    }

    /// <summary>
    /// One tier of a stand behind a wall: a block stepped up from the one in front, its front face in the risers'
    /// colour, and its rows of seats for the crowd, who face the pitch.
    /// </summary>
    static void Stand(GameObject root, Crowd crowd, string name, Vector3 wall, Vector3 facing, float halfLength, int tier, WorldMaterials m)
    {
        float from = 2f + TierDepth * tier, to = from + TierDepth, height = 2f + 2.5f * tier;
        var side = new Vector3(MathF.Abs(facing.Z), 0f, MathF.Abs(facing.X)) * halfLength;
        var up = new Vector3(0f, height, 0f);
        WorldParts.Block(root, name, wall - facing * from - side, wall - facing * to + side + up, m.Stands);
        var front = wall - facing * from;
        WorldParts.Block(root, name + "Riser", front - side + new Vector3(0f, height - 0.8f, 0f), front + side + up + facing * 0.05f, m.StandRisers);
        for (int row = 0; row < RowsPerTier; row++)
        {
            var line = wall - facing * (from + TierDepth * (row + 0.5f) / RowsPerTier) + up;
            crowd.rows.Add(new CrowdRow(line - side, line + side, facing));
        }
    }

    /// <summary>A tower at a corner outside the stands, its bank of lamps turned to the centre spot.</summary>
    static void Floodlight(GameObject root, Vector3 foot, WorldMaterials m)
    {
        WorldParts.Visual(root, "FloodlightPole", MeshShape.Cylinder, foot + new Vector3(0f, TowerHeight / 2f, 0f),
            new(1.2f, TowerHeight / 2f, 1.2f), m.FloodlightPole);
        var toCentre = Vector3.Normalize(new Vector3(-foot.X, -TowerHeight * 0.6f, -foot.Z));
        var head = foot + new Vector3(0f, TowerHeight + 2f, 0f);
        var turn = MathEx.LookRotation(toCentre);
        WorldParts.Visual(root, "FloodlightFrame", MeshShape.Box, head - toCentre * 0.4f, new(9f, 5f, 0.6f), m.FloodlightPole, turn);
        WorldParts.Visual(root, "FloodlightLamps", MeshShape.Box, head, new(8.4f, 4.4f, 0.3f), m.FloodlightLamps, turn)
            .gameObject.AddComponent<Lamp>();
    }
}
