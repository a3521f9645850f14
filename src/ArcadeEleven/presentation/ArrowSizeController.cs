using System.Collections;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Presentation;

/// <summary>The power arrow: its width follows the slider every 0.1 s of game time, its height stays.</summary>
public sealed class ArrowSizeController : Behaviour
{
    public const float Period = 0.1f;

    public Slider slider = null!;
    public UiRect thisRect = null!;

    protected internal override void OnBegin()
    {
        thisRect = GetComponent<UiRect>()!;
        StartSequence(nameof(UpdateSize), UpdateSize());
    }

    /// <summary>The match controls switch off between halves, which ends the sequence; it picks up again here.</summary>
    protected internal override void OnActivate()
    {
        if (begun) StartSequence(nameof(UpdateSize), UpdateSize());
    }

    public IEnumerator UpdateSize()
    {
        yield return Wait.Seconds(Period);
        thisRect.sizeDelta = thisRect.sizeDelta with { X = Width(slider.value) };
        StartSequence(nameof(UpdateSize), UpdateSize());
    }

    public static float Width(float s) => 90f * s + 50f;
}
