using System.Numerics;
using ArcadeEleven.Desktop.Rig;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Rendering;

/// <summary>
/// The sky: a dome round the camera from the horizon up, shading from the window's clear colour (which shows below
/// the horizon, beyond the stands) to a deep blue overhead, drawn first and without depth so everything else stands in
/// front of it. It stops at the horizon because under software GL every pixel it covers costs.
/// </summary>
public sealed class SkyDome : IDisposable
{
    const float Radius = 250f;
    const int Segments = 24, Rings = 8;

    /// <summary>The colour the window clears to, so the dome's foot meets it without a seam.</summary>
    static readonly Vector4 horizon = new(126f / 255f, 170f / 255f, 214f / 255f, 1f);
    static readonly Vector4 zenith = new(0.2f, 0.4f, 0.76f, 1f);

    readonly Mesh dome;
    Material material = Raylib.LoadMaterialDefault();

    public SkyDome()
    {
        var data = new MeshBuilder().Ellipsoid(Matrix4x4.Identity, new Vector3(Radius), Segments, Rings, 0f, 90f).Build();
        var colours = new byte[data.VertexCount * 4];
        for (int i = 0; i < data.VertexCount; i++)
        {
            float height = Math.Clamp(data.Positions[3 * i + 1] / Radius, 0f, 1f);
            var c = ColorMath.ToColor(Vector4.Lerp(horizon, zenith, MathF.Pow(height, 0.7f)));
            (colours[4 * i], colours[4 * i + 1], colours[4 * i + 2], colours[4 * i + 3]) = (c.R, c.G, c.B, c.A);
        }
        dome = GpuMesh.Upload(data, colours);
    }

    public void Draw(Vector3 eyeInGame)
    {
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        MeshDraws.Draw(dome, material, Matrix4x4.Transpose(Matrix4x4.CreateTranslation(CoordinateMap.Point(eyeInGame))));
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(dome);
        Raylib.UnloadMaterial(material);
    }
}
