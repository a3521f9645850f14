using System.CommandLine;
using System.CommandLine.Parsing;
using ArcadeEleven.Difficulty;
using ArcadeEleven.Humans;
using ArcadeEleven.Match;
using ArcadeEleven.Pilots;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Desktop.Cli;

/// <summary>
/// `--difficulty`, `--length`, `--pilot` and `--humans`: how hard and how long the run's matches are, over the
/// settings for this run only, and who plays in a `--match` or `--demo` run: the humans' sides, and a pilot for each.
/// </summary>
public static class PlayChoices
{
    public static readonly Option<string> DifficultyOption = Choice("--difficulty", "How hard the computer plays this run, over the settings",
        Names<DifficultyLevel>());
    public static readonly Option<string> LengthOption = Choice("--length", "How long this run's matches last, over the settings",
        Names<MatchLength>());
    public static readonly Option<string[]> PilotOption = Choices("--pilot",
        "Who plays the user's side in --match and --demo (default autopilot); with --humans, once per human in order, or once for all",
        Names<PilotKind>());
    public static readonly Option<string> HumansOption = new("--humans")
    {
        Description = "The humans of a --match run and the side of each, in order (default home): home,away is one against the other, home,home two together",
        HelpName = "SIDE,SIDE...",
    };

    static Option<string> Choice(string name, string description, string[] values)
    {
        var option = new Option<string>(name) { Description = description, HelpName = string.Join("|", values) };
        option.AcceptOnlyFromAmong(values);
        return option;
    }

    static Option<string[]> Choices(string name, string description, string[] values)
    {
        var option = new Option<string[]>(name) { Description = description, HelpName = string.Join("|", values), Arity = ArgumentArity.OneOrMore };
        option.AcceptOnlyFromAmong(values);
        return option;
    }

    /// <summary>An enum's values as the command line spells them: in lower case.</summary>
    public static string[] Names<T>() where T : struct, Enum => Enum.GetNames<T>().Select(n => n.ToLowerInvariant()).ToArray();

    public static string Name<T>(T value) where T : struct, Enum => value.ToString().ToLowerInvariant();

    public static void Validate(CommandResult result, bool match, bool demo)
    {
        // Counted by tokens: reading a value that failed its own check throws.
        int pilots = result.GetResult(PilotOption)?.Tokens.Count ?? 0;
        if (pilots > 0 && !match && !demo) result.AddError("--pilot only applies to --match and --demo runs");
        if (pilots > 1 && demo) result.AddError("--demo takes one --pilot");
        if (result.GetResult(HumansOption) is null) return;
        if (!match) result.AddError("--humans only applies to --match runs");
        else if (HumanSides(result.GetValue(HumansOption)) is not { } sides)
            result.AddError($"--humans takes home or away for each human, at most {PlayersRow.MaxPlayers}, such as home,away");
        else if (pilots > 1 && pilots != sides.Count)
            result.AddError($"--pilot names {pilots} pilots for {sides.Count} humans: give one for each, or one for all");
    }

    public static DifficultyLevel? Difficulty(ParseResult result) => Read<DifficultyLevel>(result, DifficultyOption);

    public static MatchLength? Length(ParseResult result) => Read<MatchLength>(result, LengthOption);

    /// <summary>Each human of the run with his side and pilot, the first first; one human at home unless told.</summary>
    public static IReadOnlyList<HeadlessHuman> Humans(ParseResult result)
    {
        var sides = HumanSides(result.GetValue(HumansOption)) ?? [Side.Home];
        var pilots = (result.GetValue(PilotOption) ?? []).Select(p => Enum.Parse<PilotKind>(p, ignoreCase: true)).ToList();
        if (sides.Count == 1 && pilots.Count == 0) return HeadlessHuman.AloneAtHome;
        return [.. sides.Select((side, i) => new HeadlessHuman(side, pilots.Count == 0 ? PilotKind.Autopilot : pilots[Math.Min(i, pilots.Count - 1)]))];
    }

    /// <summary>"home,away" as sides; null when a word is neither or there are none or too many.</summary>
    static IReadOnlyList<Side>? HumanSides(string? given)
    {
        if (given is null) return null;
        var words = given.Split(',', StringSplitOptions.TrimEntries);
        if (words.Length > PlayersRow.MaxPlayers || words.Any(w => w is not ("home" or "away"))) return null;
        return [.. words.Select(w => w == "home" ? Side.Home : Side.Away)];
    }

    static T? Read<T>(ParseResult result, Option<string> option) where T : struct, Enum =>
        result.GetValue(option) is { } given ? Enum.Parse<T>(given, ignoreCase: true) : null;
}
