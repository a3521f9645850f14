using System.Numerics;
using ArcadeEleven.SceneData.Teams;

namespace ArcadeEleven.Desktop.Art;

/// <summary>Colour arithmetic for the painters: RGBA in [0, 1].</summary>
public static class Shade
{
    public static readonly Vector4 Clear = Vector4.Zero;
    public static readonly Vector4 Ink = new(0.07f, 0.08f, 0.1f, 1f);
    public static readonly Vector4 Paper = new(0.97f, 0.97f, 0.96f, 1f);

    public static Vector4 Of(TeamColor c) => new(c.R / 255f, c.G / 255f, c.B / 255f, 1f);

    /// <summary>Relative luminance, near enough for choosing what reads on what.</summary>
    public static float Luminance(Vector4 c) => 0.2126f * c.X + 0.7152f * c.Y + 0.0722f * c.Z;

    /// <summary>Toward white by t (0 = unchanged, 1 = white); alpha kept.</summary>
    public static Vector4 Lighter(Vector4 c, float t) => Mix(c, new Vector4(1f, 1f, 1f, c.W), t);

    /// <summary>Toward black by t; alpha kept.</summary>
    public static Vector4 Darker(Vector4 c, float t) => Mix(c, new Vector4(0f, 0f, 0f, c.W), t);

    public static Vector4 Mix(Vector4 a, Vector4 b, float t) => Vector4.Lerp(a, b, Math.Clamp(t, 0f, 1f));

    /// <summary>True when two colours are too close in brightness and in hue to tell apart at a glance.</summary>
    public static bool Blends(Vector4 a, Vector4 b) =>
        MathF.Abs(Luminance(a) - Luminance(b)) < 0.18f && Vector3.Distance(new(a.X, a.Y, a.Z), new(b.X, b.Y, b.Z)) < 0.4f;

    /// <summary>A dark or a light line colour, whichever stands out against the colour.</summary>
    public static Vector4 OutlineFor(Vector4 c) => Luminance(c) > 0.45f ? Darker(c, 0.65f) : Lighter(c, 0.7f);
}
