/*
 * Checks the tackle, possession and shot counters that the headless match keeps. Each test acts on
 * a running quick match and lets it tick, then compares the counters with the values read
 * beforehand, since play after kick-off may already have counted something.
 */
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Tests.Shell;

namespace ArcadeEleven.Tests.Presentation;

/// <summary>The counters the match report reads, on a real quick match.</summary>
public sealed class MatchStatsTests
{
    [Fact]
    public void A_footballer_going_down_is_one_tackle_however_long_he_stays_down()
    {
        using var m = new QuickMatchDriver().KickOff();
        var stats = m.headless.Stats;
        var loser = m.Match.AwayTeamPlayers[5];
        int before = stats.Tackles;

        loser.Tackled = true;
        m.headless.Tick(10);
        loser.Tackled = false;
        // This tick lets the counter see him back up; without it the second fall would look like
        // part of the first.
        m.headless.Tick();
        loser.Tackled = true;
        m.headless.Tick(3);

        Assert.Equal(before + 2, stats.Tackles);
    }

    [Fact]
    public void Possession_is_timed_only_while_the_ball_is_in_play_and_shares_add_up_to_one()
    {
        using var m = new QuickMatchDriver();
        var stats = m.headless.Stats;
        m.headless.Autopilot.Enabled = true;
        m.KickOff();
        Assert.Equal(0f, stats.HomePossession + stats.AwayPossession);

        double start = m.headless.Scene.time.time;
        m.Advance(30f);
        float timed = stats.HomePossession + stats.AwayPossession;

        // Possession can't exceed the scene time that passed; the 0.1 allows for rounding and the
        // frame at the edge.
        Assert.InRange(timed, 1f, (float)(m.headless.Scene.time.time - start) + 0.1f);
        Assert.InRange(stats.HomePossessionShare, 0f, 1f);
        m.LeaveMatch();
        m.Advance(5f);
        // Five more seconds pass after leaving, so a clock still running would overshoot the 0.3
        // allowed.
        Assert.Equal(timed, stats.HomePossession + stats.AwayPossession, 0.3f);
    }

    /// <summary>
    /// Distance and speed both decide: from 45 out a speed of 55 counts and 45 does not, while from
    /// 55 out even 60 is too far.
    /// </summary>
    [Theory]
    [InlineData(30f, 35f, 1)]
    [InlineData(45f, 55f, 1)]
    // A pass from that far out is struck no harder than this.
    [InlineData(45f, 45f, 0)]
    [InlineData(55f, 60f, 0)]
    public void A_kick_at_goal_from_far_out_is_a_shot_only_when_struck_harder_than_any_pass(float fromGoal, float speed, int shots)
    {
        using var m = new QuickMatchDriver().KickOff();
        var stats = m.headless.Stats;
        var match = m.Match;
        var goal = match.AwayGoalTransform[0].position;
        // The ball lies straight in front of the away goal and moves along +x towards it.
        // Position, velocity and last touch must be set before Kicked is raised, so that the kick
        // is judged on them.
        match.BallTransform.position = new Vector3(goal.X - fromGoal, 0.5f, goal.Z);
        match.BallTransform.gameObject.GetComponent<Rigidbody>()!.velocity = new Vector3(speed, 0f, 0f);
        var kicker = match.HomeTeamPlayers[9];
        match.LastPlayerTouch = kicker;
        int before = stats.HomeShots;

        match.Events.Kicked(kicker, kicker);
        m.headless.Tick();

        Assert.Equal(before + shots, stats.HomeShots);
    }
}
