/*
 * Copies mesh data into raylib-allocated arrays and uploads them as a static mesh, which the
 * caller owns and must release with Raylib.UnloadMesh.
 */
using ArcadeEleven.Desktop.Rig;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Rendering;

/// <summary>Hands built mesh data to the GPU.</summary>
public static unsafe class GpuMesh
{
    public static Mesh Upload(MeshData data, byte[]? colours = null)
    {
        var mesh = new Mesh { VertexCount = data.VertexCount, TriangleCount = data.TriangleCount };
        // raylib frees these arrays itself when the mesh is unloaded, so they come from its allocator.
        mesh.Vertices = Copy(data.Positions);
        mesh.Normals = Copy(data.Normals);
        mesh.TexCoords = Copy(data.TexCoords);
        // Indices are 16 bits wide, so one mesh can address vertices 0 to 65535.
        mesh.Indices = (ushort*)Raylib.MemAlloc((uint)(data.Indices.Length * sizeof(ushort)));
        for (int i = 0; i < data.Indices.Length; i++) mesh.Indices[i] = data.Indices[i];
        // Colours hold four bytes per vertex, RGBA; without them the pointer stays null and no
        // colour data is uploaded.
        if (colours is not null)
        {
            mesh.Colors = (byte*)Raylib.MemAlloc((uint)colours.Length);
            for (int i = 0; i < colours.Length; i++) mesh.Colors[i] = colours[i];
        }
        // Reads the arrays filled above, so it must come last.
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    static float* Copy(float[] values)
    {
        var target = (float*)Raylib.MemAlloc((uint)(values.Length * sizeof(float)));
        for (int i = 0; i < values.Length; i++) target[i] = values[i];
        return target;
    }
}
