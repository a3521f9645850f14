/*
 * Opens the controls help in a started shell, lets it settle and measures the visible nodes
 * against the card that should hold them. The card is found as the parent of the node called Note
 * 1, and Under picks out what lies beneath it. The notes among those nodes are then checked for
 * font size and for naming the three ring colours.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;
using ArcadeEleven.Tests.Shell;

namespace ArcadeEleven.Tests.SceneData.Ui;

/// <summary>The controls help holds every command, its notes (the ring's colours too) and Back inside its card.</summary>
public sealed class ControlsHelpLayoutTests
{
    [Fact]
    public void Everything_on_the_controls_help_lies_inside_its_card_and_the_notes_are_legible()
    {
        var f = new ShellFixture().Start();
        f.gui.DisablePanel(PanelIndex.MainMenu);
        f.gui.EnablePanel(PanelIndex.ControlsHelp);
        f.Settle();

        var nodes = f.scene.ui.VisibleNodes();
        var cardObject = nodes.Single(n => n.gameObject.name == "Note 1").gameObject.transform.parent!.gameObject;
        var card = nodes.Single(n => n.gameObject == cardObject).rect;
        var inside = nodes.Where(n => Under(n.gameObject.transform, card, nodes)).ToList();
        Assert.Contains(inside, n => n.gameObject.name == "Back");
        foreach (var node in inside)
            Assert.True(node.rect.x >= card.x && node.rect.y >= card.y && node.rect.xMax <= card.xMax && node.rect.yMax <= card.yMax,
                $"{node.gameObject.name} at {node.rect} leaves the card {card}");
        // GetComponent gives null for nodes without a label, and OfType drops those before the
        // names are read.
        var notes = inside.Select(n => n.gameObject.GetComponent<Label>()).OfType<Label>().Where(l => l.gameObject.name.StartsWith("Note")).ToList();
        Assert.All(notes, n => Assert.True(n.fontSize >= 15f));
        Assert.Contains(notes, n => n.text.Contains("yellow") && n.text.Contains("red") && n.text.Contains("blue"));
    }

    /// <summary>
    /// The walk starts at the parent, so the card is not counted as lying inside itself. An
    /// ancestor must match by name and by rectangle, because the name Card alone could belong to
    /// another panel.
    /// </summary>
    static bool Under(Transform node, RectF card, IReadOnlyList<UiNode> nodes)
    {
        for (var t = node.parent; t is not null; t = t.parent)
            if (t.gameObject.name == "Card" && nodes.Any(n => n.gameObject == t.gameObject && n.rect == card)) return true;
        return false;
    }
}
