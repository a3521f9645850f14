/*
 * Turns the raw argument array into a HostOptions record that the rest of the host can use without
 * checking combinations again. The static option fields are gathered once into a shared root
 * command, which also takes in the options owned by the batch commands and PlayChoices. Parse runs
 * the arguments through that root, whose validator rejects bad values and clashing options, then
 * copies the values into HostOptions. The parse result travels along in ParsedCommandLine, because
 * options such as `--check-data` and `--bench-matches` have no place in HostOptions and are read
 * from it by their own commands.
 */
using System.CommandLine;

namespace ArcadeEleven.Desktop.Cli;

/// <summary>The exe's options: parsing them either yields checked host options or one clear error.</summary>
public static class CommandLineOptions
{
    /// <summary>
    /// Also returned by the check-data and match-bench commands when a team file cannot be loaded,
    /// so it must stay distinct from CheckDataCommand.FaultsExitCode, which is 1.
    /// </summary>
    public const int BadUsageExitCode = 2;

    /// <summary>
    /// The factory makes an absent option read as 1, not as int's default of 0; HostOptions.Seed
    /// has the same default, so change both together.
    /// </summary>
    static readonly Option<int> seed = new("--seed")
    {
        Description = "Seed of the game's random source (same seed and same inputs give the same match)",
        DefaultValueFactory = _ => 1,
        HelpName = "N",
    };
    static readonly Option<string> dataDir = new("--data-dir")
    {
        Description = "Folder for the stored progress, the settings and the log (default: the per-user data folder)",
        HelpName = "DIR",
    };
    static readonly Option<bool> windowed = new("--windowed") { Description = "Start in a window whatever the settings say" };
    static readonly Option<bool> fullscreen = new("--fullscreen") { Description = "Start full screen whatever the settings say (F11 toggles)" };
    static readonly Option<string> screenshot = new("--screenshot")
    {
        Description = "Render a few frames (after the script, if any), save them as a PNG and exit",
        HelpName = "FILE",
    };
    static readonly Option<FileInfo> script = new("--script")
    {
        Description = "Play a script of user actions (wait, click, press, release, hold, stick, screenshot, quit)",
        HelpName = "FILE",
    };
    static readonly Option<bool> headless = new("--headless") { Description = "Run without a window on fixed 1/60 s ticks" };
    /// <summary>
    /// Nullable so that an absent option (null) differs from a typed 0: the validator rejects 0,
    /// while null goes on to HostOptions.Frames and lets a script run to its end.
    /// </summary>
    static readonly Option<int?> frames = new("--frames")
    {
        Description = "Frames a headless run lasts at most (default 600 without a script, else until the script ends)",
        HelpName = "N",
    };
    static readonly Option<bool> demo = new("--demo")
    {
        Description = "Play the computer against the computer from the main menu (with --headless: one match, then its figures)",
    };
    static readonly Option<FileInfo> teams = new("--teams")
    {
        Description = "Team file to play with instead of the default one",
        HelpName = "FILE",
    };

    static readonly Option<double?> bench = new("--bench")
    {
        Description = "Play autopilot matches in the window for this many seconds, then print frame times, memory and start-up time",
        HelpName = "SECONDS",
    };

    static readonly Option<bool> verbose = new("--verbose")
    {
        Description = "Show the libraries' own messages (raylib, the sound system) on the terminal, not only in the log",
    };

    /// <summary>
    /// Static fields are initialised in the order they are written, so this one must stay below
    /// every option field of the class: an option declared after it would still be null when
    /// BuildRoot adds it to the command.
    /// </summary>
    static readonly RootCommand root = BuildRoot();

