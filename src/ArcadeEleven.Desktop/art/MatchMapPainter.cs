/*
 * Builds the picture in layers from back to front, each blended over the last, so the order of
 * calls in Paint decides what covers what. Positions come from the map's layout and figures, in
 * pixels or turned into them by ToPixel. Drawing ends in one of two helpers: Fill lays rectangles
 * by how much of each pixel they cover, and Shape lays discs, rings and crosses by signed
 * distance. Only the heat blends its pixels itself. The static fields are fixed colours, so calls
 * to Paint share no changing state.
 */
using System.Numerics;
using ArcadeEleven.Match.Events;
using ArcadeEleven.Presentation.MatchMap;

namespace ArcadeEleven.Desktop.Art;

/// <summary>
/// Paints the match map on the CPU: the pitch in its stripes and lines, the ball's heat on a scale from deep violet
/// to pale yellow (which neither shirt colour is taken for), each shot as a mark in its side's colour shaped by its
/// outcome, and the run of play under the pitch with the goals on it.
/// </summary>
public static class MatchMapPainter
{
    static readonly Vector4 Backdrop = new(0.07f, 0.09f, 0.11f, 1f);
    static readonly Vector4 Grass = new(0.16f, 0.42f, 0.2f, 1f);
    static readonly Vector4 GrassStripe = new(0.19f, 0.47f, 0.23f, 1f);
    static readonly Vector4 Line = new(0.93f, 0.95f, 0.92f, 0.85f);
    static readonly Vector4 Outline = new(0.05f, 0.05f, 0.07f, 0.9f);
    static readonly Vector4 White = Vector4.One;
    static readonly Vector4 Empty = new(0.3f, 0.32f, 0.35f, 1f);
    /// <summary>
    /// The stops are evenly spaced over 0 to 1. HeatColour takes the spacing from the array's
    /// length, so a stop can be added here alone, but there must be at least two.
    /// </summary>
    static readonly Vector3[] HeatScale = [new(0.18f, 0.05f, 0.35f), new(0.72f, 0.16f, 0.45f), new(0.98f, 0.55f, 0.2f), new(1f, 0.96f, 0.7f)];

    public static PixelImage Paint(int width, int height, MatchMapFigures map, MapView view)
    {
        var image = new PixelImage(width, height);
        Fill(image, new MapRect(0, 0, width, height), Backdrop);
        PaintPitch(image, map.Layout);
        if (view != MapView.Shots) PaintHeat(image, map);
        // Comes after the heat, so the markings stay visible over it, and before the shots, so no
        // line crosses a mark.
        PaintLines(image, map.Layout);
        // Any view other than Shots or Heat gets both layers; the run of play is painted whatever
        // the view.
        if (view != MapView.Heat)
            foreach (var shot in map.Shots.Concat(map.OtherGoals)) PaintShot(image, map, shot);
        PaintRunOfPlay(image, map);
        return image;
    }

    static void PaintPitch(PixelImage image, MapLayout layout)
    {
        var p = layout.Pitch;
        float margin = 4f * layout.Scale;
        Fill(image, new MapRect(p.Left - margin, p.Top - margin, p.Width + 2f * margin, p.Height + 2f * margin), Grass);
        const int stripes = 12;
        // Only bands 0, 2, 4 and so on are painted; the grass beneath shows as the darker bands
        // between them.
        for (int s = 0; s < stripes; s += 2)
            Fill(image, new MapRect(p.Left + s * p.Width / stripes, p.Top, p.Width / stripes, p.Height), GrassStripe);
    }

