using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Shell;
using ArcadeEleven.Tests.Match;

namespace ArcadeEleven.Tests.Players;

/// <summary>The computer's touch: the decision rows, the kick strength of a leading side and the dribble bends.</summary>
public sealed class ComputerTouchTests
{
    /// <summary>
    /// The user plays the home side, so A5 is the computer's. He attacks the home goal at -x, whose points are spread
    /// across the mouth so each has its own direction; point 0 stays in the middle.
    /// </summary>
    static MatchStage ComputerStage(string at = "A5@-20,0")
    {
        var stage = MatchStage.Create().WithPlayProps().Place(at);
        stage.match.User.Side = Side.Home;
        stage.match.SelectPlayer(5);
        var goal = stage.match.HomeGoalTransform;
        float[] across = [0f, -5f, 5f, -2.5f, 2.5f, -4f, 4f];
        for (int i = 0; i < goal.Length; i++) goal[i].position = new Vector3(-55f, 1f, across[i]);
        stage.match.LastPlayerTouch = stage["H10"];
        return stage;
    }

    static void Touch(MatchStage stage, PlayerController player) => player.BallCollide(stage.ballCollider);

    /// <summary>Which goal point the ball was sent at, by direction on the ground.</summary>
    static int AimedGoalPoint(MatchStage stage, PlayerController player)
    {
        var flight = MathEx.Flat(stage.ball.velocity);
        var goal = stage.match.HomeGoalTransform;
        return Enumerable.Range(0, goal.Length)
            .MinBy(i => MathEx.Angle(flight, MathEx.Flat(goal[i].position - player.transform.position)));
    }

    [Theory]
    // Touches, distance to goal, nearest opponent, first-touch pass, pressing, home side in possession.
    [InlineData(3, 80f, 4f, false, 0, false, "clear")]
    [InlineData(1, 29f, 10f, false, 0, false, "shoot")]
    [InlineData(1, 29f, 10f, false, 1, false, "dribble")]
    [InlineData(1, 20f, 4f, false, 0, true, "dribble")]
    [InlineData(1, 20f, 4f, false, 0, false, "shoot")]
    [InlineData(1, 20f, 10f, true, 0, false, "pass")]
    [InlineData(0, 50f, 10f, true, 0, false, "pass")]
    [InlineData(0, 50f, 10f, false, 0, false, "dribble")]
    [InlineData(0, 24f, 10f, false, 0, false, "shoot")]
    [InlineData(2, 80f, 4f, false, 0, false, "dribble")]
    public void The_computer_clears_shoots_passes_or_dribbles_by_the_first_row_that_applies(
        int touches, float toGoal, float nearest, bool firstTouch, int pressing, bool homeBall, string expected)
    {
        var stage = ComputerStage();
        var player = stage["A5"];
        player.BallTouches = touches;
        player.DistanceFromGoal = toGoal;
        player.ClosestOpponent = nearest;
        player.PassOnFirstTouch = firstTouch;
        player.playerAnimator!.SetTrigger("idle");
        stage.match.User.PressureLevel = pressing;
        // The user's controlled footballer presses from right beside him.
        stage["H5"].transform.position = player.transform.position + new Vector3(2f, 0f, 0f);
        stage.match.IsHomeBall = homeBall;

        Touch(stage, player);

        var triggers = player.playerAnimator.LatchedTriggers;
        string done = triggers.Contains("pass") ? "pass"
            : triggers.Contains("shoot") ? (triggers.Contains("idle") ? "shoot" : "clear")
            : "dribble";
        Assert.Equal(expected, done);
        Assert.Equal(expected == "dribble" ? touches + 1 : 0, player.BallTouches);
        if (expected == "clear") Assert.InRange(AimedGoalPoint(stage, player), 0, 1);
        Assert.False(stage.match.IsHomeBall);
        Assert.Equal("A5", stage.NameOf(stage.match.LastPlayerTouch));
        Assert.False(player.Tackling);
    }

    [Theory]
    [InlineData(2f, "dribble")]
    [InlineData(4.5f, "dribble")]
    [InlineData(6f, "shoot")]
    [InlineData(30f, "shoot")]
    public void The_users_press_hurries_only_a_footballer_his_controlled_man_is_on(float presserDistance, string expected)
    {
        var stage = ComputerStage();
        var player = stage["A5"];
        (player.BallTouches, player.DistanceFromGoal, player.ClosestOpponent) = (1, 20f, 10f);
        player.playerAnimator!.SetTrigger("idle");
        stage.match.User.PressureLevel = 2;
        stage["H5"].transform.position = player.transform.position + new Vector3(0f, 0f, presserDistance);

        Touch(stage, player);

        var triggers = player.playerAnimator.LatchedTriggers;
        Assert.Equal(expected, triggers.Contains("shoot") ? "shoot" : triggers.Contains("pass") ? "pass" : "dribble");
    }

