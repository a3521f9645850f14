using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace ArcadeEleven.Desktop.Cli;

/// <summary>
/// `--headless --bench-matches N`: N whole autopilot quick matches (team 1 against team 11) one after another in
/// one game, timed by the wall clock. The first match carries the start of the process and the compiler's warm-up;
/// the later ones show what a soak or a test run pays per match.
/// </summary>
public static class MatchBenchCommand
{
    const int Home = 1;
    const int Away = 11;

    public static readonly Option<int?> Option = new("--bench-matches")
    {
        Description = "Play this many whole autopilot matches headless in one game and print the first's and the later ones' wall time",
        HelpName = "N",
    };

    public static void Validate(System.CommandLine.Parsing.CommandResult result, bool headless)
    {
        if (result.GetResult(Option) is null) return;
        if (!headless) result.AddError("--bench-matches only applies to --headless runs");
        if (result.GetValue(Option) is <= 0) result.AddError("--bench-matches must be a positive number of matches");
    }

    /// <summary>How many matches, when the command line asks for the bench.</summary>
    public static int? Requested(ParseResult result) => result.GetValue(Option);

    public static int Run(HostOptions options, int matches, TextWriter output, TextWriter error)
    {
        if (BatchGame.Start(options, error) is not { } game) return CommandLineOptions.BadUsageExitCode;
        using (game)
        {
            var run = new AutopilotMatch(game);
            run.OpenQuickMatch();
            var seconds = new List<double>();
            var frames = new List<int>();
            for (int i = 0; i < matches; i++)
            {
                long before = Stopwatch.GetTimestamp();
                int framesBefore = run.Frames;
                run.Play(Home, Away);
                // The first match is timed from the start of the process, as a lone `--match` run would be.
                seconds.Add(i == 0 ? StartedSecondsAgo() : Stopwatch.GetElapsedTime(before).TotalSeconds);
                frames.Add(run.Frames - framesBefore);
            }
            Report(output, seconds, frames);
            return 0;
        }
    }

    static double StartedSecondsAgo()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalSeconds;
    }

    static void Report(TextWriter output, List<double> seconds, List<int> frames)
    {
        var inv = CultureInfo.InvariantCulture;
        output.WriteLine(string.Create(inv, $"bench-matches: first match {seconds[0]:F3} s wall from the start of the process, {frames[0]} frames"));
        if (seconds.Count < 2) return;
        var later = seconds.Skip(1).Order().ToArray();
        double frameCount = frames.Skip(1).Sum();
        output.WriteLine(string.Create(inv,
            $"bench-matches: later matches min {later[0]:F3} s, median {later[later.Length / 2]:F3} s, max {later[^1]:F3} s over {later.Length}; "
            + $"{1000 * seconds.Skip(1).Sum() / frameCount:F4} ms per frame"));
    }
}
