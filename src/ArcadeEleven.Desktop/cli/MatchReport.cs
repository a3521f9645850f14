using System.Text.Json;
using System.Text.Json.Serialization;

namespace ArcadeEleven.Desktop.Cli;

/// <summary>What one headless quick match showed, as the `--match` run writes it, with the level, pilot and length it was played at.</summary>
public sealed record MatchReport(
    int Seed,
    string Difficulty,
    string Pilot,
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

public sealed record Sides<T>(T Home, T Away);