    static void PaintHeat(PixelImage image, MatchMapFigures map)
    {
        var p = map.Layout.Pitch;
        var heat = map.Heat;
        int columns = heat.GetLength(0), rows = heat.GetLength(1);
        for (int y = (int)p.Top; y < (int)MathF.Ceiling(p.Bottom) && y < image.Height; y++)
            for (int x = (int)p.Left; x < (int)MathF.Ceiling(p.Right) && x < image.Width; x++)
            {
                // Bilinear between cell centres, rows counted from the bottom.
                float u = (x + 0.5f - p.Left) / p.Width * columns - 0.5f;
                // The half taken off puts cell centres at whole numbers. With 10 rows on a pitch
                // 200 pixels high, a point 10 pixels above the bottom edge gives 10 / 200 * 10 -
                // 0.5 = 0, the centre of row 0.
                float v = (p.Bottom - y - 0.5f) / p.Height * rows - 0.5f;
                float h = Sample(heat, u, v);
                // Below this the grass is left as it is. Above it, the opacity is a product of two
                // factors: about 0.32 * 0.4 = 0.13 at h = 0.05. From h = 0.125 the second factor
                // stays at 1, and full heat reaches 0.9, so a little grass still shows through.
                if (h <= 0.04f) continue;
                // The faintest heat fades into the grass rather than greying it.
                image.Blend(x, y, new Vector4(HeatColour(h), MathF.Min(1f, 0.15f + 0.75f * MathF.Sqrt(h)) * MathF.Min(1f, h * 8f)), 1f);
            }
    }

    static float Sample(float[,] grid, float u, float v)
    {
        int columns = grid.GetLength(0), rows = grid.GetLength(1);
        // Points in the outer half of an edge cell have no neighbour beyond them, so clamping
        // gives them the edge cell's own value.
        u = Math.Clamp(u, 0f, columns - 1);
        v = Math.Clamp(v, 0f, rows - 1);
        int c0 = (int)u, r0 = (int)v;
        // On the last column or row the neighbour is the cell itself, which keeps the index inside
        // the grid.
        int c1 = Math.Min(c0 + 1, columns - 1), r1 = Math.Min(r0 + 1, rows - 1);
        float fu = u - c0, fv = v - r0;
        float bottom = grid[c0, r0] * (1f - fu) + grid[c1, r0] * fu;
        float top = grid[c0, r1] * (1f - fu) + grid[c1, r1] * fu;
        return bottom * (1f - fv) + top * fv;
    }

    /// <summary>The heat colour of 0 to 1 along the scale's stops.</summary>
    public static Vector3 HeatColour(float h)
    {
        float at = Math.Clamp(h, 0f, 1f) * (HeatScale.Length - 1);
        // Stopping at the last but one stop keeps i + 1 valid: with four stops, h = 1 gives at = 3
        // and i = 2, a full step to the last colour. h = 0.5 gives 1.5, halfway between the second
        // and third.
        int i = Math.Min((int)at, HeatScale.Length - 2);
        return Vector3.Lerp(HeatScale[i], HeatScale[i + 1], at - i);
    }

    static void PaintLines(PixelImage image, MapLayout layout)
    {
        var p = layout.Pitch;
        // Lines thicken with the scale but keep at least 1.5 pixels, so a small map does not lose
        // them.
        float s = layout.Scale, w = MathF.Max(1.5f, 0.35f * s);
        Frame(image, p, w, Line);
        Fill(image, new MapRect(p.Left + p.Width / 2f - w / 2f, p.Top, w, p.Height), Line);
        var centre = layout.ToPixel(Vector2.Zero);
        Ring(image, centre, 9.15f * s, w, Line);
        Disc(image, centre, w * 1.2f, Line);
        foreach (float side in (float[])[-1f, 1f])
        {
            var box = BoxRect(layout, side, 16.5f, 20.15f);
            Frame(image, box, w, Line);
            Frame(image, BoxRect(layout, side, 5.5f, 9.15f), w, Line);
            // The goal behind its line, 11 wide.
            var mouthTop = layout.ToPixel(new Vector2(side * 55f, 5.5f));
            float depth = 2.5f * s;
            Fill(image, new MapRect(side < 0 ? mouthTop.X - depth : mouthTop.X, mouthTop.Y, depth, 11f * s), Line with { W = 0.5f });
        }
    }

