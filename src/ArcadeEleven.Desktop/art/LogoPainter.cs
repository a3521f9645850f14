using System.Numerics;
using ArcadeEleven.SceneData.Teams;

namespace ArcadeEleven.Desktop.Art;

/// <summary>
/// A crest, and where its initials go: the text is set by the host with the interface font, in
/// <see cref="InitialsBox"/> (pixels from the top-left corner).
/// </summary>
public sealed record LogoArt(PixelImage Image, string Initials, RectPixels InitialsBox, Vector4 InitialsColour, Vector4 InitialsOutline);

/// <summary>A rectangle in pixels from an image's top-left corner.</summary>
public readonly record struct RectPixels(float X, float Y, float Width, float Height);

/// <summary>
/// Paints a team's crest on a transparent background: the shape in the primary colour inside a border of the
/// tertiary one, a fine inner line, the emblem in the secondary colour, and room for the initials.
/// </summary>
public static class LogoPainter
{
    public const int Size = 192;
    const float Border = 0.09f;
    const float InnerLine = 0.012f;

    public static LogoArt Paint(LogoDesign design)
    {
        var image = new PixelImage(Size, Size);
        var primary = Shade.Of(design.Primary);
        var secondary = Shade.Of(design.Secondary);
        var tertiary = design.Tertiary is { } t ? Shade.Of(t) : secondary;
        // A border that melts into the field would lose the shape, so it takes a line colour instead.
        var border = Shade.Blends(tertiary, primary) ? Shade.OutlineFor(primary) : tertiary;
        var shape = design.Shape;
        var layout = LogoShapes.LayoutOf(shape);

        bool outlineEmblem = Shade.Blends(secondary, primary);
        var emblemOutline = Shade.OutlineFor(primary);
        var innerLine = Shade.Darker(primary, 0.35f) with { W = 0.8f };
        float pixel = ShapePainter.PixelSize(image);

        ShapePainter.EachPixel(image, (x, y, p) =>
        {
            float outer = LogoShapes.Distance(shape, p);
            if (outer > pixel) return;
            float field = outer + Border;
            ShapePainter.Layer(image, x, y, outer, Gloss(border, p));
            if (field > pixel + InnerLine) return;
            ShapePainter.Layer(image, x, y, field, Gloss(primary, p));
            ShapePainter.Layer(image, x, y, Sdf.Ring(field, InnerLine), innerLine);
            var q = (p - layout.EmblemCentre) / layout.EmblemRadius;
            // Far outside the emblem's circle there is nothing of it to paint.
            if (q.LengthSquared() > 1.6f) return;
            float emblem = Sdf.Intersect(Emblems.Distance(design.Emblem, q) * layout.EmblemRadius, field);
            if (outlineEmblem) ShapePainter.Layer(image, x, y, emblem - 0.03f, emblemOutline);
            ShapePainter.Layer(image, x, y, emblem, Gloss(secondary, p));
        });

        image.TintClear(border);
        var initialsColour = Shade.Blends(tertiary, primary) ? Shade.OutlineFor(primary) : tertiary;
        return new LogoArt(image, design.Initials, BoxOf(layout), initialsColour, Shade.OutlineFor(initialsColour));
    }

    /// <summary>A sheen across the top half, as on an enamel badge.</summary>
    static Vector4 Gloss(Vector4 colour, Vector2 p) =>
        p.Y < -0.05f ? Shade.Lighter(colour, 0.1f * MathF.Min(1f, (-0.05f - p.Y) * 2f)) : Shade.Darker(colour, 0.06f * p.Y);

    static RectPixels BoxOf(LogoShapes.Layout layout)
    {
        float scale = Size / 2f;
        var min = (layout.TextCentre - layout.TextHalf + Vector2.One) * scale;
        var size = layout.TextHalf * 2f * scale;
        return new RectPixels(min.X, min.Y, size.X, size.Y);
    }
}
