/*
 * Starts a match, pauses it, and compares the two names on the pause sheet with labels 7 and 8.
 * The names must also be filled in and differ from each other.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;
using ArcadeEleven.Tests.Shell;

namespace ArcadeEleven.Tests.SceneData.Ui.Summary;

/// <summary>The pause sheet names both teams under their crests, which may be the same crest twice.</summary>
[Collection("Game")]
public sealed class PauseSheetNamesTests
{
    [Fact]
    public void The_pause_sheet_names_the_home_and_the_away_team()
    {
        using var m = new QuickMatchDriver();
        // Chooses the away team before the kick-off; the last check needs the two teams to have
        // different names.
        m.headless.Click("pick away 05");
        m.KickOff();
        m.ClickWhenShown("Pause", 3f);
        m.Advance(0.2f);

        var sheet = m.Gui.panelAnimators[PanelIndex.Pause].transform;
        // Nodes elsewhere may share the name, so only visible ones below the pause panel count.
        string Name(string node) => m.headless.Scene.ui.VisibleNodes()
            .Select(n => n.gameObject.transform)
            .Single(t => t.gameObject.name == node && OnSheet(t, sheet)).gameObject.GetComponent<Label>()!.text;
        Assert.Equal((m.Label(7), m.Label(8)), (Name("Home name"), Name("Away name")));
        Assert.NotEqual("", Name("Home name"));
        Assert.NotEqual(Name("Home name"), Name("Away name"));
    }

    static bool OnSheet(Transform node, Transform sheet)
    {
        // Climbs from the node itself to the root, so the sheet counts as being on itself.
        for (var t = node; t is not null; t = t.parent)
            if (t == sheet) return true;
        return false;
    }
}
