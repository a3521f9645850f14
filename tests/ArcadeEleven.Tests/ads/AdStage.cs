using ArcadeEleven.Ads;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Ads;

/// <summary>The ad objects alone in a scene at time scale 1, over a scripted service the test drives.</summary>
sealed class AdStage
{
    public const float Frame = 0.1f;
    public static readonly AdSettings Settings = new(
        new string('k', 40) + new string('_', 6) + new string('7', 40), "0123456789abcdef", "fedcba9876543210", "00112233aabbccdd");

    public readonly Scene scene = new();
    public readonly ScriptedAdService service = new();
    public readonly Admobs admob;

    /// <param name="withStartUpRequest">Adds the start-up object that asks for one more interstitial.</param>
    public AdStage(bool withStartUpRequest = false)
    {
        var store = PreferenceStore.InMemory();
        if (withStartUpRequest) admob = AdObjects.Create(scene, store, service, Settings);
        else admob = scene.CreateObject("Admobs").AddComponent(new Admobs { service = service, settings = Settings });
    }

    public AdStage Start()
    {
        scene.Start();
        scene.Tick(Frame);
        return this;
    }

    /// <summary>Game seconds until the manager asks for the next interstitial.</summary>
    public double SecondsUntilNextLoad()
    {
        double start = scene.time.time;
        while (service.PendingLoads(AdFormat.Interstitial) == 0)
        {
            if (scene.time.time - start > 100) throw new InvalidOperationException("No interstitial was requested");
            scene.Tick(Frame);
        }
        return Math.Round(scene.time.time - start, 1);
    }

    /// <summary>The service calls from the given one on, for one kind of ad.</summary>
    public List<string> CallsSince(int from, AdFormat format) =>
        service.Calls.Skip(from).Where(c => c.Contains($" {format} ")).ToList();
}
