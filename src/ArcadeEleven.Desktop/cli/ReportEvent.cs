using System.Text.Json;
using System.Text.Json.Serialization;
using ArcadeEleven.Match.Events;
using ArcadeEleven.Presentation;

namespace ArcadeEleven.Desktop.Cli;

/// <summary>
/// One match event as the report writes it: match clock seconds (0 to 5400, time added standing at each half's end), kind, side and pitch spot (x along the pitch from
/// the home goal at -55 to the away goal at +55, z across it between the touchlines at -41 and +41), and what the
/// kind needs. Sides attack as in the first half.
/// </summary>
public sealed record ReportEvent(
    int T,
    int Minute,
    string Kind,
    string Side,
    double X,
    double Z,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] string? Player,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] double? Power,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] string? Outcome,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] double? FromX,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] double? FromZ,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] bool? OwnGoal,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] Sides<int>? Awarded)
{
    public static ReportEvent From(MatchEvent e) => new(
        e.Clock,
        e.Minute,
        Name(e.Kind.ToString()),
        e.Home ? "home" : "away",
        Math.Round(e.Spot.X, 2),
        Math.Round(e.Spot.Y, 2),
        e.Player,
        e.Kind is MatchEventKind.Shot or MatchEventKind.Kick ? Math.Round(e.Power, 1) : null,
        e.Kind == MatchEventKind.Shot ? Name(e.Outcome.ToString()) : null,
        e.From is { } from ? Math.Round(from.X, 2) : null,
        e.From is { } at ? Math.Round(at.Y, 2) : null,
        e.Kind == MatchEventKind.Goal ? e.OwnGoal : null,
        e.Awarded is { } score ? new Sides<int>(score.Home, score.Away) : null);

    static string Name(string member) => JsonNamingPolicy.CamelCase.ConvertName(member);
}

/// <summary>Frames of play the ball spent in each cell of the grid over the pitch, rows across it from z = -41, columns along it from the home goal.</summary>
public sealed record ReportHeat(int Columns, int Rows, int Frames, int[][] Cells)
{
    public static ReportHeat From(BallHeat heat) => new(BallHeat.Columns, BallHeat.Rows, heat.Frames,
        [.. Enumerable.Range(0, BallHeat.Rows).Select(row => Enumerable.Range(0, BallHeat.Columns).Select(column => heat[column, row]).ToArray())]);
}
