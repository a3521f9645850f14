using System.Text.Json;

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
    SideRestarts RestartsBySide,
    Sides<IReadOnlyList<ShotBand>> ShotsByDistance)
{
    // Written field by field, in the order above: no reflection, so a trimmed build writes the same bytes.
    public string ToJson()
    {
        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        using (var write = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            write.WriteStartObject();
            write.WriteNumber("seed", Seed);
            write.WriteString("difficulty", Difficulty);
            write.WriteString("pilot", Pilot);
            write.WriteString("length", Length);
            WriteTeam(write, "home", Home);
            WriteTeam(write, "away", Away);
            WriteSides(write, "score", Score, (w, v) => w.WriteNumberValue(v));
            if (ShootoutScore is { } shootout) WriteSides(write, "shootoutScore", shootout, (w, v) => w.WriteNumberValue(v));
            else write.WriteNull("shootoutScore");
            WriteSides(write, "shots", Shots, (w, v) => w.WriteNumberValue(v));
            write.WriteNumber("passes", Passes);
            write.WriteNumber("tackles", Tackles);
            write.WriteNumber("keeperSaves", KeeperSaves);
            write.WriteNumber("throwIns", ThrowIns);
            write.WriteNumber("corners", Corners);
            write.WriteNumber("goalKicks", GoalKicks);
            WriteSides(write, "possessionShare", PossessionShare, (w, v) => w.WriteNumberValue(v));
            write.WriteNumber("longestUntouchedSeconds", LongestUntouchedSeconds);
            write.WriteNumber("gameSeconds", GameSeconds);
            write.WriteNumber("frames", Frames);
            write.WriteNumber("wallSeconds", WallSeconds);
            write.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    static void WriteTeam(Utf8JsonWriter write, string name, SideTeam team)
    {
        write.WriteStartObject(name);
        write.WriteNumber("id", team.Id);
        write.WriteString("name", team.Name);
        write.WriteEndObject();
    }

    static void WriteSides<T>(Utf8JsonWriter write, string name, Sides<T> sides, Action<Utf8JsonWriter, T> value)
    {
        write.WriteStartObject(name);
        write.WritePropertyName("home");
        value(write, sides.Home);
        write.WritePropertyName("away");
        value(write, sides.Away);
        write.WriteEndObject();
    }
}

public sealed record SideTeam(int Id, string Name);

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
