using System.Numerics;
using ArcadeEleven.Match.Events;

namespace ArcadeEleven.Presentation.MatchMap;

/// <summary>Which layers the match map shows.</summary>
public enum MapView { Shots, Heat, Both }

/// <summary>Everything the match map draws of one match, placed by its layout, with each side's shirt colour.</summary>
public sealed record MatchMapFigures(
    MapLayout Layout, IReadOnlyList<ShotMark> Shots, float[,] Heat, RunOfPlay Run, IReadOnlyList<StripGoal> Goals, Vector3 HomeColour, Vector3 AwayColour)
{
    /// <summary>Goals no marked shot went in from, marked where they crossed the line.</summary>
    public IReadOnlyList<ShotMark> OtherGoals { get; init; } = [];

    /// <summary>Every goal's mark, each with its minute and scorer.</summary>
    public IEnumerable<ShotMark> GoalMarks => Shots.Where(s => s.Outcome == ShotOutcome.Goal).Concat(OtherGoals);

    public static MatchMapFigures Of(MatchStats stats, IReadOnlyList<MatchEvent> events, MapLayout layout, Vector3 homeColour, Vector3 awayColour) =>
        new(layout, MatchMapMarks.Shots(events, layout), MatchMapMarks.SmoothedHeat(stats.Heat), stats.RunOfPlay,
            MatchMapMarks.Goals(events, layout), homeColour, awayColour)
        {
            OtherGoals = MatchMapMarks.GoalsWithoutShot(events, layout),
        };
}
