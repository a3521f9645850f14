/*
 * Runs the built program headless with a script that makes it fail, then examines what the run
 * leaves behind: the exit code, the message on standard error, the crash report and the saved
 * progress. ExeRun starts it as a separate process because the fault ends the process. The script,
 * report and store all live in one temporary folder, which Dispose deletes.
 */
using ArcadeEleven.Desktop.Crash;
using ArcadeEleven.Platform;
using ArcadeEleven.Tournament;

namespace ArcadeEleven.Tests.Desktop.Crash;

public sealed class CrashReportTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("arcade-eleven-crash-").FullName;

    [Theory]
    [InlineData("fault", "on the game's loop")]
    [InlineData("fault thread", "on a thread")]
    public void A_fault_in_a_headless_run_leaves_a_report_and_a_whole_store(string fault, string where)
    {
        string script = Path.Combine(folder, "script.txt");
        // Picking team 03 before the fault gives the store something to lose, and the check for
        // TeamID 3 below relies on it.
        File.WriteAllText(script, $"wait 1.5\nclick Tournament\nwait 1\nclick New Tournament\nwait 1\nclick pick team 03\nwait 0.5\n{fault}\nwait 5\n");

        var (code, _, error) = ExeRun.Run("--headless", "--data-dir", folder, "--script", script);

        Assert.Equal(CrashHandler.CrashExitCode, code);
        string report = Assert.Single(Directory.GetFiles(folder, "crash-*.log"));
        Assert.Matches(@"crash-\d{8}-\d{6}-\d{3}\.log$", report);
        Assert.Contains($"the report is in {report}", error);
        string text = File.ReadAllText(report);
        Assert.StartsWith($"Arcade Eleven {CrashReport.Version} stopped on an unexpected error.", text);
        Assert.Matches(@"Time: \d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z", text);
        Assert.Contains($"ScriptedFault: scripted fault {where}", text);
        Assert.Contains("at ArcadeEleven.Desktop.Scripting.", text);
        // The stack names the file and line of each frame of the game's own code.
        Assert.Matches(@"at ArcadeEleven\.Desktop\.Scripting\.ScriptPlayer\.[^\n]* in [^\n]*ScriptPlayer\.cs:line \d+", text);
        // The last lines of the log, as the log file has them.
        Assert.Matches(@"\d{3}Z INFO  ", text[text.IndexOf("lines of the log:", StringComparison.Ordinal)..]);

        // The capture has to start before the store opens, so that anything logged while opening
        // it is caught. No lines and no damaged copy mean that the file opened whole.
        using var capture = DevLog.Capture();
        using var store = PreferenceStore.OpenFile(Path.Combine(folder, "progress.db"));
        Assert.Empty(capture.Lines);
        Assert.Equal(3, store.GetInt(TournamentKeys.TeamID));
        Assert.Empty(Directory.GetFiles(folder, "progress.db.damaged*"));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
