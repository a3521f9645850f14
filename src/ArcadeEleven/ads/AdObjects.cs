using ArcadeEleven.Platform;

namespace ArcadeEleven.Ads;

/// <summary>The scene's ad objects: the ad manager, its start-up request and the review counter.</summary>
public static class AdObjects
{
    public const string RootName = "Ads";

    /// <summary>Builds them in start-up order (the manager starts the service before the extra request) and returns the manager.</summary>
    public static Admobs Create(Scene scene, PreferenceStore store, IAdService service, AdSettings settings)
    {
        var root = scene.CreateObject(RootName);
        var admob = scene.CreateObject(nameof(Admobs), root.transform)
            .AddComponent(new Admobs { service = service, settings = settings });
        scene.CreateObject(nameof(AdsLoad), root.transform).AddComponent(new AdsLoad { Admob = admob });
        scene.CreateObject(nameof(Adview), root.transform).AddComponent(new Adview { store = store });
        return admob;
    }
}
