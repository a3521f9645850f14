/*
 * Throws a ball on a WorldStage, runs the simulation for a set time, and checks where the ball
 * ends, how fast it still moves and which boundary volumes it entered. Throw sets the starting
 * position and velocity, Run steps the world, and Boundaries picks the pitch's own volumes out of
 * the ball's log. The tests cover bouncing, rolling and shots at goal.
 */
using System.Numerics;
using ArcadeEleven.SceneData.World;

namespace ArcadeEleven.Tests.SceneData.World;

public sealed class BallPhysicsTests
{
    /// <summary>
    /// The height of the ball's centre when it lies on the ground, since positions are measured at
    /// the centre.
    /// </summary>
    const float Resting = Pitch.BallRadius;

    [Fact]
    public void Dropped_from_height_3_the_ball_bounces_then_settles_on_the_ground()
    {
        var stage = new WorldStage();
        stage.Throw(new Vector3(10f, 3f, 10f), Vector3.Zero);
        // Remembers the direction of the step before. A bounce is a change from moving down to
        // moving up, so the drop itself never counts as one.
        bool falling = false, bounced = false;
        float highestAfterBounce = 0f;
        stage.Run(6f, () =>
        {
            float vy = stage.ball.velocity.Y;
            if (falling && vy > 0f) bounced = true;
            falling = vy < 0f;
            // Starts only after the first bounce, or the drop height of 3 would be taken as the
            // highest point.
            if (bounced) highestAfterBounce = MathF.Max(highestAfterBounce, stage.ballPosition.Y);
        });

        Assert.True(highestAfterBounce > Resting + 0.5f, $"rose to {highestAfterBounce} after the first bounce");
        Assert.Equal(Resting, stage.ballPosition.Y, 0.02f);
        Assert.True(stage.ball.velocity.Length() < 0.05f, $"still moving at {stage.ball.velocity}");
    }

    /// <summary>
    /// All three velocities have a length of 9, the diagonal one because the root of 6.364² +
    /// 6.364² is about 9.0. The same range for the distance can then serve every direction.
    /// </summary>
    [Theory]
    [InlineData(9f, 0f)]
    [InlineData(0f, -9f)]
    [InlineData(-6.364f, 6.364f)]
    public void A_ball_touched_at_9_rolls_a_few_units_and_stops_on_the_pitch(float vx, float vz)
    {
        var stage = new WorldStage();
        var start = new Vector3(0f, Resting, 5f);
        stage.Throw(start, new Vector3(vx, 0f, vz));
        stage.Run(4f);

        float rolled = Vector3.Distance(start, stage.ballPosition);
        Assert.InRange(rolled, 4f, 10f);
        Assert.True(stage.ball.velocity.Length() < 0.1f, $"still rolling at {stage.ball.velocity.Length()}");
        Assert.InRange(MathF.Abs(stage.ballPosition.X), 0f, Pitch.GoalLineX);
        Assert.InRange(MathF.Abs(stage.ballPosition.Z), 0f, Pitch.TouchLineZ);
        // An empty log proves the ball did not cross a boundary on the way, which its final
        // position alone would not show.
        Assert.Empty(Boundaries(stage));
    }

    /// <summary>
    /// The aim is a point behind the goal line, and the layers are the volumes expected in order,
    /// joined by commas. An empty string means that none was entered.
    /// </summary>
    [Theory]
    [InlineData(35f, 55f, 1f, 0f, "12", true)]          // along the ground into the middle of the net
    [InlineData(35f, 55f, 3f, 4.5f, "12", true)]        // high, by the far post
    [InlineData(38f, 55f, 0.6f, -4.5f, "12", true)]     // low, by the near post
    [InlineData(-35f, -55f, 2f, 1f, "11", true)]        // the home side's goal
    [InlineData(35f, 55f, 1f, 6.8f, "14", false)]       // wide of the post
    [InlineData(35f, 55f, 12f, 0f, "14", false)]        // over the bar
    [InlineData(35f, 55f, 1.5f, 5.68f, "", false)]      // at the post: it comes back, it does not pass through
    public void A_shot_at_40_ends_in_the_volume_it_should(float fromX, float aimX, float aimY, float aimZ, string layers, bool staysInGoal)
    {
        var stage = new WorldStage();
        var from = new Vector3(fromX, Resting, 0f);
        // The line to the aim is scaled to a speed of 40 whatever the distance. It sets only the
        // starting direction, so the ball need not pass through the aimed point itself.
        stage.Throw(from, Vector3.Normalize(new Vector3(aimX, aimY, aimZ) - from) * 40f);
        // A ball in the goal gets longer, because it must also have come nearly to rest in the
        // net.
        stage.Run(staysInGoal ? 3f : 1f);

        // Compares the full sequence, so a second volume or a repeated entry fails as well:
        // "12,14" is not "12".
        Assert.Equal(layers, string.Join(",", Boundaries(stage)));
        var p = stage.ballPosition;
        if (staysInGoal)
        {
            // Adding the radius means the whole ball is past the line, not just its centre. The
            // absolute value lets one check serve both goals.
            Assert.InRange(MathF.Abs(p.X), Pitch.GoalLineX + Pitch.BallRadius, Pitch.GoalLineX + Pitch.GoalDepth);
            Assert.InRange(MathF.Abs(p.Z), 0f, Pitch.GoalHalfWidth);
            Assert.True(stage.ball.velocity.Length() < 0.5f, $"still moving at {stage.ball.velocity} in the net");
        }
        else if (layers.Length == 0) Assert.True(MathF.Abs(p.X) < Pitch.GoalLineX, $"ended at {p}");
    }

    /// <summary>The pitch's boundary volumes the ball entered, in order.</summary>
    static IEnumerable<int> Boundaries(WorldStage stage) =>
        stage.ballLog.entered.Where(layer => layer is >= PhysicsLayers.SideLineExit and <= PhysicsLayers.AwayGoalLineExit);
}
