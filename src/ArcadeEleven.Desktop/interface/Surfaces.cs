using System.Numerics;
using ArcadeEleven.Desktop.Rendering;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Interface;

/// <summary>The flat pieces the interface is drawn from: rounded boxes, soft shadows, sheens and rings, in pixels.</summary>
public static class Surfaces
{
    const int Segments = 8;
    const int ShadowLayers = 4;

    public static void Box(Rectangle rect, Vector4 colour, float radius, float opacity)
    {
        var c = ColorMath.WithAlpha(ColorMath.ToColor(colour), opacity);
        if (c.A == 0 || rect.Width <= 0f || rect.Height <= 0f) return;
        if (radius <= 0.5f) Raylib.DrawRectangleRec(rect, c);
        else Raylib.DrawRectangleRounded(rect, Roundness(rect, radius), Segments, c);
    }

    /// <summary>
    /// A soft shadow: the shape dropped a little, then fading rings round it. Only what shows past the shape is
    /// filled (the strip the drop uncovers, and the rings), because under software GL the cost is the area filled.
    /// </summary>
    public static void Shadow(Rectangle rect, float radius, float drop, float spread, float alpha, float opacity)
    {
        if (opacity <= 0f || alpha <= 0f) return;
        var dropped = Offset(rect, drop);
        float strength = opacity * alpha * 0.5f;
        float band = MathF.Min(rect.Height, radius + drop);
        Box(new Rectangle(dropped.X, dropped.Y + dropped.Height - band, dropped.Width, band), UiStyle.ShadowColour, MathF.Min(radius, band / 2f), strength);
        float step = spread / ShadowLayers;
        for (int i = 0; i < ShadowLayers; i++)
        {
            float fade = 1f - (i + 0.5f) / ShadowLayers;
            Ring(Grow(dropped, (i + 1) * step), UiStyle.ShadowColour, radius + (i + 1) * step, step, strength * fade * fade);
        }
    }

    /// <summary>
    /// A light across the top of a shape, as if lit from above, fading out by its middle: a few stacked boxes with the
    /// shape's own corners, so the light never spills past a rounded edge.
    /// </summary>
    public static void Sheen(Rectangle rect, float radius, float strength, float opacity)
    {
        const int Steps = 4;
        for (int i = 0; i < Steps; i++)
        {
            var band = new Rectangle(rect.X + 1f, rect.Y + 1f, rect.Width - 2f, rect.Height * 0.5f * (Steps - i) / Steps);
            Box(band, new Vector4(1f, 1f, 1f, strength / Steps), MathF.Min(radius, band.Height / 2f), opacity);
        }
    }

    /// <summary>An outline of the given thickness just inside the shape's edge.</summary>
    public static void Ring(Rectangle rect, Vector4 colour, float radius, float thickness, float opacity)
    {
        var c = ColorMath.WithAlpha(ColorMath.ToColor(colour), opacity);
        if (c.A == 0 || rect.Width <= 0f || rect.Height <= 0f) return;
        var inner = new Rectangle(rect.X + thickness / 2f, rect.Y + thickness / 2f, rect.Width - thickness, rect.Height - thickness);
        Raylib.DrawRectangleRoundedLinesEx(inner, Roundness(inner, MathF.Max(0f, radius - thickness / 2f)), Segments, thickness, c);
    }

    public static Rectangle Offset(Rectangle rect, float dy) => rect with { Y = rect.Y + dy };

    public static Rectangle Grow(Rectangle rect, float by) =>
        new(rect.X - by, rect.Y - by, rect.Width + 2f * by, rect.Height + 2f * by);

    /// <summary>Scaled about its centre.</summary>
    public static Rectangle Scale(Rectangle rect, float factor)
    {
        float w = rect.Width * factor, h = rect.Height * factor;
        return new(rect.X + (rect.Width - w) / 2f, rect.Y + (rect.Height - h) / 2f, w, h);
    }

    static float Roundness(Rectangle rect, float radius) =>
        Math.Clamp(2f * radius / MathF.Max(1f, MathF.Min(rect.Width, rect.Height)), 0f, 1f);
}
