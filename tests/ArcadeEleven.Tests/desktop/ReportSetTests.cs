using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using ArcadeEleven.Desktop.Cli;
using ArcadeEleven.Difficulty;
using ArcadeEleven.Match;
using ArcadeEleven.Pilots;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Tests.Desktop;

/// <summary>
/// Seeded matches over several team pairs, levels, pilots and lengths, each compared byte for byte (wall time
/// aside) with its recorded report: a change meant only to make the game faster must leave every one as it was.
/// A change meant to alter play records the new reports with ARCADE_ELEVEN_RECORD_REPORTS=1.
/// </summary>
public sealed partial class ReportSetTests
{
    public static TheoryData<string, int, int, int, DifficultyLevel, PilotKind, MatchLength> Cases => new()
    {
        { "1-11-seed1", 1, 11, 1, DifficultyLevel.Normal, PilotKind.Autopilot, MatchLength.Normal },
        { "2-12-seed2-hard-rusher-long", 2, 12, 2, DifficultyLevel.Hard, PilotKind.Rusher, MatchLength.Long },
        { "3-13-seed3-easy-idle-short", 3, 13, 3, DifficultyLevel.Easy, PilotKind.Idle, MatchLength.Short },
        { "5-20-seed4-short", 5, 20, 4, DifficultyLevel.Normal, PilotKind.Autopilot, MatchLength.Short },
        { "0-1-seed5-hard", 0, 1, 5, DifficultyLevel.Hard, PilotKind.Autopilot, MatchLength.Normal },
        { "7-7-seed6-easy-rusher", 7, 7, 6, DifficultyLevel.Easy, PilotKind.Rusher, MatchLength.Normal },
        { "9-30-seed7-idle-short", 9, 30, 7, DifficultyLevel.Normal, PilotKind.Idle, MatchLength.Short },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_seeded_match_gives_its_recorded_report_byte_for_byte(string name, int home, int away, int seed,
        DifficultyLevel level, PilotKind pilot, MatchLength length)
    {
        var (output, error) = (new StringWriter(), new StringWriter());
        var options = new HostOptions
        {
            Seed = seed,
            DataDir = Path.GetTempPath(),
            Headless = true,
            Difficulty = level,
            Humans = [new HeadlessHuman(Side.Home, pilot)],
            Length = length,
        };

        int code = MatchReportCommand.Run(options, [$"{home}", $"{away}"], null, output, error);

        Assert.True(code == 0, error.ToString());
        string report = WallTime().Replace(output.ToString().ReplaceLineEndings("\n"), "\"wallSeconds\": 0");
        string file = Path.Combine(RecordedFolder(), $"{name}.json");
        if (Environment.GetEnvironmentVariable("ARCADE_ELEVEN_RECORD_REPORTS") == "1") File.WriteAllText(file, report);
        Assert.Equal(File.ReadAllText(file).ReplaceLineEndings("\n"), report);
    }

    /// <summary>The recorded reports live beside this file in the source tree, so recording updates them there.</summary>
    static string RecordedFolder([CallerFilePath] string source = "") => Path.Combine(Path.GetDirectoryName(source)!, "reports");

    [GeneratedRegex("\"wallSeconds\": [0-9.eE+-]+")]
    private static partial Regex WallTime();
}