    static RootCommand BuildRoot()
    {
        script.AcceptExistingOnly();
        teams.AcceptExistingOnly();
        var command = new RootCommand("Arcade Eleven: a single-player 3D arcade football game")
        {
            seed, dataDir, windowed, fullscreen, screenshot, script, headless, frames, teams, demo, CheckDataCommand.Option,
            MatchReportCommand.MatchOption, MatchReportCommand.ReportOption, MatchReportCommand.MapOption, bench, WriteIconCommand.Option,
            MatchBenchCommand.Option,
        };
        command.Options.Add(PlayChoices.DifficultyOption);
        command.Options.Add(PlayChoices.LengthOption);
        command.Options.Add(PlayChoices.PilotOption);
        command.Options.Add(PlayChoices.HumansOption);
        command.Options.Add(verbose);
        command.Validators.Add(OptionValues.WhenAllParse(result =>
        {
            if (result.GetValue(windowed) && result.GetValue(fullscreen))
                result.AddError("--windowed and --fullscreen cannot be used together");
            if (result.GetValue(headless) && result.GetValue(screenshot) is not null)
                result.AddError("--screenshot needs a window; it cannot be used with --headless");
            // A null value does not match `<= 0`, so a run without the option passes. The checks
            // are independent and their errors add up: `--frames 0` without `--headless` fails
            // both this one and the next.
            if (result.GetValue(frames) is <= 0)
                result.AddError("--frames must be a positive number of frames");
            if (result.GetValue(frames) is not null && !result.GetValue(headless))
                result.AddError("--frames only applies to --headless runs");
            // The headless option is private to this class, so the other commands' validators are
            // handed its value.
            MatchReportCommand.Validate(result, result.GetValue(headless));
            PlayChoices.Validate(result, match: result.GetResult(MatchReportCommand.MatchOption) is not null, demo: result.GetValue(demo));
            MatchBenchCommand.Validate(result, result.GetValue(headless));
            // GetResult tells whether the option was given at all, whatever its value; the range
            // check below needs the value itself.
            if (result.GetResult(bench) is not null && (result.GetValue(headless) || result.GetResult(script) is not null))
                result.AddError("--bench plays in the window on its own; it cannot be used with --headless or --script");
            if (result.GetValue(bench) is <= 0)
                result.AddError("--bench must be a positive number of seconds");
            // The first list holds the data folder and the files a run reads, the second the files
            // it writes; a new path option belongs in one of them.
            PathOptions.Validate(result, [dataDir, script, teams, CheckDataCommand.Option],
                [screenshot, MatchReportCommand.ReportOption, WriteIconCommand.Option]);
        }));
        // Does no work itself: Parse compares the result's action with this one to tell an
        // ordinary run from help or version, which bring their own action.
        command.SetAction(_ => 0);
        return command;
    }

    /// <summary>
    /// Parses the arguments: options to run with, an error to report, or neither (help was asked for). The log goes
    /// to <paramref name="defaultLogDir"/> unless a data folder is named, which then holds the log too.
    /// </summary>
    public static ParsedCommandLine Parse(IReadOnlyList<string> args, string defaultDataDir, string? defaultLogDir = null)
    {
        var result = root.Parse(args);
        // Comes before the parser's own errors, so a misread path is reported alone, without
        // whatever else the parser made of the same arguments.
        if (PathOptions.Misread(args) is { } misread) return new ParsedCommandLine(null, misread, result);
        // Several errors become one line joined by "; ", and Distinct drops those that read the
        // same once described.
        if (result.Errors.Count > 0)
            return new ParsedCommandLine(null, string.Join("; ", result.Errors.Select(OptionValues.Describe).Distinct()), result);
        if (result.Action != root.Action)
            return new ParsedCommandLine(null, null, result);

        // Data folder, script and team file become absolute here, so a later change of working
        // folder cannot redirect them; the screenshot path is passed on as typed. With `--data-dir
        // saves` run from /home/u, DataDir is /home/u/saves and LogDir is null, which keeps the
        // log there too.
        var options = new HostOptions
        {
            Seed = result.GetValue(seed),
            DataDir = Path.GetFullPath(result.GetValue(dataDir) ?? defaultDataDir),
            LogDir = result.GetValue(dataDir) is not null || defaultLogDir is null ? null : Path.GetFullPath(defaultLogDir),
            Fullscreen = result.GetValue(fullscreen),
            Windowed = result.GetValue(windowed),
            ScreenshotFile = result.GetValue(screenshot),
            ScriptFile = result.GetValue(script)?.FullName,
            Headless = result.GetValue(headless),
            Frames = result.GetValue(frames),
            TeamsFile = result.GetValue(teams)?.FullName,
            BenchSeconds = result.GetValue(bench),
            Demo = result.GetValue(demo),
            Difficulty = PlayChoices.Difficulty(result),
            Length = PlayChoices.Length(result),
            Humans = PlayChoices.Humans(result),
            Verbose = result.GetValue(verbose),
        };
        return new ParsedCommandLine(options, null, result);
    }
}

/// <summary>
/// Exactly one of: options to run with, an error message, or neither (help or version: invoke the parse result).
/// </summary>
public sealed record ParsedCommandLine(HostOptions? Options, string? Error, ParseResult Result);
