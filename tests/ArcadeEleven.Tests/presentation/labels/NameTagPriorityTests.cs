/*
 * Ticks a headless quick match once and reads back the priority each footballer's name tag was
 * given.
 */
using ArcadeEleven.Presentation.Labels;
using ArcadeEleven.Tests.Shell;

namespace ArcadeEleven.Tests.Presentation.Labels;

public sealed class NameTagPriorityTests
{
    [Fact]
    public void The_controlled_footballer_ranks_first_then_the_one_on_the_ball_then_everybody_else()
    {
        using var m = new QuickMatchDriver().KickOff();
        var match = m.Match;
        var carrier = match.AwayTeamPlayers[9];
        // Set before the tick, since the priorities are read only after it. The carrier must not
        // be the user's selected player, because one tag cannot hold both priorities.
        match.LastPlayerTouch = carrier;
        m.headless.Tick();

        var everyone = match.HomeTeamPlayers.Concat(match.AwayTeamPlayers).ToList();
        Assert.Equal(NameTagPriority.Controlled, match.User.SelectedPlayer!.PlayerName!.priority);
        Assert.Equal(NameTagPriority.OnTheBall, carrier.PlayerName!.priority);
        Assert.All(everyone.Where(p => p != carrier && p != match.User.SelectedPlayer), p => Assert.Equal(0, p.PlayerName!.priority));
    }
}
