using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>
/// Prompts that name the keys and the gamepad buttons alike: the device the player used last goes on the main line,
/// the other on the line beneath it.
/// </summary>
sealed class DevicePrompt : Behaviour
{
    public List<(Label main, Label other, string keys, string pad)> lines = new();
    InputDevice? shown;

    protected internal override void OnFrame()
    {
        bool pad = scene.ui.LastDevice == InputDevice.Gamepad;
        var device = pad ? InputDevice.Gamepad : InputDevice.Keyboard;
        if (device == shown) return;
        foreach (var (main, other, keys, padText) in lines) (main.text, other.text) = pad ? (padText, keys) : (keys, padText);
        shown = device;
    }
}
