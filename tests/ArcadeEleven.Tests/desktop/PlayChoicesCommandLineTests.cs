/*
 * Checks that command-line choices of level, length, pilots and humans reach the game and its
 * report. The parsing tests call CommandLineOptions.Parse directly, which hands back either
 * options or an error text, so each test first asserts that the other one is null. The last test
 * runs a whole headless match through Program.Main and reads the JSON it prints. That run swaps
 * the process-wide console writers, which have to be put back afterwards.
 */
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
    /// <summary>
    /// Level and length stay null when not given, so the settings can decide, while the pilot has
    /// no such gap and falls back to Autopilot.
    /// </summary>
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

    /// <summary>
    /// The second column is only a fragment of the message. The cases cover unknown names, options
    /// used without the mode they belong to, more than 4 humans, and pilot counts that do not fit:
    /// two pilots for three humans is refused.
    /// </summary>
    [Theory]
    [InlineData("--difficulty brutal", "brutal")]
    [InlineData("--length 90", "90")]
    [InlineData("--headless --match 0 1 --pilot robot", "robot")]
    [InlineData("--pilot rusher", "--pilot only applies to --match and --demo")]
    [InlineData("--humans home,away", "--humans only applies to --match")]
    [InlineData("--headless --match 0 1 --humans home,left", "--humans takes home or away for each human")]
    [InlineData("--headless --match 0 1 --humans home,away,home,away,home", "at most 4")]
    [InlineData("--headless --match 0 1 --humans home,away,home --pilot idle --pilot rusher", "--pilot names 2 pilots for 3 humans")]
    [InlineData("--demo --pilot idle --pilot rusher", "--demo takes one --pilot")]
    public void A_choice_there_is_not_gives_one_clear_error(string args, string mentions)
    {
        var parsed = CommandLineOptions.Parse(args.Split(' '), "/tmp/ae");
        Assert.Null(parsed.Options);
        Assert.Contains(mentions, parsed.Error);
    }

    /// <summary>
    /// Pilots are dealt out by position when there are as many as humans; a single pilot serves
    /// every human, and none at all means autopilot. Without `--humans` there is one human, on the
    /// home side.
    /// </summary>
    [Theory]
    [InlineData("", "home autopilot")]
    [InlineData("--pilot rusher", "home rusher")]
    [InlineData("--humans home,away --pilot rusher --pilot idle", "home rusher, away idle")]
    [InlineData("--humans away,home,home --pilot idle", "away idle, home idle, home idle")]
    [InlineData("--humans home,away", "home autopilot, away autopilot")]
    public void Each_human_of_a_match_run_gets_his_side_and_a_pilot(string extra, string humans)
    {
        // Trim matters for the empty case: a trailing space would make Split add an empty argument
        // at the end.
        var parsed = CommandLineOptions.Parse($"--headless --match 0 1 {extra}".Trim().Split(' '), "/tmp/ae");
        Assert.Null(parsed.Error);
        Assert.Equal(humans, string.Join(", ", parsed.Options!.Humans.Select(h => $"{PlayChoices.Name(h.Side)} {PlayChoices.Name(h.Pilot)}")));
    }

    [Theory]
    [InlineData(new[] { "--pilot", "idle" }, "")]
    [InlineData(new[] { "--humans", "home,away", "--pilot", "idle", "--pilot", "autopilot" }, "1 home idle, 2 away autopilot")]
    public void The_match_report_names_the_level_the_pilot_and_the_length(string[] who, string humans)
    {
        var (oldOut, oldError) = (Console.Out, Console.Error);
        var captured = new StringWriter();
        Console.SetOut(captured);
        // Errors are dropped rather than mixed in, because the captured text must parse as one
        // JSON document.
        Console.SetError(TextWriter.Null);
        int code;
        try
        {
            code = Program.Main(["--headless", "--match", "0", "1", "--difficulty", "easy", .. who, "--length", "short"]);
        }
        finally
        {
            Console.SetOut(oldOut);
            Console.SetError(oldError);
        }
        Assert.Equal(0, code);
        var root = System.Text.Json.JsonDocument.Parse(captured.ToString()).RootElement;
        // The single `pilot` figure is that of the first human, so it is "idle" in both cases even
        // though the second human is on autopilot.
        Assert.Equal(("easy", "idle", "short"),
            (root.GetProperty("difficulty").GetString(), root.GetProperty("pilot").GetString(), root.GetProperty("length").GetString()));
        // The only home human idles in both cases, and so the home side must end without a shot.
        Assert.Equal(0, root.GetProperty("shots").GetProperty("home").GetInt32());
        // A one-human report has no list of humans, as before there were more.
        string named = root.TryGetProperty("humans", out var list)
            ? string.Join(", ", list.EnumerateArray().Select(h => $"{h.GetProperty("number").GetInt32()} {h.GetProperty("side").GetString()} {h.GetProperty("pilot").GetString()}"))
            : "";
        Assert.Equal(humans, named);
    }
}
