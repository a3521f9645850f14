/*
 * Plays restarts through from the ball leaving the pitch to the moment play resumes. Each test
 * builds a match in play with RestartStage, reports the exit with BallSideExit or BallBottomExit,
 * then runs the stage in steps that stop just short of a deadline and just past it. Positions are
 * checked 1.05 seconds in, and the release of the ball on either side of its own moment. The last
 * toucher set at the start decides which side restarts, so it has to be in place before the exit
 * is reported.
 */
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Tests.Match;

/// <summary>Throw-ins, corners and goal kicks: who takes them, where everyone stands, and when play goes on.</summary>
public sealed class RestartTests
{
    /// <summary>
    /// JustCollide starts out true so that finding it false later proves the restart cleared it,
    /// and finding it still true proves play has not gone on yet.
    /// </summary>
    static MatchStage RestartStage(string lastTouch)
    {
        var stage = MatchStage.Create().WithPlayProps();
        stage.match.PlayingMatch = true;
        stage.match.LastPlayerTouch = stage[lastTouch];
        Ball(stage).JustCollide = true;
        return stage;
    }

    static BallObject Ball(MatchStage stage) => stage.match.BallTransform.gameObject.GetComponent<BallObject>()!;

    /// <summary>
    /// The side follows from the sign of exitZ: 12 gives 1, while -3 and 0 give -1. In the first
    /// row H7 put it out, so A4 throws from z = 41.7 with the ball at 41, and A1 waits at 33, which
    /// is 8 further in.
    /// </summary>
    [Theory]
    [InlineData("H7", 12f, false, 1f)]
    [InlineData("A7", -3f, true, -1f)]
    // Exactly on z = 0 counts as the -z touchline.
    [InlineData("H7", 0f, false, -1f)]
    public void The_other_side_throws_in_from_the_touchline_to_a_team_mate_8_inside(
        string lastTouch, float exitZ, bool homeThrows, float side)
    {
        var stage = RestartStage(lastTouch);
        var match = stage.match;
        string team = homeThrows ? "H" : "A";
        var thrower = stage[team + "4"];
        var receiver = stage[team + "1"];

        match.BallSideExit(new Vector3(-20f, 0.45f, exitZ));

        Assert.True(match.IsBallExit);
        Assert.Equal(homeThrows, match.IsHomeBall);
        Assert.Equal(1, stage.game.AudioSources[2].PlayCount);

        // Nobody is checked before this point: ball, thrower and receiver have to be in place by
        // 1.05 seconds after the exit.
        stage.Run(1.05f);
        Assert.Equal(new Vector3(-20f, 0.5f, 41f * side), stage.ball.position);
        Assert.Equal(new Vector3(-20f, 1f, 41.7f * side), thrower.transform.position);
        Assert.Equal(new Vector3(-20f, 1f, 33f * side), receiver.transform.position);
        Assert.True(thrower.IsSideExitPlayer && receiver.IsSideExitPlayer);
        // The ball is held at this stage, so it goes where its holder goes until the throw lets go
        // of it.
        Assert.True(Ball(stage).FollowParent);
        Assert.Contains("lateral-idle", thrower.playerAnimator!.LatchedTriggers);
        // The one who put it out is still the last toucher until somebody plays the throw.
        Assert.Equal(lastTouch, stage.NameOf(match.LastPlayerTouch));

        // 3.15 seconds after the exit the throw is still pending; the next 0.1 takes it to 3.25,
        // so the release lies between the two.
        stage.Run(2.1f);
        Assert.True(match.IsBallExit);
        stage.Run(0.1f);
        Assert.False(match.IsBallExit);
        Assert.False(Ball(stage).FollowParent);
        Assert.False(Ball(stage).JustCollide);
        // The sign is opposite to the touchline's, so the ball travels into the pitch along z,
        // towards the receiver, at about 30.
        PlayProps.Near(new Vector3(0f, 0f, -30f * side), stage.ball.velocity, 0.5f);
        // The two marks end at different times: the receiver's goes with the throw, the thrower's
        // only within the second after it.
        Assert.False(receiver.IsSideExitPlayer);
        Assert.True(thrower.IsSideExitPlayer);

        stage.Run(1f);
        Assert.False(thrower.IsSideExitPlayer);
    }

