using System.Numerics;

namespace ArcadeEleven.Platform;

public enum FocusDirection { Up, Down, Left, Right }

/// <summary>A place the focus can stand on: its rectangle, the group it wraps within (a grid, a card) and whether it takes the focus now.</summary>
public readonly record struct FocusPlace(RectF Rect, int Group, bool Enabled = true);

/// <summary>
/// Moves a focus between places by where they stand on screen: the nearest enabled place ahead in the direction
/// pressed, places in line first. With nothing ahead it wraps to the far end of the same row or column, within
/// the place's group when the group has anywhere else to go.
/// </summary>
public static class FocusNavigator
{
    /// <summary>How much distance ahead counts against distance aside: a move goes well ahead before it goes aside.</summary>
    const float AheadWeight = 13f;
    /// <summary>On a wrap, how much a step sideways costs against a step ahead.</summary>
    const float SidewaysWeight = 2f;
    /// <summary>Breaks ties between places level with each other in favour of the one most in line.</summary>
    const float CentreWeight = 0.1f;
    /// <summary>Canvas units a centre must lie ahead to count as ahead.</summary>
    const float AheadMargin = 0.5f;

    /// <summary>The place the focus moves to from <paramref name="from"/>; <paramref name="from"/> itself when there is nowhere else.</summary>
    public static int Next(IReadOnlyList<FocusPlace> places, int from, FocusDirection direction)
    {
        var origin = places[from].Rect;
        var axis = Axis(direction);
        int best = -1;
        for (int i = 0; i < places.Count; i++)
        {
            if (i == from || !places[i].Enabled) continue;
            if (Vector2.Dot(Centre(places[i].Rect) - Centre(origin), axis) <= AheadMargin) continue;
            if (best < 0 || Better(origin, places[i].Rect, places[best].Rect, direction)) best = i;
        }
        return best >= 0 ? best : Wrap(places, from, direction);
    }

    /// <summary>
    /// A place in line with the origin (sharing its row for a sideways move, its column for an up or down move)
    /// beats one out of line; going up or down, only while it is nearer than the far edge of the one out of line,
    /// so a control on the next row wins over one in line further down. Otherwise the nearer ahead wins, aside counting less.
    /// </summary>
    static bool Better(RectF origin, RectF candidate, RectF best, FocusDirection direction)
    {
        if (BeamBeats(origin, candidate, best, direction)) return true;
        if (BeamBeats(origin, best, candidate, direction)) return false;
        return Score(origin, candidate, direction) < Score(origin, best, direction);
    }

    static bool BeamBeats(RectF origin, RectF inLine, RectF other, FocusDirection direction)
    {
        if (GapAside(origin, other, direction) <= 0f || GapAside(origin, inLine, direction) > 0f) return false;
        return Horizontal(direction) || GapAhead(origin, inLine, direction) < FarEdgeAhead(origin, other, direction);
    }

    static float Score(RectF origin, RectF candidate, FocusDirection direction)
    {
        float ahead = GapAhead(origin, candidate, direction), aside = OffsetAside(origin, candidate, direction);
        return AheadWeight * ahead * ahead + aside * aside;
    }

    /// <summary>The far end of the row or column, taken within the group unless the group is this place alone.</summary>
    static int Wrap(IReadOnlyList<FocusPlace> places, int from, FocusDirection direction)
    {
        var origin = places[from];
        bool groupHasOthers = false;
        for (int i = 0; i < places.Count; i++)
            if (i != from && places[i].Enabled && places[i].Group == origin.Group) groupHasOthers = true;
        var axis = Axis(direction);
        int best = from;
        (float aside, float behind) bestKey = (float.MaxValue, float.MaxValue);
        for (int i = 0; i < places.Count; i++)
        {
            if (i == from || !places[i].Enabled || (groupHasOthers && places[i].Group != origin.Group)) continue;
            var rect = places[i].Rect;
            // The farthest back comes first: the smallest (most negative) distance along the direction.
            var key = (SidewaysWeight * GapAside(origin.Rect, rect, direction) + CentreWeight * OffsetAside(origin.Rect, rect, direction),
                Vector2.Dot(Centre(rect) - Centre(origin.Rect), axis));
            if (key.Item1 < bestKey.aside - 1e-3f || (MathF.Abs(key.Item1 - bestKey.aside) <= 1e-3f && key.Item2 < bestKey.behind))
                (best, bestKey) = (i, key);
        }
        return best;
    }

    static Vector2 Axis(FocusDirection direction) => direction switch
    {
        FocusDirection.Up => -Vector2.UnitY,
        FocusDirection.Down => Vector2.UnitY,
        FocusDirection.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    static bool Horizontal(FocusDirection direction) => direction is FocusDirection.Left or FocusDirection.Right;

    static Vector2 Centre(RectF r) => new(r.x + r.width / 2f, r.y + r.height / 2f);

    /// <summary>The space between the near edges along the direction; 0 when they overlap.</summary>
    static float GapAhead(RectF from, RectF to, FocusDirection direction) => MathF.Max(0f, direction switch
    {
        FocusDirection.Up => from.y - to.yMax,
        FocusDirection.Down => to.y - from.yMax,
        FocusDirection.Left => from.x - to.xMax,
        _ => to.x - from.xMax,
    });

    /// <summary>How far ahead the candidate's far edge lies.</summary>
    static float FarEdgeAhead(RectF from, RectF to, FocusDirection direction) => direction switch
    {
        FocusDirection.Up => from.y - to.y,
        FocusDirection.Down => to.yMax - from.yMax,
        FocusDirection.Left => from.x - to.x,
        _ => to.xMax - from.xMax,
    };

    /// <summary>The space between the two across the direction; 0 when they share a row (or column).</summary>
    static float GapAside(RectF from, RectF to, FocusDirection direction) => Horizontal(direction)
        ? MathF.Max(0f, MathF.Max(to.y - from.yMax, from.y - to.yMax))
        : MathF.Max(0f, MathF.Max(to.x - from.xMax, from.x - to.xMax));

    static float OffsetAside(RectF from, RectF to, FocusDirection direction)
    {
        var d = Centre(to) - Centre(from);
        return MathF.Abs(Horizontal(direction) ? d.Y : d.X);
    }
}
