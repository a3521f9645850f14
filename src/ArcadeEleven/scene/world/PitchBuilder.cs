using System.Numerics;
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

        // A plane is 10 x 10: the stripes cover the pitch between the lines, and the surround the strips round it out
        // to the walls, never under the stripes, since under software GL every pixel drawn twice costs.
        Surround(ground, new(-WallX, -WallZ), new(WallX, -TouchLineZ), m);
        Surround(ground, new(-WallX, TouchLineZ), new(WallX, WallZ), m);
        Surround(ground, new(-WallX, -TouchLineZ), new(-GoalLineX, TouchLineZ), m);
        Surround(ground, new(GoalLineX, -TouchLineZ), new(WallX, TouchLineZ), m);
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

    /// <summary>A strip of the surround between two corners (x, z) on the ground.</summary>
    static void Surround(GameObject ground, Vector2 a, Vector2 b, WorldMaterials m) =>
        WorldParts.Visual(ground, "Surround", MeshShape.Plane, new((a.X + b.X) / 2f, 0f, (a.Y + b.Y) / 2f),
            new(MathF.Abs(b.X - a.X) / 10f, 1f, MathF.Abs(b.Y - a.Y) / 10f), m.Surround);
}