    [Theory]
    [InlineData(10f, 2)]
    [InlineData(20f, 6)]
    public void A_first_touch_shot_picks_among_six_goal_points_or_the_middle_two_inside_12(float toGoal, int points)
    {
        var stage = ComputerStage();
        var player = stage["A5"];
        var aimed = new HashSet<int>();
        for (int shot = 0; shot < 60; shot++)
        {
            player.BallTouches = 0;
            player.DistanceFromGoal = toGoal;
            stage.Ball(-19.5f, 0f);
            Touch(stage, player);
            aimed.Add(AimedGoalPoint(stage, player));
        }
        Assert.Equal(Enumerable.Range(0, points), aimed.Order());
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, false)]
    [InlineData(0, 1, true)]
    public void A_leading_side_shoots_at_40_with_a_lift_of_015_to_02(int homeScore, int awayScore, bool leads)
    {
        var stage = ComputerStage();
        stage.game.HomeScore = homeScore;
        stage.game.AwayScore = awayScore;
        var player = stage["A5"];
        var powers = new List<float>();
        for (int shot = 0; shot < 20; shot++)
        {
            player.BallTouches = 0;
            player.DistanceFromGoal = 20f;
            stage.Ball(-19.5f, 0f);
            Touch(stage, player);
            var v = stage.ball.velocity;
            // Goal points and shooter at the same height: the ground part of the kick is its power.
            float power = MathEx.Flat(v).Length();
            powers.Add(power);
            if (leads) Assert.InRange(v.Y / power, 0.15f - 1e-4f, 0.2f + 1e-4f);
            else Assert.InRange(v.Y / power, 0.2f - 1e-4f, 0.28f + 1e-4f);
        }
        if (leads) Assert.All(powers, p => Assert.Equal(40f, p, 3));
        else
        {
            Assert.All(powers, p => Assert.InRange(p, 40f - 1e-3f, 60f + 1e-3f));
            Assert.True(powers.Max() - powers.Min() > 5f);
        }
    }

    [Theory]
    // A home footballer 4 ahead and half a unit toward +z leaves most room on the -z side.
    // Far from goal bends reach 45 degrees, near it 60, in midfield 120.
    [InlineData("A5@-20,0 H3@-24,0.5", 61f, 0, 5)]
    [InlineData("A5@-20,0 H3@-24,0.5", 30f, 0, 8)]
    [InlineData("A5@-20,0 H3@-24,0.5", 50f, 0, 16)]
    // Never the same bend twice running: the mirror bend has nearly as much room.
    [InlineData("A5@-20,0 H3@-24,0.5", 61f, 5, 6)]
    // The same in midfield on the box's far end, where the bends back beyond 105 degrees leave it.
    [InlineData("A5@59.95,0 H3@55.95,0.5", 50f, 0, 14)]
    // Every bend off the box: straight at goal, even when that was the last bend too.
    [InlineData("A5@-20,50", 50f, 0, 0)]
    public void A_dribble_bends_toward_the_most_room_inside_the_box_and_never_twice_the_same_way(
        string placement, float toGoal, int lastBend, int expected)
    {
        var stage = ComputerStage(placement);
        var player = stage["A5"];
        player.DistanceFromGoal = toGoal;
        player.LastDribbleIndex = lastBend;
        player.BallTouches = 1;

        Touch(stage, player);

        Assert.Equal(expected, player.LastDribbleIndex);
        var toGoalPoint = Vector3.Normalize(stage.match.HomeGoalTransform[0].position - player.transform.position);
        var bent = MathEx.RotateY(toGoalPoint, PlayerController.DribbleYaws[expected]);
        PlayProps.Near(9f * Vector3.Normalize(bent), stage.ball.velocity);
        Assert.Equal(2, player.BallTouches);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_touch_count_is_forgotten_4_s_after_a_touch_once_someone_else_has_the_ball(bool otherTouched, int after)
    {
        var stage = ComputerStage();
        var player = stage["A5"];
        player.DistanceFromGoal = 50f;
        Touch(stage, player);
        Assert.Equal(1, player.BallTouches);
        if (otherTouched) stage.match.LastPlayerTouch = stage["H3"];
        // Clear of every footballer, so nothing else plays the ball meanwhile.
        stage.Ball(0f, 100f);

        stage.Run(3.9f);
        Assert.Equal(1, player.BallTouches);
        stage.Run(0.2f);
        Assert.Equal(after, player.BallTouches);
    }
}
