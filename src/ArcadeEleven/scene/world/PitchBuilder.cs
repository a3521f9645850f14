using ArcadeEleven.Platform;
using static ArcadeEleven.SceneData.World.Pitch;

namespace ArcadeEleven.SceneData.World;

/// <summary>The ground the ball rolls on, the grass in mown stripes and the painted lines.</summary>
internal static class PitchBuilder
{
    const int Stripes = 11;

    public static GameObject Build(Scene scene, WorldMaterials m)
    {
        var pitch = WorldParts.Group(scene, "Pitch");
        var ground = WorldParts.Wall(pitch, "Ground", new(-WallX - 10f, -1f, -WallZ - 10f), new(WallX + 10f, 0f, WallZ + 10f));

        // A plane is 10 x 10: the surround reaches the walls, the stripes cover the pitch between the lines.
        WorldParts.Visual(ground, "Surround", MeshShape.Plane, new(0f, -0.005f, 0f),
            new(2f * WallX / 10f, 1f, 2f * WallZ / 10f), m.Surround);
        float stripe = 2f * GoalLineX / Stripes;
        for (int i = 0; i < Stripes; i++)
        {
            float x = -GoalLineX + stripe * (i + 0.5f);
            WorldParts.Visual(ground, $"Grass{i}", MeshShape.Plane, new(x, 0f, 0f),
                new(stripe / 10f, 1f, 2f * TouchLineZ / 10f), i % 2 == 0 ? m.Grass : m.GrassStripe);
        }
        LineMarkings.Build(pitch, m.Lines);
        return pitch;
    }
}
