using ArcadeEleven.Desktop;
using ArcadeEleven.Desktop.Cli;

namespace ArcadeEleven.Tests.Difficulty;

/// <summary>Normal is the game as it was before there were levels: a seeded match gives the very same report.</summary>
public sealed class NormalLevelTests
{
    /// <summary>
    /// `--headless --match 0 1 --seed 1` as the game played it before the levels came, every figure but the wall
    /// time. A change to how a match plays must pin this again, with the figures before and after in its note.
    /// </summary>
    const string PinnedReport = """
        {
          "seed": 1,
          "difficulty": "normal",
          "pilot": "autopilot",
          "length": "normal",
          "home": {
            "id": 0,
            "name": "Harbour Town"
          },
          "away": {
            "id": 1,
            "name": "Cindermere Athletic"
          },
          "score": {
            "home": 2,
            "away": 2
          },
          "shootoutScore": {
            "home": 4,
            "away": 2
          },
          "shots": {
            "home": 3,
            "away": 7
          },
          "passes": 77,
          "tackles": 17,
          "keeperSaves": 3,
          "throwIns": 0,
          "corners": 2,
          "goalKicks": 1,
          "possessionShare": {
            "home": 0.287,
            "away": 0.713
          },
          "longestUntouchedSeconds": 4.01,
          "gameSeconds": 243.79,
          "frames": 17209,
        """;

    [Fact]
    public void A_seeded_match_on_normal_gives_the_pinned_report()
    {
        var output = new StringWriter();
        int code = MatchReportCommand.Run(new HostOptions { DataDir = Path.GetTempPath(), Seed = 1 }, ["0", "1"], null, output, TextWriter.Null);

        Assert.Equal(0, code);
        string report = output.ToString().ReplaceLineEndings("\n");
        Assert.Equal(PinnedReport.ReplaceLineEndings("\n") + "\n", report[..report.IndexOf("  \"wallSeconds\"", StringComparison.Ordinal)]);
    }
}
