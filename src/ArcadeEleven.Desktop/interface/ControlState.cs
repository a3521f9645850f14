using ArcadeEleven.Platform;

namespace ArcadeEleven.Desktop.Interface;

/// <summary>How a control looks right now.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

public static class ControlStates
{
    /// <summary>
    /// Locked before held, held before hovered. The pointer's hover shows while the mouse is in use, and the keyboard
    /// and gamepad focus while they are, so a pointer left resting on a control never marks a second one.
    /// </summary>
    public static ControlState Of(Selectable control, UiInput ui) =>
        !control.interactable ? ControlState.Disabled
        : ui.Pressed == control ? ControlState.Pressed
        : (ui.Hovered == control && ui.LastDevice == InputDevice.Mouse) || ui.Focus.Shown == control ? ControlState.Hovered
        : ControlState.Normal;

    /// <summary>The control an object belongs to: its own, or the nearest one above it.</summary>
    public static Selectable? ControlOf(GameObject go)
    {
        for (var t = go.transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Selectable>() is { enabled: true } control) return control;
        return null;
    }
}
