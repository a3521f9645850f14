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
    double WallSeconds)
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
