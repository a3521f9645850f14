using System.CommandLine;
using System.CommandLine.Parsing;
using ArcadeEleven.Difficulty;
using ArcadeEleven.Pilots;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Desktop.Cli;

/// <summary>
/// `--difficulty`, `--length` and `--pilot`: how hard and how long the run's matches are, over the settings for
/// this run only, and who plays the user's side in a `--match` or `--demo` run.
/// </summary>
public static class PlayChoices
{
    public static readonly Option<string> DifficultyOption = Choice("--difficulty", "How hard the computer plays this run, over the settings",
        Names<DifficultyLevel>());
    public static readonly Option<string> LengthOption = Choice("--length", "How long this run's matches last, over the settings",
        Names<MatchLength>());
    public static readonly Option<string> PilotOption = Choice("--pilot", "Who plays the user's side in --match and --demo (default autopilot)",
        Names<PilotKind>());

    static Option<string> Choice(string name, string description, string[] values)
    {
        var option = new Option<string>(name) { Description = description, HelpName = string.Join("|", values) };
        option.AcceptOnlyFromAmong(values);
        return option;
    }

    /// <summary>An enum's values as the command line spells them: in lower case.</summary>
    public static string[] Names<T>() where T : struct, Enum => Enum.GetNames<T>().Select(n => n.ToLowerInvariant()).ToArray();

    public static string Name<T>(T value) where T : struct, Enum => value.ToString().ToLowerInvariant();

    public static void Validate(CommandResult result, bool matchOrDemo)
    {
        if (result.GetResult(PilotOption) is not null && !matchOrDemo) result.AddError("--pilot only applies to --match and --demo runs");
    }

    public static DifficultyLevel? Difficulty(ParseResult result) => Read<DifficultyLevel>(result, DifficultyOption);

    public static MatchLength? Length(ParseResult result) => Read<MatchLength>(result, LengthOption);

    public static PilotKind Pilot(ParseResult result) => Read<PilotKind>(result, PilotOption) ?? PilotKind.Autopilot;

    static T? Read<T>(ParseResult result, Option<string> option) where T : struct, Enum =>
        result.GetValue(option) is { } given ? Enum.Parse<T>(given, ignoreCase: true) : null;
}
