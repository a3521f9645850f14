/*
 * Tests the trigger volumes beside the goal that make the goalkeeper dive or turn the ball away.
 * Stage builds a keeper's match with one such volume, wired to the keeper before play starts. Most
 * tests call OnVolumeEnter directly with a collider, so only the volume's own reaction is judged,
 * while the last lets a moving ball enter the box by itself. The isAddForce flag separates the two
 * kinds: without it the volume starts a dive, with it the volume pushes the ball and records the
 * keeper's touch.
 */
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Tests.Match;

namespace ArcadeEleven.Tests.Players;

public sealed class GoalkeeperSideJumpTests
{
    /// <summary>The home goalkeeper's stage with one volume by the post at his right (-z), 4 units from him.</summary>
    static (MatchStage stage, GoalkeeperSideJump volume) Stage(bool addForce, bool rightJump)
    {
        // Filled in by the callback, which Create runs before it returns, so the tuple below never
        // carries the null.
        GoalkeeperSideJump volume = null!;
        var stage = KeeperStage.Create(beforeStart: s =>
        {
            var box = s.scene.CreateObject("SideJump");
            box.transform.position = new Vector3(-52f, 1f, -4f);
            // Centred at z -4 and 2 deep, the box spans z -5 to -3, clear of the keeper at z 0.
            box.AddComponent(new BoxCollider { size = new Vector3(2f, 2f, 2f), isTrigger = true });
            volume = box.AddComponent(new GoalkeeperSideJump { isAddForce = addForce, isRightJump = rightJump, GoalkeeperController = s.Keeper() });
        });
        return (stage, volume);
    }

    /// <summary>
    /// The first two rows choose the corner by isRightJump. The others must change nothing: he is
    /// already jumping, he holds the ball, or the volume is the deflecting kind.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, false, "goalkeeper-jump-right")]
    [InlineData(false, false, false, false, "goalkeeper-jump-left")]
    [InlineData(false, true, true, false, null)]
    [InlineData(false, true, false, true, null)]
    [InlineData(true, true, false, false, null)]
    public void The_ball_entering_the_volume_sends_him_into_that_corner(bool addForce, bool rightJump, bool alreadyJumping,
        bool holding, string? dive)
    {
        var (stage, volume) = Stage(addForce, rightJump);
        var keeper = stage.Keeper();
        keeper.IsGoalkeeperJumping = alreadyJumping;
        stage.match.IsGoalkeeperBall = holding;
        // An earlier trigger is latched on purpose: a dive must replace it, leaving its own
        // trigger alone in the list, while a refused dive must leave it there.
        keeper.playerAnimator!.SetTrigger("run");
        using var log = DevLog.Capture();

        volume.OnVolumeEnter(stage.ballCollider);

        Assert.Equal(dive is not null || alreadyJumping, keeper.IsGoalkeeperJumping);
        Assert.Equal(dive is null ? ["run"] : [dive], keeper.Triggers());
        Assert.Equal(dive is null ? [] : ["Foi buscar no canto!"], log.Lines);
        if (dive is null) return;
        // The checks fall at 0.75 s and 0.85 s, so the dive has to end between them.
        stage.Run(0.75f, 0.05f);
        Assert.True(keeper.IsGoalkeeperJumping);
        stage.Run(0.1f, 0.05f);
        Assert.False(keeper.IsGoalkeeperJumping);
    }

    [Theory]
    [InlineData(false, 10f)]
    [InlineData(true, 0f)]
    public void A_deflecting_volume_knocks_the_ball_away_from_him_at_ten_unless_he_holds_it(bool holding, float speed)
    {
        var (stage, volume) = Stage(addForce: true, rightJump: false);
        stage.match.IsGoalkeeperBall = holding;
        stage.match.LastPlayerTouch = stage["A9"];
        stage.match.IsHomeBall = false;

        volume.OnVolumeEnter(stage.ballCollider);

        // Away from him means along -z, from the keeper at z 0 toward the volume at z -4. A held
        // ball stays at rest.
        Assert.Equal(new Vector3(0f, 0f, -speed), stage.ball.velocity);
        Assert.False(stage.Keeper().IsGoalkeeperJumping);
        // His fingertips count as his touch, so the ball going out behind his goal is a corner.
        Assert.Equal(holding ? "A9" : "H2", stage.NameOf(stage.match.LastPlayerTouch));
    }

    [Fact]
    public void A_shot_his_fingertips_turn_round_the_post_and_over_his_line_is_a_corner_not_a_goal_kick()
    {
        var (stage, volume) = Stage(addForce: true, rightJump: false);
        stage.match.LastPlayerTouch = stage["A9"];
        stage.match.IsHomeBall = false;

        // The touch has to come before the exit: the restart depends on who touched the ball last,
        // and with A9 still recorded it would be a goal kick.
        volume.OnVolumeEnter(stage.ballCollider);
        stage.match.BallBottomExit(true, new Vector3(-55f, 0.45f, -5f));

        Assert.True(stage.match.IsCorner);
        Assert.False(stage.match.IsHomeBall);
    }

    [Fact]
    public void Only_the_ball_counts()
    {
        var (stage, volume) = Stage(addForce: false, rightJump: true);

        // An opponent's collider stands in the ball's place, and the volume must ignore it.
        volume.OnVolumeEnter(stage["A9"].GetComponent<Collider>()!);

        Assert.False(stage.Keeper().IsGoalkeeperJumping);
    }

    [Fact]
    public void A_shot_flying_into_the_volume_makes_him_dive()
    {
        var (stage, _) = Stage(addForce: false, rightJump: true);
        // Along his line and already past his hands, so neither the watcher nor a touch of his plays it.
        stage.Ball(-52f, -1.8f, 0f, -20f);

        // At 20 a second the ball covers the 1.2 units to the box in about 0.06 s. Each frame
        // moves it 0.4, far less than the box's depth of 2, so it cannot skip over the volume.
        stage.Run(0.2f, 0.02f);

        Assert.True(stage.Keeper().IsGoalkeeperJumping);
        Assert.Contains("goalkeeper-jump-right", stage.Keeper().Triggers());
    }
}
