using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.World;

/// <summary>The decor of the trophy scene around the celebration spots; hidden until the scene is shown.</summary>
internal static class CelebrationScenery
{
    /// <summary>The back row stands on a step this high.</summary>
    public const float StepHeight = 0.5f;

    public static GameObject Build(Scene scene, WorldMaterials m)
    {
        var decor = WorldParts.Group(scene, "CelebrationScenary");
        WorldParts.Block(decor, "Step", new(-8f, 0f, 6.8f), new(8f, StepHeight, 9.2f), m.Podium);
        WorldParts.Block(decor, "Stage", new(-9f, 0f, 1f), new(9f, 0.02f, 9.2f), m.Backdrop);
        WorldParts.Block(decor, "Backdrop", new(-12f, 0f, 11f), new(12f, 6f, 11.4f), m.Backdrop);
        WorldParts.Block(decor, "LeftPillar", new(-12.6f, 0f, 10.6f), new(-11.6f, 7f, 11.6f), m.Podium);
        WorldParts.Block(decor, "RightPillar", new(11.6f, 0f, 10.6f), new(12.6f, 7f, 11.6f), m.Podium);
        WorldParts.Block(decor, "Arch", new(-12.6f, 6f, 10.6f), new(12.6f, 7f, 11.6f), m.Podium);
        decor.SetActive(false);
        return decor;
    }
}
