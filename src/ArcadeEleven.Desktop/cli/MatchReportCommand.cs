/*
 * Plays one quick match without a window and turns its statistics into a JSON report. The options
 * are checked by Validate while the command line is parsed, and Requested then hands over the two
 * teams for Run. Run starts the game, resolves the teams, applies difficulty and length, plays the
 * match and has Report gather the figures, with Humans and Bands shaping two of its parts. The
 * JSON goes to the output first, then the map is drawn, then the file is written, and a failure in
 * either of the last two ends the run with exit code 1.
 */
using System.CommandLine;
using System.Diagnostics;
using ArcadeEleven.Difficulty;
using ArcadeEleven.Match.Events;
using ArcadeEleven.SceneData;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Desktop.Cli;

/// <summary>
/// `--headless --match HOME AWAY [--report FILE]`: one whole quick match with a pilot (the autopilot unless
/// `--pilot` says otherwise) on the user's (home) side, and its report as JSON on the standard output and in the
/// file. The run reads no settings file: it plays at Normal difficulty and length unless the command line says
/// otherwise. A team that is not in the file is a usage error (exit code 2).
/// </summary>
public static class MatchReportCommand
{
    /// <summary>
    /// The arity of exactly two is what lets Run read teams[0] and teams[1] without a length check.
    /// Several arguments per token allow both names after a single --match.
    /// </summary>
    public static readonly Option<string[]> MatchOption = new("--match")
    {
        Description = "Play a whole quick match headless with the autopilot on the home side and print its report",
        HelpName = "HOME AWAY",
        Arity = new ArgumentArity(2, 2),
        AllowMultipleArgumentsPerToken = true,
    };

    public static readonly Option<string> ReportOption = new("--report")
    {
        Description = "Also write the --match report to this JSON file",
        HelpName = "FILE",
    };

    public static readonly Option<string> MapOption = new("--map")
    {
        Description = "Also draw the --match's map (shots, the ball's heat, the run of play) into this PNG file",
        HelpName = "FILE.png",
    };

    /// <summary>
    /// Adds errors to the parse result instead of throwing, so one pass can report several:
    /// --report and --map without --match give two.
    /// </summary>
    public static void Validate(System.CommandLine.Parsing.CommandResult result, bool headless)
    {
        // Asked by presence: reading a value that failed its own arity check throws.
        bool match = result.GetResult(MatchOption) is not null;
        // A match without headless gives this error alone, since the two checks below ask only
        // whether --match is present.
        if (match && !headless) result.AddError("--match only applies to --headless runs");
        if (result.GetResult(ReportOption) is not null && !match) result.AddError("--report needs --match");
        if (result.GetResult(MapOption) is not null && !match) result.AddError("--map needs --match");
    }

    /// <summary>Home and away as given, when the command line asks for a match.</summary>
    public static string[]? Requested(ParseResult result) => result.GetResult(MatchOption) is null ? null : result.GetValue(MatchOption);

    /// <summary>
    /// Returns 0 when all that was asked for is written, 1 when the map or the report file could
    /// not be, and the usage code when the game does not start or a team is unknown.
    /// </summary>
    public static int Run(HostOptions options, string[] teams, string? reportFile, TextWriter output, TextWriter error, string? mapFile = null)
    {
        // Started before the game is, so the report's wall time covers start-up as well as play.
        var clock = Stopwatch.StartNew();
        if (BatchGame.Start(options, error) is not { } game) return CommandLineOptions.BadUsageExitCode;
        using (game)
        {
            // A team's position in this list is its ID: Resolve returns an index into it, and the
            // same index later fetches the name for the report.
            var names = game.Game.Game.TeamDataObjects.Select(t => t.TeamName).ToList();
            var (home, homeError) = TeamChoice.Resolve(teams[0], names);
            var (away, awayError) = TeamChoice.Resolve(teams[1], names);
            // Only one message is shown: with both teams unknown, the user reads the home team's.
            if ((homeError ?? awayError) is { } message)
            {
                error.WriteLine($"arcade-eleven: {message}");
                return CommandLineOptions.BadUsageExitCode;
            }

            // Set before the quick match is opened, so the match is set up with these values and
            // not with whatever the settings held.
            var settings = game.Game.Game.settings;
            settings.Difficulty = options.Difficulty ?? DifficultyLevel.Normal;
            settings.MatchLength = options.Length ?? MatchLength.Normal;
            var run = new AutopilotMatch(game) { Humans = options.Humans };
            run.OpenQuickMatch();
            // Both baselines are read after the match is opened, so the game seconds and frames in
            // the report leave out what opening it took.
            double start = game.Scene.time.time;
            int startFrames = run.Frames;
            // Neither value can be null here: Resolve gives a team whenever it gives no error, and
            // errors have returned above.
            run.Play(home!.Value, away!.Value);
            var report = Report(game, run, options.Seed, (home.Value, names[home.Value]), (away.Value, names[away.Value]),
                game.Scene.time.time - start, run.Frames - startFrames, clock.Elapsed.TotalSeconds);

            // Serialised once, so the output and the file carry the same JSON.
            string text = report.ToJson();
            output.WriteLine(text);
            // A map that cannot be written returns here, after the report is printed but before
            // its file is written.
            if (mapFile is not null && !MatchMapExport.Write(game, home.Value, away.Value, mapFile, error)) return 1;
            if (reportFile is null) return 0;
            try
            {
                // Replaces a file that is already there; the added line break matches the one
                // WriteLine puts on the output.
                File.WriteAllText(reportFile, text + Environment.NewLine);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                error.WriteLine($"arcade-eleven: cannot write the report to {reportFile}: {e.Message}");
                return 1;
            }
            return 0;
        }
    }

