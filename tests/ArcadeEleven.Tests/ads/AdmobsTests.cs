/*
 * Drives the Admobs component in an AdStage scene and checks the exact service calls, the log
 * lines and the waits between loads. The tests play the ad network's part by completing, failing
 * or dismissing what the component asked for, and time passes only as the scene is ticked. Most
 * tests complete initialisation first, because that is what brings the first interstitial request
 * on a stage without the start-up object.
 */
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Ads;

public sealed class AdmobsTests
{
    /// <summary>
    /// Both ids must equal the units in AdStage.Settings, since they are compared as part of the
    /// recorded calls.
    /// </summary>
    const string Interstitial = "0123456789abcdef";
    const string AppOpen = "fedcba9876543210";

    [Fact]
    public void Start_up_hands_the_key_to_the_service_and_asks_for_an_interstitial_before_and_after_initialisation()
    {
        using var log = DevLog.Capture();
        var stage = new AdStage(withStartUpRequest: true).Start();

        Assert.Equal(new[] { "SetSdkKey", "Initialize", $"Load Interstitial {Interstitial}" }, stage.service.Calls);
        Assert.Equal(AdStage.Settings.SdkKey, stage.service.SdkKey);

        stage.service.CompleteInitialization();
        stage.service.SucceedLoad();

        // Two loads were requested, one at start-up and one on initialisation; a single success
        // leaves one pending.
        Assert.Equal(1, stage.service.PendingLoads(AdFormat.Interstitial));
        Assert.Equal(new[] { "Ad service initialized", "Interstitial loaded" }, log.Lines);
    }

    [Fact]
    public void Failed_loads_retry_after_doubling_delays_up_to_64_seconds_and_a_success_starts_again_at_2()
    {
        using var log = DevLog.Capture();
        var stage = new AdStage().Start();
        stage.service.CompleteInitialization();

        var delays = new List<double>();
        // The error code alternates, NoFill on odd failures and NetworkError on even ones, so the
        // delays are shown to grow the same way for both. They double from 2 and reach 64 at the
        // sixth failure, where they stay for the seventh and eighth.
        for (int failure = 1; failure <= 8; failure++)
        {
            stage.service.FailLoad(failure % 2 == 0 ? AdErrorCode.NetworkError : AdErrorCode.NoFill);
            delays.Add(stage.SecondsUntilNextLoad());
        }
        stage.service.SucceedLoad();
        // A success schedules no further load, so one is requested by hand to have something to
        // fail; its delay of 2 shows that the count of failures was reset.
        stage.admob.RequestInterstitial();
        stage.service.FailLoad(AdErrorCode.NoFill);
        delays.Add(stage.SecondsUntilNextLoad());

        Assert.Equal(new double[] { 2, 4, 8, 16, 32, 64, 64, 64, 2 }, delays);
        Assert.Equal("Interstitial failed to load with error code: NoFill", log.Lines[1]);
        Assert.Equal("Interstitial failed to load with error code: NetworkError", log.Lines[2]);
        Assert.Equal("Interstitial loaded", log.Lines[9]);
    }

    [Fact]
    public void A_failed_load_waits_on_game_time_so_a_paused_game_retries_later()
    {
        var stage = new AdStage().Start();
        stage.service.CompleteInitialization();
        stage.service.FailLoad(AdErrorCode.NoFill);

        stage.scene.time.timeScale = 0f;
        // 50 frames of 0.1 make 5 seconds, well past the 2 second delay had the game clock been
        // running.
        for (int frame = 0; frame < 50; frame++) stage.scene.Tick(AdStage.Frame);
        Assert.Equal(0, stage.service.PendingLoads(AdFormat.Interstitial));

        stage.scene.time.timeScale = 1f;
        // The whole delay is still to come, so none of the paused frames counted towards it.
        Assert.Equal(2, stage.SecondsUntilNextLoad());
    }

    [Fact]
    public void ShowAds_with_nothing_ready_does_nothing()
    {
        var stage = new AdStage().Start();
        stage.service.CompleteInitialization();
        int before = stage.service.Calls.Count;

        stage.admob.ShowAds();

        Assert.Equal(new[] { $"IsReady Interstitial {Interstitial}" }, stage.service.Calls.Skip(before));
        // This is the load requested on initialisation, still unanswered; ShowAds must not add a
        // second.
        Assert.Equal(1, stage.service.PendingLoads(AdFormat.Interstitial));
    }

    [Theory]
    [InlineData("dismissed", "Interstitial dismissed")]
    [InlineData("failed to display", "Interstitial failed to display with error code: NotReady")]
    public void A_shown_interstitial_that_ends_is_replaced_at_once(string end, string line)
    {
        var stage = new AdStage().Start();
        stage.service.CompleteInitialization();
        stage.service.SucceedLoad();
        // Capture begins after the load, which keeps the initialisation and load lines out of the
        // comparison.
        using var log = DevLog.Capture();

        stage.admob.ShowAds();
        Assert.Equal(Interstitial, stage.service.ShowingInterstitial);
        stage.service.PayRevenue(0.02);
        // Paid revenue alone must not request a replacement; the end of the ad does.
        Assert.Equal(0, stage.service.PendingLoads(AdFormat.Interstitial));
        if (end == "dismissed") stage.service.Dismiss();
        else stage.service.FailDisplay(AdErrorCode.NotReady);

        Assert.Equal(1, stage.service.PendingLoads(AdFormat.Interstitial));
        Assert.Equal(new[] { "Interstitial revenue paid", line }, log.Lines);
    }

    [Fact]
    public void Each_resume_shows_a_ready_app_open_ad_or_loads_one_and_a_pause_does_nothing()
    {
        var stage = new AdStage().Start();
        int from = stage.service.Calls.Count;

        stage.scene.Pause(true);
        stage.scene.Pause(false);
        // The two calls come from the resume; the pause before it would have added its own.
        Assert.Equal(new[] { $"IsReady AppOpen {AppOpen}", $"Load AppOpen {AppOpen}" }, stage.CallsSince(from, AdFormat.AppOpen));

        stage.service.SucceedLoad(AdFormat.AppOpen);
        from = stage.service.Calls.Count;
        stage.scene.Pause(true);
        stage.scene.Pause(false);
        // The second resume follows with no pause between. The loaded ad has been used up by the
        // first, so this one finds nothing ready and loads again.
        stage.scene.Pause(false);
        Assert.Equal(
            new[] { $"IsReady AppOpen {AppOpen}", $"Show AppOpen {AppOpen}", $"IsReady AppOpen {AppOpen}", $"Load AppOpen {AppOpen}" },
            stage.CallsSince(from, AdFormat.AppOpen));
    }
}
