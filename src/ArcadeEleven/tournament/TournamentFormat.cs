namespace ArcadeEleven.Tournament;

/// <summary>The sizes of the two tournament formats: a 32-team cup of 64 matches, a 20-team league of 19 rounds.</summary>
public static class TournamentFormat
{
    public const int CupMatches = 64;
    /// <summary>Match IDs from here on are knockout matches, decided by a shoot-out when level.</summary>
    public const int FirstKnockoutMatch = 48;
    /// <summary>The first match of each stage; the third-place match stands for the last stage.</summary>
    public static readonly int[] CupStageMarkers = [0, 16, 32, 48, 56, 60, 62];

    public const int LeagueRounds = 19;
    public const int LeagueMatchesPerRound = 10;
}
