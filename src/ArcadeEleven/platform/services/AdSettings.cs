namespace ArcadeEleven.Platform;

/// <summary>
/// Deployment settings of the ad service. The SDK key is a secret: it never appears in text made from these
/// settings, so logging a settings value cannot leak it.
/// </summary>
public sealed record AdSettings(string SdkKey, string InterstitialAdUnitId, string AppOpenAdUnitId, string RewardedAdUnitId)
{
    public override string ToString() =>
        $"AdSettings {{ SdkKey = {(SdkKey.Length == 0 ? "(none)" : "(set)")}, InterstitialAdUnitId = {InterstitialAdUnitId}, " +
        $"AppOpenAdUnitId = {AppOpenAdUnitId}, RewardedAdUnitId = {RewardedAdUnitId} }}";
}
