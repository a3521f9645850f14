using System.Numerics;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Interface;

/// <summary>The keyboard and gamepad focus: a white ring with a dark edge standing off the control, clear on every background.</summary>
public static class FocusPainter
{
    static readonly Vector4 Edge = new(0.02f, 0.04f, 0.10f, 0.85f);
    static readonly Vector4 Light = new(1f, 1f, 1f, 1f);

    /// <param name="radius">The control's own corner radius in pixels; the ring follows it outside.</param>
    public static void Ring(Rectangle control, float radius, float scale, float opacity)
    {
        float gap = 3f * scale, thickness = MathF.Max(2f, 3f * scale);
        var ring = Surfaces.Grow(control, gap + thickness);
        Surfaces.Ring(Surfaces.Grow(ring, 1.5f * scale), Edge, radius + gap + thickness + 1.5f * scale, MathF.Max(1f, 1.5f * scale), opacity);
        Surfaces.Ring(ring, Light, radius + gap + thickness, thickness, opacity);
    }
}
