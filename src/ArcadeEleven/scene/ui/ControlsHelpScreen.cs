using System.Numerics;
using ArcadeEleven.Humans;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;
using ArcadeEleven.UserSettings;
using static ArcadeEleven.Shell.PanelIndex;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>Every command with what it is bound to now; opened from the main menu or the pause sheet, back to either.</summary>
static class ControlsHelpScreen
{
    const float Width = 820f;
    const float RowTop = 72f;
    /// <summary>Twelve commands, the notes and Back fit the card.</summary>
    const float RowStep = 36f;
    const float NoteHeight = 22f;

    static readonly string[] Notes =
    [
        "Menus: the move keys, the d-pad or the left stick move the focus; Enter or shoot presses it.",
        "Hold shoot to charge the shot. The mouse works every button and the on-screen stick.",
        "Your footballer's ring: yellow (with others, a disc in your colour), red shot armed, blue pressing, green pass armed.",
    ];

    public static void Add(InterfaceParts parts, ControlsHelpView help)
    {
        var ui = parts.ui;
        var card = parts.Card(parts.Screen(ControlsHelp, "Controls help", Palette.Shade), "Card", Box.Centred(Width, 680f));
        ui.Text(card, "Heading", Box.At(0f, 16f, Width, 52f), "Controls", 36f, bold: true);

        var lines = new List<(Label, GameCommand)>();
        foreach (var command in GameCommands.All)
        {
            float y = RowTop + (int)command * RowStep;
            ui.Text(card, GameCommands.Caption(command), Box.At(50f, y, 300f, RowStep), GameCommands.Caption(command), 20f,
                TextAlign.MiddleLeft, Palette.Muted);
            lines.Add((ui.Text(card, $"{command} bindings", Box.At(360f, y, 440f, RowStep), "", ControlsHelpView.FontSize, TextAlign.MiddleLeft, bold: true), command));
        }
        float notes = RowTop + GameCommands.All.Count * RowStep + 8f;
        for (int i = 0; i < Notes.Length; i++)
            ui.Text(card, $"Note {i + 1}", Box.At(40f, notes + i * NoteHeight, Width - 80f, NoteHeight), Notes[i], 15f, TextAlign.MiddleLeft, Palette.Muted);

        help.lines = lines;
        help.focusReturn = FocusReturns(parts);
        card.gameObject.AddComponent(help);
        parts.Back(card, Box.At(260f, notes + Notes.Length * NoteHeight + 14f, 300f, 56f), "Back", help.Close);
    }

    /// <summary>The canvas's one <see cref="FocusReturn"/>, which runs whatever screen is hidden.</summary>
    public static FocusReturn FocusReturns(InterfaceParts parts) =>
        parts.canvas.gameObject.GetComponent<FocusReturn>() ?? parts.canvas.gameObject.AddComponent<FocusReturn>();

    /// <summary>A button on another screen that opens the help in its place.</summary>
    public static Button Opener(InterfaceParts parts, ControlsHelpView help, Transform parent, Box box, int from, Vector4 colour, float fontSize = 24f)
    {
        Button opener = null!;
        opener = parts.Action(parent, "Controls", box, "Controls", colour, () => help.Open(from, opener), fontSize);
        return opener;
    }
}

/// <summary>Fills in the bindings each time the help opens and returns to the screen that opened it.</summary>
sealed class ControlsHelpView : Behaviour
{
    public const float FontSize = 20f;
    const float SharedFontSize = 15f;

    public GUIManager gui = null!;
    public IControlBindings? bindings;
    public PlayersRow? row;
    public List<(Label label, GameCommand command)> lines = new();
    int returnTo = PanelIndex.MainMenu;
    Selectable? openedBy;
    public FocusReturn? focusReturn;

    /// <summary>The screen opened from, and the control that opened it, which takes the focus again on the way back.</summary>
    public void Open(int from, Selectable? opener = null)
    {
        (returnTo, openedBy) = (from, opener);
        bool shared = row?.Shared == true;
        foreach (var (label, command) in lines)
        {
            label.text = bindings is null ? "" : shared ? Each(bindings, row!, command) : BindingSlots.Line(bindings, command);
            label.fontSize = shared ? SharedFontSize : FontSize;
        }
        gui.DisablePanel(from);
        gui.EnablePanel(PanelIndex.ControlsHelp);
    }

    /// <summary>Each player's own keys (his half, or the whole keyboard) and the buttons of his pads: "P1 W   P2 UP".</summary>
    static string Each(IControlBindings bindings, PlayersRow row, GameCommand command) =>
        string.Join("    ", row.Players
            .Select(p => (p.Number, Keys: p.Bound(bindings, command)))
            .Where(p => p.Keys.Length > 0)
            .Select(p => $"{PlayerColours.Tag(p.Number)} {p.Keys}"));

    public void Close()
    {
        gui.DisablePanel(PanelIndex.ControlsHelp);
        gui.EnablePanel(returnTo);
        if (openedBy is not null) focusReturn?.To(openedBy);
    }
}
