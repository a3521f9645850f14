using ArcadeEleven.Platform;
using ArcadeEleven.UserSettings;
using static ArcadeEleven.Shell.PanelIndex;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>How the match shows itself: when the on-screen controls appear, the captions' language and the camera.</summary>
static class MatchViewScreen
{
    const float Width = 560f;

    public static void Add(InterfaceParts parts, GameSettings settings)
    {
        var ui = parts.ui;
        var card = parts.Card(parts.Screen(MatchView, "Match view"), "Card", Box.Centred(Width, 470f));
        ui.Text(card, "Heading", Box.At(0f, 28f, Width, 52f), "Match View", 36f, bold: true);
        Choice(parts, card, "On-screen controls", 110f, () => settings.OnScreenControls.ToString(),
            () => settings.OnScreenControls = Next(settings.OnScreenControls), settings);
        Choice(parts, card, "Captions", 180f, () => CaptionName(settings.Captions),
            () => settings.Captions = Next(settings.Captions), settings);
        Choice(parts, card, "Camera", 250f, () => CameraZoom.Caption(settings.Camera),
            () => settings.Camera = Next(settings.Camera), settings);
        ui.Text(card, "Hint", Box.At(40f, 310f, Width - 80f, 40f),
            "Auto shows the touch controls while the mouse is in use", 16f, colour: Palette.Muted);
        parts.Back(card, Box.At(60f, 382f, 440f, 56f), "Back", hide: [MatchView], show: [Options]);
    }

    static string CaptionName(CaptionLanguage language) => language == CaptionLanguage.Shipped ? "As shipped" : "English";

    /// <summary>A caption and a button that steps to the next choice and names the one that holds.</summary>
    static void Choice(InterfaceParts parts, Transform card, string caption, float y, Func<string> shown, Action next, GameSettings settings)
    {
        parts.ui.Text(card, caption, Box.At(60f, y, 240f, 48f), caption, 24f, TextAlign.MiddleLeft);
        var button = parts.ui.Button(card, caption + " choice", Box.At(320f, y + 4f, 180f, 40f), shown(), Palette.Tile, 20f, 8f);
        var label = button.GetComponent<Label>()!;
        button.onClick += next;
        settings.Changed += () => label.text = shown();
    }

    /// <summary>The choice after this one, round to the first.</summary>
    public static T Next<T>(T value) where T : struct, Enum
    {
        var all = Enum.GetValues<T>();
        return all[(Array.IndexOf(all, value) + 1) % all.Length];
    }
}
