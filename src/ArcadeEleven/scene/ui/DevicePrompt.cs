using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>
/// Prompts that name the keys and the gamepad buttons alike: the device the player used last goes on the main line,
/// the other on the line beneath it. The texts are asked for again each frame, so a rebinding shows at once.
/// </summary>
sealed class DevicePrompt : Behaviour
{
    public List<(Label main, Label other, Func<string> keys, Func<string> pad)> lines = new();

    protected internal override void OnFrame()
    {
        bool pad = scene.ui.LastDevice == InputDevice.Gamepad;
        foreach (var (main, other, keys, padText) in lines)
        {
            var (k, p) = (keys(), padText());
            (main.text, other.text) = pad ? (p, k) : (k, p);
        }
    }
}
