namespace ArcadeEleven.Presentation;

/// <summary>What the sheets show of a match: goals, shots, corners and possession seconds of each side.</summary>
public readonly record struct MatchFigures(
    int HomeGoals, int AwayGoals, int HomeShots, int AwayShots, int HomeCorners, int AwayCorners, float HomePossession, float AwayPossession)
{
    /// <summary>The home side's part of the possession time, 0.5 before anybody touched the ball.</summary>
    public float HomePossessionShare => HomePossession + AwayPossession > 0f ? HomePossession / (HomePossession + AwayPossession) : 0.5f;

    public static MatchFigures operator -(MatchFigures a, MatchFigures b) => new(
        a.HomeGoals - b.HomeGoals, a.AwayGoals - b.AwayGoals, a.HomeShots - b.HomeShots, a.AwayShots - b.AwayShots,
        a.HomeCorners - b.HomeCorners, a.AwayCorners - b.AwayCorners, a.HomePossession - b.HomePossession, a.AwayPossession - b.AwayPossession);
}

/// <summary>One goal: the side it counts for, the scorer's name, whether he put it into his own net, and the minute.</summary>
public sealed record GoalEntry(bool Home, string Scorer, bool OwnGoal, int Minute);

/// <summary>One shot: the side that struck it, how far out (flat, from the middle of the goal), and whether it went in untouched.</summary>
public sealed record ShotEntry(bool Home, float Distance)
{
    public bool Scored { get; set; }
}
