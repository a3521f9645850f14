namespace ArcadeEleven;

/// <summary>Where the game finds the data it ships with.</summary>
public static class GameFiles
{
    /// <summary>The 32-team cup file beside the program.</summary>
    public static string DefaultTeamsFile => Path.Combine(AppContext.BaseDirectory, "data", "teams", "cup32.json");
}
