using ArcadeEleven.Platform;
using ArcadeEleven.Tests.Shell;

namespace ArcadeEleven.Tests.Ads;

/// <summary>When a quick match offers interstitials: once at the end of each half, with an ad always ready.</summary>
public sealed class AdPacingTests
{
    [Fact]
    public void A_match_played_to_the_end_offers_one_interstitial_at_half_time_and_one_at_full_time()
    {
        var ads = new ScriptedAdService();
        using var m = Started(ads);

        m.AdvanceUntil(() => m.Gui.objects[4].activeSelf, 130f);
        Assert.Equal(1, Shown(ads));
        ads.Dismiss();
        KeepReady(ads);

        m.headless.Click("Second Half");
        // Two goals to one, so full time comes without a shoot-out.
        (m.Game.HomeScore, m.Game.AwayScore) = (2, 1);
        m.AdvanceUntil(() => m.IsShown(6), 130f);
        ads.Dismiss();
        KeepReady(ads);
        m.Advance(5f);

        Assert.Equal(2, Shown(ads));
    }

    [Fact]
    public void A_match_left_during_play_offers_one_interstitial_and_the_clock_running_out_later_offers_none()
    {
        var ads = new ScriptedAdService();
        using var m = Started(ads);
        m.RunClockTicks(20);

        m.LeaveMatch();
        m.AdvanceUntil(() => m.IsShown(6), 10f);
        ads.Dismiss();
        KeepReady(ads);
        m.Advance(5f);

        Assert.Equal(1, Shown(ads));
    }

    /// <summary>A quick match at its kick-off, over a service that has started and has an interstitial ready.</summary>
    static QuickMatchDriver Started(ScriptedAdService ads)
    {
        var m = new QuickMatchDriver(adService: ads, adSettings: AdStage.Settings);
        ads.CompleteInitialization();
        KeepReady(ads);
        return m.KickOff();
    }

    static void KeepReady(ScriptedAdService ads)
    {
        while (ads.PendingLoads(AdFormat.Interstitial) > 0) ads.SucceedLoad();
    }

    static int Shown(ScriptedAdService ads) => ads.Calls.Count(c => c.StartsWith("Show Interstitial", StringComparison.Ordinal));
}
