using ArcadeEleven.Devtools;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;
using static ArcadeEleven.Shell.PanelIndex;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>
/// The developer panel: the team data check and the title-scene test for a typed team number. Nothing in the
/// game's own flow opens it; a host key does, and types into its team field while it shows.
/// </summary>
public sealed class DeveloperPanel : Behaviour
{
    /// <summary>Longer than any team number; the field stops growing there.</summary>
    public const int FieldLength = 6;
    public const string CheckedCaption = "Team data check written to the log.";
    public const string MatchOnCaption = "Not during a match: the title test takes over the screens.";

    // While any of these shows, a match (or its trophy scene) owns the screens and the stored round.
    static readonly int[] matchScreens = [MatchView, MatchIntro, MatchDisplay, HalfSheet, MatchControls, PanelIndex.GoalBanner, PanelIndex.LeaveQuestion, Champion, OutOfCup];

    public GUIManager gui = null!;
    public Label teamField = null!;

    public bool IsOpen => gui.activePanels.Contains(Developer);

    public void Toggle()
    {
        if (IsOpen) gui.DisablePanel(Developer);
        else gui.EnablePanel(Developer);
    }

    public void Type(char c)
    {
        if (IsOpen && teamField.text.Length < FieldLength) teamField.text += c;
    }

    public void Erase()
    {
        if (IsOpen && teamField.text.Length > 0) teamField.text = teamField.text[..^1];
    }

    internal static DeveloperPanel Add(InterfaceParts parts)
    {
        var ui = parts.ui;
        var card = parts.PopUp(Developer, "Developer panel", 560f, 400f);
        var panel = card.parent!.parent!.gameObject;
        ui.Text(card, "Heading", Box.At(0f, 20f, 560f, 44f), "Developer", 30f, bold: true);

        ui.Text(card, "Field caption", Box.At(40f, 84f, 260f, 48f), "Team number", 22f, TextAlign.MiddleLeft);
        var fieldBox = ui.Fill(card, "Team field", Box.At(300f, 84f, 220f, 48f), Palette.Tile, 8f).transform;
        var field = ui.Text(fieldBox, "Text", Box.Fill.Inset(6f), "0", 24f, bold: true);
        ui.Text(card, "Hint", Box.At(40f, 136f, 480f, 28f),
            "Digits, minus and Backspace edit the number", 16f, TextAlign.MiddleLeft, Palette.Muted);

        var debug = parts.canvas.gameObject.AddComponent(new DebugController { homeTeamIDField = field });
        var status = ui.Text(card, "Status", Box.At(40f, 252f, 480f, 28f), "", 16f, colour: Palette.Muted);
        var gui = parts.gui;
        parts.Action(card, "Title test", Box.At(40f, 180f, 230f, 60f), "Test Title Scene", Palette.Primary, () =>
        {
            bool matchOn = matchScreens.Any(gui.activePanels.Contains);
            status.text = matchOn ? MatchOnCaption : "";
            if (!matchOn) debug.TestTitleScene();
        }, fontSize: 20f);
        parts.Action(card, "Data check", Box.At(290f, 180f, 230f, 60f), "Check Team Data", Palette.Secondary, () =>
        {
            debug.CheckDataBase();
            status.text = CheckedCaption;
        }, fontSize: 20f);
        parts.Back(card, Box.At(180f, 300f, 200f, 60f), "Close", hide: [Developer], show: []);

        return panel.AddComponent(new DeveloperPanel { gui = parts.gui, teamField = field });
    }
}
