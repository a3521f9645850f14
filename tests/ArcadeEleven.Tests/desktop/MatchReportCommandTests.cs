/*
 * Covers the headless match report from its arguments to its JSON. TeamChoice turns a given text
 * into a team, CommandLineOptions rejects option pairs that do not fit, and Program.Main is run
 * once per unknown team to see the exit code and message. The last tests build a MatchReport and
 * ShotBand values by hand, so no match has to be played to check their form.
 */
using ArcadeEleven.Desktop;
using ArcadeEleven.Desktop.Cli;

namespace ArcadeEleven.Tests.Desktop;

/// <summary>The `--match` report run: how its teams are named and how a bad request stops.</summary>
[Collection("Game")]
public sealed class MatchReportCommandTests
{
    /// <summary>
    /// The third name is made of digits but is no valid ID here, since three teams have the IDs 0
    /// to 2.
    /// </summary>
    static readonly string[] names = ["Harbour Town", "Thistlecombe Rovers", "12"];

    /// <summary>
    /// A number in range is taken as an ID, and anything else is compared with the full names,
    /// ignoring case and outer spaces. So 12 finds the team of that name at 2, while 3 and the
    /// partial name Harbour find nothing.
    /// </summary>
    [Theory]
    [InlineData("0", 0)]
    [InlineData("1", 1)]
    [InlineData("thistlecombe ROVERS", 1)]
    [InlineData(" Harbour Town ", 0)]
    // A number past the last ID may still be a team's name.
    [InlineData("12", 2)]
    [InlineData("3", null)]
    [InlineData("-1", null)]
    [InlineData("Harbour", null)]
    public void A_team_is_named_by_its_id_or_its_name_in_any_case(string given, int? team)
    {
        var (found, error) = TeamChoice.Resolve(given, names);
        Assert.Equal(team, found);
        // Exactly one of the two results is set: a team without an error, or an error without a
        // team.
        Assert.Equal(team is null, error is not null);
    }

    /// <summary>
    /// The case with --match 0 gives one team where two are needed. The zero cases are otherwise
    /// allowed, so it is the range check that stops them.
    /// </summary>
    [Theory]
    [InlineData("--match 0 1", "--match only applies to --headless")]
    [InlineData("--headless --report r.json", "--report needs --match")]
    [InlineData("--headless --map m.png", "--map needs --match")]
    [InlineData("--headless --match 0", "--match")]
    [InlineData("--headless --bench 10", "--bench plays in the window")]
    [InlineData("--bench 0", "--bench must be a positive")]
    [InlineData("--bench-matches 3", "--bench-matches only applies to --headless")]
    [InlineData("--headless --bench-matches 0", "--bench-matches must be a positive")]
    public void Bad_match_and_bench_options_give_one_clear_error(string args, string mentions)
    {
        var parsed = CommandLineOptions.Parse(args.Split(' '), "/tmp/ae");
        Assert.Null(parsed.Options);
        Assert.Contains(mentions, parsed.Error);
    }

    [Theory]
    [InlineData("--bench 12.5", null, 12.5)]
    [InlineData("--headless --match 4 Harbour --report r.json", new[] { "4", "Harbour" }, null)]
    [InlineData("--headless", null, null)]
    public void Match_and_bench_options_are_read_only_when_given(string args, string[]? teams, double? benchSeconds)
    {
        var parsed = CommandLineOptions.Parse(args.Split(' '), "/tmp/ae");
        Assert.Null(parsed.Error);
        // Requested gives null when --match is absent. Harbour comes through as typed, because
        // parsing does not check teams against the file.
        Assert.Equal(teams, MatchReportCommand.Requested(parsed.Result));
        Assert.Equal(benchSeconds, parsed.Options!.BenchSeconds);
    }

