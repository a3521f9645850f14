using ArcadeEleven.Desktop.Cli;
using ArcadeEleven.Match;
using ArcadeEleven.Tests.Shell;

namespace ArcadeEleven.Tests.Desktop;

/// <summary>The match pilot through a shoot-out with a human on each side: it chooses for both, so the kicks go on.</summary>
public sealed class MatchPilotShootoutTests
{
    [Fact]
    public void The_pilot_chooses_for_every_human_a_kick_waits_for_and_the_shoot_out_ends()
    {
        using var m = new QuickMatchDriver().WithAwayPlayer().KickOff();
        var pilot = new MatchPilot(m.headless.Scene, m.headless.Game);
        (m.Game.MatchHalf, m.Game.MatchTimer) = (2, 10);

        for (int frame = 0; frame < 6000 && !pilot.Finished; frame++)
        {
            pilot.Step();
            m.headless.Tick();
        }

        Assert.True(pilot.Finished);
        Assert.NotEqual(0, pilot.ShootoutKicks);
        Assert.Equal(pilot.ShootoutKicks, m.Match.PenaltyRound);
        Assert.True(MatchController.IsShootoutDecided(pilot.ShootoutKicks, m.Game.HomePenaltyScore, m.Game.AwayPenaltyScore));
    }
}
