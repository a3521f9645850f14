using ArcadeEleven.Desktop;
using ArcadeEleven.Desktop.Cli;
using ArcadeEleven.Difficulty;
using ArcadeEleven.Pilots;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Tests.Desktop;

/// <summary>`--difficulty`, `--length` and `--pilot` on the command line, and the match report that names them.</summary>
[Collection("Game")]
public sealed class PlayChoicesCommandLineTests
{
    [Theory]
    [InlineData("--headless --match 0 1 --difficulty hard --length short --pilot rusher", DifficultyLevel.Hard, MatchLength.Short, PilotKind.Rusher)]
    [InlineData("--demo --pilot idle --difficulty easy", DifficultyLevel.Easy, null, PilotKind.Idle)]
    [InlineData("--length long", null, MatchLength.Long, PilotKind.Autopilot)]
    [InlineData("--headless --match 0 1 --difficulty expert --length longest", DifficultyLevel.Expert, MatchLength.Longest, PilotKind.Autopilot)]
    [InlineData("--headless --match 0 1 --difficulty beginner --length longer", DifficultyLevel.Beginner, MatchLength.Longer, PilotKind.Autopilot)]
    [InlineData("--windowed", null, null, PilotKind.Autopilot)]
    public void The_choices_are_read_when_given_and_left_to_the_settings_when_not(string args, DifficultyLevel? level,
        MatchLength? length, PilotKind pilot)
    {
        var parsed = CommandLineOptions.Parse(args.Split(' '), "/tmp/ae");
        Assert.Null(parsed.Error);
        Assert.Equal((level, length, pilot), (parsed.Options!.Difficulty, parsed.Options.Length, parsed.Options.Pilot));
    }

    [Theory]
    [InlineData("--difficulty brutal", "brutal")]
    [InlineData("--length 90", "90")]
    [InlineData("--headless --match 0 1 --pilot robot", "robot")]
    [InlineData("--pilot rusher", "--pilot only applies to --match and --demo")]
    public void A_choice_there_is_not_gives_one_clear_error(string args, string mentions)
    {
        var parsed = CommandLineOptions.Parse(args.Split(' '), "/tmp/ae");
        Assert.Null(parsed.Options);
        Assert.Contains(mentions, parsed.Error);
    }

    [Fact]
    public void The_match_report_names_the_level_the_pilot_and_the_length()
    {
        var (oldOut, oldError) = (Console.Out, Console.Error);
        var captured = new StringWriter();
        Console.SetOut(captured);
        Console.SetError(TextWriter.Null);
        int code;
        try
        {
            code = Program.Main(["--headless", "--match", "0", "1", "--difficulty", "easy", "--pilot", "idle", "--length", "short"]);
        }
        finally
        {
            Console.SetOut(oldOut);
            Console.SetError(oldError);
        }
        Assert.Equal(0, code);
        var root = System.Text.Json.JsonDocument.Parse(captured.ToString()).RootElement;
        Assert.Equal(("easy", "idle", "short"),
            (root.GetProperty("difficulty").GetString(), root.GetProperty("pilot").GetString(), root.GetProperty("length").GetString()));
        Assert.Equal(0, root.GetProperty("shots").GetProperty("home").GetInt32());
    }
}
