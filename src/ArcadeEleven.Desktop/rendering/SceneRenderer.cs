using System.Numerics;
using ArcadeEleven.Platform;
using Raylib_cs;
using Camera = ArcadeEleven.Platform.Camera;

namespace ArcadeEleven.Desktop.Rendering;

/// <summary>Draws every shown MeshRenderer of the scene from its main camera.</summary>
public sealed class SceneRenderer : IDisposable
{
    // Light from high up, behind the near touchline and a little from the home side.
    static readonly Vector3 sunDirection = new(0.35f, -1f, 0.45f);

    readonly PrimitiveMeshes meshes = new();
    readonly LitMaterial lit = new(CoordinateMap.Direction(sunDirection));

    /// <summary>Draws the 3D view; nothing when the scene has no active camera.</summary>
    public void Draw(Scene scene)
    {
        var eye = Camera.MainOf(scene);
        if (eye is null) return;

        Rlgl.SetClipPlanes(eye.near, eye.far);
        Raylib.BeginMode3D(ViewOf(eye));
        foreach (var behaviour in scene.Behaviours)
            if (behaviour is MeshRenderer renderer && renderer.IsDrawn) Draw(renderer);
        Raylib.EndMode3D();
    }

    /// <summary>raylib's view of a game camera.</summary>
    public static Camera3D ViewOf(Camera eye)
    {
        var t = eye.transform;
        return new Camera3D(
            CoordinateMap.Point(t.position),
            CoordinateMap.Point(t.position + t.forward),
            CoordinateMap.Direction(t.up),
            eye.fieldOfView,
            CameraProjection.Perspective);
    }

    void Draw(MeshRenderer renderer)
    {
        var colour = renderer.material?.color ?? Vector4.One;
        if (colour.W <= 0f) return;
        var material = lit.Tinted(colour);
        var world = renderer.transform.localToWorldMatrix;
        foreach (var part in meshes.PartsOf(renderer.shape))
            Raylib.DrawMesh(part.Mesh, material, CoordinateMap.ModelMatrix(part.Offset, world));
    }

    public void Dispose()
    {
        lit.Dispose();
        meshes.Dispose();
    }
}