    [Theory]
    [InlineData("Nowhere United", "0", "'Nowhere United'")]
    [InlineData("0", "32", "'32'")]
    public void A_team_not_in_the_file_stops_with_exit_code_2_and_names_it(string home, string away, string mentions)
    {
        // The console writers are shared by the whole process, so they are kept here and put back
        // in the finally block even if Main throws. Both streams go to one writer, so the test
        // does not care which of them carries the message.
        var (oldOut, oldError) = (Console.Out, Console.Error);
        var captured = new StringWriter();
        Console.SetOut(captured);
        Console.SetError(captured);
        int code;
        try
        {
            code = Program.Main(["--headless", "--match", home, away]);
        }
        finally
        {
            Console.SetOut(oldOut);
            Console.SetError(oldError);
        }
        Assert.Equal(2, code);
        Assert.Contains(mentions, captured.ToString());
        // With IDs from 0 to 31, the 32 in the second case is the first number past the end.
        Assert.Contains("ID from 0 to 31", captured.ToString());
    }

    [Fact]
    public void The_report_names_every_figure_in_camel_case()
    {
        // The away side has no shots and the event leaves its last four values null, so empty and
        // missing data are written out too.
        var report = new MatchReport(7, "hard", "rusher", [new ReportHuman(1, "home", "rusher"), new ReportHuman(2, "away", "idle")], "short", new SideTeam(1, "Harbour Town"), new SideTeam(4, "Lantern Bay"), new Sides<int>(2, 2),
            new Sides<int>(4, 3), new Sides<int>(5, 6), 80, 12, 2, 7, 3, 4, new Sides<double>(0.4, 0.6), 3.5, 240.5, 17000, 4.2,
            new SideRestarts(new Sides<int>(1, 2), new Sides<int>(3, 4), new Sides<int>(0, 4)),
            new Sides<IReadOnlyList<ShotBand>>(ShotBand.Of([(20f, true)]), ShotBand.Of([])),
            [new ReportEvent(660, 12, "shot", "home", 40.5, -3.2, "N. Vatrem", 55, "goal", null, null, null, null)],
            new ReportHeat(1, 1, 3, [[3]]), [new Sides<double>(10, 20)]);

        string json = report.ToJson();

        foreach (string field in (string[])["seed", "difficulty", "pilot", "humans", "number", "side", "length", "home", "away", "score", "shootoutScore", "shots", "passes", "tackles",
                     "keeperSaves", "throwIns", "corners", "goalKicks", "possessionShare", "longestUntouchedSeconds",
                     "gameSeconds", "frames", "wallSeconds", "restartsBySide", "shotsByDistance", "events", "heat", "runOfPlaySeconds", "outcome", "power"])
            Assert.Contains($"\"{field}\":", json);
        var root = System.Text.Json.JsonDocument.Parse(json).RootElement;
        Assert.Equal("Lantern Bay", root.GetProperty("away").GetProperty("name").GetString());
        Assert.Equal("rusher", root.GetProperty("pilot").GetString());
        Assert.Equal(3, root.GetProperty("shootoutScore").GetProperty("away").GetInt32());
        // A match without a shoot-out still writes the field, with an explicit null, unlike the
        // empty fields of an event, which are left out.
        Assert.Contains("\"shootoutScore\": null", (report with { ShootoutScore = null }).ToJson());
        // An event writes only what its kind has.
        Assert.DoesNotContain("\"fromX\"", json);
    }

    [Fact]
    public void Shots_fall_into_the_band_from_its_lower_edge_and_the_last_band_keeps_its_upper_edge()
    {
        // 15.9 stays in the first band, while 16 opens the second and shares it with 23.9, giving
        // two shots and one goal. 40, 47 and 52 fall in the last band, with two goals. The bands
        // from 24 to 40 have no shots but are still listed with zeros.
        var bands = ShotBand.Of([(15.9f, false), (16f, true), (23.9f, false), (40f, true), (47f, false), (52f, true)]);

        Assert.Equal(
            [(0, 16, 1, 0), (16, 24, 2, 1), (24, 32, 0, 0), (32, 40, 0, 0), (40, 52, 3, 2)],
            bands.Select(b => (b.From, b.To, b.Shots, b.Goals)));
    }
}
