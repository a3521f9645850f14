/*
 * Holds the interface's shared colours as vectors whose W is the opacity. Vector4 is a value type,
 * so a screen that needs another opacity writes, say, Palette.Night with { W = 0.85f } and gets a
 * changed copy while the field keeps its value.
 */
using System.Numerics;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>The interface's colours, RGBA in [0, 1].</summary>
static class Palette
{
    public static readonly Vector4 Ink = new(0.96f, 0.97f, 1f, 1f);
    public static readonly Vector4 Muted = new(0.70f, 0.76f, 0.87f, 1f);
    public static readonly Vector4 Gold = new(0.98f, 0.80f, 0.26f, 1f);
    /// <summary>
    /// Fully opaque, which the screen cover relies on to hide a change of scene.
    /// </summary>
    public static readonly Vector4 Night = new(0.02f, 0.03f, 0.07f, 1f);
    public static readonly Vector4 Band = new(0.03f, 0.05f, 0.11f, 0.72f);
    public static readonly Vector4 Sheet = new(0.06f, 0.09f, 0.17f, 0.96f);
    public static readonly Vector4 Card = new(0.10f, 0.14f, 0.25f, 0.92f);
    public static readonly Vector4 Shade = new(0f, 0f, 0f, 0.6f);
    public static readonly Vector4 Tile = new(0.20f, 0.27f, 0.42f, 1f);
    public static readonly Vector4 Primary = new(0.15f, 0.58f, 0.35f, 1f);
    public static readonly Vector4 Secondary = new(0.21f, 0.34f, 0.58f, 1f);
    public static readonly Vector4 Quiet = new(0.30f, 0.33f, 0.42f, 1f);
    public static readonly Vector4 Danger = new(0.74f, 0.22f, 0.22f, 1f);
    public static readonly Vector4 Grass = new(0.16f, 0.46f, 0.22f, 0.85f);
    public static readonly Vector4 Chalk = new(1f, 1f, 1f, 0.7f);
    /// <summary>
    /// The ball's dot keeps this white; a shirt dot starts with it until MiniMapDot paints the
    /// kit's colour.
    /// </summary>
    public static readonly Vector4 Marker = new(1f, 1f, 1f, 1f);
    public static readonly Vector4 Translucent = new(1f, 1f, 1f, 0.12f);
}
