namespace ArcadeEleven.Match;

/// <summary>Stand-in until the shoot-out lands.</summary>
public sealed partial class MatchController
{
    /// <summary>A goal during the shoot-out counts for the shoot-out only.</summary>
    void PenaltyGoalScored(bool isHomeGoal)
    {
    }
}
