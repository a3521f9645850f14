using System.Text.RegularExpressions;

namespace ArcadeEleven.Tests.Shell;

/// <summary>
/// Game logic opens, closes and asks after screens by name: a bare panel number outside the scene's own screens
/// and the one table of numbers is a screen nobody can find by reading.
/// </summary>
public sealed partial class PanelNamesTests
{
    /// <summary>The first argument of a panel call, or the number a panel constant copies.</summary>
    [GeneratedRegex(@"(?:EnablePanel|DisablePanel|TriggerPanel|DisableActivePanels|activePanels\.Contains|IsShown)\(([^,)]*)|const int \w*Panel\w* = (\d+)")]
    private static partial Regex PanelUse();

    [GeneratedRegex(@"\b\d+\b")]
    private static partial Regex Number();

    static bool NamesItsPanelByNumber(string line) =>
        PanelUse().Matches(line).Any(m => m.Groups[2].Success || Number().IsMatch(m.Groups[1].Value));

    [Theory]
    [InlineData("guiManager.EnablePanel(17);", true)]
    [InlineData("guiManager.DisablePanel(IsCup ? 15 : PanelIndex.LeagueBoard);", true)]
    [InlineData("guiManager.TriggerPanel(12, \"show\");", true)]
    [InlineData("gui.activePanels.Contains(26)", true)]
    [InlineData("public const int PausePanel = 29;", true)]
    [InlineData("guiManager.EnablePanel(PanelIndex.MatchControls);", false)]
    [InlineData("guiManager.TriggerPanel(PanelIndex.MatchIntro, \"step2\");", false)]
    [InlineData("guiManager.DisableActivePanels();", false)]
    [InlineData("guiManager.UpdateLabelText(11, score);", false)]
    public void The_guard_tells_a_panel_number_from_a_panel_name(string line, bool flagged) =>
        Assert.Equal(flagged, NamesItsPanelByNumber(line));

    [Fact]
    public void No_source_outside_the_scene_names_a_panel_by_its_number()
    {
        var root = RepositoryRoot();
        var table = Path.Combine(root, "src", "ArcadeEleven", "shell", "PanelIndex.cs");
        var scene = Path.Combine(root, "src", "ArcadeEleven", "scene") + Path.DirectorySeparatorChar;
        var found = new List<string>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories))
        {
            if (file == table || file.StartsWith(scene, StringComparison.Ordinal) || IsBuildOutput(file)) continue;
            var lines = File.ReadAllLines(file);
            for (int i = 0; i < lines.Length; i++)
                if (NamesItsPanelByNumber(lines[i])) found.Add($"{Path.GetRelativePath(root, file)}:{i + 1}: {lines[i].Trim()}");
        }
        Assert.True(found.Count == 0, "panels by number:\n" + string.Join('\n', found));
    }

    static bool IsBuildOutput(string file) =>
        file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
        || file.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}", StringComparison.Ordinal);

    static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "ArcadeEleven.slnx"))) return dir.FullName;
        throw new InvalidOperationException("the tests run outside the repository");
    }
}
