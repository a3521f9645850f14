/*
 * Walks the scene's visible interface nodes once per frame and paints each node's control or
 * image, then its caption, so the text lies on top of its own box. World labels come last and so
 * cover the interface. Layout is multiplied by the UI scale before the drawing helpers see it, so
 * they work in window pixels. Both kinds of text end in DrawText, which also reports characters to
 * the shared UiFont; whoever owns that font must call RefreshIfNeeded between frames for new ones
 * to appear.
 */
using System.Numerics;
using ArcadeEleven.Platform;
using Raylib_cs;
using Camera = ArcadeEleven.Platform.Camera;
using Image = ArcadeEleven.Platform.Image;

namespace ArcadeEleven.Desktop.Rendering;

/// <summary>
/// Draws the interface trees in their draw order, scaled from canvas units to window pixels, then the 3D text
/// labels over the world. Controls show hover, press and disabled looks from the UI's pointer state.
/// </summary>
public sealed class UiRenderer(UiFont font)
{
    /// <summary>
    /// Used for a button without an Image and for the box of every toggle.
    /// </summary>
    static readonly Vector4 buttonColour = new(0.2f, 0.45f, 0.8f, 1f);
    static readonly Color trackColour = new(40, 44, 52, 220);
    static readonly Color fillColour = new(70, 150, 235, 255);
    static readonly Color knobColour = new(245, 245, 245, 255);

    public void Draw(Scene scene)
    {
        var ui = scene.ui;
        float scale = ui.Scale;
        foreach (var node in ui.VisibleNodes())
        {
            var rect = ToPixels(node.rect, scale);
            var go = node.gameObject;
            var control = go.GetComponent<Selectable>();
            var image = go.GetComponent<Image>();
            // A slider or toggle ignores its node's Image; any other selectable falls through to
            // the default and is drawn as a plain image.
            switch (control)
            {
                case Button button:
                    DrawBox(rect, Look(button, ui, image?.color ?? buttonColour), RadiusOf(image, rect, scale, 8f), node.opacity);
                    break;
                case Slider slider:
                    DrawSlider(rect, slider, node.opacity);
                    break;
                case Toggle toggle:
                    DrawToggle(rect, toggle, ui, node.opacity);
                    break;
                default:
                    if (image is { enabled: true }) DrawBox(rect, image.color, RadiusOf(image, rect, scale, 0f), node.opacity);
                    break;
            }
            if (go.GetComponent<Label>() is { enabled: true } label) DrawLabel(rect, label, scale, node.opacity, control);
        }
        DrawWorldLabels(scene, scale);
    }

    static Rectangle ToPixels(RectF r, float scale) => new(r.x * scale, r.y * scale, r.width * scale, r.height * scale);

    static float RadiusOf(Image? image, Rectangle rect, float scale, float fallback) =>
        (image?.cornerRadius ?? fallback) * scale;

    /// <summary>A control's colour for its state: lighter under the pointer, darker while held, grey when locked.</summary>
    static Vector4 Look(Selectable control, UiInput ui, Vector4 colour)
    {
        // The order matters: a locked control shows neither press nor hover, and a held one stays
        // dark while the pointer is on it. The default blue has a grey of about 0.41, so locked it
        // becomes 0.31 at 60% alpha.
        if (!control.interactable) return new Vector4(Grey(colour) * 0.75f, colour.W * 0.6f);
        if (ui.Pressed == control) return new Vector4(new Vector3(colour.X, colour.Y, colour.Z) * 0.75f, colour.W);
        if (ui.Hovered == control) return new Vector4(Vector3.Lerp(new(colour.X, colour.Y, colour.Z), Vector3.One, 0.25f), colour.W);
        return colour;
    }

    /// <summary>
    /// The weights add up to 1, so white stays white; the single value fills all three channels.
    /// </summary>
    static Vector3 Grey(Vector4 c) => new(0.3f * c.X + 0.59f * c.Y + 0.11f * c.Z);

    static void DrawBox(Rectangle rect, Vector4 colour, float radiusPixels, float opacity)
    {
        var c = ColorMath.WithAlpha(ColorMath.ToColor(colour), opacity);
        if (c.A == 0 || rect.Width <= 0f || rect.Height <= 0f) return;
        float shortSide = MathF.Min(rect.Width, rect.Height);
        // Raylib takes roundness as a share of half the short side: a radius of 8 on a 40 pixel
        // side gives 0.4, and 1 makes fully round ends. The return above keeps the divisor over
        // zero.
        if (radiusPixels <= 0.5f) Raylib.DrawRectangleRec(rect, c);
        else Raylib.DrawRectangleRounded(rect, Math.Clamp(2f * radiusPixels / shortSide, 0f, 1f), 8, c);
    }

