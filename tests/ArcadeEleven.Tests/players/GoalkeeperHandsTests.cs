/*
 * Checks what the home goalkeeper does with a ball at his hands: catch it, parry it, hold and
 * throw it, or play a restart as a pass. The tests build a match with KeeperStage.Create, set
 * flags on the keeper and the match, then call GoalkeeperBallContact with a speed rather than wait
 * for a collision. The outcome is read from the ball's velocity, the latched animation triggers
 * and the match flags, and timed cases then advance the clock with stage.Run. The throw tests
 * identify the receiver by comparing the ball's direction with where each team-mate stands.
 */
using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Tests.Match;

namespace ArcadeEleven.Tests.Players;

public sealed class GoalkeeperHandsTests
{
    /// <summary>The longest frame the game takes, for the long holds.</summary>
    const float Coarse = 0.1f;

    /// <summary>
    /// Its length is about 29.2, but catch or parry is tested through the speed argument, which
    /// varies while this velocity stays the same.
    /// </summary>
    static readonly Vector3 Shot = new(-28f, 2f, 8f);

    /// <summary>
    /// The first two rows pin the limit: 29.9 is still a catch and exactly 30 is a parry. The last
    /// three show that a keeper already jumping or already holding the ball leaves it alone,
    /// whether the speed is above or below 30.
    /// </summary>
    [Theory]
    [InlineData(29.9f, false, false, "catch")]
    [InlineData(30f, false, false, "parry")]
    [InlineData(55f, false, false, "parry")]
    [InlineData(20f, true, false, "nothing")]
    [InlineData(40f, true, false, "nothing")]
    [InlineData(20f, false, true, "nothing")]
    public void A_ball_that_reaches_him_is_caught_below_thirty_and_parried_from_thirty(float speed, bool jumping, bool holding, string expected)
    {
        var stage = KeeperStage.Create(beforeStart: s => s.Ball(-51f, 0f, Shot.X, Shot.Z));
        var keeper = stage.Keeper();
        keeper.IsGoalkeeperJumping = jumping;
        stage.match.IsGoalkeeperBall = holding;
        // Set again in full because the stage call gave only x and z; an untouched ball must still
        // equal Shot exactly, its rise of 2 included.
        stage.ball.velocity = Shot;

        keeper.GoalkeeperBallContact(speed);

        var ball = stage.BallObject();
        Assert.Equal(expected == "catch", ball.FollowParent);
        Assert.Equal(expected == "catch" || holding, stage.match.IsGoalkeeperBall);
        Assert.Equal(expected == "catch", keeper.Triggers().Contains("goalkeeper-defends"));
        Assert.Equal(expected == "parry", keeper.Triggers().Contains("goalkeeper-flatten"));
        // The parry sends the ball back up the pitch at a quarter of its pace: x goes from -28 to
        // 7, z from 8 to 2, and the ball rises at 3.
        Assert.Equal(expected == "parry" ? new Vector3(7f, 3f, 2f) : Shot, stage.ball.velocity);
        Assert.Equal(expected == "parry" || jumping, keeper.IsGoalkeeperJumping);
        // Whatever he did, the match gives the ball to the other side with his place 2 as its last toucher.
        Assert.False(stage.match.IsHomeBall);
        // The stage starts with A9 as last toucher, so H2 proves the contact wrote it, even in the
        // rows where he does nothing else.
        Assert.Equal("H2", stage.NameOf(stage.match.LastPlayerTouch));
    }

    [Fact]
    public void A_parry_during_a_dive_keeps_the_dive_animation_and_he_is_back_on_his_feet_after_seven_tenths()
    {
        var stage = KeeperStage.Create();
        var keeper = stage.Keeper();
        // Only the side-jump flag is set. With IsGoalkeeperJumping true as well, the contact would
        // be ignored and there would be no parry to time.
        keeper.IsGoalkeeperSideJumping = true;

        keeper.GoalkeeperBallContact(45f);

        Assert.DoesNotContain("goalkeeper-flatten", keeper.Triggers());
        // The two runs end at 0.65 s and 0.75 s, one on each side of the seven tenths.
        stage.Run(0.65f, 0.05f);
        Assert.True(keeper.IsGoalkeeperJumping);
        stage.Run(0.1f, 0.05f);
        Assert.False(keeper.IsGoalkeeperJumping);
    }

