using System.CommandLine;
using System.CommandLine.Parsing;

namespace ArcadeEleven.Desktop.Cli;

/// <summary>
/// Options that name a file or folder: an empty one names nothing, and a file the run writes goes into a folder
/// that is there already, so a slip in a path never makes folders the user did not ask for.
/// </summary>
static class PathOptions
{
    /// <summary>Adds an error for each given path option whose value is empty, or whose output folder is missing.</summary>
    public static void Validate(CommandResult result, IEnumerable<Option> inputs, IEnumerable<Option> outputs)
    {
        foreach (var option in inputs.Concat(outputs))
            if (result.GetResult(option) is { } given && given.Tokens.Any(t => t.Value.Trim().Length == 0))
                result.AddError($"{option.Name}: an empty path names no file");
        foreach (var option in outputs)
            if (result.GetResult(option) is { } given && given.Tokens.FirstOrDefault()?.Value is { Length: > 0 } path
                && MissingFolder(path) is { } folder)
                result.AddError($"{option.Name}: the folder {folder} does not exist");
    }

    /// <summary>The folder a file at <paramref name="path"/> would go in, when it is not there.</summary>
    public static string? MissingFolder(string path)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? "";
        return folder.Length == 0 || Directory.Exists(folder) ? null : folder;
    }

    /// <summary>
    /// What the parser would misread: "--name=" with nothing after it (the parser then takes the next option as
    /// its value), and one dash before a long name ("-headless", which it reads as a bundle of one-letter flags).
    /// </summary>
    public static string? Misread(IReadOnlyList<string> args)
    {
        foreach (string arg in args)
        {
            if (arg == "--") break;
            if (arg.StartsWith("--", StringComparison.Ordinal) && arg.EndsWith('=') && !arg[2..^1].Contains('='))
                return $"{arg[..^1]}: no value after '='";
            if (arg.Length > 2 && arg[0] == '-' && char.IsAsciiLetter(arg[1]))
                return $"'{arg}' is not an option; options start with two dashes (--{arg[1..]})";
        }
        return null;
    }
}
