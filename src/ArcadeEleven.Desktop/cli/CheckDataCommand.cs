using System.CommandLine;
using ArcadeEleven.Devtools;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Teams;

namespace ArcadeEleven.Desktop.Cli;

/// <summary>
/// `--check-data FILE`: the developer panel's team data check run on a team file without a window. Exit code 0
/// for a clean table, 1 when a line reports a fault, 2 when the file cannot be loaded at all.
/// </summary>
public static class CheckDataCommand
{
    public const int FaultsExitCode = 1;

    public static readonly Option<FileInfo> Option = new Option<FileInfo>("--check-data")
    {
        Description = "Check the appearance codes of a team file, print the findings and exit (1 when there is a fault)",
        HelpName = "FILE",
    }.AcceptExistingOnly();

    /// <summary>The file to check, when the command line asks for one.</summary>
    public static string? Requested(ParseResult result) => result.GetValue(Option)?.FullName;

    public static int Run(string file, TextWriter output, TextWriter error)
    {
        IReadOnlyList<TeamRecord> records;
        try
        {
            records = TeamFile.Load(file, error.WriteLine);
        }
        catch (TeamDataException e)
        {
            error.WriteLine($"arcade-eleven: {e.Message}");
            return CommandLineOptions.BadUsageExitCode;
        }

        // The same records the game builds, so the check reads them as the developer panel does.
        var scene = new Scene();
        var teams = TeamTable.Build(scene, records, scene.CreateObject("TeamData").transform);
        scene.Start();
        scene.Tick(0f);

        var report = TeamDataCheck.Run(teams);
        foreach (string line in report.Lines) output.WriteLine(line);
        return report.Faults == 0 ? 0 : FaultsExitCode;
    }
}