    [Fact]
    public void A_caught_ball_is_held_two_seconds_then_thrown_at_forty_and_play_goes_on_a_second_later()
    {
        var stage = KeeperStage.Create(beforeStart: s => s.Place(Mates));
        var keeper = stage.Keeper();
        var ball = stage.BallObject();
        // Raised beforehand so that the last assertion can show the end of the throw clearing it.
        stage.match.IsBallExit = true;

        keeper.GoalkeeperBallContact(12f);
        Assert.Same(keeper.GoalkeeperBallParent, ball.ParentTransform);

        stage.Run(1.9f, Coarse);
        Assert.True(ball.FollowParent);
        stage.Run(0.2f, Coarse);
        Assert.False(ball.FollowParent);
        Assert.Contains("goalkeeper-launch-ball", keeper.Triggers());
        Assert.Equal(40f, stage.ball.velocity.Length(), 3);
        Assert.Contains(Receiver(stage), new[] { "H1", "H2", "H3", "H4" });
        // The throw releases the ball but not the flag; the ball counts as his until the further
        // second is over.
        Assert.True(stage.match.IsGoalkeeperBall);

        stage.Run(0.9f, Coarse);
        Assert.False(stage.match.IsGoalkeeperBall);
        Assert.False(stage.match.IsBallExit);
    }

    [Fact]
    public void Every_throw_goes_to_one_of_places_one_to_four_and_each_of_them_gets_some()
    {
        var stage = KeeperStage.Create(beforeStart: s => s.Place(Mates));
        var receivers = new HashSet<string>();
        for (int i = 0; i < 40; i++)
        {
            // The hold itself is timed above; here each throw is drawn straight after the catch.
            var hold = stage.Keeper().GoalkeeperDefendCoroutine();
            // The first step runs to the start of the hold and the second runs the throw. Driving
            // the enumerator by hand passes no game time, so the velocity is read before the ball
            // moves.
            hold.MoveNext();
            hold.MoveNext();
            receivers.Add(Receiver(stage));
        }
        // Sorted because a hash set promises no order. H5 also stands in a direction of his own,
        // so a throw to him would show up here.
        Assert.Equal(["H1", "H2", "H3", "H4"], receivers.Order());
    }

    /// <summary>Team-mates in distinct directions from the home goalkeeper.</summary>
    const string Mates = "H1@-40,-20 H2@-40,20 H3@-30,-10 H4@-30,10 H5@-20,0";

    /// <summary>The outfield team-mate the ball's flight points at.</summary>
    static string Receiver(MatchStage stage)
    {
        var keeper = stage.Keeper();
        // Skip(1) leaves out the goalkeeper, who has no direction from himself. Single throws if
        // no team-mate or more than one lies within half a degree, so the places in Mates must
        // stay well apart in angle.
        var receiver = stage.match.HomeTeamPlayers.Skip(1).Single(p =>
            MathEx.Angle(p.transform.position - keeper.transform.position, stage.ball.velocity) < 0.5f);
        return stage.NameOf(receiver);
    }

    [Fact]
    public void The_restart_he_takes_is_a_lofted_pass_to_place_five_harder_the_farther_it_goes()
    {
        // H5 shares the keeper's x, so the pass runs along z alone: 30 plus a third of 60 gives
        // 50, with a lift of 15.
        var stage = KeeperStage.Create(beforeStart: s => s.Place("H5@-52,60"));
        var keeper = stage.Keeper();
        keeper.PassOnFirstTouch = true;
        // Starts above zero so that the reset checked below is visible.
        keeper.BallTouches = 3;
        var kick = stage.scene.Find("Audio4")!.GetComponent<AudioSource>()!;

        keeper.GoalkeeperBallContact(0f);

        // 60 away: 30 + 20 units of pace, a third of it upward.
        Assert.True(Vector3.Distance(new Vector3(0f, 15f, 50f), stage.ball.velocity) < 0.001f);
        Assert.Contains("pass", keeper.Triggers());
        Assert.Equal(1, kick.PlayCount);
        Assert.Equal((false, 0), (keeper.PassOnFirstTouch, keeper.BallTouches));
        Assert.False(stage.match.IsGoalkeeperBall);
        Assert.Equal("H2", stage.NameOf(stage.match.LastPlayerTouch));
    }
}
