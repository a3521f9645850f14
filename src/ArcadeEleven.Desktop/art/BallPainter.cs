using System.Numerics;

namespace ArcadeEleven.Desktop.Art;

/// <summary>
/// The ball's skin: twelve dark pentagons among white hexagons with fine seams, painted on the sphere itself and
/// unrolled by longitude (u, all the way round) and latitude (v, top to bottom), the way the renderer's sphere reads it.
/// </summary>
public static class BallPainter
{
    public const int Width = 256, Height = 128;
    /// <summary>How much farther from the middle a pentagon's face lies than a hexagon's, on a truncated icosahedron.</summary>
    const float PentagonDistance = 1.0267f;
    const float Seam = 0.012f;

    static readonly Vector4 white = new(0.97f, 0.97f, 0.95f, 1f);
    static readonly Vector4 panel = new(0.1f, 0.1f, 0.12f, 1f);
    static readonly Vector4 seam = new(0.55f, 0.55f, 0.58f, 1f);

    static readonly Vector3[] pentagons = Icosahedron();
    static readonly Vector3[] hexagons = IcosahedronFaces(pentagons);

    /// <summary>The point of the unit sphere at a texture coordinate.</summary>
    public static Vector3 OnSphere(float u, float v)
    {
        float lon = u * MathF.Tau, lat = (0.5f - v) * MathF.PI;
        return new(MathF.Cos(lat) * MathF.Sin(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Cos(lon));
    }

    /// <summary>The colour of the skin at a point of the unit sphere.</summary>
    public static Vector4 At(Vector3 p)
    {
        // The panel a ray from the centre meets first, and the next: where they are nearly as near, a seam runs
        // between them. Pentagons lie a little farther out than hexagons, which keeps them their true size.
        float best = -2f, second = -2f;
        bool bestIsPentagon = false;
        foreach (var (centres, pentagon) in new[] { (pentagons, true), (hexagons, false) })
            foreach (var c in centres)
            {
                float d = Vector3.Dot(p, c) / (pentagon ? PentagonDistance : 1f);
                if (d > best) { second = best; best = d; bestIsPentagon = pentagon; }
                else if (d > second) second = d;
            }
        if (MathF.Acos(Math.Clamp(second, -1f, 1f)) - MathF.Acos(Math.Clamp(best, -1f, 1f)) < Seam) return seam;
        return bestIsPentagon ? panel : white;
    }

    public static PixelImage Paint()
    {
        var image = new PixelImage(Width, Height);
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                var sum = Vector4.Zero;
                for (int s = 0; s < 4; s++)
                    sum += At(OnSphere((x + 0.25f + 0.5f * (s & 1)) / Width, (y + 0.25f + 0.5f * (s >> 1)) / Height));
                image[x, y] = sum / 4f;
            }
        return image;
    }

    /// <summary>The twelve corners of an icosahedron on the unit sphere: the pentagons' centres.</summary>
    static Vector3[] Icosahedron()
    {
        float g = (1f + MathF.Sqrt(5f)) / 2f;
        var list = new List<Vector3>();
        foreach (float a in (ReadOnlySpan<float>)[-1f, 1f])
            foreach (float b in (ReadOnlySpan<float>)[-g, g])
            {
                list.Add(Vector3.Normalize(new(0f, a, b)));
                list.Add(Vector3.Normalize(new(a, b, 0f)));
                list.Add(Vector3.Normalize(new(b, 0f, a)));
            }
        return [.. list];
    }

    /// <summary>The centres of the icosahedron's twenty faces: three mutually nearest corners each.</summary>
    static Vector3[] IcosahedronFaces(Vector3[] corners)
    {
        float edge = Vector3.Distance(corners[0], corners.Skip(1).MinBy(c => Vector3.Distance(c, corners[0])));
        bool Adjacent(int i, int j) => MathF.Abs(Vector3.Distance(corners[i], corners[j]) - edge) < 1e-3f;
        var faces = new List<Vector3>();
        for (int i = 0; i < corners.Length; i++)
            for (int j = i + 1; j < corners.Length; j++)
                for (int k = j + 1; k < corners.Length; k++)
                    if (Adjacent(i, j) && Adjacent(j, k) && Adjacent(i, k))
                        faces.Add(Vector3.Normalize(corners[i] + corners[j] + corners[k]));
        return [.. faces];
    }
}
