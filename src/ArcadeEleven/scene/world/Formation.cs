using System.Numerics;

namespace ArcadeEleven.SceneData.World;

/// <summary>
/// A 4-4-2 for the home side, which defends the goal at negative x; the away side stands as its reflection through
/// the centre spot, so each roster place keeps its flank. Places: 0 goalkeeper, 1 to 4 the back four, 5 to 8 the
/// midfield, 9 and 10 the strikers (10 takes the kick-off). Facing +x the home side's right is -z.
/// Play pulls every spot a fifth of the way toward the ball, so the defending spots sit deep: the centre backs end up
/// about 18 from their goal with the ball on the centre spot and still cover the goal mouth with it in their box.
/// </summary>
public static class Formation
{
    /// <summary>Where a place stands for the kick-off, when his team attacks and when it defends (x, z).</summary>
    public readonly record struct Spots(Vector2 initial, Vector2 attack, Vector2 defence);

    public static IReadOnlyList<Spots> Home { get; } =
    [
        new(new(-52f, 0f), new(-44f, 0f), new(-51f, 0f)),
        new(new(-36f, -22f), new(-2f, -28f), new(-42f, -22f)),
        new(new(-38f, -8f), new(-10f, -9f), new(-46f, -8f)),
        new(new(-38f, 8f), new(-10f, 9f), new(-46f, 8f)),
        new(new(-36f, 22f), new(-2f, 28f), new(-42f, 22f)),
        new(new(-22f, -24f), new(22f, -35f), new(-28f, -24f)),
        new(new(-22f, -8f), new(16f, -9f), new(-30f, -8f)),
        new(new(-22f, 8f), new(16f, 9f), new(-30f, 8f)),
        new(new(-22f, 24f), new(22f, 35f), new(-28f, 24f)),
        new(new(-10f, -7f), new(36f, -7f), new(-16f, -6f)),
        new(new(-10f, 7f), new(36f, 7f), new(-16f, 6f)),
    ];

    /// <summary>A spot of the given side on the ground plane at footballer height.</summary>
    public static Vector3 OnPitch(Vector2 homeSpot, bool home, float height = 1f) =>
        home ? new(homeSpot.X, height, homeSpot.Y) : new(-homeSpot.X, height, -homeSpot.Y);
}
