/*
 * Checks the run animation at each stage. RunCycle turns a speed into a stride, a cadence and a
 * wrapping phase, LocomotionPoses.Run turns phase and stride into a pose, and CharacterMotion.Step
 * derives the gait from how far a model has moved since its last step. The first tests pass plain
 * numbers in; the later ones build a Scene and keep one CharacterMotion across steps, because it
 * needs an earlier position to compare with.
 */
using System.Numerics;
using ArcadeEleven.Desktop.Rig;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Characters;

namespace ArcadeEleven.Tests.Desktop.Rig;

public sealed class RunCycleTests
{
    /// <summary>
    /// In these rows stride is speed over 11, held between 0 and 1.25: 14.3 would give 1.3 but
    /// stops at 1.25, and -3 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(5.5f, 0.5f)]
    [InlineData(11f, 1f)]
    [InlineData(14.3f, 1.25f)]
    [InlineData(40f, 1.25f)]
    [InlineData(-3f, 0f)]
    public void The_stride_grows_with_speed_up_to_a_sprint(float speed, float stride) =>
        Assert.Equal(stride, RunCycle.Stride(speed), 3);

    [Theory]
    [InlineData(3f, 6f)]
    [InlineData(6f, 12f)]
    public void The_legs_turn_over_faster_with_pace_but_less_than_in_step(float slow, float fast)
    {
        // Speed doubles in both rows, so a ratio of 2 would mean cadence in step with pace and 1
        // no change at all; the bounds shut out both.
        float ratio = RunCycle.Cadence(fast) / RunCycle.Cadence(slow);
        Assert.InRange(ratio, 1.05f, 1.95f);
    }

    [Theory]
    [InlineData(0.9f, 11f, 0.1f)]
    [InlineData(0.2f, 11f, 1f)]
    [InlineData(0.5f, 0f, 0.5f)]
    public void The_phase_wraps_within_one_cycle(float phase, float speed, float dt)
    {
        float next = RunCycle.Advance(phase, speed, dt);
        Assert.InRange(next, 0f, 0.99999f);
        float expected = (phase + RunCycle.Cadence(speed) * dt) % 1f;
        Assert.Equal(expected, next, 4);
    }

    [Fact]
    public void A_paused_frame_keeps_the_phase() => Assert.Equal(0.3f, RunCycle.Advance(0.3f, 11f, 0f));

    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(0.6f)]
    public void Legs_swing_against_each_other_and_each_arm_against_its_leg(float cycle)
    {
        var pose = LocomotionPoses.Run(cycle, 1f);
        Assert.Equal(pose.RightLeg.Swing, -pose.LeftLeg.Swing, 3);
        // Opposite swings multiply to zero or less. Where the leg swings by less than 1 it is
        // close to the crossing, and the signs are not compared.
        Assert.True(pose.RightArm.Swing * pose.RightLeg.Swing <= 0f || MathF.Abs(pose.RightLeg.Swing) < 1f);
    }

    [Fact]
    public void At_no_speed_the_run_stands_still()
    {
        var a = LocomotionPoses.Run(0.1f, 0f);
        var b = LocomotionPoses.Run(0.6f, 0f);
        Assert.Equal(a, b);
    }

    static CharacterModel Model(Scene scene) => scene.CreateObject("figure").AddComponent<CharacterModel>();

    [Fact]
    public void A_character_moving_at_a_run_gets_a_full_stride_that_turns_over()
    {
        var scene = new Scene();
        var model = Model(scene);
        var motion = new CharacterMotion();
        const float dt = 1f / 60f;
        // This first step comes before any movement, so it sets the starting position and phase
        // for the loop.
        var (gait, _) = motion.Step(model, dt);
        float start = gait.Cycle;
        for (int frame = 0; frame < 60; frame++)
        {
            model.transform.position += new Vector3(RunCycle.FullStrideSpeed * dt, 0f, 0f);
            (gait, _) = motion.Step(model, dt);
        }
        Assert.InRange(gait.Stride, 0.97f, 1.01f);
        Assert.NotEqual(start, gait.Cycle);
    }

    [Fact]
    public void A_jump_to_a_new_spot_is_not_taken_for_running()
    {
        var scene = new Scene();
        var model = Model(scene);
        var motion = new CharacterMotion();
        motion.Step(model, 1f / 60f);
        // About 31.6 units in a sixtieth of a second, roughly 1,900 units a second, which must
        // count as a placement and leave the stride at 0.
        model.transform.position = new Vector3(30f, 0f, 10f);
        var (gait, _) = motion.Step(model, 1f / 60f);
        Assert.Equal(0f, gait.Stride);
    }

    [Fact]
    public void Characters_side_by_side_sway_out_of_step()
    {
        var scene = new Scene();
        var motion = new CharacterMotion();
        // A time step of 0 keeps the clock out of it, so the six phases can differ only by
        // character.
        var phases = Enumerable.Range(0, 6).Select(_ => motion.Step(Model(scene), 0f).phase).ToList();
        Assert.Equal(6, phases.Distinct().Count());
        Assert.Equal(phases[0], motion.Step(scene.FindAll<CharacterModel>()[0], 0f).phase);
    }
}
