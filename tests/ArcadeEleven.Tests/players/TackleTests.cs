/*
 * Covers both sides of a tackle: the lunge through PerformTackle, and the fall of the man who lost
 * the ball through KnockDownCloseLoser. Each test calls the method directly, reads the flag and
 * the latched animator trigger at once, then runs the stage to see the flag drop.
 */
using ArcadeEleven.Tests.Match;

namespace ArcadeEleven.Tests.Players;

/// <summary>The lunge and the knock-down of whoever loses the ball at close range.</summary>
public sealed class TackleTests
{
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_lunge_starts_only_with_the_ball_in_play_and_ends_at_once(bool ballExit, bool goalkeeperBall, bool lunges)
    {
        var stage = MatchStage.Create();
        stage.match.IsBallExit = ballExit;
        stage.match.IsGoalkeeperBall = goalkeeperBall;
        var tackler = stage["H5"];

        tackler.PerformTackle();

        Assert.Equal(lunges, tackler.Tackling);
        Assert.Equal(lunges, tackler.playerAnimator!.LatchedTriggers.Contains("tackle"));
        stage.Run(0.1f);
        Assert.False(tackler.Tackling);
        Assert.False(tackler.Tackled);
    }

    /// <summary>
    /// The limit is straight-line distance: (3, -3.9) is about 4.92 away and counts as close, 5.1
    /// does not. H6 is only 1 away but on the same side, so he stays up.
    /// </summary>
    [Theory]
    // The last toucher, where he stands, and whether taking the ball from him at (0, 0) knocks him down.
    [InlineData("A7@4.9,0", true)]
    [InlineData("A7@3,-3.9", true)]
    [InlineData("A7@5.1,0", false)]
    [InlineData("H6@1,0", false)]
    public void Losing_the_ball_to_an_opponent_within_five_knocks_the_loser_down_for_a_second(string loser, bool knockedDown)
    {
        var stage = MatchStage.Create();
        stage.Place("H5@0,0").Place(loser);
        var victim = stage[loser[..loser.IndexOf('@')]];
        stage.match.LastPlayerTouch = victim;

        stage["H5"].KnockDownCloseLoser();

        Assert.Equal(knockedDown, victim.Tackled);
        Assert.Equal(knockedDown, victim.playerAnimator!.LatchedTriggers.Contains("tackled"));
        stage.Run(0.95f);
        Assert.Equal(knockedDown, victim.Tackled);
        // Together 1.05 seconds, just past the full second.
        stage.Run(0.1f);
        Assert.False(victim.Tackled);
    }
}
