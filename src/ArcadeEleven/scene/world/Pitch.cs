namespace ArcadeEleven.SceneData.World;

/// <summary>The pitch's measures in scene units: centre spot at the origin, goals at negative and positive x.</summary>
public static class Pitch
{
    public const float GoalLineX = 55f;
    public const float TouchLineZ = 41f;
    public const float GoalHalfWidth = 5.5f;
    public const float GoalHeight = 3.7f;
    public const float GoalDepth = 2.5f;
    public const float PostRadius = 0.18f;
    public const float BallRadius = 0.45f;
    public const float LineWidth = 0.25f;
    public const float PenaltySpotX = 43f;
    public const float PenaltyBoxX = 38f;
    public const float PenaltyBoxHalfWidth = 20f;
    public const float GoalAreaX = 49.5f;
    public const float GoalAreaHalfWidth = 9.2f;
    public const float CircleRadius = 9.15f;
    public const float CornerArcRadius = 1f;

    /// <summary>The stadium's walls keep the ball in: boards behind the touchlines and behind the goals, and a lid.</summary>
    public const float WallX = 63f;
    public const float WallZ = 47f;
    public const float Ceiling = 40f;

    /// <summary>A boundary volume begins this far past its line, so only a ball wholly over the line touches it.</summary>
    public const float OverLine = 2f * BallRadius;
}
