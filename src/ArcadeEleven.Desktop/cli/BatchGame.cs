using ArcadeEleven.SceneData.Teams;

namespace ArcadeEleven.Desktop.Cli;

/// <summary>The headless game a batch command plays in, started from the command line's team file and seed.</summary>
static class BatchGame
{
    /// <summary>The started game, or null after saying on the error stream why the team file could not be used.</summary>
    public static HeadlessGame? Start(HostOptions options, TextWriter error)
    {
        try
        {
            return HeadlessGame.Start(options.TeamsFile ?? GameFiles.DefaultTeamsFile, options.Seed);
        }
        catch (TeamDataException e)
        {
            error.WriteLine($"arcade-eleven: {e.Message}");
            return null;
        }
    }
}
