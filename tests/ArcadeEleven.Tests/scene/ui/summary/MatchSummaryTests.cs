/*
 * Plays a seeded match and compares the text on the end-of-half sheet with the figures in
 * MatchStats. Sheet reads the labels and Report words the statistics in the same order, so the two
 * arrays can be compared directly. A second match, left at once, then shows that the sheet counts
 * per match. The last test checks the wording of SummaryText on fixed input, without a game.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;
using ArcadeEleven.SceneData.Ui.Summary;
using ArcadeEleven.Tests.Shell;

namespace ArcadeEleven.Tests.SceneData.Ui.Summary;

/// <summary>The end-of-half sheets show the figures the match report counts, for the match being played.</summary>
public sealed class MatchSummaryTests
{
    /// <summary>
    /// Upper limit for the wait for a half to end; the second half gets 60 more.
    /// </summary>
    const float HalfWithin = 120f;

    static string Shown(QuickMatchDriver m, string node) =>
        m.headless.Scene.Find("Match summary")!.transform.Find(node)!.gameObject.GetComponent<Label>()!.text;

    /// <summary>
    /// The order must stay the same as in Report. The full-time check also takes the first six
    /// entries as shots, possession and corners.
    /// </summary>
    static string[] Sheet(QuickMatchDriver m) =>
    [
        Shown(m, "Home Shots"), Shown(m, "Away Shots"), Shown(m, "Home Possession"), Shown(m, "Away Possession"),
        Shown(m, "Home Corners"), Shown(m, "Away Corners"), Shown(m, "Home scorers"), Shown(m, "Away scorers"),
    ];

    /// <summary>The report's own figures, worded as the sheet words them.</summary>
    static string[] Report(MatchStats stats, int homeCornersBefore = 0, int awayCornersBefore = 0)
    {
        // Both percentages are made from the home share alone.
        var (home, away) = SummaryText.Possession(stats.ThisMatch.HomePossessionShare);
        return
        [
            $"{stats.ThisMatch.HomeShots}", $"{stats.ThisMatch.AwayShots}", home, away,
            $"{stats.HomeCorners - homeCornersBefore}", $"{stats.AwayCorners - awayCornersBefore}",
            SummaryText.Goals(stats.MatchGoals, home: true), SummaryText.Goals(stats.MatchGoals, home: false),
        ];
    }

    [Fact]
    public void Both_sheets_show_the_reported_figures_and_the_next_match_starts_its_own()
    {
        // The seed is fixed because the checks below need a match with at least one goal.
        using var m = new QuickMatchDriver(seed: 18);
        var stats = m.headless.Stats;
        m.headless.Autopilot.Enabled = true;
        m.KickOff();
        m.AdvanceUntil(() => m.IsShown(14), HalfWithin);
        // Leaves the sheet a moment to fill in its labels after the panel appears.
        m.Advance(0.2f);
        Assert.Equal(Report(stats), Sheet(m));

        m.ClickWhenShown("Second Half", 5f);
        // The half is checked as well, because the same panel serves half-time and could still be
        // showing.
        m.AdvanceUntil(() => m.Game.MatchHalf == 2 && m.IsShown(14), HalfWithin + 60f);
        m.Advance(0.2f);
        // The whole match: the totals of the report, goals by their scorers.
        Assert.Equal(
            [$"{stats.HomeShots}", $"{stats.AwayShots}", SummaryText.Possession(stats.HomePossessionShare).Home, SummaryText.Possession(stats.HomePossessionShare).Away,
             $"{stats.HomeCorners}", $"{stats.AwayCorners}"],
            Sheet(m)[..6]);
        // This is the driver's first match, so the running totals and the goals of this match must
        // agree.
        Assert.Equal(stats.HomeGoals + stats.AwayGoals, stats.MatchGoals.Count);
        Assert.Equal((stats.HomeGoals, stats.AwayGoals), (stats.MatchGoals.Count(g => g.Home), stats.MatchGoals.Count(g => !g.Home)));
        Assert.True(stats.MatchGoals.Count > 0, "the seed plays a match with goals");
        Assert.All(stats.MatchGoals, g => Assert.InRange(g.Minute, 1, 90));
        // Sorting must change nothing, which means the goals are kept in the order of their
        // minutes.
        Assert.Equal(stats.MatchGoals.Select(g => g.Minute).Order(), stats.MatchGoals.Select(g => g.Minute));
        foreach (var goal in stats.MatchGoals) Assert.Contains(goal.Scorer, goal.Home ? Shown(m, "Home scorers") : Shown(m, "Away scorers"));

        // A second match, left at once: its sheet starts from nothing.
        var (homeCorners, awayCorners) = (stats.HomeCorners, stats.AwayCorners);
        // The second match needs no play, as it is left straight after the kick-off.
        m.headless.Autopilot.Enabled = false;
        m.AdvanceUntil(() => m.IsShown(6), 30f);
        m.KickOff();
        m.LeaveMatch();
        m.Advance(0.2f);
        Assert.Empty(stats.MatchGoals);
        // The corners counted up to the end of the first match are passed in, so only those of the
        // new match are expected.
        Assert.Equal(Report(stats, homeCorners, awayCorners), Sheet(m));
        Assert.Equal(("", ""), (Shown(m, "Home scorers"), Shown(m, "Away scorers")));
    }

    [Fact]
    public void Goals_are_listed_by_scorer_with_their_minutes_and_own_goals_say_so()
    {
        // Each entry holds whether it counts for the home side, the scorer, whether it is an own
        // goal, and the minute.
        GoalEntry[] goals = [new(true, "A. One", false, 12), new(false, "B. Two", false, 30), new(true, "A. One", false, 56), new(true, "C. Three", true, 88)];
        // A. One's goals at 12 and 56 join on one line at the place of the first. The own goal is
        // listed under the side whose flag it carries.
        Assert.Equal("A. One 12', 56'\nC. Three 88' (o.g.)", SummaryText.Goals(goals, home: true));
        Assert.Equal("B. Two 30'", SummaryText.Goals(goals, home: false));
        // 54.9 percent rounds to 55 and the away side shows 45, so the two add up to 100.
        Assert.Equal(("55%", "45%"), SummaryText.Possession(0.549f));
    }
}
