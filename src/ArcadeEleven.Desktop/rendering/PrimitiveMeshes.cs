using System.Numerics;
using ArcadeEleven.Desktop.Rig;
using ArcadeEleven.Platform;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Rendering;

/// <summary>One mesh of a primitive and where it sits in the primitive's unit frame.</summary>
public readonly record struct MeshPart(Mesh Mesh, Matrix4x4 Offset);

/// <summary>
/// GPU meshes for each shape, at the unit sizes MeshRenderer documents. Generated once, low-poly on purpose:
/// under software GL the cost is vertices.
/// </summary>
public sealed class PrimitiveMeshes : IDisposable
{
    readonly Dictionary<MeshShape, MeshPart[]> parts = new();
    readonly List<Mesh> owned = new();

    public PrimitiveMeshes()
    {
        var cube = Own(Raylib.GenMeshCube(1f, 1f, 1f));
        // Our own sphere, so textures wrap it the way the painters unroll them (the ball's panels).
        var sphere = Own(GpuMesh.Upload(new MeshBuilder().Ellipsoid(Matrix4x4.Identity, new Vector3(0.5f), 16, 10).Build()));
        // raylib's cylinder and cone stand on y = 0; the offsets centre them.
        var cylinder = Own(Raylib.GenMeshCylinder(0.5f, 2f, 16));
        var capsuleBody = Own(Raylib.GenMeshCylinder(0.5f, 1f, 16));
        var cone = Own(Raylib.GenMeshCone(0.5f, 1f, 16));
        var plane = Own(Raylib.GenMeshPlane(10f, 10f, 1, 1));

        parts[MeshShape.Box] = [new(cube, Matrix4x4.Identity)];
        parts[MeshShape.Sphere] = [new(sphere, Matrix4x4.Identity)];
        parts[MeshShape.Cylinder] = [new(cylinder, Matrix4x4.CreateTranslation(0f, -1f, 0f))];
        parts[MeshShape.Capsule] =
        [
            new(capsuleBody, Matrix4x4.CreateTranslation(0f, -0.5f, 0f)),
            new(sphere, Matrix4x4.CreateTranslation(0f, 0.5f, 0f)),
            new(sphere, Matrix4x4.CreateTranslation(0f, -0.5f, 0f)),
        ];
        parts[MeshShape.Plane] = [new(plane, Matrix4x4.Identity)];
        parts[MeshShape.Cone] = [new(cone, Matrix4x4.CreateTranslation(0f, -0.5f, 0f))];
    }

    public IReadOnlyList<MeshPart> PartsOf(MeshShape shape) => parts[shape];

    Mesh Own(Mesh mesh)
    {
        owned.Add(mesh);
        return mesh;
    }

    public void Dispose()
    {
        foreach (var mesh in owned) Raylib.UnloadMesh(mesh);
        owned.Clear();
    }
}
