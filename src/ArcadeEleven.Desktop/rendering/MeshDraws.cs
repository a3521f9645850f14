using System.Numerics;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Rendering;

/// <summary>
/// Every 3D mesh draw goes through here, so the bench can tell how many draws and triangles a frame sent: under
/// software GL the frame's cost follows its triangles.
/// </summary>
public static class MeshDraws
{
    /// <summary>Mesh draws since the frame began.</summary>
    public static int Calls { get; private set; }
    /// <summary>Triangles of those draws.</summary>
    public static long Triangles { get; private set; }

    public static void BeginFrame() => (Calls, Triangles) = (0, 0);

    public static void Draw(Mesh mesh, Raylib_cs.Material material, Matrix4x4 transform)
    {
        Calls++;
        Triangles += mesh.TriangleCount;
        Raylib.DrawMesh(mesh, material, transform);
    }
}
