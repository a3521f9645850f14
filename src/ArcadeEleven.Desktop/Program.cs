/*
 * Takes the process from its command line to an exit code. Main parses the arguments, sets up
 * crash and log handling, then hands over to the first one-shot command requested; with none, it
 * composes a script and runs the game headless or in a window. Each stage returns early, so later
 * ones can rely on what came before. Foreseen failures become one line on standard error and an
 * exit code, and the rest go to the crash handler.
 */
using ArcadeEleven.Desktop.Cli;
using ArcadeEleven.Desktop.Crash;
using ArcadeEleven.Desktop.Hosting;
using ArcadeEleven.Desktop.Logging;
using ArcadeEleven.Desktop.Scripting;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Teams;

namespace ArcadeEleven.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        ParentConsole.Borrow();
        var parsed = CommandLineOptions.Parse(args, DataFolder.Default(), DataFolder.DefaultLog());
        if (parsed.Error is not null)
        {
            Console.Error.WriteLine($"arcade-eleven: {parsed.Error} (see arcade-eleven --help)");
            return CommandLineOptions.BadUsageExitCode;
        }
        // With no error and no options, the parse result's own action answers and supplies the
        // exit code.
        if (parsed.Options is not { } options) return parsed.Result.Invoke();
        CrashHandler.Install(options.LogDir ?? options.DataDir);
        RaylibLog.Install(options.Verbose);
        AlsaLog.Install(options.Verbose);
        if (CheckDataCommand.Requested(parsed.Result) is { } teamFile) return CheckDataCommand.Run(teamFile, Console.Out, Console.Error);
        // Both batch commands first offer the run to BatchRuntime with the raw arguments: an exit
        // code back ends this process, null lets it carry on to the commands below.
        if ((MatchReportCommand.Requested(parsed.Result) is not null || MatchBenchCommand.Requested(parsed.Result) is not null)
            && BatchRuntime.RunWithBatchSettings(args) is { } batchExit)
            return batchExit;
        if (MatchReportCommand.Requested(parsed.Result) is { } sides)
            return MatchReportCommand.Run(options, sides, parsed.Result.GetValue(MatchReportCommand.ReportOption), Console.Out, Console.Error,
                parsed.Result.GetValue(MatchReportCommand.MapOption));
        if (MatchBenchCommand.Requested(parsed.Result) is { } benchMatches)
            return MatchBenchCommand.Run(options, benchMatches, Console.Out, Console.Error);
        if (WriteIconCommand.Requested(parsed.Result) is { } iconFile) return WriteIconCommand.Run(iconFile, Console.Error);

        Script? script;
        try
        {
            // Composed before either host starts, so a bad script or unreadable file ends the run
            // without launching the game.
            script = ScriptedRun.Compose(options.ScriptFile, options.ScreenshotFile);
        }
        catch (Exception e) when (e is ScriptException or InputFileException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"arcade-eleven: {e.Message}");
            return CommandLineOptions.BadUsageExitCode;
        }

        // Only a windowed run needs a display, so headless runs skip the check.
        if (!options.Headless && DisplayCheck.Problem() is { } problem)
        {
            Console.Error.WriteLine($"arcade-eleven: {problem}");
            return CommandLineOptions.BadUsageExitCode;
        }
        try
        {
            return options.Headless ? HeadlessHost.Run(options, script) : WindowHost.Run(options, script);
        }
        catch (Exception e) when (e is TeamDataException or DataFolderBusyException)
        {
            Console.Error.WriteLine($"arcade-eleven: {e.Message}");
            return CommandLineOptions.BadUsageExitCode;
        }
        catch (ScriptException e)
        {
            Console.Error.WriteLine($"arcade-eleven: {e.Message}");
            return CommandLineOptions.BadUsageExitCode;
        }
        catch (ScreenshotException e)
        {
            Console.Error.WriteLine($"arcade-eleven: {e.Message}");
            return 1;
        }
        catch (Exception e) when (CrashHandler.Seize(e))
        {
            // The run has unwound, closing the store on the way; what is left is to say what happened.
            return CrashHandler.Report(e);
        }
    }
}