    /// <summary>None for a match of one human, whose report stays as it always was.</summary>
    static IReadOnlyList<ReportHuman>? Humans(HeadlessGame game, AutopilotMatch run)
    {
        // Pairs the match's humans with the run's by position, so both lists must keep the same
        // order: the pilot of the second human is read from run.Humans[1].
        var humans = game.Game.Match.Humans;
        if (humans.Count == 1) return null;
        return [.. humans.Select((h, i) => new ReportHuman(h.Number, PlayChoices.Name(h.Side), PlayChoices.Name(run.Humans[i].Pilot)))];
    }

    /// <summary>
    /// Narrows the match's shots to one side and passes on just distance and outcome, which
    /// ShotBand.Of groups.
    /// </summary>
    static IReadOnlyList<ShotBand> Bands(Presentation.MatchStats stats, bool home) =>
        ShotBand.Of(stats.MatchShots.Where(s => s.Home == home).Select(s => (s.Distance, s.Scored)));

    /// <summary>
    /// The arguments go to MatchReport by position, and many neighbours share a type, so two
    /// swapped counts would still compile and be reported under each other's names. The shootout
    /// score is null unless the match went to one, which keeps it apart from a 0-0 shootout.
    /// </summary>
    static MatchReport Report(HeadlessGame game, AutopilotMatch run, int seed, (int Id, string Name) home, (int Id, string Name) away,
        double gameSeconds, int frames, double wallSeconds)
    {
        var stats = game.Stats;
        var controller = game.Game.Game;
        // The away share is worked out from this rounded value, so the two add up to 1: 0.6127
        // becomes 0.613 at home and 0.387 away. Rounding the difference again removes
        // floating-point residue.
        double share = Math.Round(stats.HomePossessionShare, 3);
        return new MatchReport(
            seed,
            PlayChoices.Name(controller.settings.Difficulty),
            PlayChoices.Name(run.Humans[0].Pilot),
            Humans(game, run),
            PlayChoices.Name(controller.settings.MatchLength),
            new SideTeam(home.Id, home.Name),
            new SideTeam(away.Id, away.Name),
            new Sides<int>(stats.HomeGoals, stats.AwayGoals),
            run.WentToShootout ? new Sides<int>(controller.HomePenaltyScore, controller.AwayPenaltyScore) : null,
            new Sides<int>(stats.HomeShots, stats.AwayShots),
            stats.Passes,
            stats.Tackles,
            stats.KeeperSaves,
            stats.ThrowIns,
            stats.Corners,
            stats.GoalKicks,
            new Sides<double>(share, Math.Round(1 - share, 3)),
            Math.Round(stats.LongestUntouched, 2),
            Math.Round(gameSeconds, 2),
            frames,
            Math.Round(wallSeconds, 3),
            new SideRestarts(
                new Sides<int>(stats.HomeCorners, stats.AwayCorners),
                new Sides<int>(stats.HomeThrowIns, stats.AwayThrowIns),
                new Sides<int>(stats.HomeGoalKicks, stats.AwayGoalKicks)),
            new Sides<IReadOnlyList<ShotBand>>(Bands(stats, home: true), Bands(stats, home: false)),
            [.. game.Game.Match.Events.All.Select(ReportEvent.From)],
            ReportHeat.From(stats.Heat),
            [.. Enumerable.Range(0, MatchClock.Slices).Select(slice =>
                new Sides<double>(Math.Round(stats.RunOfPlay.Home(slice), 2), Math.Round(stats.RunOfPlay.Away(slice), 2)))]);
    }
}
