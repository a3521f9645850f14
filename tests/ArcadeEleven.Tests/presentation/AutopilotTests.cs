using ArcadeEleven.Tests.Shell;

namespace ArcadeEleven.Tests.Presentation;

/// <summary>A whole quick match played headless by the autopilot against the computer.</summary>
[Collection("Game")]
public sealed class AutopilotTests
{
    const float HalfWithin = 120f;

    [Theory]
    [InlineData(18)]
    [InlineData(8)]
    public void A_whole_match_shows_goals_passes_and_every_restart_and_the_ball_is_never_left_alone(int seed)
    {
        using var driver = new QuickMatchDriver(seed: seed);
        driver.headless.Autopilot.Enabled = true;
        driver.KickOff();
        driver.ClickWhenShown("Second Half", HalfWithin);
        driver.AdvanceUntil(() => driver.Game.MatchHalf == 2 && driver.Game.MatchTimer < 0, HalfWithin);

        var stats = driver.headless.Stats;
        Assert.True(stats.HomeGoals + stats.AwayGoals >= 1, stats.ToString());
        Assert.True(stats.HomeShots >= 1 && stats.AwayShots >= 1, stats.ToString());
        Assert.True(stats.Passes > 0, stats.ToString());
        Assert.True(stats.ThrowIns >= 1, stats.ToString());
        Assert.True(stats.Corners >= 1, stats.ToString());
        Assert.True(stats.GoalKicks >= 1, stats.ToString());
        Assert.True(stats.LongestUntouched <= 10f, stats.ToString());
    }
}
