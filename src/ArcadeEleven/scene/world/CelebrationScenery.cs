using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.World;

/// <summary>
/// The decor of the trophy scene around the celebration spots: a stage with a step for the back row under an
/// arch, the captain's round dais on the centre spot with the trophy over it, and confetti falling on them all.
/// Hidden until the scene is shown.
/// </summary>
internal static class CelebrationScenery
{
    /// <summary>The back row stands on a step this high.</summary>
    public const float StepHeight = 0.5f;

    /// <summary>The captain's dais stands on the centre spot, over the ball that rests there between matches.</summary>
    public static readonly Vector3 DaisCentre = new(0f, 0f, 0.4f);
    public const float DaisHeight = 1f;
    const float DaisRadius = 1.4f;

    /// <summary>The captain turns to face the main camera, as every celebration spot does.</summary>
    public const float CaptainYaw = 180f;

    static readonly Vector4[] ConfettiColours =
    [
        new(0.98f, 0.8f, 0.2f, 1f), new(0.92f, 0.92f, 0.95f, 1f), new(0.9f, 0.2f, 0.25f, 1f),
        new(0.2f, 0.5f, 0.95f, 1f), new(0.25f, 0.8f, 0.4f, 1f),
    ];

    public static GameObject Build(Scene scene, WorldMaterials m)
    {
        var decor = WorldParts.Group(scene, "CelebrationScenary");
        WorldParts.Block(decor, "Step", new(-8f, 0f, 6.8f), new(8f, StepHeight, 9.2f), m.Podium);
        WorldParts.Block(decor, "Stage", new(-9f, 0f, 1f), new(9f, 0.02f, 9.2f), m.Backdrop);
        WorldParts.Block(decor, "Backdrop", new(-12f, 0f, 11f), new(12f, 6f, 11.4f), m.Backdrop);
        WorldParts.Block(decor, "LeftPillar", new(-12.6f, 0f, 10.6f), new(-11.6f, 7f, 11.6f), m.Podium);
        WorldParts.Block(decor, "RightPillar", new(11.6f, 0f, 10.6f), new(12.6f, 7f, 11.6f), m.Podium);
        WorldParts.Block(decor, "Arch", new(-12.6f, 6f, 10.6f), new(12.6f, 7f, 11.6f), m.Podium);
        Dais(decor, m);

        var hands = CaptainFeet + Vector3.Transform(new Vector3(0f, TrophyDecor.HandsHeight, TrophyDecor.HandsReach), MathEx.Euler(0f, CaptainYaw, 0f));
        decor.AddComponent(new TrophyShowcase { trophies = TrophyDecor.Build(decor, hands, CaptainYaw) });
        Confetti(decor);
        decor.SetActive(false);
        return decor;
    }

    /// <summary>Where the captain's feet rest: on top of the dais.</summary>
    public static Vector3 CaptainFeet => DaisCentre + new Vector3(0f, DaisHeight, 0f);

    static void Dais(GameObject decor, WorldMaterials m)
    {
        WorldParts.Visual(decor, "Dais", MeshShape.Cylinder, DaisCentre + new Vector3(0f, DaisHeight / 2f, 0f),
            new(2f * DaisRadius, DaisHeight / 2f, 2f * DaisRadius), m.Podium);
        WorldParts.Visual(decor, "DaisTop", MeshShape.Cylinder, CaptainFeet,
            new(2f * DaisRadius - 0.3f, 0.02f, 2f * DaisRadius - 0.3f), m.Backdrop);
    }

    static void Confetti(GameObject decor)
    {
        var go = decor.scene.CreateObject("Confetti", decor.transform);
        var effect = go.AddComponent(new ParticleEffect { duration = 0f });
        go.AddComponent(new ConfettiShower
        {
            effect = effect,
            min = new(-11f, 0.1f, -1f),
            max = new(11f, 9f, 10.5f),
            colours = ConfettiColours,
        });
    }
}
