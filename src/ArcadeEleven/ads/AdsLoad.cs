using ArcadeEleven.Platform;

namespace ArcadeEleven.Ads;

/// <summary>Asks for the first interstitial at start-up, beside the ad manager's own request.</summary>
public sealed class AdsLoad : Behaviour
{
    /// <summary>The ad manager to start; a scene may leave it empty.</summary>
    public Admobs? Admob;

    protected internal override void OnBegin() => Admob?.RequestInterstitial();
}