    /// <summary>
    /// Pitch coordinates have their origin at the centre spot, goal lines at x = -55 and 55, and y
    /// upward, so the positive half width gives the top edge. For side 1 and depth 16.5 the box
    /// runs from x = 38.5 to 55. Min and Abs let the same code serve the left end, where the goal
    /// line has the smaller x.
    /// </summary>
    static MapRect BoxRect(MapLayout layout, float side, float depth, float halfWidth)
    {
        var a = layout.ToPixel(new Vector2(side * 55f, halfWidth));
        var b = layout.ToPixel(new Vector2(side * (55f - depth), -halfWidth));
        return new MapRect(MathF.Min(a.X, b.X), a.Y, MathF.Abs(b.X - a.X), b.Y - a.Y);
    }

    /// <summary>
    /// Each mark is laid dark first and then smaller in the side's colour, leaving a dark rim that
    /// sets it off from grass and heat alike.
    /// </summary>
    static void PaintShot(PixelImage image, MatchMapFigures map, ShotMark shot)
    {
        var colour = new Vector4(shot.Home ? map.HomeColour : map.AwayColour, 1f);
        float r = 1.3f * map.Layout.Scale;
        var at = shot.At;
        switch (shot.Outcome)
        {
            case ShotOutcome.Goal:
                Disc(image, at, r * 1.6f, Outline);
                Disc(image, at, r * 1.45f, White);
                Disc(image, at, r * 1.15f, colour);
                break;
            case ShotOutcome.Saved:
                Ring(image, at, r * 1.1f, r * 0.55f, Outline);
                Ring(image, at, r * 1.1f, r * 0.35f, colour);
                Disc(image, at, r * 0.45f, colour);
                break;
            case ShotOutcome.Blocked:
                Fill(image, new MapRect(at.X - r * 0.9f, at.Y - r * 0.9f, r * 1.8f, r * 1.8f), Outline);
                Fill(image, new MapRect(at.X - r * 0.7f, at.Y - r * 0.7f, r * 1.4f, r * 1.4f), colour);
                break;
            // Every outcome not named above is drawn as a cross.
            default:
                Cross(image, at, r, r * 0.55f, Outline);
                Cross(image, at, r * 0.9f, r * 0.32f, colour);
                break;
        }
    }

    static void PaintRunOfPlay(PixelImage image, MatchMapFigures map)
    {
        var layout = map.Layout;
        var strip = layout.Strip;
        float mid = strip.Top + strip.Height / 2f;
        for (int slice = 0; slice < MatchClock.Slices; slice++)
        {
            var cell = layout.Slice(slice, MatchClock.Slices);
            // One pixel off each side leaves a gap of two between neighbouring bars.
            var bar = cell with { Left = cell.Left + 1f, Width = cell.Width - 2f };
            if (map.Run.HomeShare(slice) is not { } share)
            {
                // No share for this slice: a thin grey dash on the middle line, distinct from an
                // even split.
                Fill(image, bar with { Top = mid - 1f, Height = 2f }, Empty);
                continue;
            }
            // Home above the middle line, away below, each as tall as its part of the slice.
            float homeHeight = share * strip.Height / 2f, awayHeight = (1f - share) * strip.Height / 2f;
            // The two heights add up to half the strip: with a strip 40 high and a share of 0.75,
            // home rises 15 and away drops 5.
            Fill(image, bar with { Top = mid - homeHeight, Height = homeHeight }, new Vector4(map.HomeColour, 1f));
            Fill(image, bar with { Top = mid, Height = awayHeight }, new Vector4(map.AwayColour, 1f));
        }
        Fill(image, new MapRect(strip.Left, mid - 0.5f, strip.Width, 1f), Line);
        // Half time.
        Fill(image, new MapRect(strip.Left + strip.Width / 2f - 1f, strip.Top, 2f, strip.Height), White);
        foreach (var goal in map.Goals)
        {
            // Six pixels outside the strip, so a dot of radius 5 clears the bars, on the same side
            // as the scorers' bars.
            float y = goal.Home ? strip.Top - 6f : strip.Bottom + 6f;
            Disc(image, new Vector2(goal.X, y), 5f, Outline);
            Disc(image, new Vector2(goal.X, y), 4f, White);
            Fill(image, new MapRect(goal.X - 1f, strip.Top, 2f, strip.Height), White);
        }
    }

