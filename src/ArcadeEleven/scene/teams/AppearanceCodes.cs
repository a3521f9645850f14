namespace ArcadeEleven.SceneData.Teams;

/// <summary>How many materials or shapes each appearance code of a player record chooses from.</summary>
public static class AppearanceCodes
{
    public const int SkinColors = 8;
    public const int EyesColors = 6;
    public const int HairTypes = 9;
    public const int HairColors = 5;

    public static bool IsValid(int code, int count) => code >= 0 && code < count;
}
