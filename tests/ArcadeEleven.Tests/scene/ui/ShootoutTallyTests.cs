/*
 * Writes the team names into labels 7 and 8 before the shoot-out panel is enabled, lets the
 * fixture settle, and then reads the Home and Away rows under Markers, which must carry those
 * names in that order.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;
using ArcadeEleven.Tests.Shell;

namespace ArcadeEleven.Tests.SceneData.Ui;

/// <summary>The shoot-out's rows of kicks are named after the two teams, not "Home" and "Away".</summary>
public sealed class ShootoutTallyTests
{
    [Fact]
    public void Each_row_of_kicks_carries_its_teams_name()
    {
        var f = new ShellFixture().Start();
        f.gui.labelTexts[7].text = "Kestrel Heath";
        f.gui.labelTexts[8].text = "Pebblebrook Union";
        f.gui.EnablePanel(PanelIndex.ShootoutDisplay);
        f.Settle();

        var markers = f.scene.Find("Markers")!.transform;
        string Row(string node) => markers.Find(node)!.gameObject.GetComponent<Label>()!.text;
        Assert.Equal(("Kestrel Heath", "Pebblebrook Union"), (Row("Home"), Row("Away")));
    }
}
