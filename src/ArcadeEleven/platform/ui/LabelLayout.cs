using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>A label to place: the screen point it names, its text's size, and how much it matters.</summary>
public readonly record struct LabelRequest(Vector2 Anchor, Vector2 Size, int Priority);

/// <summary>Where a label goes, and whether it found a place at all.</summary>
public readonly record struct LabelPlacement(RectF Rect, bool Shown);

/// <summary>
/// Places labels over screen points so that no two overlap and none covers a blocked rectangle (a sheet, a card, a
/// menu). Labels of higher priority choose first, then those lower on screen (nearer the eye); each takes the first
/// free spot among centred on its point, a line above, a line below, half its width to either side, or is not shown.
/// </summary>
public static class LabelLayout
{
    /// <summary>Space kept clear between two labels, in the units of the sizes.</summary>
    public const float Gap = 2f;

    public static LabelPlacement[] Place(IReadOnlyList<LabelRequest> labels, IReadOnlyList<RectF> blocked)
    {
        var placements = new LabelPlacement[labels.Count];
        var taken = new List<RectF>(labels.Count);
        var order = Enumerable.Range(0, labels.Count)
            .OrderByDescending(i => labels[i].Priority).ThenByDescending(i => labels[i].Anchor.Y).ThenBy(i => i);
        foreach (int i in order)
        {
            var label = labels[i];
            placements[i] = new LabelPlacement(Centred(label.Anchor, label.Size), false);
            foreach (var spot in Spots(label))
            {
                if (Overlaps(spot, taken) || Overlaps(spot, blocked)) continue;
                placements[i] = new LabelPlacement(spot, true);
                taken.Add(Grown(spot));
                break;
            }
        }
        return placements;
    }

    /// <summary>True when two rectangles share some area; touching edges do not.</summary>
    public static bool Intersects(RectF a, RectF b) => a.x < b.xMax && b.x < a.xMax && a.y < b.yMax && b.y < a.yMax;

    static IEnumerable<RectF> Spots(LabelRequest label)
    {
        var (w, h) = (label.Size.X, label.Size.Y);
        Vector2[] shifts = [Vector2.Zero, new(0f, -h), new(0f, h), new(-w / 2f, 0f), new(w / 2f, 0f)];
        foreach (var shift in shifts) yield return Centred(label.Anchor + shift, label.Size);
    }

    static RectF Centred(Vector2 at, Vector2 size) => new(at.X - size.X / 2f, at.Y - size.Y / 2f, size.X, size.Y);

    static RectF Grown(RectF r) => new(r.x - Gap, r.y - Gap, r.width + 2f * Gap, r.height + 2f * Gap);

    static bool Overlaps(RectF spot, IReadOnlyList<RectF> others)
    {
        foreach (var other in others)
            if (Intersects(spot, other)) return true;
        return false;
    }
}
