using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>
/// An anchored rectangle: anchors are fractions of the parent rectangle ((0,0) top-left), offsets are canvas units
/// added to the anchored corners. The defaults fill the parent.
/// </summary>
public sealed class UiRect : Behaviour
{
    public Vector2 anchorMin { get; set; } = Vector2.Zero;
    public Vector2 anchorMax { get; set; } = Vector2.One;
    public Vector2 offsetMin { get; set; }
    public Vector2 offsetMax { get; set; }
    /// <summary>The point, as fractions of this rectangle, that scaling and <see cref="anchoredPosition"/> refer to.</summary>
    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Size beyond the anchored span: the full size when both anchors coincide.</summary>
    public Vector2 sizeDelta
    {
        get => offsetMax - offsetMin;
        set
        {
            var position = anchoredPosition;
            offsetMin = position - value * pivot;
            offsetMax = offsetMin + value;
        }
    }

    /// <summary>Where the pivot sits relative to the anchors' own pivot point.</summary>
    public Vector2 anchoredPosition
    {
        get => Vector2.Lerp(offsetMin, offsetMax, pivot);
        set
        {
            var shift = value - anchoredPosition;
            offsetMin += shift;
            offsetMax += shift;
        }
    }

    /// <summary>The rectangle in canvas units, resolved through the parents, their scale included.</summary>
    public RectF Rect => UiLayout.RectOf(gameObject);

    /// <summary>Places this rectangle inside a parent rectangle.</summary>
    public RectF PlaceIn(RectF parent)
    {
        var size = new Vector2(parent.width, parent.height);
        var lo = parent.min + anchorMin * size + offsetMin;
        var hi = parent.min + anchorMax * size + offsetMax;
        return new RectF(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y);
    }
}
