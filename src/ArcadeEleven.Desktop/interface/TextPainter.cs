using System.Numerics;
using ArcadeEleven.Desktop.Rendering;
using ArcadeEleven.Platform;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Interface;

/// <summary>
/// Sets text in a box: aligned as the label asks, shrunk to fit rather than clipped, and styled by its place on the
/// type scale: titles outlined with a drop shadow, headings and captions on controls with a soft shadow.
/// </summary>
public sealed class TextPainter(UiFonts fonts)
{
    /// <summary>Text never shrinks below this fraction of its size to fit; past that it may overflow.</summary>
    const float SmallestFit = 0.6f;

    public void Draw(string text, Rectangle box, float size, TextAlign align, Vector4 colour, bool bold, bool raised, float opacity)
    {
        if (text.Length == 0 || size <= 0f) return;
        var tint = ColorMath.WithAlpha(ColorMath.ToColor(colour), opacity);
        if (tint.A == 0) return;
        var role = UiStyle.RoleOf(size);
        bool strong = bold || role == TypeRole.Title;
        var (choice, fitted, extent, spacing) = Fit(text, box, size, role, strong);

        int column = (int)align % 3, row = (int)align / 3;
        var at = new Vector2(box.X + (box.Width - extent.X) * column / 2f, box.Y + (box.Height - extent.Y) * row / 2f);
        at = new Vector2(MathF.Round(at.X), MathF.Round(at.Y));

        if (role == TypeRole.Title)
        {
            var shadow = ColorMath.WithAlpha(ColorMath.ToColor(UiStyle.ShadowColour), 0.45f * tint.A / 255f);
            Stamp(choice, text, at + new Vector2(0f, fitted * 0.07f), fitted, spacing, shadow);
            var outline = ColorMath.WithAlpha(ColorMath.ToColor(UiStyle.TitleOutline), tint.A / 255f);
            float width = MathF.Max(1.5f, fitted * 0.045f);
            // Eight stamps round the letters: each costs a full title's worth of fill under software GL.
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.Tau / 8f;
                Stamp(choice, text, at + width * new Vector2(MathF.Cos(a), MathF.Sin(a)), fitted, spacing, outline);
            }
        }
        else if (raised || role == TypeRole.Heading)
        {
            var shadow = ColorMath.WithAlpha(ColorMath.ToColor(UiStyle.ShadowColour), 0.4f * tint.A / 255f);
            Stamp(choice, text, at + new Vector2(0f, MathF.Max(1f, fitted * 0.05f)), fitted, spacing, shadow);
        }
        Stamp(choice, text, at, fitted, spacing, tint);
    }

    /// <summary>The size the text takes at this size, unshrunk.</summary>
    public Vector2 Measure(string text, float size, bool bold)
    {
        var role = UiStyle.RoleOf(size);
        var choice = fonts.For(text, size, bold || role == TypeRole.Title);
        return Raylib.MeasureTextEx(choice.Font, text, size, size * UiStyle.Tracking(role));
    }

    /// <summary>The face, size, extent and spacing that fit the box, shrinking the size as far as it may.</summary>
    (FontChoice, float, Vector2, float) Fit(string text, Rectangle box, float size, TypeRole role, bool bold)
    {
        var choice = fonts.For(text, size, bold);
        float spacing = size * UiStyle.Tracking(role);
        var extent = Raylib.MeasureTextEx(choice.Font, text, size, spacing);
        float fit = MathF.Min(box.Width / MathF.Max(extent.X, 1f), box.Height / MathF.Max(extent.Y, 1f));
        if (fit >= 1f) return (choice, size, extent, spacing);
        float fitted = size * MathF.Max(fit, SmallestFit);
        choice = fonts.For(text, fitted, bold);
        spacing = fitted * UiStyle.Tracking(role);
        return (choice, fitted, Raylib.MeasureTextEx(choice.Font, text, fitted, spacing), spacing);
    }

    static void Stamp(FontChoice choice, string text, Vector2 at, float size, float spacing, Color colour)
    {
        Raylib.DrawTextEx(choice.Font, text, at, size, spacing, colour);
        if (choice.FakeBold) Raylib.DrawTextEx(choice.Font, text, at + new Vector2(MathF.Max(1f, size / 24f), 0f), size, spacing, colour);
    }
}
