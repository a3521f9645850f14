/*
 * Checks two ad services behind one interface: a scripted one, whose outcomes the test triggers by
 * hand, and a standalone one, which has no ads. Listen subscribes to the service and turns its
 * events into lines of text, so a whole session can be compared as one ordered list. The tests
 * also cover loads of different formats being settled apart, and the SDK key staying out of
 * recorded calls and printed settings.
 */
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform;

public sealed class AdServiceTests
{
    const string Unit = "0123456789abcdef";

    /// <summary>
    /// Must be called before the service is driven, since events raised earlier would be missed.
    /// The list returned keeps growing as later events arrive.
    /// </summary>
    static List<string> Listen(IAdService service)
    {
        var heard = new List<string>();
        service.Initialized += () => heard.Add("initialized");
        service.InterstitialLoaded += (unit, _) => heard.Add($"loaded {unit}");
        service.InterstitialLoadFailed += (unit, error) => heard.Add($"load failed {unit} {error.Code}");
        service.InterstitialDisplayFailed += (unit, error) => heard.Add($"display failed {unit} {error.Code}");
        service.InterstitialHidden += (unit, _) => heard.Add($"hidden {unit}");
        service.InterstitialRevenuePaid += (unit, info) => heard.Add($"revenue {unit} {info.Revenue}");
        return heard;
    }

    [Fact]
    public void The_scripted_service_raises_events_in_the_order_the_test_drives_them()
    {
        var service = new ScriptedAdService();
        var heard = Listen(service);

        service.SetSdkKey("secret-key");
        service.Initialize();
        // Initialize alone raises nothing on the scripted service; the event waits for
        // CompleteInitialization, so a test can act in between.
        Assert.Empty(heard);
        service.CompleteInitialization();

        service.Load(AdFormat.Interstitial, Unit);
        service.FailLoad(AdErrorCode.NoFill);
        // A failed load leaves nothing to show, and the same unit can be loaded again afterwards.
        Assert.False(service.IsReady(AdFormat.Interstitial, Unit));
        service.Load(AdFormat.Interstitial, Unit);
        service.SucceedLoad();
        Assert.True(service.IsReady(AdFormat.Interstitial, Unit));
        service.Show(AdFormat.Interstitial, Unit);
        // Showing uses up the loaded ad at once, before it is dismissed, so each further show
        // needs a new load.
        Assert.False(service.IsReady(AdFormat.Interstitial, Unit));
        service.PayRevenue(0.25);
        service.Dismiss();

        // The second round ends in a failed display instead, which must raise neither a revenue
        // nor a hidden event.
        service.Load(AdFormat.Interstitial, Unit);
        service.SucceedLoad();
        service.Show(AdFormat.Interstitial, Unit);
        service.FailDisplay(AdErrorCode.Unspecified);

        Assert.Equal(new[]
        {
            "initialized", $"load failed {Unit} NoFill", $"loaded {Unit}", $"revenue {Unit} 0.25", $"hidden {Unit}",
            $"loaded {Unit}", $"display failed {Unit} Unspecified",
        }, heard);
        Assert.Equal("secret-key", service.SdkKey);
        Assert.Equal(new[] { "SetSdkKey", "Initialize" }, service.Calls.Take(2));
        // The key is kept in SdkKey, but the list of calls records the bare name "SetSdkKey"
        // without its argument.
        Assert.DoesNotContain(service.Calls, call => call.Contains("secret-key"));
    }

    [Fact]
    public void App_open_and_rewarded_loads_are_resolved_apart_and_raise_no_interstitial_events()
    {
        var service = new ScriptedAdService();
        var heard = Listen(service);

        service.Load(AdFormat.Interstitial, "i");
        service.Load(AdFormat.AppOpen, "a");
        service.Load(AdFormat.Rewarded, "r");
        // Each outcome names its format, so it must settle that load and leave the interstitial
        // requested first still waiting.
        service.SucceedLoad(AdFormat.AppOpen);
        service.FailLoad(AdErrorCode.NetworkError, AdFormat.Rewarded);
        service.Show(AdFormat.AppOpen, "a");

        // Listen subscribes to interstitial events and initialisation, so an empty list shows that
        // the other formats did not raise theirs through those.
        Assert.Empty(heard);
        Assert.Equal(1, service.PendingLoads(AdFormat.Interstitial));
        Assert.False(service.IsReady(AdFormat.AppOpen, "a"));
        Assert.False(service.IsReady(AdFormat.Rewarded, "r"));
        Assert.Null(service.ShowingInterstitial);
    }

    [Fact]
    public void The_standalone_service_initialises_and_never_has_an_ad()
    {
        var service = new StandaloneAdService();
        var heard = Listen(service);

        service.SetSdkKey("secret-key");
        service.Initialize();
        foreach (var format in Enum.GetValues<AdFormat>())
        {
            service.Load(format, Unit);
            Assert.False(service.IsReady(format, Unit));
            service.Show(format, Unit);
        }

        // The loop tries every format, yet one load failure and one display failure are expected:
        // the interstitial's. The others must be silent.
        Assert.Equal(new[] { "initialized", $"load failed {Unit} Unavailable", $"display failed {Unit} NotReady" }, heard);
    }

    [Fact]
    public void Settings_as_text_never_show_the_sdk_key()
    {
        string key = new('k', 86);
        var settings = new AdSettings(key, Unit, "fedcba9876543210", "ENTER_ANDROID_REWARD_AD_UNIT_ID_HERE");

        Assert.DoesNotContain(key, settings.ToString());
        // A copy made by a with expression is formatted too, so hiding the key must hold for
        // copies as well.
        Assert.DoesNotContain(key, $"{settings with { AppOpenAdUnitId = "x" }}");
        // The unit id must still appear, so leaving the whole text blank would not pass.
        Assert.Contains(Unit, settings.ToString());
    }
}
