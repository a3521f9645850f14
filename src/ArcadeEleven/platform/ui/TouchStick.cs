using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>
/// The stick of the pointer: held inside its round zone, it leans from the zone's centre towards the pointer, as
/// far as the pointer is from the centre, full at the rim and beyond; let go, it is upright again. The knob, when
/// there is one, is drawn where the stick leans. The host decides when these axes steer.
/// </summary>
public sealed class TouchStick : Selectable
{
    public UiRect? knob;

    /// <summary>Right and up positive, inside the unit disc; zero while the pointer does not hold the stick.</summary>
    public Vector2 Axes { get; private set; }
    public bool Held { get; private set; }

    internal override void PointerDown(Vector2 point) => Follow(point);
    internal override void PointerHeld(Vector2 point) => Follow(point);

    internal override void PointerUp(Vector2 point, bool over)
    {
        Held = false;
        Axes = Vector2.Zero;
        if (knob is not null) knob.anchoredPosition = Vector2.Zero;
    }

    void Follow(Vector2 point)
    {
        if (!interactable) return;
        var rect = UiLayout.RectOf(gameObject);
        float radius = MathF.Min(rect.width, rect.height) / 2f;
        if (radius <= 0f) return;
        var centre = rect.min + new Vector2(rect.width, rect.height) / 2f;
        var offset = (point - centre) / radius;
        if (offset.Length() > 1f) offset = Vector2.Normalize(offset);
        Held = true;
        // The canvas runs down the screen; the stick's vertical axis runs up it.
        Axes = offset * new Vector2(1f, -1f);
        // The knob stays inside the rim.
        if (knob is not null) knob.anchoredPosition = offset * (radius - knob.sizeDelta.X / 2f);
    }
}
