using ArcadeEleven.Platform;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>A button that steps the match camera to the next choice and names the one in use.</summary>
static class CameraButton
{
    public static Button Add(InterfaceParts parts, Transform card, Box box, GameSettings settings)
    {
        var button = parts.ui.Button(card, "Camera", box, Caption(settings), Palette.Secondary);
        var label = button.GetComponent<Label>()!;
        button.onClick += () => settings.Camera = MatchViewScreen.Next(settings.Camera);
        settings.Changed += () => label.text = Caption(settings);
        return button;
    }

    static string Caption(GameSettings settings) => "Camera: " + CameraZoom.Caption(settings.Camera);
}
