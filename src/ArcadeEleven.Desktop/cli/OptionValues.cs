using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace ArcadeEleven.Desktop.Cli;

/// <summary>
/// Option values that do not parse, for every option at once: checks that read several values wait until each
/// value parsed (reading one that did not throws), and the parser's own message is put in a player's words.
/// </summary>
static class OptionValues
{
    static readonly Dictionary<Type, (Func<string, bool> parses, string expected)> forms = new()
    {
        [typeof(int)] = (t => int.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out _),
            $"a whole number from {int.MinValue} to {int.MaxValue}"),
        [typeof(long)] = (t => long.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out _),
            $"a whole number from {long.MinValue} to {long.MaxValue}"),
        [typeof(float)] = (t => float.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v),
            "a number such as 2 or 0.5"),
        [typeof(double)] = (t => double.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out double v) && double.IsFinite(v),
            "a number such as 2 or 0.5"),
    };

    /// <summary>
    /// Runs <paramref name="check"/> only when every option given has a value that parses; one that does not is
    /// an error of its own (also when the parser took it, as it takes "NaN" for a number).
    /// </summary>
    public static Action<CommandResult> WhenAllParse(Action<CommandResult> check) => result =>
    {
        bool allParse = true;
        foreach (var option in result.Children.OfType<OptionResult>())
        {
            // The parser has said a value is missing; reading the option now would throw.
            if (LacksValue(option))
            {
                allParse = false;
                continue;
            }
            if (Problem(option) is not { } problem) continue;
            option.AddError(problem);
            allParse = false;
        }
        if (allParse) check(result);
    };

    /// <summary>The error as the player reads it: a value that does not parse names its option and the form it needs.</summary>
    public static string Describe(ParseError error) => error.SymbolResult switch
    {
        OptionResult option when LacksValue(option) => $"{option.Option.Name}: needs a value ({option.Option.HelpName ?? "a value"})",
        OptionResult option when Problem(option) is { } problem => problem,
        _ => error.Message,
    };

    static bool LacksValue(OptionResult option) => !option.Implicit && option.Tokens.Count < option.Option.Arity.MinimumNumberOfValues;

    static string? Problem(OptionResult option) =>
        Unparsed(option) is { } token && Form(option) is { } form ? $"{option.Option.Name}: '{token}' is not {form.expected}" : null;

    static string? Unparsed(OptionResult option) =>
        Form(option) is { } form ? option.Tokens.Select(t => t.Value).FirstOrDefault(t => !form.parses(t)) : null;

    static (Func<string, bool> parses, string expected)? Form(OptionResult option)
    {
        var type = Nullable.GetUnderlyingType(option.Option.ValueType) ?? option.Option.ValueType;
        return forms.TryGetValue(type, out var form) ? form : null;
    }
}
