using System.Numerics;
using ArcadeEleven.Match.Events;

namespace ArcadeEleven.Presentation.MatchMap;

/// <summary>A shot where it was struck, its side and outcome; a goal's carries the minute and the scorer.</summary>
public sealed record ShotMark(Vector2 At, bool Home, ShotOutcome Outcome, int Minute, string? Scorer);

/// <summary>A goal on the run-of-play strip: its side and where along the strip.</summary>
public sealed record StripGoal(float X, bool Home, int Minute);

/// <summary>What the match map draws, taken from the match's events and figures and placed by a <see cref="MapLayout"/>.</summary>
public static class MatchMapMarks
{
    public static IReadOnlyList<ShotMark> Shots(IReadOnlyList<MatchEvent> events, MapLayout layout)
    {
        var marks = new List<ShotMark>();
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Kind != MatchEventKind.Shot) continue;
            var goal = e.Outcome == ShotOutcome.Goal ? events.Skip(i + 1).FirstOrDefault(g => g.Kind == MatchEventKind.Goal) : null;
            marks.Add(new ShotMark(layout.ToPixel(e.Spot), e.Home, e.Outcome, goal?.Minute ?? e.Minute, goal?.Player));
        }
        return marks;
    }

    /// <summary>
    /// The goals no shot of the scorer's side went in from (an own goal, a kick the match did not count as a shot): a
    /// goal's mark where the ball crossed the line, so every goal shows on the pitch.
    /// </summary>
    public static IReadOnlyList<ShotMark> GoalsWithoutShot(IReadOnlyList<MatchEvent> events, MapLayout layout)
    {
        var marks = new List<ShotMark>();
        MatchEvent? lastShot = null;
        foreach (var e in events)
        {
            if (e.Kind == MatchEventKind.Shot) lastShot = e;
            if (e.Kind != MatchEventKind.Goal) continue;
            if (lastShot is not { Outcome: ShotOutcome.Goal } || lastShot.Side != e.Side)
                marks.Add(new ShotMark(layout.ToPixel(e.Spot), e.Home, ShotOutcome.Goal, e.Minute, e.OwnGoal ? $"{e.Player} (o.g.)" : e.Player));
            lastShot = null;
        }
        return marks;
    }

    /// <summary>Every goal on the pitch, at its minute along the strip.</summary>
    public static IReadOnlyList<StripGoal> Goals(IReadOnlyList<MatchEvent> events, MapLayout layout) =>
        [.. events.Where(e => e.Kind == MatchEventKind.Goal).Select(e =>
            new StripGoal(layout.Strip.Left + layout.Strip.Width * Math.Clamp(e.Clock / (float)(MatchClock.Slices * MatchClock.SliceMinutes * 60), 0f, 1f), e.Home, e.Minute))];

    /// <summary>
    /// The heat of each cell from 0 to 1: the frames counted there and in the cells round it (half weight at the sides,
    /// a quarter at the corners), over the hottest cell's.
    /// </summary>
    public static float[,] SmoothedHeat(BallHeat heat)
    {
        var smooth = new float[BallHeat.Columns, BallHeat.Rows];
        float hottest = 0f;
        for (int c = 0; c < BallHeat.Columns; c++)
            for (int r = 0; r < BallHeat.Rows; r++)
            {
                float sum = 0f;
                for (int dc = -1; dc <= 1; dc++)
                    for (int dr = -1; dr <= 1; dr++)
                    {
                        int cc = c + dc, rr = r + dr;
                        if (cc < 0 || rr < 0 || cc >= BallHeat.Columns || rr >= BallHeat.Rows) continue;
                        sum += heat[cc, rr] * (dc == 0 ? 1f : 0.5f) * (dr == 0 ? 1f : 0.5f);
                    }
                smooth[c, r] = sum;
                hottest = MathF.Max(hottest, sum);
            }
        if (hottest > 0f)
            for (int c = 0; c < BallHeat.Columns; c++)
                for (int r = 0; r < BallHeat.Rows; r++)
                    smooth[c, r] /= hottest;
        return smooth;
    }
}
