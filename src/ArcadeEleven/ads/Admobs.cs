using System.Collections;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Ads;

/// <summary>
/// The game's one door to the ad service: starts it, keeps an interstitial loaded (reloading after every show,
/// retrying failed loads with a growing delay), shows it when the shell asks, and offers an app-open ad on resume.
/// </summary>
public sealed class Admobs : Behaviour
{
    /// <summary>Longest retry delay: 2^6 = 64 seconds, reached at the sixth failure in a row.</summary>
    const int MaxRetryExponent = 6;

    /// <summary>The ad service of this run; the scene hands it over.</summary>
    public IAdService service = new StandaloneAdService();
    /// <summary>Deployment settings; the key inside is a secret and is only ever handed to the service.</summary>
    public AdSettings settings = AdSettingsSource.Unconfigured;

    /// <summary>Interstitial load failures since the last successful load.</summary>
    public int interstitialRetryAttempt;

    string InterstitialAdUnitId => settings.InterstitialAdUnitId;
    string AppOpenAdUnitId => settings.AppOpenAdUnitId;
    string RewardedAdUnitId => settings.RewardedAdUnitId;

    protected internal override void OnBegin()
    {
        service.Initialized += () =>
        {
            DevLog.Chatter("Ad service initialized");
            InitializeInterstitialAds();
        };
        service.SetSdkKey(settings.SdkKey);
        service.Initialize();
    }

    /// <summary>Resuming the application offers an app-open ad; pausing does nothing.</summary>
    protected internal override void OnPause(bool pauseStatus)
    {
        if (!pauseStatus) ShowAdIfReady();
    }

    public void RequestInterstitial() => service.Load(AdFormat.Interstitial, InterstitialAdUnitId);

    /// <summary>Whether an interstitial can ever come, so that waiting for one makes sense.</summary>
    public bool CanShowAds => service.HasNetwork;

    /// <summary>Shows a ready interstitial and returns at once; with none ready nothing happens (a load is already under way).</summary>
    public void ShowAds()
    {
        if (service.IsReady(AdFormat.Interstitial, InterstitialAdUnitId))
            service.Show(AdFormat.Interstitial, InterstitialAdUnitId);
    }

    /// <summary>Offered to scene controls; the game grants nothing for a watched rewarded ad.</summary>
    public void RequestRewardBasedVideo() => service.Load(AdFormat.Rewarded, RewardedAdUnitId);

    public void RewardShow()
    {
        if (service.IsReady(AdFormat.Rewarded, RewardedAdUnitId))
            service.Show(AdFormat.Rewarded, RewardedAdUnitId);
    }

    void InitializeInterstitialAds()
    {
        service.InterstitialLoaded += OnInterstitialLoadedEvent;
        service.InterstitialLoadFailed += OnInterstitialFailedEvent;
        service.InterstitialDisplayFailed += InterstitialFailedToDisplayEvent;
        service.InterstitialHidden += OnInterstitialDismissedEvent;
        service.InterstitialRevenuePaid += OnInterstitialRevenuePaidEvent;
        RequestInterstitial();
    }

    /// <summary>
    /// App-open ads raise no events, so a shown one is replaced only at a later resume: the first resume loads,
    /// the next one can show.
    /// </summary>
    void ShowAdIfReady()
    {
        if (service.IsReady(AdFormat.AppOpen, AppOpenAdUnitId)) service.Show(AdFormat.AppOpen, AppOpenAdUnitId);
        else service.Load(AdFormat.AppOpen, AppOpenAdUnitId);
    }

    void OnInterstitialLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        DevLog.Chatter("Interstitial loaded");
        interstitialRetryAttempt = 0;
    }

    void OnInterstitialFailedEvent(string adUnitId, AdError error)
    {
        interstitialRetryAttempt++;
        float delay = RetryDelay(interstitialRetryAttempt);
        DevLog.Chatter($"Interstitial failed to load with error code: {error.Code}");
        StartSequence(RetryInterstitial(delay));
    }

    void InterstitialFailedToDisplayEvent(string adUnitId, AdError error)
    {
        DevLog.Chatter($"Interstitial failed to display with error code: {error.Code}");
        RequestInterstitial();
    }

    void OnInterstitialDismissedEvent(string adUnitId, AdInfo adInfo)
    {
        DevLog.Chatter("Interstitial dismissed");
        RequestInterstitial();
    }

    void OnInterstitialRevenuePaidEvent(string adUnitId, AdInfo adInfo) => DevLog.Chatter("Interstitial revenue paid");

    /// <summary>2, 4, 8, 16, 32, then 64 seconds for every later failure in a row.</summary>
    static float RetryDelay(int attempt) => 1 << Math.Min(MaxRetryExponent, attempt);

    /// <summary>Waits on game time like every other wait of the game, so a paused game retries later.</summary>
    IEnumerator RetryInterstitial(float delay)
    {
        yield return Wait.Seconds(delay);
        RequestInterstitial();
    }
}
