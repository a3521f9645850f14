/*
 * Runs the match report command in-process for a fixed seed and two teams, parses the JSON it
 * prints and checks the report against itself, so no expected score is stored here. Both tests get
 * their data from Report, which fails with the command's error text on a nonzero exit code. One
 * compares event counts with the summary figures, the other checks the contents and order of the
 * events.
 */
using System.Text.Json;
using ArcadeEleven.Desktop.Cli;

namespace ArcadeEleven.Tests.Match;

/// <summary>The report's event list of a seeded match against the report's own figures.</summary>
public sealed class MatchEventReportTests
{
    [Theory]
    [InlineData(2, "3", "17")]
    [InlineData(7, "1", "11")]
    public void The_event_list_agrees_with_the_reports_counts(int seed, string home, string away)
    {
        var report = Report(seed, home, away);
        var events = report.GetProperty("events").EnumerateArray().ToList();
        // A null side counts the kind over both sides. "side" is then not read, so such kinds need
        // not carry it.
        int Count(string kind, string? side = null) =>
            events.Count(e => e.GetProperty("kind").GetString() == kind && (side is null || e.GetProperty("side").GetString() == side));
        int Side(string figure, string side) => report.GetProperty(figure).GetProperty(side).GetInt32();
        int Figure(string figure) => report.GetProperty(figure).GetInt32();

        Assert.Equal(
            (Side("score", "home"), Side("score", "away"), Side("shots", "home"), Side("shots", "away"),
                Figure("passes"), Figure("corners"), Figure("throwIns"), Figure("goalKicks"), Figure("keeperSaves")),
            (Count("goal", "home"), Count("goal", "away"), Count("shot", "home"), Count("shot", "away"),
                Count("pass"), Count("corner"), Count("throwIn"), Count("goalKick"), Count("save")));
        // Without this a match with no events and all-zero figures would agree trivially.
        Assert.True(Count("goal") > 0 && Count("shot") > 0, "the match should have shots and goals to compare");
    }

    [Fact]
    public void Every_shot_has_an_outcome_and_each_goal_its_scorer_minute_and_spot_in_the_net()
    {
        var events = Report(2, "3", "17").GetProperty("events").EnumerateArray().ToList();
        var shots = events.Where(e => e.GetProperty("kind").GetString() == "shot").ToList();
        var goals = events.Where(e => e.GetProperty("kind").GetString() == "goal").ToList();

        Assert.All(shots, s => Assert.Contains(s.GetProperty("outcome").GetString(), (string[])["goal", "saved", "wide", "blocked"]));
        // An own goal comes from no shot with outcome "goal", so it is left out before the two
        // counts are compared.
        Assert.Equal(goals.Count(g => !g.GetProperty("ownGoal").GetBoolean()), shots.Count(s => s.GetProperty("outcome").GetString() == "goal"));
        Assert.All(goals, g =>
        {
            Assert.False(string.IsNullOrEmpty(g.GetProperty("player").GetString()));
            Assert.InRange(g.GetProperty("minute").GetInt32(), 1, 90);
            // In the net: past the goal line the side attacks in its half.
            Assert.True(Math.Abs(g.GetProperty("x").GetDouble()) > 54.5, g.ToString());
        });
        var times = events.Select(e => e.GetProperty("t").GetInt32()).ToList();
        // Events sharing a time pass; only a step back in time fails.
        Assert.Equal(times.Order(), times);
        // The first event's kind is put before the half-time and full-time kinds in list order.
        // The list must therefore open with a kick-off and hold each whistle exactly once, in that
        // order; later kick-offs are filtered out.
        Assert.Equal(["kickOff", "halfTime", "fullTime"],
            events.Select(e => e.GetProperty("kind").GetString()).Where(k => k is "halfTime" or "fullTime").Prepend(events[0].GetProperty("kind").GetString()));
    }

    static JsonElement Report(int seed, string home, string away)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var options = new HostOptions { Seed = seed, DataDir = Path.GetTempPath(), Headless = true };
        int code = MatchReportCommand.Run(options, [home, away], null, output, error);
        Assert.True(code == 0, error.ToString());
        // The element reads from its document, so the document must not be disposed here.
        return JsonDocument.Parse(output.ToString()).RootElement;
    }
}
