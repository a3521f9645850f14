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
    /// <remarks>Written out in plain arithmetic: it runs for every vertex of every character every frame.</remarks>
    public void Add(MeshData piece, Matrix4x4 place, Color colour)
    {
        int needed = Count + piece.Indices.Length;
        if (needed > positions.Length / 3) Grow(needed);
        var (pos, nor, tex) = (piece.Positions, piece.Normals, piece.TexCoords);
        float m11 = place.M11, m12 = place.M12, m13 = place.M13, m21 = place.M21, m22 = place.M22, m23 = place.M23;
        float m31 = place.M31, m32 = place.M32, m33 = place.M33, m41 = place.M41, m42 = place.M42, m43 = place.M43;
        int k = Count;
        foreach (int i in piece.Indices)
        {
            float x = pos[3 * i], y = pos[3 * i + 1], z = pos[3 * i + 2];
            positions[3 * k] = x * m11 + y * m21 + z * m31 + m41;
            positions[3 * k + 1] = x * m12 + y * m22 + z * m32 + m42;
            positions[3 * k + 2] = x * m13 + y * m23 + z * m33 + m43;
            x = nor[3 * i]; y = nor[3 * i + 1]; z = nor[3 * i + 2];
            float nx = x * m11 + y * m21 + z * m31, ny = x * m12 + y * m22 + z * m32, nz = x * m13 + y * m23 + z * m33;
            float inverse = 1f / MathF.Sqrt(nx * nx + ny * ny + nz * nz);
            normals[3 * k] = nx * inverse;
            normals[3 * k + 1] = ny * inverse;
            normals[3 * k + 2] = nz * inverse;
            uvs[2 * k] = tex[2 * i];
            uvs[2 * k + 1] = tex[2 * i + 1];
            colours[4 * k] = colour.R;
            colours[4 * k + 1] = colour.G;
            colours[4 * k + 2] = colour.B;
            colours[4 * k + 3] = colour.A;
            k++;
        }
        Count = k;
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
        MeshDraws.Draw(drawn, material, Matrix4x4.Identity);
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
