using System.Globalization;
using ArcadeEleven.Difficulty;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>
/// Buttons that show a setting's choice in their caption ("Difficulty: Normal") and move it on to the next choice
/// at each click; every such button follows the settings, so the screens that show one always agree.
/// </summary>
static class ChoiceButtons
{
    public static Button Difficulty(InterfaceParts parts, Transform parent, Box box, GameSettings settings, float fontSize = TypeSize.Heading) =>
        Cycle(parts, parent, box, "Difficulty", () => settings.Difficulty, v => settings.Difficulty = v, level => level.ToString(), settings, fontSize);

    public static Button Length(InterfaceParts parts, Transform parent, Box box, GameSettings settings, float fontSize = TypeSize.Heading) =>
        Cycle(parts, parent, box, "Match Length", () => settings.MatchLength, v => settings.MatchLength = v, LengthCaption, settings, fontSize);

    /// <summary>The running clock a half takes, "4 min halves": what a player choosing a length wants to know.</summary>
    public static string LengthCaption(MatchLength length)
    {
        float seconds = GameController.HalfRunningSeconds(length);
        // Under about 3/4 of a minute the seconds say more; from there the nearest minute reads better.
        return seconds < 45f
            ? string.Create(CultureInfo.InvariantCulture, $"{MathF.Round(seconds):0} s halves")
            : string.Create(CultureInfo.InvariantCulture, $"{MathF.Round(seconds / 60f):0} min halves");
    }

    public static Button Captions(InterfaceParts parts, Transform parent, Box box, GameSettings settings, float fontSize = TypeSize.Heading) =>
        Cycle(parts, parent, box, "Captions", () => settings.Captions, v => settings.Captions = v, CaptionName, settings, fontSize);

    public static Button Camera(InterfaceParts parts, Transform parent, Box box, GameSettings settings, float fontSize = TypeSize.Heading) =>
        Cycle(parts, parent, box, "Camera", () => settings.Camera, v => settings.Camera = v, CameraZoom.Caption, settings, fontSize);

    public static Button FullTimeSheet(InterfaceParts parts, Transform parent, Box box, GameSettings settings, float fontSize = TypeSize.Heading) =>
        Cycle(parts, parent, box, "Full-time sheet", () => settings.FullTimeSheet, v => settings.FullTimeSheet = v, SheetName, settings, fontSize);

    public static string SheetName(FullTimeSheet sheet) => sheet == UserSettings.FullTimeSheet.WaitForMe ? "Wait for me" : "As shipped";

    /// <summary>The shipped captions are Japanese; the name says so, as the player may not read them.</summary>
    public static string CaptionName(CaptionLanguage language) => language == CaptionLanguage.Shipped ? "As shipped (Japanese)" : "English";

    /// <summary>A muted line saying what the chosen difficulty and length mean.</summary>
    public static Label Hint(InterfaceParts parts, Transform parent, Box box, GameSettings settings)
    {
        var hint = parts.ui.Text(parent, "Choice hint", box, "", TypeSize.Small, colour: Palette.Muted);
        void Show() => hint.text = $"{DifficultyHint(settings.Difficulty)} · the clock stops while the ball is out";
        Show();
        settings.Changed += Show;
        return hint;
    }

    static string DifficultyHint(DifficultyLevel level) => level switch
    {
        DifficultyLevel.Beginner => "Opponents are slow, react late and let shots in",
        DifficultyLevel.Easy => "Opponents are a step slower and react a little late",
        DifficultyLevel.Hard => "Opponents are quicker, press harder and save more",
        DifficultyLevel.Expert => "Opponents are quickest, tackle hardest and read long shots",
        _ => "Opponents play their usual game",
    };

    static Button Cycle<T>(InterfaceParts parts, Transform parent, Box box, string name, Func<T> get, Action<T> set,
        Func<T, string> caption, GameSettings settings, float fontSize) where T : struct, Enum
    {
        var button = parts.ui.Button(parent, name, box, "", Palette.Secondary, fontSize);
        var label = button.gameObject.GetComponent<Label>()!;
        void Show() => label.text = $"{name}: {caption(get())}";
        Show();
        button.onClick += () => set(Next(get()));
        settings.Changed += Show;
        return button;
    }

    static T Next<T>(T value) where T : struct, Enum
    {
        var all = Enum.GetValues<T>();
        return all[(Array.IndexOf(all, value) + 1) % all.Length];
    }
}
