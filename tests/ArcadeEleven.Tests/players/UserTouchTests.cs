using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Tests.Match;

namespace ArcadeEleven.Tests.Players;

/// <summary>Whether a footballer takes the ball, and what the user's footballer does with it.</summary>
public sealed class UserTouchTests
{
    /// <summary>The user plays the home side and steers H5, who stands on the centre spot.</summary>
    static MatchStage UserStage(string others = "")
    {
        var stage = MatchStage.Create().WithPlayProps().Place("H5@0,0 " + others);
        stage.match.User.Side = Side.Home;
        stage.match.SelectPlayer(5);
        return stage;
    }

    static void Touch(MatchStage stage, string name) => stage[name].BallCollide(stage.ballCollider);

    /// <summary>A raw or unit aim through the pass rule: nearly flat, 30 plus half the aim's length.</summary>
    static Vector3 PassOf(Vector3 aim)
    {
        var v = new Vector3(aim.X, 0.2f, aim.Z);
        return Vector3.Normalize(v) * (30f + v.Length() / 2f);
    }

    [Theory]
    [InlineData(45f, "H3", "", true)]
    [InlineData(49f, "H3", "", true)]
    [InlineData(55f, "H3", "", false)]
    [InlineData(25f, "A3", "", true)]
    [InlineData(29f, "A3", "", true)]
    [InlineData(31f, "A3", "", false)]
    [InlineData(39f, "A3", "", false)]
    [InlineData(45f, "A3", "", false)]
    // Nobody has touched it yet: only the slow limit applies.
    [InlineData(25f, "", "", true)]
    [InlineData(35f, "", "", false)]
    [InlineData(20f, "H3", "Chute", false)]
    [InlineData(20f, "A3", "Passe", false)]
    public void The_ball_is_taken_below_30_or_below_50_from_a_team_mate_never_during_his_own_kick(
        float speed, string lastTouch, string clip, bool taken)
    {
        var stage = UserStage();
        var player = stage["H5"];
        if (clip != "")
            player.playerAnimator!.controller = new AnimatorController("kick").State("kick", clip, 1f).Default("kick");
        stage.match.LastPlayerTouch = lastTouch == "" ? null : stage[lastTouch];
        player.Tackling = true;
        stage.Ball(0.5f, 0f, -speed);

        Touch(stage, "H5");

        // With the stick centred and nothing armed a taken ball stops dead; a ball he cannot take runs on untouched.
        Assert.Equal(taken ? Vector3.Zero : new Vector3(-speed, 0f, 0f), stage.ball.velocity);
        Assert.Equal(taken ? "H5" : lastTouch == "" ? "none" : lastTouch, stage.NameOf(stage.match.LastPlayerTouch));
        Assert.False(player.Tackling);
    }

    [Theory]
    [InlineData(-45f, 0f)]
    [InlineData(-35f, 2f)]
    public void An_opponents_ball_too_fast_to_take_keeps_its_line_and_its_last_toucher(float vx, float vy)
    {
        var stage = UserStage();
        stage.match.LastPlayerTouch = stage["A3"];
        stage.match.IsHomeBall = false;
        stage.Ball(0.5f, 0f, vx);
        stage.ball.velocity = new Vector3(vx, vy, 0f);

        Touch(stage, "H5");

        Assert.Equal(new Vector3(vx, vy, 0f), stage.ball.velocity);
        Assert.Equal("A3", stage.NameOf(stage.match.LastPlayerTouch));
        Assert.False(stage.match.IsHomeBall);
    }

    [Theory]
    [InlineData("H5", "H1@-20,0", -1f, 0f)]
    // Place 1 himself, taking a corner: the freest forward gets it rather than the ball going straight up.
    [InlineData("H1", "H1@0,0 H7@0,20", 0f, 1f)]
    public void A_first_touch_pass_goes_to_place_1_without_counting_as_the_last_pass(string taker, string others,
        float x, float z)
    {
        var stage = UserStage(others);
        var player = stage[taker];
        stage.match.SelectPlayer(player);
        player.PassOnFirstTouch = true;
        stage.match.User.IsShootPending = true;

        Touch(stage, taker);

        PlayProps.Near(PassOf(new Vector3(x, 0f, z)), stage.ball.velocity);
        Assert.False(player.PassOnFirstTouch);
        // The armed shot waits for the next touch.
        Assert.True(stage.match.User.IsShootPending);
        Assert.Null(stage.match.LastPlayerPosse);
        Assert.Equal(1, stage.KickSounds());
        Assert.True(stage.match.IsHomeBall);
    }

