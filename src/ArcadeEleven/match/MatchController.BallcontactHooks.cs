namespace ArcadeEleven.Match;

/// <summary>Stand-ins until the command captions and the shoot-out land.</summary>
public sealed partial class MatchController
{
    public void UpdateTextCommandButtons()
    {
    }

    /// <summary>A goal during the shoot-out counts for the shoot-out only.</summary>
    void PenaltyGoalScored(bool isHomeGoal)
    {
    }
}
