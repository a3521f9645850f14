using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>A control the pointer can reach. A control that is not interactable ignores every input.</summary>
public abstract class Selectable : Behaviour
{
    public bool interactable { get; set; } = true;

    /// <summary>The pointer went down over this control.</summary>
    internal virtual void PointerDown(Vector2 point) { }
    /// <summary>Once a frame while the pointer that went down here is held, wherever it is.</summary>
    internal virtual void PointerHeld(Vector2 point) { }
    /// <summary>The pointer that went down here came up, over this control or elsewhere.</summary>
    internal virtual void PointerUp(Vector2 point, bool over) { }
}