    [Theory]
    [InlineData(0, 50f, 0.23f)]
    [InlineData(25, 50f, 0.23f)]
    [InlineData(26, 55f, 0.28f)]
    [InlineData(50, 55f, 0.28f)]
    [InlineData(51, 60f, 0.33f)]
    [InlineData(60, 60f, 0.33f)]
    public void An_armed_shot_takes_its_power_and_lift_from_the_drag_count(int drags, float power, float lift)
    {
        var stage = UserStage();
        stage.Place("H5@30,0");
        stage.match.User.IsShootPending = true;
        stage.match.User.shootCount = drags;
        stage.Stick(1f, 0f);

        Touch(stage, "H5");

        var v = stage.ball.velocity;
        Assert.Equal(power * lift, v.Y, 3);
        Assert.Equal(power, MathEx.Flat(v).Length(), 3);
        // At the middle of the goal, bent by at most 8 degrees.
        Assert.True(MathEx.Angle(Vector3.UnitX, MathEx.Flat(v)) <= 8.01f);
        Assert.False(stage.match.User.IsShootPending);
    }

    public static TheoryData<string, float, float, Vector3> ArmedPasses => new()
    {
        // The team-mate the stick points at, with the raw aim so the pass carries further.
        { "H6@10,0", 1f, 0f, new Vector3(10f, 0f, 0f) },
        // Nobody that way: along the stick.
        { "H6@10,0", 0f, 1f, Vector3.UnitZ },
        // Stick centred and nobody freer than himself: along his facing.
        { "", 0f, 0f, -Vector3.UnitZ },
    };

    [Theory]
    [MemberData(nameof(ArmedPasses))]
    public void An_armed_pass_goes_to_the_pointed_team_mate_else_along_the_stick_else_along_his_facing(
        string others, float h, float v, Vector3 aim)
    {
        var stage = UserStage(others);
        stage["H5"].playerAnimator!.transform.rotation = MathEx.LookRotation(-Vector3.UnitZ);
        stage["H5"].BallTouches = 3;
        stage.match.User.IsPassPending = true;
        stage.Stick(h, v);

        Touch(stage, "H5");

        PlayProps.Near(PassOf(aim), stage.ball.velocity);
        Assert.False(stage.match.User.IsPassPending);
        Assert.Equal("H5", stage.NameOf(stage.match.LastPlayerPosse));
        Assert.Equal(0, stage["H5"].BallTouches);
    }

    [Theory]
    [InlineData(1f, 0f, false, 9f, 0f)]
    [InlineData(0f, -1f, true, 0f, -12f)]
    [InlineData(0.6f, 0.8f, false, 5.4f, 7.2f)]
    [InlineData(0f, 0f, true, 0f, 0f)]
    public void A_dribble_touch_pushes_along_the_stick_at_9_or_12_and_a_centred_stick_stops_the_ball(
        float h, float v, bool speedDribble, float vx, float vz)
    {
        var stage = UserStage();
        stage.match.User.IsDribbling = speedDribble;
        stage.Stick(h, v);
        stage.Ball(0.5f, 0f, 5f, 5f);

        Touch(stage, "H5");

        PlayProps.Near(new Vector3(vx, 0f, vz), stage.ball.velocity);
        Assert.Equal(0, stage.KickSounds());
    }

    [Theory]
    [InlineData("H8", true, 2)]
    [InlineData("A8", true, 6)]
    [InlineData("A8", false, 2)]
    [InlineData("H8", false, 6)]
    public void A_penalty_goes_at_the_home_goal_point_chosen_for_the_takers_side(string taker, bool userHome, int expected)
    {
        var stage = MatchStage.Create().WithPlayProps().Place(taker + "@-44,0");
        stage.match.User.Side = Sides.Of(userHome);
        stage.match.PenaltyPlayerTargetID = 2;
        stage.match.PenaltyCPUTargetID = 6;
        stage.match.LastPlayerTouch = stage["H10"];
        stage.match.IsHomeBall = true;
        stage[taker].IsShootingPenalty = true;

        Touch(stage, taker);

        var n = Vector3.Normalize(stage.match.HomeGoalTransform[expected].position - stage[taker].transform.position);
        PlayProps.Near(new Vector3(40f * n.X, 4f, 40f * n.Z), stage.ball.velocity);
        Assert.False(stage[taker].IsShootingPenalty);
        // Possession stays as it was.
        Assert.Equal("H10", stage.NameOf(stage.match.LastPlayerTouch));
        Assert.True(stage.match.IsHomeBall);
    }
}
