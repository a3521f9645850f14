using ArcadeEleven.Platform;

namespace ArcadeEleven.Presentation;

/// <summary>Switches the light over the menu figures; off during a match.</summary>
public sealed class SpotLightController : Behaviour
{
    public const string ObjectName = "SpotLight";

    public GameObject spotLight = null!;

    protected internal override void OnBegin() => spotLight = scene.Find(ObjectName)!;

    public void SetActive(bool active) => spotLight.SetActive(active);
}