    static void DrawSlider(Rectangle rect, Slider slider, float opacity)
    {
        float alpha = opacity * (slider.interactable ? 1f : 0.5f);
        float trackHeight = MathF.Max(4f, rect.Height * 0.3f);
        var track = new Rectangle(rect.X, rect.Y + (rect.Height - trackHeight) / 2f, rect.Width, trackHeight);
        Raylib.DrawRectangleRounded(track, 1f, 6, ColorMath.WithAlpha(trackColour, alpha));
        var fill = track with { Width = track.Width * slider.normalizedValue };
        if (fill.Width > 0f) Raylib.DrawRectangleRounded(fill, 1f, 6, ColorMath.WithAlpha(fillColour, alpha));
        // The knob's centre travels the full width, so at 0 or 1 half of it hangs outside the
        // rect.
        var knob = new Vector2(rect.X + rect.Width * slider.normalizedValue, rect.Y + rect.Height / 2f);
        Raylib.DrawCircleV(knob, rect.Height * 0.45f, ColorMath.WithAlpha(knobColour, alpha));
    }

    static void DrawToggle(Rectangle rect, Toggle toggle, UiInput ui, float opacity)
    {
        float side = MathF.Min(rect.Width, rect.Height);
        var box = new Rectangle(rect.X, rect.Y + (rect.Height - side) / 2f, side, side);
        DrawBox(box, Look(toggle, ui, buttonColour), side * 0.2f, opacity);
        if (!toggle.isOn) return;
        // Margins of 0.22 on both sides of 0.56 add up to 1, which centres the mark.
        var inner = new Rectangle(box.X + side * 0.22f, box.Y + side * 0.22f, side * 0.56f, side * 0.56f);
        DrawBox(inner, new Vector4(0.96f, 0.96f, 0.96f, 1f), side * 0.1f, opacity * (toggle.interactable ? 1f : 0.5f));
    }

    void DrawLabel(Rectangle rect, Label label, float scale, float opacity, Selectable? control)
    {
        if (label.text.Length == 0) return;
        var colour = label.color;
        // A caption on a control itself follows the control's locked look.
        if (control is { interactable: false }) colour.W *= 0.6f;
        DrawText(label.text, rect, label.fontSize * scale, label.alignment, ColorMath.WithAlpha(ColorMath.ToColor(colour), opacity), label.bold);
    }

    void DrawText(string text, Rectangle rect, float size, TextAlign align, Color colour, bool bold)
    {
        if (colour.A == 0 || size <= 0f) return;
        // Only notes the characters; this frame still draws with the font as loaded. Invisible
        // text has already returned, so it never causes a reload.
        font.Ensure(text);
        float spacing = size * 0.02f;
        var extent = Raylib.MeasureTextEx(font.Font, text, size, spacing);
        // Alignments count in rows of three: 4 gives column 1, row 1, the centre. Text 60 wide in
        // a box of 100 shifts by 0, 20 or 40 for columns 0, 1 and 2.
        int column = (int)align % 3, row = (int)align / 3;
        var at = new Vector2(
            rect.X + (rect.Width - extent.X) * column / 2f,
            rect.Y + (rect.Height - extent.Y) * row / 2f);
        // Whole pixels keep the bilinear-filtered glyphs from blurring.
        at = new Vector2(MathF.Round(at.X), MathF.Round(at.Y));
        Raylib.DrawTextEx(font.Font, text, at, size, spacing, colour);
        // Bold is imitated by a second copy slightly to the right: 2 pixels at size 48, never
        // under 1.
        if (bold) Raylib.DrawTextEx(font.Font, text, at + new Vector2(MathF.Max(1f, size / 24f), 0f), size, spacing, colour);
    }

    void DrawWorldLabels(Scene scene, float scale)
    {
        var eye = Camera.MainOf(scene);
        if (eye is null) return;
        var view = SceneRenderer.ViewOf(eye);
        var forward = eye.transform.forward;
        foreach (var behaviour in scene.Behaviours)
        {
            if (behaviour is not TextLabel3D { IsVisible: true } label) continue;
            var world = label.WorldPosition;
            // Behind the camera a projected point would land mirrored on screen.
            if (Vector3.Dot(world - eye.transform.position, forward) <= eye.near) continue;
            var at = Raylib.GetWorldToScreen(CoordinateMap.Point(world), view);
            float size = label.fontSize * label.characterSize * scale;
            // The box exists only to centre the text on the projected point; longer text spills
            // evenly past both sides.
            var box = new Rectangle(at.X - 500f, at.Y - size, 1000f, size * 2f);
            DrawText(label.text, box, size, TextAlign.MiddleCenter, ColorMath.ToColor(label.color), false);
        }
    }
}
