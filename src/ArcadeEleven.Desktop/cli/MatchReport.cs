using System.Text.Json;
using System.Text.Json.Serialization;

namespace ArcadeEleven.Desktop.Cli;

/// <summary>
/// What one headless quick match showed, as the `--match` run writes it, with the level, pilot and length it was
/// played at; with more than one human, who each was (the first human's pilot is also the report's pilot).
/// </summary>
public sealed record MatchReport(
    int Seed,
    string Difficulty,
    string Pilot,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] IReadOnlyList<ReportHuman>? Humans,
    string Length,
    SideTeam Home,
    SideTeam Away,
    Sides<int> Score,
    Sides<int>? ShootoutScore,
    Sides<int> Shots,
    int Passes,
    int Tackles,
    int KeeperSaves,
    int ThrowIns,
    int Corners,
    int GoalKicks,
    Sides<double> PossessionShare,
    double LongestUntouchedSeconds,
    double GameSeconds,
    int Frames,
    double WallSeconds,
    SideRestarts RestartsBySide,
    Sides<IReadOnlyList<ShotBand>> ShotsByDistance,
    IReadOnlyList<ReportEvent> Events,
    ReportHeat Heat,
    IReadOnlyList<Sides<double>> RunOfPlaySeconds)
{
    public string ToJson() => JsonSerializer.Serialize(this, MatchReportJson.Default.MatchReport);
}

/// <summary>The report's JSON, written by generated code so that a build compiled ahead of time writes it too.</summary>
[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, DefaultIgnoreCondition = JsonIgnoreCondition.Never)]
[JsonSerializable(typeof(MatchReport))]
sealed partial class MatchReportJson : JsonSerializerContext;

public sealed record SideTeam(int Id, string Name);

/// <summary>One human of the match: his player number (P1 is 1), the side he played and the pilot that played for him.</summary>
public sealed record ReportHuman(int Number, string Side, string Pilot);

public sealed record Sides<T>(T Home, T Away);

/// <summary>Restarts by the side that takes them (a corner by the side it is given to).</summary>
public sealed record SideRestarts(Sides<int> Corners, Sides<int> ThrowIns, Sides<int> GoalKicks);

/// <summary>Shots struck from at least <see cref="From"/> and less than <see cref="To"/> out, and the goals they gave.</summary>
public sealed record ShotBand(int From, int To, int Shots, int Goals)
{
    /// <summary>The bands a report splits each side's shots into: the long-shot zone runs to 52 out.</summary>
    public static readonly int[] Edges = [0, 16, 24, 32, 40, 52];

    public static IReadOnlyList<ShotBand> Of(IEnumerable<(float Distance, bool Scored)> shots)
    {
        var all = shots.ToList();
        return Edges.Zip(Edges.Skip(1), (from, to) =>
        {
            var inBand = all.Where(s => s.Distance >= from && (s.Distance < to || to == Edges[^1])).ToList();
            return new ShotBand(from, to, inBand.Count, inBand.Count(s => s.Scored));
        }).ToList();
    }
}
