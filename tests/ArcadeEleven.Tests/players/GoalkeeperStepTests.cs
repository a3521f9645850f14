/*
 * Tests how the goalkeeper turns, animates, slides, shows his name and rushes out as time
 * advances. Each test builds a stage with KeeperStage.Create, sets the match flags and the
 * keeper's own fields by hand, runs one frame or a few tenths of a second, and compares position,
 * rotation or triggers with the values before. Expected movement is written as a rate times Frame,
 * so the checks depend on the run lasting exactly that long. Fields such as ballDistance must be
 * set after the stage is built and just before the run.
 */
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Tests.Match;

namespace ArcadeEleven.Tests.Players;

/// <summary>The goalkeeper's frame step: the home goalkeeper on his line at (-52, 0), the ball loose at (-40, 10).</summary>
public sealed class GoalkeeperStepTests
{
    const float Frame = MatchStage.Frame;
    /// <summary>
    /// The starting direction. The centre lies 90 degrees from it and the ball about 130, so one
    /// frame's turn cannot reach the target and the full rate is measurable.
    /// </summary>
    static readonly Vector3 Away = -Vector3.UnitZ;

    /// <summary>
    /// He turns at 90 degrees a second in ordinary play and toward the bench, at 360 toward the
    /// centre once the ball is out or held, and not at all in the frozen cases.
    /// </summary>
    [Theory]
    [InlineData("standing", "goalkeeper-idle", "ball", 90f)]
    [InlineData("standing in a dive", null, "ball", 90f)]
    [InlineData("moving", "run", "ball", 90f)]
    [InlineData("moving to the bench", "run", "bench", 90f)]
    [InlineData("standing while the side walks off", null, "none", 0f)]
    [InlineData("ball out", null, "centre", 360f)]
    [InlineData("moving with the ball held", null, "centre", 360f)]
    [InlineData("diving", null, "none", 0f)]
    [InlineData("goal scored", null, "none", 0f)]
    public void He_faces_and_animates_by_the_state_of_play(string situation, string? trigger, string toward, float degreesPerSecond)
    {
        var stage = KeeperStage.Create(beforeStart: s =>
        {
            s.Ball(-40f, 10f);
            if (situation == "standing in a dive")
                s.Keeper().GetComponentsInChildren<Animator>()[0].controller =
                    new AnimatorController("keeper").State("dive", "Pulo Direita", 5f, loop: true);
        });
        var keeper = stage.Keeper();
        var model = keeper.playerAnimator!.transform;
        model.rotation = MathEx.LookRotation(Away);
        keeper.playerAnimator.SetTrigger("idle");
        var match = stage.match;
        // Whether he is moving is judged from his last position, so putting that 0.1 behind him
        // makes him count as moving.
        if (situation.StartsWith("moving", StringComparison.Ordinal)) keeper.PlayerLastPosition = keeper.transform.position - new Vector3(0.1f, 0f, 0f);
        if (situation is "moving to the bench" or "standing while the side walks off") match.GoToBanch = true;
        if (situation == "ball out") match.IsBallExit = true;
        if (situation == "moving with the ball held") match.IsGoalkeeperBall = true;
        if (situation == "diving") keeper.IsGoalkeeperJumping = true;
        if (situation == "goal scored") match.IsGoalScored = true;
        var position = keeper.transform.position;
        var target = toward switch
        {
            "ball" => new Vector3(-40f, 1f, 10f) - position,
            "bench" => match.HomeBanchTransform.position - position,
            _ => new Vector3(0f, 1f, 0f) - position,
        };
        float before = MathEx.Angle(model.rotation, MathEx.LookRotation(target));

        stage.Run(Frame);

        // Measured as the loss of angle to the target, so a turn the wrong way comes out negative.
        float turned = before - MathEx.Angle(model.rotation, MathEx.LookRotation(target));
        Assert.Equal(degreesPerSecond * Frame, turned, 0.05f);
        // The angle to one target could stay the same while he turned some other way, so the
        // rotation itself is compared too. The dot product of two equal unit rotations is 1.
        if (toward == "none") Assert.Equal(Quaternion.Identity.W, Quaternion.Dot(model.rotation, MathEx.LookRotation(Away)), 0.0001f);
        // "idle" was latched before the frame. Running replaces it, the goalkeeper's idle is added
        // after it, and with no trigger it stays alone.
        string[] expected = trigger switch
        {
            "run" => ["run"],
            "goalkeeper-idle" => ["idle", "goalkeeper-idle"],
            _ => ["idle"],
        };
        // Dive triggers are filtered out so that a dive started by the shot watcher cannot upset
        // the comparison.
        Assert.Equal(expected, keeper.Triggers().Where(t => !t.StartsWith("goalkeeper-jump", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_side_dive_slides_him_to_the_crossing_at_three_and_a_half_times_his_pace_and_stops_there()
    {
        var stage = KeeperStage.Create(beforeStart: s =>
        {
            s.Keeper().PlayerSpeed = 10f;
            // The ball needs 7/30 s to go from x -45 to his line at -52 and drifts 12 × 7/30 = 2.8
            // along -z meanwhile, which gives the crossing at z -2.8.
            s.Ball(-45f, 0f, -30f, -12f);
        });
        var keeper = stage.Keeper();
        // The ball goes far away so that only the dive the first look chose plays out.
        stage.Ball(0f, -30f);

        stage.Run(0.1f);
        Assert.True(keeper.IsGoalkeeperSideJumping);
        var before = keeper.transform.position;
        stage.Run(Frame);
        Assert.Equal(35f * Frame, Vector3.Distance(before, keeper.transform.position), 0.001f);

        stage.Run(0.3f);
        // At 35 a second he could cover 10.5 units in that run, so being at -2.8 shows that he
        // stopped.
        Assert.True(Vector3.Distance(new Vector3(-52f, 1f, -2.8f), keeper.transform.position) < 0.001f);
    }

    /// <summary>
    /// At exactly 10 the label keeps whatever size it had, as the last two rows show from both
    /// starting sizes.
    /// </summary>
    [Theory]
    [InlineData(9.9f, 0f, 1f)]
    [InlineData(10.1f, 1f, 0f)]
    [InlineData(10f, 0f, 0f)]
    [InlineData(10f, 1f, 1f)]
    public void His_name_shows_while_the_ball_is_within_ten(float distance, float sizeBefore, float sizeAfter)
    {
        var stage = KeeperStage.Create();
        var keeper = stage.Keeper();
        keeper.PlayerName!.characterSize = sizeBefore;
        keeper.ballDistance = new Vector3(0f, 0f, distance);

        stage.Run(Frame);

        Assert.Equal(sizeAfter, keeper.PlayerName.characterSize);
    }

    /// <summary>
    /// The limit lies between 7.9 and 8.1. The last two rows keep the ball near but hold him back,
    /// once because his side has it and once because it is out.
    /// </summary>
    [Theory]
    [InlineData(7.9f, false, false, true)]
    [InlineData(8.1f, false, false, false)]
    [InlineData(7.9f, true, false, false)]
    [InlineData(7.9f, false, true, false)]
    public void He_rushes_at_a_near_ball_his_team_does_not_have(float distance, bool teamHasBall, bool ballOut, bool rushes)
    {
        var stage = KeeperStage.Create(beforeStart: s =>
        {
            s.Keeper().PlayerSpeed = 10f;
            s.match.IsHomeBall = teamHasBall;
        });
        var keeper = stage.Keeper();
        stage.match.IsBallExit = ballOut;
        keeper.ballDistance = new Vector3(0f, 0f, -distance);
        var before = keeper.transform.position;

        stage.Run(Frame);

        // Dividing by the frame turns the step into a velocity: a PlayerSpeed of 10 gives a rush
        // of 9, nine tenths of his pace.
        var moved = (keeper.transform.position - before) / Frame;
        // Toward the ball along -z at his defending pace, or off toward his defence point up the pitch.
        if (rushes) Assert.True(Vector3.Distance(new Vector3(0f, 0f, -9f), moved) < 0.001f, $"{moved}");
        else Assert.True(moved.X > 0f, $"{moved}");
    }
}
