using System.Text.Json;
using ArcadeEleven.Desktop.Cli;

namespace ArcadeEleven.Tests.Desktop;

/// <summary>
/// One seeded autopilot match, pinned: any change that makes the simulation or the way the match is driven take
/// a different course shows here. A change meant to alter play pins the new figures.
/// </summary>
public sealed class SeededMatchReportTests
{
    [Fact]
    public void A_seeded_match_plays_out_exactly_as_pinned()
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var options = new HostOptions { Seed = 1, DataDir = Path.GetTempPath(), Headless = true };

        int code = MatchReportCommand.Run(options, ["1", "11"], null, output, error);

        Assert.True(code == 0, error.ToString());
        var report = JsonDocument.Parse(output.ToString()).RootElement;
        int Side(string figure, string side) => report.GetProperty(figure).GetProperty(side).GetInt32();
        Assert.Equal(
            (2, 2, 3, 7, 77, 17209),
            (Side("score", "home"), Side("score", "away"), Side("shots", "home"), Side("shots", "away"),
                report.GetProperty("passes").GetInt32(), report.GetProperty("frames").GetInt32()));
    }
}