    /// <summary>
    /// Spots 0 and 1 belong to the home line, 2 and 3 to the away line. An exitZ of 0 or more picks
    /// 0 or 3, a negative one 1 or 2. A corner taker stands 1 beyond the ball in z, on the side it
    /// went out; a goalkeeper stands 2 behind it in x, towards his own line.
    /// </summary>
    [Theory]
    // Home goal line: the home side touched it last, a corner for the away side; else the home goalkeeper's kick.
    [InlineData(true, "H7", 5f, true, 0, "A1", 0f, 1f)]
    [InlineData(true, "H7", -5f, true, 1, "A1", 0f, -1f)]
    [InlineData(true, "A7", 0f, false, 0, "H0", -2f, 0f)]
    [InlineData(true, "A7", -2f, false, 1, "H0", -2f, 0f)]
    // Away goal line, the mirror image.
    [InlineData(false, "A7", 3f, true, 3, "H1", 0f, 1f)]
    [InlineData(false, "A7", -3f, true, 2, "H1", 0f, -1f)]
    [InlineData(false, "H7", 0f, false, 3, "A0", 2f, 0f)]
    [InlineData(false, "H7", -1f, false, 2, "A0", 2f, 0f)]
    public void A_ball_over_the_goal_line_gives_a_corner_or_a_goal_kick_at_its_spot(bool homeLine, string lastTouch,
        float exitZ, bool corner, int spot, string taker, float dx, float dz)
    {
        var stage = RestartStage(lastTouch);
        var match = stage.match;

        match.BallBottomExit(homeLine, new Vector3(homeLine ? -55f : 55f, 0.45f, exitZ));

        // Possession goes to the side attacking that goal line, even while the other side's goalkeeper kicks.
        Assert.Equal(!homeLine, match.IsHomeBall);
        Assert.Equal(corner, match.IsCorner);
        Assert.True(match.IsBallExit);

        stage.Run(1.05f);
        // One index serves both tables, so corner spots and goal-kick spots must keep the same
        // order.
        var at = (corner ? match.CornerTransform : match.GoalkickTransform)[spot].position;
        Assert.Equal(at, stage.ball.position);
        Assert.Equal(Vector3.Zero, stage.ball.velocity);
        // On the ground plan: every footballer's height is held at 1.
        Assert.Equal(MathEx.Flat(at + new Vector3(dx, 0f, dz)), MathEx.Flat(stage[taker].transform.position));
        Assert.True(stage[taker].PassOnFirstTouch);

        // The wait is longer than for a throw-in: still out at 4.45 seconds, back in play by 4.55.
        stage.Run(3.4f);
        Assert.True(match.IsBallExit);
        Assert.True(Ball(stage).JustCollide);
        stage.Run(0.1f);
        Assert.False(match.IsBallExit);
        Assert.False(match.IsCorner);
        Assert.False(Ball(stage).JustCollide);
    }

    [Fact]
    public void A_throw_in_caught_by_the_whistle_leaves_the_ball_on_the_pitch_and_is_never_taken()
    {
        var stage = RestartStage("H7");
        var match = stage.match;
        var thrower = stage["A4"];
        match.BallSideExit(new Vector3(-20f, 0.45f, 12f));
        stage.Run(1.05f);
        Assert.True(Ball(stage).FollowParent);

        match.StopMatch();
        // Moving the thrower after the whistle exposes a ball that is still attached, since it
        // would be carried along to about z = 50 instead of staying at 41.
        thrower.transform.position = new Vector3(-20f, 1f, 50f);
        // This reaches 4.05 seconds after the exit, well past the 3.25 by which a throw would have
        // been made, so a ball at rest shows that none was.
        stage.Run(3f);

        Assert.False(Ball(stage).FollowParent);
        Assert.False(match.IsBallExit);
        Assert.False(thrower.IsSideExitPlayer);
        Assert.Equal(Vector3.Zero, stage.ball.velocity);
        Assert.Equal(41f, stage.ball.position.Z, 0.01f);
    }
}
