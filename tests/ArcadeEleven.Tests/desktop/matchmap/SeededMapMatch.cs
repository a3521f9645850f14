using ArcadeEleven.Desktop.Cli;

namespace ArcadeEleven.Tests.Desktop.MatchMap;

/// <summary>One seeded autopilot quick match played to full time, kept for the map tests to read.</summary>
public sealed class SeededMapMatch : IDisposable
{
    public const int Seed = 2;
    public const int Home = 3;
    public const int Away = 17;

    public SeededMapMatch()
    {
        Game = HeadlessGame.Start(GameFiles.DefaultTeamsFile, Seed);
        var run = new AutopilotMatch(Game);
        run.OpenQuickMatch();
        run.Play(Home, Away);
    }

    public HeadlessGame Game { get; }

    public void Dispose() => Game.Dispose();
}
