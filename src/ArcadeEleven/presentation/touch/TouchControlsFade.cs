using ArcadeEleven.Platform;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Presentation.Touch;

/// <summary>
/// Shows the pointer's on-screen controls while the mouse is in use: after <see cref="HideAfterSeconds"/> of keyboard
/// or gamepad play with no pointer move they fade out, and the first pointer move brings them back; a press brings
/// them back at once, so it lands on the control under it (the first press on the stick zone steers). Real time, so a
/// paused match follows the devices too.
/// </summary>
public sealed class TouchControlsFade : Behaviour
{
    public const float HideAfterSeconds = 3f;
    const float FadeOutSeconds = 0.5f;
    const float FadeInSeconds = 0.15f;

    public GameSettings settings = null!;
    /// <summary>When the keyboard or gamepad took over from the pointer; null while the pointer has the last word.</summary>
    double? keysSince;

    protected internal override void OnCreate() => scene.ui.PointerGoingDown += ShowAtOnce;

    void ShowAtOnce()
    {
        if (settings.OnScreenControls != OnScreenControls.Off) scene.ui.TouchOpacity = 1f;
    }

    protected internal override void OnFrame()
    {
        var ui = scene.ui;
        if (ui.PointerUsedAt >= ui.KeysUsedAt) keysSince = null;
        else keysSince ??= ui.KeysUsedAt;
        bool shown = settings.OnScreenControls switch
        {
            OnScreenControls.Always => true,
            OnScreenControls.Off => false,
            _ => keysSince is not { } since || scene.time.unscaledTime - since < HideAfterSeconds,
        };
        float dt = scene.time.unscaledDeltaTime;
        ui.TouchOpacity = shown
            ? MathF.Min(1f, ui.TouchOpacity + dt / FadeInSeconds)
            : MathF.Max(0f, ui.TouchOpacity - dt / FadeOutSeconds);
    }
}
