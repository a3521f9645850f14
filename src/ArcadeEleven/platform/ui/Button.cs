using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>
/// A pressable control. The pointer presses it on down, drags it once a frame while held, releases it on up,
/// and clicks it when the pointer comes up over it.
/// </summary>
public sealed class Button : Selectable
{
    public event Action? onClick;

    /// <summary>Shown as the choice made among its neighbours, such as the team picked in a grid of crests.</summary>
    public bool chosen { get; set; }
    public event Action? onPress;
    public event Action? onDrag;
    public event Action? onRelease;
    /// <summary>Left (-1) or right (+1) while the focus stands on it; with a listener the focus stays put, as on a slider.</summary>
    public event Action<int>? onSideways;

    public bool TakesSideways => onSideways is not null;

    /// <summary>The text of the first active label in the button's own tree.</summary>
    public string Caption => gameObject.GetComponentInChildren<Label>()?.text ?? "";

    public void Click() { if (interactable) onClick?.Invoke(); }
    public void Press() { if (interactable) onPress?.Invoke(); }
    public void Drag() { if (interactable) onDrag?.Invoke(); }
    public void Release() { if (interactable) onRelease?.Invoke(); }
    public void Sideways(int direction) { if (interactable) onSideways?.Invoke(direction); }

    internal override void PointerDown(Vector2 point) => Press();
    internal override void PointerHeld(Vector2 point) => Drag();

    internal override void PointerUp(Vector2 point, bool over)
    {
        Release();
        if (over) Click();
    }
}