    /// <summary>
    /// Edges may fall between pixels: a rectangle from x = 2.25 to 4.5 covers pixels 2, 3 and 4 by
    /// 0.75, 1 and 0.5. A zero or negative width or height paints nothing, and parts outside the
    /// image are cut off.
    /// </summary>
    static void Fill(PixelImage image, MapRect rect, Vector4 colour)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(rect.Left)), x1 = Math.Min(image.Width, (int)MathF.Ceiling(rect.Right));
        int y0 = Math.Max(0, (int)MathF.Floor(rect.Top)), y1 = Math.Min(image.Height, (int)MathF.Ceiling(rect.Bottom));
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                float cover = Overlap(x, rect.Left, rect.Right) * Overlap(y, rect.Top, rect.Bottom);
                image.Blend(x, y, colour, cover);
            }
    }

    /// <summary>How much of the pixel from <paramref name="p"/> to p + 1 lies between the edges.</summary>
    static float Overlap(int p, float from, float to) => Math.Clamp(MathF.Min(p + 1, to) - MathF.Max(p, from), 0f, 1f);

    static void Frame(PixelImage image, MapRect rect, float w, Vector4 colour)
    {
        Fill(image, rect with { Height = w }, colour);
        Fill(image, rect with { Top = rect.Bottom - w, Height = w }, colour);
        // The uprights start below the top bar and end above the bottom one; overlapping corners
        // would blend a translucent colour twice. The whole frame lies inside the rectangle.
        Fill(image, new MapRect(rect.Left, rect.Top + w, w, rect.Height - 2f * w), colour);
        Fill(image, new MapRect(rect.Right - w, rect.Top + w, w, rect.Height - 2f * w), colour);
    }

    static void Disc(PixelImage image, Vector2 centre, float radius, Vector4 colour) =>
        Shape(image, centre, radius + 1f, d => d.Length() - radius, colour);

    static void Ring(PixelImage image, Vector2 centre, float radius, float width, Vector4 colour) =>
        Shape(image, centre, radius + width, d => MathF.Abs(d.Length() - radius) - width / 2f, colour);

    static void Cross(PixelImage image, Vector2 centre, float arm, float width, Vector4 colour) =>
        Shape(image, centre, arm + width, d =>
        {
            // Folding all four quarters into one lets a single diagonal stand for both strokes.
            var a = Vector2.Abs(d);
            // Distance to the nearer diagonal, capped at the arm's end.
            float diagonal = MathF.Min(MathF.Abs(a.X - a.Y), a.X + a.Y) / MathF.Sqrt(2f);
            // The larger of the two distances keeps only what is inside both the stroke and the
            // square of half side arm, so the tips are cut along that square's sides.
            return MathF.Max(diagonal - width / 2f, MathF.Max(a.X, a.Y) - arm);
        }, colour);

    /// <summary>Lays a shape given by its signed distance in pixels over the square round its centre.</summary>
    static void Shape(PixelImage image, Vector2 centre, float reach, Func<Vector2, float> distance, Vector4 colour)
    {
        int x0 = Math.Max(0, (int)(centre.X - reach)), x1 = Math.Min(image.Width - 1, (int)(centre.X + reach) + 1);
        int y0 = Math.Max(0, (int)(centre.Y - reach)), y1 = Math.Min(image.Height - 1, (int)(centre.Y + reach) + 1);
        // Cover falls from 1 to 0 across one pixel at the edge: 0.5 where the pixel's centre is on
        // the edge, 1 half a pixel inside. It goes to Blend unclamped, 5.5 at a distance of -5 and
        // negative well outside, so this relies on Blend to bound it.
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
                image.Blend(x, y, colour, 0.5f - distance(new Vector2(x + 0.5f, y + 0.5f) - centre));
    }
}
