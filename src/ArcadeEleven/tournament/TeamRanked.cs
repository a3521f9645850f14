namespace ArcadeEleven.Tournament;

/// <summary>One row of a standings table.</summary>
public sealed record TeamRanked(int TeamID, int TeamPts, int TeamW, int TeamL, int TeamD, int TeamGb);
