/*
 * Lays out a settings card with four rows, each a caption and a button that cycles one enum
 * setting, and a way back to the options. A click only writes the next value to GameSettings; the
 * button's text follows from the settings' Changed event, so display and stored value meet there
 * and not in the click.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.UserSettings;
using static ArcadeEleven.Shell.PanelIndex;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>How the match shows itself: the on-screen controls, the captions' language, the camera, and the full-time sheet.</summary>
static class MatchViewScreen
{
    const float Width = 560f;

    public static void Add(InterfaceParts parts, GameSettings settings)
    {
        var ui = parts.ui;
        var card = parts.Card(parts.Screen(MatchView, "Match view"), "Card", Box.Centred(Width, 530f));
        ui.Text(card, "Heading", Box.At(0f, 28f, Width, 52f), "Match View", 36f, bold: true);
        // Rows are 60 apart, from 110 to 290, and the hint follows at 350; another row would need
        // the hint, Back and the card's height moved.
        Choice(parts, card, "On-screen controls", 110f, () => settings.OnScreenControls.ToString(),
            () => settings.OnScreenControls = Next(settings.OnScreenControls), settings);
        Choice(parts, card, "Captions", 170f, () => ChoiceButtons.CaptionName(settings.Captions),
            () => settings.Captions = Next(settings.Captions), settings);
        Choice(parts, card, "Camera", 230f, () => CameraZoom.Caption(settings.Camera),
            () => settings.Camera = Next(settings.Camera), settings);
        Choice(parts, card, "Full-time sheet", 290f, () => ChoiceButtons.SheetName(settings.FullTimeSheet),
            () => settings.FullTimeSheet = Next(settings.FullTimeSheet), settings);
        ui.Text(card, "Hint", Box.At(40f, 350f, Width - 80f, 40f),
            "Auto shows the touch controls while the mouse is in use; = and - zoom the camera", 16f, colour: Palette.Muted);
        parts.Back(card, Box.At(60f, 442f, 440f, 56f), "Back", hide: [MatchView], show: [Options]);
    }

    /// <summary>A caption and a button that steps to the next choice and names the one that holds.</summary>
    static void Choice(InterfaceParts parts, Transform card, string caption, float y, Func<string> shown, Action next, GameSettings settings)
    {
        parts.ui.Text(card, caption, Box.At(40f, y, 240f, 48f), caption, 24f, TextAlign.MiddleLeft);
        var button = parts.ui.Button(card, caption + " choice", Box.At(290f, y + 4f, 230f, 40f), shown(), Palette.Tile, 20f, 8f);
        var label = button.GetComponent<Label>()!;
        button.onClick += next;
        // Every row listens to the same event and reads its own value again, whichever setting
        // changed.
        settings.Changed += () => label.text = shown();
    }

    /// <summary>
    /// Steps through the enum in order of value and wraps round: with three values, index 2 gives
    /// (2 + 1) % 3 = 0. An undefined value has index -1 and so also leads to the first. Two names
    /// sharing one value would stall the stepping there.
    /// </summary>
    static T Next<T>(T value) where T : struct, Enum
    {
        var all = Enum.GetValues<T>();
        return all[(Array.IndexOf(all, value) + 1) % all.Length];
    }
}
