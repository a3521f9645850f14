using ArcadeEleven.Difficulty;
using ArcadeEleven.Platform;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>
/// Buttons that show a setting's choice in their caption ("Difficulty: Normal") and move it on to the next choice
/// at each click; every such button follows the settings, so the screens that show one always agree.
/// </summary>
static class ChoiceButtons
{
    public static Button Difficulty(InterfaceParts parts, Transform parent, Box box, GameSettings settings, float fontSize = TypeSize.Heading) =>
        Cycle(parts, parent, box, "Difficulty", () => settings.Difficulty, v => settings.Difficulty = v, settings, fontSize);

    public static Button Length(InterfaceParts parts, Transform parent, Box box, GameSettings settings, float fontSize = TypeSize.Heading) =>
        Cycle(parts, parent, box, "Match Length", () => settings.MatchLength, v => settings.MatchLength = v, settings, fontSize);

    public static Button Captions(InterfaceParts parts, Transform parent, Box box, GameSettings settings, float fontSize = TypeSize.Heading) =>
        Cycle(parts, parent, box, "Captions", () => settings.Captions, v => settings.Captions = v, settings, fontSize, CaptionName);

    public static Button Camera(InterfaceParts parts, Transform parent, Box box, GameSettings settings, float fontSize = TypeSize.Heading) =>
        Cycle(parts, parent, box, "Camera", () => settings.Camera, v => settings.Camera = v, settings, fontSize, CameraZoom.Caption);

    public static Button FullTimeSheet(InterfaceParts parts, Transform parent, Box box, GameSettings settings, float fontSize = TypeSize.Heading) =>
        Cycle(parts, parent, box, "Full-time sheet", () => settings.FullTimeSheet, v => settings.FullTimeSheet = v, settings, fontSize,
            SheetName);

    public static string SheetName(FullTimeSheet sheet) => sheet == UserSettings.FullTimeSheet.WaitForMe ? "Wait for me" : "As shipped";

    /// <summary>The shipped captions are Japanese; the name says so, as the player may not read them.</summary>
    public static string CaptionName(CaptionLanguage language) => language == CaptionLanguage.Shipped ? "As shipped (Japanese)" : "English";

    /// <summary>A muted line saying what the chosen difficulty and length mean.</summary>
    public static Label Hint(InterfaceParts parts, Transform parent, Box box, GameSettings settings)
    {
        var hint = parts.ui.Text(parent, "Choice hint", box, "", TypeSize.Small, colour: Palette.Muted);
        void Show() => hint.text = $"{DifficultyHint(settings.Difficulty)} · {LengthHint(settings.MatchLength)}";
        Show();
        settings.Changed += Show;
        return hint;
    }

    static string DifficultyHint(DifficultyLevel level) => level switch
    {
        DifficultyLevel.Easy => "Opponents are slower, react late and tackle less",
        DifficultyLevel.Hard => "Opponents are quicker, press harder and save more",
        _ => "Opponents play their usual game",
    };

    static string LengthHint(MatchLength length) => length switch
    {
        MatchLength.Short => "halves of about 35 s",
        MatchLength.Long => "halves of about 2 min 20 s",
        _ => "halves of about 70 s",
    };

    static Button Cycle<T>(InterfaceParts parts, Transform parent, Box box, string name, Func<T> get, Action<T> set,
        GameSettings settings, float fontSize, Func<T, string>? named = null) where T : struct, Enum
    {
        var button = parts.ui.Button(parent, name, box, "", Palette.Secondary, fontSize);
        var caption = button.gameObject.GetComponent<Label>()!;
        void Show() => caption.text = $"{name}: {(named is null ? get().ToString() : named(get()))}";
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
