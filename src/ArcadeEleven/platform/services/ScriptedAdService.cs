namespace ArcadeEleven.Platform;

/// <summary>
/// An ad service driven by a test: it records every call, and the test decides when initialisation ends,
/// how each pending load turns out, and what happens to a shown interstitial.
/// </summary>
public sealed class ScriptedAdService : IAdService
{
    readonly List<(AdFormat format, string adUnitId)> pendingLoads = new();
    readonly HashSet<(AdFormat format, string adUnitId)> ready = new();

    public event Action? Initialized;
    public event Action<string, AdInfo>? InterstitialLoaded;
    public event Action<string, AdError>? InterstitialLoadFailed;
    public event Action<string, AdError>? InterstitialDisplayFailed;
    public event Action<string, AdInfo>? InterstitialHidden;
    public event Action<string, AdInfo>? InterstitialRevenuePaid;

    /// <summary>Every call in order, as "Operation" or "Operation Format adUnitId"; the key itself is not recorded.</summary>
    public List<string> Calls { get; } = new();
    public string? SdkKey { get; private set; }
    /// <summary>The interstitial on screen, from a show of a ready one until it is dismissed or fails.</summary>
    public string? ShowingInterstitial { get; private set; }

    public void SetSdkKey(string sdkKey)
    {
        SdkKey = sdkKey;
        Calls.Add("SetSdkKey");
    }

    public void Initialize() => Calls.Add("Initialize");

    public void Load(AdFormat format, string adUnitId)
    {
        Calls.Add($"Load {format} {adUnitId}");
        pendingLoads.Add((format, adUnitId));
    }

    public bool IsReady(AdFormat format, string adUnitId)
    {
        Calls.Add($"IsReady {format} {adUnitId}");
        return ready.Contains((format, adUnitId));
    }

    /// <summary>A ready ad is used up by its show; a show of an ad that is not ready does nothing.</summary>
    public void Show(AdFormat format, string adUnitId)
    {
        Calls.Add($"Show {format} {adUnitId}");
        if (!ready.Remove((format, adUnitId))) return;
        if (format == AdFormat.Interstitial) ShowingInterstitial = adUnitId;
    }

    public int PendingLoads(AdFormat format) => pendingLoads.Count(p => p.format == format);

    public void CompleteInitialization() => Initialized?.Invoke();

    /// <summary>The oldest pending load of the format succeeds; its ad is ready.</summary>
    public void SucceedLoad(AdFormat format = AdFormat.Interstitial)
    {
        string unit = TakePendingLoad(format);
        ready.Add((format, unit));
        if (format == AdFormat.Interstitial) InterstitialLoaded?.Invoke(unit, Info(unit));
    }

    /// <summary>The oldest pending load of the format fails with the code.</summary>
    public void FailLoad(AdErrorCode code, AdFormat format = AdFormat.Interstitial)
    {
        string unit = TakePendingLoad(format);
        if (format == AdFormat.Interstitial) InterstitialLoadFailed?.Invoke(unit, new AdError(code, $"scripted {code}"));
    }

    /// <summary>The user closes the interstitial on screen.</summary>
    public void Dismiss()
    {
        string unit = TakeShowing();
        InterstitialHidden?.Invoke(unit, Info(unit));
    }

    /// <summary>The interstitial on screen could not be displayed after all.</summary>
    public void FailDisplay(AdErrorCode code)
    {
        string unit = TakeShowing();
        InterstitialDisplayFailed?.Invoke(unit, new AdError(code, $"scripted {code}"));
    }

    /// <summary>The interstitial on screen earned revenue; it stays on screen.</summary>
    public void PayRevenue(double revenue)
    {
        string unit = ShowingInterstitial ?? throw new InvalidOperationException("No interstitial is showing");
        InterstitialRevenuePaid?.Invoke(unit, Info(unit) with { Revenue = revenue });
    }

    string TakePendingLoad(AdFormat format)
    {
        int i = pendingLoads.FindIndex(p => p.format == format);
        if (i < 0) throw new InvalidOperationException($"No {format} load is pending");
        string unit = pendingLoads[i].adUnitId;
        pendingLoads.RemoveAt(i);
        return unit;
    }

    string TakeShowing()
    {
        string unit = ShowingInterstitial ?? throw new InvalidOperationException("No interstitial is showing");
        ShowingInterstitial = null;
        return unit;
    }

    static AdInfo Info(string unit) => new(unit, "scripted");
}
