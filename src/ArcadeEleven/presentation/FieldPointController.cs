using System.Collections;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Presentation;

/// <summary>The shot-aim marker: moves with the power and the forward aim every 0.1 s of game time.</summary>
public sealed class FieldPointController : Behaviour
{
    public const float Period = 0.1f;

    public Slider slider = null!;
    public Slider sliderForward = null!;
    public float initialX, initialY;
    public UiRect thisRect = null!;

    protected internal override void OnBegin()
    {
        thisRect = GetComponent<UiRect>()!;
        initialX = thisRect.anchoredPosition.X;
        initialY = thisRect.anchoredPosition.Y;
        StartSequence(nameof(UpdatePosition), UpdatePosition());
    }

    /// <summary>The match controls switch off between halves, which ends the sequence; it picks up again here.</summary>
    protected internal override void OnActivate()
    {
        if (begun) StartSequence(nameof(UpdatePosition), UpdatePosition());
    }

    public IEnumerator UpdatePosition()
    {
        thisRect.anchoredPosition = Position(initialX, initialY, slider.value, sliderForward.value);
        yield return Wait.Seconds(Period);
        StartSequence(nameof(UpdatePosition), UpdatePosition());
    }

    /// <summary>The marker's local x and y for power <paramref name="s"/> and forward aim <paramref name="f"/>.</summary>
    public static System.Numerics.Vector2 Position(float initialX, float initialY, float s, float f) =>
        new(0.5f * initialX + 0.5f * initialX * s - 25f + 50f * f, 0.8f * initialY + 0.2f * initialY * s);
}
