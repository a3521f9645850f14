namespace ArcadeEleven.Platform;

/// <summary>
/// The ad-mediation service the game talks to. Every event is raised on the frame thread, possibly from
/// inside the call that caused it. Only interstitials report events; app-open and rewarded ads are polled
/// with their ready checks.
/// </summary>
public interface IAdService
{
    /// <summary>The service finished initialising.</summary>
    event Action? Initialized;
    event Action<string, AdInfo>? InterstitialLoaded;
    event Action<string, AdError>? InterstitialLoadFailed;
    event Action<string, AdError>? InterstitialDisplayFailed;
    /// <summary>The user closed a shown interstitial.</summary>
    event Action<string, AdInfo>? InterstitialHidden;
    event Action<string, AdInfo>? InterstitialRevenuePaid;

    /// <summary>Whether an ad can ever be shown; a build without an ad network has nothing to wait for.</summary>
    bool HasNetwork => true;

    void SetSdkKey(string sdkKey);
    /// <summary>Starts initialisation; <see cref="Initialized"/> reports its end.</summary>
    void Initialize();

    void Load(AdFormat format, string adUnitId);
    bool IsReady(AdFormat format, string adUnitId);
    /// <summary>Shows a ready ad; returns at once, the game never waits for an ad.</summary>
    void Show(AdFormat format, string adUnitId);
}
