/*
 * Converts float colours to raylib's 8-bit channels and scales the opacity of existing ones.
 */
using System.Numerics;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Rendering;

public static class ColorMath
{
    /// <summary>RGBA in [0, 1] to raylib's bytes, clamped.</summary>
    public static Color ToColor(Vector4 rgba)
    {
        // Rounds to nearest: 0.5 gives 127.5, which becomes 128.
        static byte B(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
        return new Color(B(rgba.X), B(rgba.Y), B(rgba.Z), B(rgba.W));
    }

    public static Color WithAlpha(Color c, float alpha) =>
        new(c.R, c.G, c.B, (byte)MathF.Round(c.A * Math.Clamp(alpha, 0f, 1f)));
}
