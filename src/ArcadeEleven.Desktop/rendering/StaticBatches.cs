using System.Numerics;
using ArcadeEleven.Desktop.Rig;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.World;
using Raylib_cs;
using Material = ArcadeEleven.Platform.Material;

namespace ArcadeEleven.Desktop.Rendering;

/// <summary>
/// Merges the parts of the scene's still scenery into one mesh per material (split where a mesh would outgrow 16-bit
/// indices): under software GL every draw costs, and the pitch's lines, stripes, stands and boards are hundreds of
/// small boxes that never move. The material is read at each draw, so a change of its colour or texture still shows.
/// Lamps are batched apart and drawn unlit, at full brightness.
/// </summary>
public sealed unsafe class StaticBatches(PrimitiveMeshes primitives) : IDisposable
{
    readonly HashSet<MeshRenderer> merged = new();
    readonly List<(Material material, Mesh mesh, bool lamp)> batches = new();
    Raylib_cs.Material unlit = Raylib.LoadMaterialDefault();
    readonly HashSet<StaticScenery> done = new();

    /// <summary>True for a renderer drawn in a batch rather than on its own.</summary>
    public bool Owns(MeshRenderer renderer) => merged.Contains(renderer);

    /// <summary>Takes the parts under a still group into the batches, once.</summary>
    public void Add(StaticScenery scenery)
    {
        if (!done.Add(scenery)) return;
        var groups = new Dictionary<(Material, bool), List<MeshRenderer>>();
        foreach (var renderer in scenery.gameObject.GetComponentsInChildren<MeshRenderer>())
        {
            if (!renderer.IsDrawn || renderer.material is not { } material) continue;
            var key = (material, renderer.GetComponent<Lamp>() is not null);
            if (!groups.TryGetValue(key, out var list)) groups[key] = list = new();
            list.Add(renderer);
            merged.Add(renderer);
        }
        foreach (var ((material, lamp), renderers) in groups)
            foreach (var data in Merge(renderers))
                batches.Add((material, GpuMesh.Upload(data), lamp));
    }

    public void Draw(LitMaterial lit, TextureLibrary textures)
    {
        foreach (var (material, mesh, lamp) in batches)
        {
            if (material.color.W <= 0f) continue;
            if (lamp)
            {
                unlit.Maps[(int)MaterialMapIndex.Albedo].Color = ColorMath.ToColor(material.color);
                MeshDraws.Draw(mesh, unlit, Matrix4x4.Identity);
            }
            else MeshDraws.Draw(mesh, lit.With(textures.Get(material.mainTexture, Art.TextureUse.Surface), material.color), Matrix4x4.Identity);
        }
    }

    List<MeshData> Merge(List<MeshRenderer> renderers)
    {
        var meshes = new List<MeshData>();
        var positions = new List<float>();
        var normals = new List<float>();
        var uvs = new List<float>();
        var indices = new List<ushort>();
        foreach (var renderer in renderers)
        {
            var world = renderer.transform.localToWorldMatrix;
            foreach (var part in primitives.PartsOf(renderer.shape))
            {
                var mesh = part.Mesh;
                if (positions.Count / 3 + mesh.VertexCount > ushort.MaxValue)
                {
                    meshes.Add(new MeshData([.. positions], [.. normals], [.. uvs], [.. indices]));
                    positions.Clear(); normals.Clear(); uvs.Clear(); indices.Clear();
                }
                // The same matrix the renderer hands raylib for this part, before raylib's transposed storage.
                var place = Matrix4x4.Transpose(CoordinateMap.ModelMatrix(part.Offset, world));
                Matrix4x4.Invert(place, out var inverse);
                var normalPlace = Matrix4x4.Transpose(inverse);
                int first = positions.Count / 3;
                for (int v = 0; v < mesh.VertexCount; v++)
                {
                    var p = Vector3.Transform(new Vector3(mesh.Vertices[3 * v], mesh.Vertices[3 * v + 1], mesh.Vertices[3 * v + 2]), place);
                    var n = Vector3.Normalize(Vector3.TransformNormal(new Vector3(mesh.Normals[3 * v], mesh.Normals[3 * v + 1], mesh.Normals[3 * v + 2]), normalPlace));
                    // One value at a time: a list expression per vertex made the first frame wait a quarter second.
                    positions.Add(p.X); positions.Add(p.Y); positions.Add(p.Z);
                    normals.Add(n.X); normals.Add(n.Y); normals.Add(n.Z);
                    uvs.Add(mesh.TexCoords is null ? 0f : mesh.TexCoords[2 * v]);
                    uvs.Add(mesh.TexCoords is null ? 0f : mesh.TexCoords[2 * v + 1]);
                }
                if (mesh.Indices is null)
                    for (int i = 0; i < mesh.VertexCount; i++) indices.Add((ushort)(first + i));
                else
                    for (int i = 0; i < mesh.TriangleCount * 3; i++) indices.Add((ushort)(first + mesh.Indices[i]));
            }
        }
        if (positions.Count > 0) meshes.Add(new MeshData([.. positions], [.. normals], [.. uvs], [.. indices]));
        return meshes;
    }

    public void Dispose()
    {
        foreach (var (_, mesh, _) in batches) Raylib.UnloadMesh(mesh);
        batches.Clear();
        Raylib.UnloadMaterial(unlit);
    }
}
