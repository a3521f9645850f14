using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;
using ArcadeEleven.SceneData.Characters;

namespace ArcadeEleven.SceneData.World;

/// <summary>Builds the menu stage: the spotlight object holds the figures' anchors, lamps and pools of light.</summary>
internal static class MenuStageBuilder
{
    public sealed record Stage(GameObject spotLight, Transform[] home, Transform[] away);

    /// <summary>Seven units in front of the start placement, a little below its line of sight.</summary>
    static readonly Vector3 stageCentre = new(0f, 9.2f, -40f);
    const float FigureOffsetX = 5.9f;
    /// <summary>The figures stand taller than footballers so they read well beside the panels.</summary>
    const float FigureScale = 1.5f;

    public static Stage Build(Scene scene, Transform camera, WorldMaterials m)
    {
        var stage = scene.CreateObject("MenuStage");
        stage.transform.position = stageCentre;
        stage.AddComponent(new MenuStage { cameraTransform = camera, offsetX = stageCentre.X - camera.position.X });
        var spotLight = scene.CreateObject(SpotLightController.ObjectName, stage.transform);

        var home = Figure(spotLight, "CharactersUIHomeParent", -FigureOffsetX, 160f, m);
        var away = Figure(spotLight, "CharactersUIAwayParent", FigureOffsetX, 200f, m);
        return new Stage(spotLight, [home], [away]);
    }

    /// <summary>An anchor for one figure, turned a little toward the middle of the screen, under a lamp.</summary>
    static Transform Figure(GameObject spotLight, string name, float x, float yaw, WorldMaterials m)
    {
        var at = stageCentre + new Vector3(x, 0f, 0f);
        var anchor = WorldParts.Anchor(spotLight, name, at, yaw);
        anchor.localScale = new Vector3(FigureScale);
        // The model stands with its feet 1 below its anchor, scaled with it.
        float feet = at.Y - FigureScale;
        float headTop = feet + FigureScale * 1.5f * CharacterModel.HeadTop;
        WorldParts.Visual(spotLight, name + "Pool", MeshShape.Cylinder, new(at.X, feet - 0.02f, at.Z), new(2.6f, 0.02f, 2.6f), m.SpotLight);
        WorldParts.Visual(spotLight, name + "Lamp", MeshShape.Cone, new(at.X, headTop + 1.2f, at.Z), new(0.7f, 0.5f, 0.7f), m.SpotLight);
        return anchor;
    }
}
