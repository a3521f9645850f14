using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>A value between <see cref="minValue"/> and <see cref="maxValue"/>; the pointer sets it from its x across the slider.</summary>
public sealed class Slider : Selectable
{
    float low, high = 1f, current;

    public event Action<float>? onValueChanged;

    public float minValue { get => low; set { low = value; Apply(current); } }
    public float maxValue { get => high; set { high = value; Apply(current); } }

    /// <summary>Clamped to the range; listeners hear only real changes.</summary>
    public float value { get => current; set => Apply(value); }

    public float normalizedValue => high > low ? (current - low) / (high - low) : 0f;

    internal override void PointerDown(Vector2 point) => Follow(point);
    internal override void PointerHeld(Vector2 point) => Follow(point);

    void Follow(Vector2 point)
    {
        if (!interactable) return;
        var rect = UiLayout.RectOf(gameObject);
        float t = rect.width > 0f ? Math.Clamp((point.X - rect.x) / rect.width, 0f, 1f) : 0f;
        value = low + t * (high - low);
    }

    void Apply(float wanted)
    {
        float clamped = MathF.Max(low, MathF.Min(high, wanted));
        if (clamped == current) return;
        current = clamped;
        onValueChanged?.Invoke(clamped);
    }
}
