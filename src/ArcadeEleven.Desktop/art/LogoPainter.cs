using System.Numerics;
using ArcadeEleven.SceneData.Teams;

namespace ArcadeEleven.Desktop.Art;

/// <summary>A crest's pixels, and the lettering the host still sets into them with the interface font.</summary>
public sealed record LogoArt(PixelImage Image, Lettering Lettering);

/// <summary>Letters to set into a picture: centred in <see cref="Box"/> (pixels from its top-left corner), outlined.</summary>
public sealed record Lettering(string Text, RectPixels Box, Vector4 Colour, Vector4 Outline);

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

    public static LogoArt Paint(LogoDesign design, int size = Size)
    {
        var image = new PixelImage(size, size);
        var primary = Shade.Of(design.Primary);
        var secondary = Shade.Of(design.Secondary);
        var tertiary = design.Tertiary is { } t ? Shade.Of(t) : secondary;
        // A border that melts into the field would lose the shape, so it takes a line colour instead.
        var border = Shade.Blends(tertiary, primary) ? Shade.OutlineFor(primary) : tertiary;
        var shape = design.Shape;
        var layout = LogoShapes.LayoutOf(shape);
        // Without initials the emblem has the whole field to itself.
        if (design.Initials.Length == 0) layout = layout with { EmblemCentre = Vector2.Zero, EmblemRadius = layout.EmblemRadius * 1.45f };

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
        return new LogoArt(image, new Lettering(design.Initials, BoxOf(layout, size), initialsColour, Shade.OutlineFor(initialsColour)));
    }

    /// <summary>A sheen across the top half, as on an enamel badge.</summary>
    static Vector4 Gloss(Vector4 colour, Vector2 p) =>
        p.Y < -0.05f ? Shade.Lighter(colour, 0.1f * MathF.Min(1f, (-0.05f - p.Y) * 2f)) : Shade.Darker(colour, 0.06f * p.Y);

    static RectPixels BoxOf(LogoShapes.Layout layout, int imageSize)
    {
        float scale = imageSize / 2f;
        var min = (layout.TextCentre - layout.TextHalf + Vector2.One) * scale;
        var size = layout.TextHalf * 2f * scale;
        return new RectPixels(min.X, min.Y, size.X, size.Y);
    }
}
