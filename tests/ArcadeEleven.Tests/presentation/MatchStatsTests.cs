using ArcadeEleven.Tests.Shell;

namespace ArcadeEleven.Tests.Presentation;

/// <summary>The counters the match report reads, on a real quick match.</summary>
[Collection("Game")]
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

        Assert.InRange(timed, 1f, (float)(m.headless.Scene.time.time - start) + 0.1f);
        Assert.InRange(stats.HomePossessionShare, 0f, 1f);
        m.LeaveMatch();
        m.Advance(5f);
        Assert.Equal(timed, stats.HomePossession + stats.AwayPossession, 0.3f);
    }
}
