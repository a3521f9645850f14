using ArcadeEleven.Platform;

namespace ArcadeEleven.Presentation;

/// <summary>Says on screen, for a few seconds, that a link could not be opened; otherwise only the log would know.</summary>
public sealed class LinkNotice : Behaviour
{
    const float ShownSeconds = 4f;

    public Label label = null!;
    /// <summary>What shows and hides with the message: its band.</summary>
    public GameObject band = null!;
    float left;

    public void Show(string message)
    {
        label.text = message;
        band.SetActive(true);
        left = ShownSeconds;
    }

    protected internal override bool RunsWhileSimulationPaused => true;

    protected internal override void OnFrame()
    {
        if (left <= 0f) return;
        left -= Time.unscaledDeltaTime;
        if (left <= 0f) band.SetActive(false);
    }
}
