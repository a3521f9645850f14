namespace ArcadeEleven.UserSettings;

/// <summary>How long a half lasts in game time; the clock always shows 00:00 to 45:00, only faster or slower.</summary>
public enum MatchLength
{
    Short,
    Normal,
    Long,
    Longer,
    Longest,
}
