namespace ArcadeEleven.Tournament;

/// <summary>One fixture as read from the store: its two teams and its outcome so far.</summary>
public readonly record struct Match(int HomeTeamID, int AwayTeamID, int ScoreHome, int ScoreAway, int Played)
{
    /// <summary>The side of a knockout match whose source match has no result yet.</summary>
    public const int NoTeam = 99;
}
