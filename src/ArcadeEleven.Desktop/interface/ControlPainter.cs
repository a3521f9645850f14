using System.Numerics;
using ArcadeEleven.Desktop.Art;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Interface;

/// <summary>Buttons, switches and sliders, with their hover, press and locked looks.</summary>
public static class ControlPainter
{
    /// <summary>
    /// A button: a soft shadow, its colour with a sheen and a darker lip below, rising under the pointer and sinking
    /// while held; a locked one is grey and faint. Returns where its face ended up, for the caption.
    /// </summary>
    public static Rectangle Button(Rectangle rect, Vector4 colour, float radius, ControlState state, float scale, float opacity)
    {
        var face = state switch
        {
            ControlState.Hovered => Surfaces.Offset(rect, -UiStyle.HoverLift * scale),
            ControlState.Pressed => Surfaces.Offset(rect, UiStyle.PressSink * scale),
            _ => rect,
        };
        var fill = Fill(colour, state);
        float alpha = Alpha(opacity, state);
        if (state != ControlState.Pressed && state != ControlState.Disabled)
        {
            float drop = UiStyle.ButtonShadowDrop * scale * (state == ControlState.Hovered ? 1.6f : 1f);
            Surfaces.Shadow(rect, radius, drop, UiStyle.ButtonShadowSpread * scale, UiStyle.ButtonShadowAlpha * colour.W, alpha);
        }
        // The lip: the button's own colour, darker, showing below its face.
        Surfaces.Box(Surfaces.Offset(face, 2f * scale), Shade.Darker(fill, 0.35f), radius, alpha);
        Surfaces.Box(face, fill, radius, alpha);
        if (state != ControlState.Pressed) Surfaces.Sheen(face, radius, 0.09f, alpha);
        if (state == ControlState.Hovered) Surfaces.Ring(face, new Vector4(1f, 1f, 1f, 0.45f), radius, MathF.Max(1f, 1.5f * scale), alpha);
        return face;
    }

    /// <summary>
    /// A tile that holds a picture (a crest in a picker): a card, ringed in the highlight colour under the pointer.
    /// The chosen one is filled with the highlight colour, ringed in it and badged with a tick, whatever the pointer does.
    /// </summary>
    public static void PictureTile(Rectangle rect, Vector4 colour, float radius, ControlState state, bool chosen, float scale, float opacity)
    {
        var fill = chosen ? Shade.Mix(Fill(colour, state), UiStyle.Highlight, 0.55f) : Fill(colour, state);
        float alpha = Alpha(opacity, state);
        Surfaces.Box(rect, fill, radius, alpha);
        if (chosen || state is ControlState.Hovered or ControlState.Pressed)
            Surfaces.Ring(Surfaces.Grow(rect, 1f * scale), UiStyle.Highlight, radius + scale, MathF.Max(1.5f, (chosen ? 3.5f : 2.5f) * scale), alpha);
        if (chosen) Tick(rect, scale, alpha);
    }

    /// <summary>A tick in a gold disc on the tile's top-right corner.</summary>
    static void Tick(Rectangle rect, float scale, float alpha)
    {
        float r = 8f * scale;
        var centre = new Vector2(rect.X + rect.Width - r * 0.6f, rect.Y + r * 0.6f);
        Raylib.DrawCircleV(centre, r, Rendering.ColorMath.WithAlpha(Rendering.ColorMath.ToColor(UiStyle.Highlight), alpha));
        var ink = Rendering.ColorMath.WithAlpha(new Color(20, 28, 48, 255), alpha);
        float w = MathF.Max(1.5f, 2.2f * scale);
        var a = centre + new Vector2(-4.5f, 0f) * scale;
        var b = centre + new Vector2(-1.5f, 3.5f) * scale;
        var c = centre + new Vector2(4.5f, -3.5f) * scale;
        Raylib.DrawLineEx(a, b, w, ink);
        Raylib.DrawLineEx(b, c, w, ink);
    }

    /// <summary>An on/off switch: a pill track, highlighted when on, with its knob at the end it is set to.</summary>
    public static void Switch(Rectangle rect, bool on, ControlState state, float opacity)
    {
        float height = MathF.Min(rect.Height, rect.Width * 0.58f);
        var track = new Rectangle(rect.X, rect.Y + (rect.Height - height) / 2f, rect.Width, height);
        float alpha = Alpha(opacity, state);
        var colour = on ? UiStyle.Highlight : UiStyle.SwitchOff;
        if (state == ControlState.Hovered) colour = Shade.Lighter(colour, UiStyle.HoverLighten);
        Surfaces.Box(track, colour, height / 2f, alpha);
        Surfaces.Ring(track, new Vector4(0f, 0f, 0f, 0.25f), height / 2f, 1f, alpha);
        float knob = height * 0.4f;
        var centre = new Vector2(on ? track.X + track.Width - height / 2f : track.X + height / 2f, track.Y + height / 2f);
        Raylib.DrawCircleV(centre + new Vector2(0f, 1f), knob, Rendering.ColorMath.WithAlpha(new Color(0, 0, 0, 60), alpha));
        Raylib.DrawCircleV(centre, knob, Rendering.ColorMath.WithAlpha(new Color(248, 248, 250, 255), alpha));
    }

    /// <summary>A slider: a track, the filled part in the highlight colour, and a knob.</summary>
    public static void Slider(Rectangle rect, float fraction, ControlState state, float opacity)
    {
        float alpha = opacity * (state == ControlState.Disabled ? UiStyle.DisabledAlpha : 1f);
        float trackHeight = MathF.Max(4f, rect.Height * 0.3f);
        var track = new Rectangle(rect.X, rect.Y + (rect.Height - trackHeight) / 2f, rect.Width, trackHeight);
        Surfaces.Box(track, new Vector4(0.16f, 0.18f, 0.24f, 0.9f), trackHeight / 2f, alpha);
        var fill = track with { Width = track.Width * fraction };
        if (fill.Width > 0f) Surfaces.Box(fill, UiStyle.Highlight, trackHeight / 2f, alpha);
        var knob = new Vector2(rect.X + rect.Width * fraction, rect.Y + rect.Height / 2f);
        float radius = rect.Height * (state is ControlState.Hovered or ControlState.Pressed ? 0.5f : 0.45f);
        Raylib.DrawCircleV(knob + new Vector2(0f, 1f), radius, Rendering.ColorMath.WithAlpha(new Color(0, 0, 0, 70), alpha));
        Raylib.DrawCircleV(knob, radius, Rendering.ColorMath.WithAlpha(new Color(248, 248, 250, 255), alpha));
    }

    /// <summary>A control's colour in each state: lighter under the pointer, darker pressed, greyed when disabled.</summary>
    static Vector4 Fill(Vector4 colour, ControlState state) => state switch
    {
        ControlState.Hovered => Shade.Lighter(colour, UiStyle.HoverLighten),
        ControlState.Pressed => Shade.Darker(colour, UiStyle.PressDarken),
        ControlState.Disabled => Greyed(colour),
        _ => colour,
    };

    static float Alpha(float opacity, ControlState state) =>
        opacity * (state == ControlState.Disabled ? UiStyle.DisabledAlpha : 1f);

    static Vector4 Greyed(Vector4 c)
    {
        float grey = 0.3f * c.X + 0.59f * c.Y + 0.11f * c.Z;
        return Shade.Mix(c, new Vector4(grey, grey, grey, c.W), 0.8f);
    }
}
