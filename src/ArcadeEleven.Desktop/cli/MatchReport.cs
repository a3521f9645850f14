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
    double WallSeconds)
{
    static readonly JsonSerializerOptions json = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.Never,
    };

    public string ToJson() => JsonSerializer.Serialize(this, json);
}

public sealed record SideTeam(int Id, string Name);

public sealed record Sides<T>(T Home, T Away);
