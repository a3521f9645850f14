using System.Numerics;
using ArcadeEleven.Desktop.Rig;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Rendering;

/// <summary>
/// A triangle list rebuilt on the CPU every frame and drawn in one call: vertices in raylib's frame with a normal,
/// a texture coordinate and a colour each. Its GPU buffers grow when a frame needs more room and are reused after.
/// </summary>
public sealed unsafe class DynamicMesh : IDisposable
{
    float[] positions = [], normals = [], uvs = [];
    byte[] colours = [];
    Mesh mesh;
    int capacity;

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>Appends a piece's triangles placed by a matrix (raylib's frame, row vectors), in one colour.</summary>
    public void Add(MeshData piece, Matrix4x4 place, Color colour)
    {
        int needed = Count + piece.Indices.Length;
        if (needed > positions.Length / 3) Grow(needed);
        foreach (int i in piece.Indices)
        {
            var p = Vector3.Transform(new Vector3(piece.Positions[3 * i], piece.Positions[3 * i + 1], piece.Positions[3 * i + 2]), place);
            var n = Vector3.Normalize(Vector3.TransformNormal(new Vector3(piece.Normals[3 * i], piece.Normals[3 * i + 1], piece.Normals[3 * i + 2]), place));
            int k = Count++;
            (positions[3 * k], positions[3 * k + 1], positions[3 * k + 2]) = (p.X, p.Y, p.Z);
            (normals[3 * k], normals[3 * k + 1], normals[3 * k + 2]) = (n.X, n.Y, n.Z);
            (uvs[2 * k], uvs[2 * k + 1]) = (piece.TexCoords[2 * i], piece.TexCoords[2 * i + 1]);
            (colours[4 * k], colours[4 * k + 1], colours[4 * k + 2], colours[4 * k + 3]) = (colour.R, colour.G, colour.B, colour.A);
        }
    }

    /// <summary>Sends this frame's triangles to the GPU and draws them.</summary>
    public void Draw(Raylib_cs.Material material)
    {
        if (Count == 0) return;
        if (capacity < positions.Length / 3) Upload();
        fixed (float* p = positions) Raylib.UpdateMeshBuffer(mesh, 0, p, Count * 3 * sizeof(float), 0);
        fixed (float* t = uvs) Raylib.UpdateMeshBuffer(mesh, 1, t, Count * 2 * sizeof(float), 0);
        fixed (float* n = normals) Raylib.UpdateMeshBuffer(mesh, 2, n, Count * 3 * sizeof(float), 0);
        fixed (byte* c = colours) Raylib.UpdateMeshBuffer(mesh, 3, c, Count * 4, 0);
        var drawn = mesh;
        drawn.VertexCount = Count;
        drawn.TriangleCount = Count / 3;
        Raylib.DrawMesh(drawn, material, Matrix4x4.Identity);
    }

    void Grow(int needed)
    {
        int size = Math.Max(needed, Math.Max(4096, 2 * positions.Length / 3));
        Array.Resize(ref positions, size * 3);
        Array.Resize(ref normals, size * 3);
        Array.Resize(ref uvs, size * 2);
        Array.Resize(ref colours, size * 4);
    }

    /// <summary>New GPU buffers the size of the CPU arrays.</summary>
    void Upload()
    {
        if (capacity > 0) Raylib.UnloadMesh(mesh);
        capacity = positions.Length / 3;
        mesh = new Mesh { VertexCount = capacity, TriangleCount = capacity / 3 };
        // raylib frees these arrays itself when the mesh is unloaded, so they come from its allocator.
        mesh.Vertices = (float*)Raylib.MemAlloc((uint)(capacity * 3 * sizeof(float)));
        mesh.Normals = (float*)Raylib.MemAlloc((uint)(capacity * 3 * sizeof(float)));
        mesh.TexCoords = (float*)Raylib.MemAlloc((uint)(capacity * 2 * sizeof(float)));
        mesh.Colors = (byte*)Raylib.MemAlloc((uint)(capacity * 4));
        Raylib.UploadMesh(ref mesh, true);
    }

    public void Dispose()
    {
        if (capacity > 0) Raylib.UnloadMesh(mesh);
        capacity = 0;
    }
}
