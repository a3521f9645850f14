/*
 * Checks the ball's boundary latch, its carrying by a parent transform and the sound of the goal
 * frame, on a simulated MatchStage. Stage builds the match and attaches BallObject inside the
 * creation callback, where a test can also add its own scenery. The tests then set the ball's
 * position and velocity, run the scene and read the outcome from the components.
 */
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Shell;
using ArcadeEleven.Tests.Match;

namespace ArcadeEleven.Tests.Players;

public sealed class BallAndFrameTests
{
    const int FrameSound = 6;

    static (MatchStage stage, BallObject ball) Stage(Action<MatchStage>? scenery = null)
    {
        // The callback fills this in while Create runs, so it is set by the time the tuple is
        // returned.
        BallObject ball = null!;
        var stage = MatchStage.Create(s =>
        {
            ball = s.ball.gameObject.AddComponent<BallObject>();
            scenery?.Invoke(s);
        });
        return (stage, ball);
    }

    static void Volume(MatchStage stage, int layer, Vector3 centre, Vector3 size)
    {
        var volume = stage.scene.CreateObject($"Volume{layer}");
        volume.layer = layer;
        volume.transform.position = centre;
        volume.AddComponent(new BoxCollider { size = size, isTrigger = true });
    }

    [Theory]
    [InlineData(10, BoundaryEvent.SideExit)]
    [InlineData(11, BoundaryEvent.AwayGoal)]
    [InlineData(12, BoundaryEvent.HomeGoal)]
    [InlineData(13, BoundaryEvent.HomeGoalLineExit)]
    [InlineData(14, BoundaryEvent.AwayGoalLineExit)]
    [InlineData(8, BoundaryEvent.None)]
    [InlineData(9, BoundaryEvent.None)]
    [InlineData(15, BoundaryEvent.None)]
    [InlineData(0, BoundaryEvent.None)]
    public void Each_boundary_layer_names_its_event(int layer, BoundaryEvent expected) =>
        Assert.Equal(expected, BallObject.EventOf(layer));

    [Fact]
    public void The_first_boundary_crossed_latches_until_the_restart_clears_it()
    {
        // Over the touchline at z 41, then on into a goal volume standing beyond it.
        var (stage, ball) = Stage(s =>
        {
            // The volumes span z 41 to 45 and 47 to 51, which leaves a gap of 2 between them.
            Volume(s, BallObject.SideExitLayer, new(0f, 1f, 43f), new(20f, 4f, 4f));
            Volume(s, BallObject.AwayGoalLayer, new(0f, 1f, 49f), new(20f, 4f, 4f));
        });
        stage.match.PlayingMatch = true;
        stage.Ball(0f, 38f, vz: 20f);
        var latchedAt = new List<float>();
        for (int frame = 0; frame < 60; frame++)
        {
            bool before = ball.JustCollide;
            stage.scene.Tick(MatchStage.Frame);
            if (ball.JustCollide && !before) latchedAt.Add(ball.transform.position.Z);
        }

        var latch = Assert.Single(latchedAt);
        // The ball first touches the goal volume when its centre is one radius short of z 47, so a
        // latch before that can only come from the side volume.
        Assert.InRange(latch, 38f, 47f - MatchStage.BallRadius);
        Assert.True(stage.ball.position.Z > 49f, "the ball went on into the goal volume");
        Assert.True(ball.JustCollide);

        // The latch is cleared by hand, as a restart would do it. The same shot must then set it
        // again, which shows it is not spent after one use.
        ball.JustCollide = false;
        stage.Ball(0f, 38f, vz: 20f);
        stage.Run(0.5f);
        Assert.True(ball.JustCollide);
    }

    [Fact]
    public void A_held_ball_sits_in_the_hands_whatever_its_velocity_and_flies_off_when_let_go()
    {
        var (stage, ball) = Stage();
        var hands = stage.scene.CreateObject("Hands").transform;
        hands.position = new Vector3(-50f, 1.5f, 2f);
        ball.ParentTransform = hands;
        ball.FollowParent = true;
        stage.ball.velocity = new Vector3(30f, 5f, 0f);

        for (int frame = 0; frame < 30; frame++)
        {
            hands.position += new Vector3(0.1f, 0f, 0f);
            stage.scene.Tick(MatchStage.Frame);
            Assert.Equal(hands.position, ball.transform.position);
        }

        ball.FollowParent = false;
        // The velocity is set only after the ball is let go. At 20 a second it would cover 5 units
        // in a quarter of a second, and the range leaves room for slowing. The tight limit on X
        // shows that neither the hands' drift nor the earlier velocity of 30 is carried into the
        // flight.
        stage.ball.velocity = new Vector3(0f, 0f, 20f);
        var released = ball.transform.position;
        stage.Run(0.25f);
        var flight = ball.transform.position - released;
        Assert.InRange(flight.Z, 3f, 5.5f);
        Assert.InRange(MathF.Abs(flight.X), 0f, 0.01f);
    }

    [Fact]
    public void The_frame_rings_once_for_each_ball_strike_and_never_for_a_footballer()
    {
        Collider post = null!;
        var (stage, _) = Stage(s =>
        {
            var bar = s.scene.CreateObject("Post");
            bar.transform.position = new Vector3(10f, 0.45f, -30f);
            post = bar.AddComponent(new BoxCollider { size = new Vector3(0.3f, 3f, 0.3f) });
            bar.AddComponent<TraveObject>();
        });
        var sound = stage.scene.CreateObject("Frame sound").AddComponent<AudioSource>();
        // One source fills indices 0 to 6, with FrameSound the last, so PlayCount adds up plays
        // from any of these slots.
        stage.game.AudioSources = [.. Enumerable.Repeat(sound, FrameSound), sound];

        stage.Ball(5f, -30f, vx: 20f);
        stage.Run(1f);
        Assert.Equal(1, sound.PlayCount);
        Assert.True(stage.ball.velocity.X < 0f, "the ball came back off the post");

        var footballer = stage["H5"].GetComponent<Collider>()!;
        // The contact is handed over directly, with no need to steer a footballer into the post.
        // The count stays at the 1 left by the ball's strike.
        post.GetComponent<TraveObject>()!.OnContact(new Contact(post, footballer, post.transform.position, Vector3.UnitX, 5f));
        Assert.Equal(1, sound.PlayCount);
    }
}
