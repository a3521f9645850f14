namespace ArcadeEleven.Platform;

/// <summary>
/// The desktop build's ad service: it initialises, never has an ad ready, and every interstitial load fails
/// with a reason, so the game's ad logic runs its full cycle without an ad network.
/// </summary>
public sealed class StandaloneAdService : IAdService
{
    static readonly AdError noNetwork = new(AdErrorCode.Unavailable, "no ad network in this build");
    static readonly AdError nothingToShow = new(AdErrorCode.NotReady, "no ad is ready");

    public event Action? Initialized;
    public event Action<string, AdError>? InterstitialLoadFailed;
    public event Action<string, AdError>? InterstitialDisplayFailed;

    // Nothing ever loads or shows here, so these are never raised.
    public event Action<string, AdInfo>? InterstitialLoaded { add { } remove { } }
    public event Action<string, AdInfo>? InterstitialHidden { add { } remove { } }
    public event Action<string, AdInfo>? InterstitialRevenuePaid { add { } remove { } }

    public bool HasNetwork => false;

    /// <summary>Without a network there is nothing to authenticate; the key is not kept.</summary>
    public void SetSdkKey(string sdkKey) { }

    public void Initialize() => Initialized?.Invoke();

    public void Load(AdFormat format, string adUnitId)
    {
        if (format == AdFormat.Interstitial) InterstitialLoadFailed?.Invoke(adUnitId, noNetwork);
    }

    public bool IsReady(AdFormat format, string adUnitId) => false;

    public void Show(AdFormat format, string adUnitId)
    {
        if (format == AdFormat.Interstitial) InterstitialDisplayFailed?.Invoke(adUnitId, nothingToShow);
    }
}
