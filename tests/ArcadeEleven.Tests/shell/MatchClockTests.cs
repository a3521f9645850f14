using System.Numerics;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Tests.Shell;

public sealed class MatchClockTests
{
    [Fact]
    public void The_clock_counts_ten_seconds_a_tick_to_45_00_and_the_next_tick_ends_the_half()
    {
        using var m = new QuickMatchDriver().KickOff();
        int counted = 0;
        foreach (var (ticks, shown) in new[] { (1, "00:10"), (6, "01:00"), (135, "22:30"), (270, "45:00") })
        {
            m.RunClockTicks(ticks - counted);
            counted = ticks;
            Assert.Equal((ticks, shown), (ticks, m.Label(10)));
        }
        Assert.False(m.IsShown(14));

        // The half ends at the next tick once the ball is near the centre spot.
        m.PlaceBall(new System.Numerics.Vector3(0f, 0.45f, 0f));
        m.Advance(QuickMatchDriver.Tick + 0.02f);
        Assert.True(m.IsShown(14));
        Assert.Equal(("ハーフエンド", "45:00"), (m.Label(15), m.Label(10)));
        Assert.False(m.Match.PlayingMatch);
        Assert.True(m.Match.GoToBanch);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_clock_stands_still_while_the_ball_is_out_or_a_goal_is_pending_and_goes_on_from_there(bool ballOut, bool goal)
    {
        using var m = new QuickMatchDriver().KickOff();
        m.RunClockTicks(20);
        (m.Match.IsBallExit, m.Match.IsGoalScored) = (ballOut, goal);
        m.Advance(QuickMatchDriver.Tick + 0.02f);
        int timer = m.Game.MatchTimer;
        Assert.Equal("03:30", m.Label(10));

        m.Advance(10f);
        Assert.Equal((timer, "03:30"), (m.Game.MatchTimer, m.Label(10)));

        // The tick under way when play resumes was still standing; the one after it counts on from there.
        (m.Match.IsBallExit, m.Match.IsGoalScored) = (false, false);
        m.RunClockTicks(2);
        Assert.Equal("03:40", m.Label(10));
    }

    public static readonly TheoryData<Vector3, bool, Vector3> Holds = new()
    {
        // after the time is up: the ball, a goal pending; then where the ball comes to with no goal pending
        { new Vector3(25.1f, 0.45f, 0f), false, new Vector3(24.9f, 0.45f, 0f) },
        { new Vector3(0f, 0.45f, 25.1f), false, new Vector3(10f, 0.45f, -20f) },
        { new Vector3(0f, 0.45f, 0f), true, new Vector3(0f, 0.45f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Holds))]
    public void After_the_time_is_up_the_half_ends_only_with_the_ball_near_the_centre_and_no_goal_pending(
        Vector3 ball, bool goalPending, Vector3 ballLater)
    {
        using var m = new QuickMatchDriver().KickOff();
        // Nobody plays the ball: it stays where the test puts it.
        foreach (var player in m.Match.HomeTeamPlayers.Concat(m.Match.AwayTeamPlayers)) player.ballCollider = null;
        m.Game.MatchTimer = 30;
        m.PlaceBall(new Vector3(40f, 0.45f, 0f));
        m.AdvanceUntil(() => m.Game.MatchTimer < 0, 2f);
        m.PlaceBall(ball);
        m.Match.IsGoalScored = goalPending;
        m.Advance(4f);
        Assert.False(m.IsShown(14));
        Assert.Equal("45:00", m.Label(10));

        m.PlaceBall(ballLater);
        m.Match.IsGoalScored = false;
        m.Advance(2 * QuickMatchDriver.Tick);
        Assert.True(m.IsShown(14));
    }

    [Theory]
    // half, home, away, teams file, match type, match ID, shoot-out
    [InlineData(1, 1, 1, null, 0, 0, false)]
    [InlineData(2, 1, 1, null, 0, 0, true)]
    [InlineData(2, 2, 1, null, 0, 0, false)]
    [InlineData(2, 0, 0, null, 1, 47, false)]
    [InlineData(2, 0, 0, null, 1, 48, true)]
    [InlineData(2, 0, 0, null, 1, 63, true)]
    [InlineData(2, 3, 3, "league20.json", 1, 9, false)]
    public void A_level_match_that_needs_a_winner_goes_to_a_shoot_out_instead_of_full_time(
        int half, int home, int away, string? teams, int matchType, int matchID, bool shootOut)
    {
        using var m = new QuickMatchDriver(teams is null ? null : QuickMatchDriver.ShippedTeams(teams)).KickOff();
        var game = m.Game;
        (game.MatchHalf, game.HomeScore, game.AwayScore) = (half, home, away);
        (game.CurrentMatchType, game.TournamentMatchID) = (matchType, matchID);
        game.MatchTimer = 10;
        m.Advance(1f);
        int timer = game.MatchTimer;
        m.Advance(1f);

        Assert.Equal(!shootOut, m.IsShown(14));
        Assert.Equal(shootOut, game.showAd);
        // Either way the clock has stopped.
        Assert.Equal(timer, game.MatchTimer);
        if (!shootOut) Assert.Equal(half == 1 ? "ハーフエンド" : "ゲームの終わり", m.Label(15));
    }
}
