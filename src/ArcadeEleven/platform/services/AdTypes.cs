namespace ArcadeEleven.Platform;

public enum AdFormat
{
    Interstitial,
    AppOpen,
    Rewarded,
}

/// <summary>Why a load or a show failed; the name is what the game logs.</summary>
public enum AdErrorCode
{
    Unspecified,
    NoFill,
    NetworkError,
    NetworkTimeout,
    NotInitialized,
    NotReady,
    /// <summary>This build has no ad network behind the service.</summary>
    Unavailable,
}

public sealed record AdError(AdErrorCode Code, string Message);

/// <summary>What the service reports about an ad it loaded or showed.</summary>
public sealed record AdInfo(string AdUnitId, string NetworkName, double Revenue = 0);
