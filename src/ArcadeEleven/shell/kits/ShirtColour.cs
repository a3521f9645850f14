/*
 * Distance takes both colours through linear light and white-relative XYZ into Lab, then measures
 * the straight line between them.
 */
using System.Numerics;

namespace ArcadeEleven.Shell.Kits;

/// <summary>How far apart two shirt colours look: the CIELAB (1976) distance of two sRGB colours under D65 light.</summary>
public static class ShirtColour
{
    static readonly Vector3 WhitePoint = new(0.95047f, 1f, 1.08883f);

    /// <summary>Channels from 0 to 1.</summary>
    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(Lab(a), Lab(b));

    public static Vector3 FromBytes(byte r, byte g, byte b) => new Vector3(r, g, b) / 255f;

    static Vector3 Lab(Vector3 rgb)
    {
        var c = new Vector3(Linear(rgb.X), Linear(rgb.Y), Linear(rgb.Z));
        // Each row sums to nearly its white point component, so white lands near (1, 1, 1) and its
        // Lab value near (100, 0, 0).
        var xyz = new Vector3(
            0.4124f * c.X + 0.3576f * c.Y + 0.1805f * c.Z,
            0.2126f * c.X + 0.7152f * c.Y + 0.0722f * c.Z,
            0.0193f * c.X + 0.1192f * c.Y + 0.9505f * c.Z) / WhitePoint;
        float fx = F(xyz.X), fy = F(xyz.Y), fz = F(xyz.Z);
        return new Vector3(116f * fy - 16f, 500f * (fx - fy), 200f * (fy - fz));
    }

    static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    static float F(float t)
    {
        const float delta = 6f / 29f;
        // The branches meet at delta cubed, about 0.0089, where both give 6/29; black gives 4/29,
        // so its lightness is 116 * 4/29 - 16 = 0.
        return t > delta * delta * delta ? MathF.Cbrt(t) : t / (3f * delta * delta) + 4f / 29f;
    }
}
