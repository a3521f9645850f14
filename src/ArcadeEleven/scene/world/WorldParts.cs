using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.World;

/// <summary>Small makers for the scene's objects: groups, anchors, drawn shapes, trigger volumes and solids.</summary>
internal static class WorldParts
{
    public static GameObject Group(Scene scene, string name, GameObject? parent = null) =>
        scene.CreateObject(name, parent?.transform);

    public static Transform Anchor(GameObject parent, string name, Vector3 position, float yaw = 0f)
    {
        var go = parent.scene.CreateObject(name, parent.transform);
        go.transform.position = position;
        go.transform.rotation = MathEx.Euler(0f, yaw, 0f);
        return go.transform;
    }

    /// <summary>An anchor turned to look from its position at a point.</summary>
    public static Transform LookingAt(GameObject parent, string name, Vector3 position, Vector3 target)
    {
        var t = Anchor(parent, name, position);
        t.LookAt(target);
        return t;
    }

    public static MeshRenderer Visual(GameObject parent, string name, MeshShape shape, Vector3 position, Vector3 scale,
        Material material, Quaternion? rotation = null)
    {
        var go = parent.scene.CreateObject(name, parent.transform);
        go.transform.position = position;
        go.transform.rotation = rotation ?? Quaternion.Identity;
        go.transform.localScale = scale;
        var renderer = go.AddComponent(new MeshRenderer { shape = shape });
        renderer.material = material;
        return renderer;
    }

    /// <summary>A drawn box between two opposite corners.</summary>
    public static MeshRenderer Block(GameObject parent, string name, Vector3 a, Vector3 b, Material material) =>
        Visual(parent, name, MeshShape.Box, (a + b) / 2f, Vector3.Abs(b - a), material);

    /// <summary>A trigger box between two opposite corners, on a layer.</summary>
    public static GameObject Volume(GameObject parent, string name, int layer, Vector3 a, Vector3 b)
    {
        var go = parent.scene.CreateObject(name, parent.transform);
        go.layer = layer;
        go.transform.position = (a + b) / 2f;
        go.AddComponent(new BoxCollider { size = Vector3.Abs(b - a), isTrigger = true });
        return go;
    }

    /// <summary>A static solid box between two opposite corners that draws nothing.</summary>
    public static GameObject Wall(GameObject parent, string name, Vector3 a, Vector3 b)
    {
        var go = parent.scene.CreateObject(name, parent.transform);
        go.transform.position = (a + b) / 2f;
        go.AddComponent(new BoxCollider { size = Vector3.Abs(b - a) });
        return go;
    }
}
