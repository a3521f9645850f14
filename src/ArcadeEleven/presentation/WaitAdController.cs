using ArcadeEleven.Platform;

namespace ArcadeEleven.Presentation;

/// <summary>Switches the overlay that asks the user to wait while an ad is offered.</summary>
public sealed class WaitAdController : Behaviour
{
    public const string ObjectName = "WaitAd";

    public GameObject waitAd = null!;

    protected internal override void OnBegin() => waitAd = scene.Find(ObjectName)!;

    public void SetActive(bool active) => waitAd.SetActive(active);

    /// <summary>The overlay is up: the screens under it wait for the ad.</summary>
    public bool IsShown => waitAd is { activeSelf: true };
}
