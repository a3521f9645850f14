using ArcadeEleven.Platform;

namespace ArcadeEleven.Ads;

/// <summary>Called at the end of every half; the ad manager brings the body.</summary>
public sealed partial class Admobs : Behaviour
{
    public void ShowAds()
    {
    }
}
