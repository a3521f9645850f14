using ArcadeEleven.Tests.Shell;

namespace ArcadeEleven.Tests.Presentation;

/// <summary>A whole quick match played headless by the autopilot against the computer.</summary>
public sealed class AutopilotTests
{
    const float HalfWithin = 120f;

    /// <summary>
    /// Each match must keep the ball moving and see both sides shoot; the set pieces are counted over the three
    /// matches together, since any one match may go without a throw-in or a corner.
    /// </summary>
    [Fact]
    public void Whole_matches_show_goals_passes_and_every_restart_and_the_ball_is_never_left_alone()
    {
        var matches = new[] { 18, 30, 32 }.Select(PlayMatch).ToList();
        var all = string.Join("\n", matches);

        Assert.All(matches, stats =>
        {
            Assert.True(stats.Passes > 0, stats.ToString());
            Assert.True(stats.HomeShots >= 1 && stats.AwayShots >= 1, stats.ToString());
            Assert.True(stats.LongestUntouched <= 10f, stats.ToString());
        });
        Assert.True(matches.Sum(s => s.HomeGoals + s.AwayGoals) >= 1, all);
        Assert.True(matches.Sum(s => s.ThrowIns) >= 1, all);
        Assert.True(matches.Sum(s => s.Corners) >= 1, all);
        Assert.True(matches.Sum(s => s.GoalKicks) >= 1, all);
    }

    static ArcadeEleven.Presentation.MatchStats PlayMatch(int seed)
    {
        using var driver = new QuickMatchDriver(seed: seed);
        driver.headless.Autopilot.Enabled = true;
        driver.KickOff();
        driver.ClickWhenShown("Second Half", HalfWithin);
        driver.AdvanceUntil(() => driver.Game.MatchHalf == 2 && driver.Game.MatchTimer < 0, HalfWithin);
        return driver.headless.Stats;
    }
}
