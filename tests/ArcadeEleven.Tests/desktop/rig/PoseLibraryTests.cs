/*
 * Asks PoseLibrary for poses by clip name and time and checks the rules around them rather than
 * the look of single moves. Covered are the looping idle, the fallback for unknown clips, the gait
 * that drives running, and the overload that blends from a previous clip to a current one. Largest
 * and PoseComparer serve the checks: one bounds the angles of a pose, the other compares two poses
 * with a tolerance.
 */
using ArcadeEleven.Desktop.Rig;
using ArcadeEleven.SceneData.Characters;

namespace ArcadeEleven.Tests.Desktop.Rig;

public sealed class PoseLibraryTests
{
    /// <summary>
    /// The largest angle in degrees, whatever its sign. Bob is left out because it is a length, so
    /// PoseComparer checks it on its own.
    /// </summary>
    static float Largest(Pose p) => new[]
    {
        p.Sway, p.Lean, p.Twist, p.HeadNod, p.HeadTurn,
        p.LeftArm.Swing, p.LeftArm.Spread, p.LeftArm.Bend, p.RightArm.Swing, p.RightArm.Spread, p.RightArm.Bend,
        p.LeftLeg.Swing, p.LeftLeg.Spread, p.LeftLeg.Bend, p.RightLeg.Swing, p.RightLeg.Spread, p.RightLeg.Bend, p.Pitch, p.Roll,
    }.Max(MathF.Abs);

    [Fact]
    public void Standing_idle_sways_gently_and_loops()
    {
        var poses = Enumerable.Range(0, 8).Select(i => PoseLibrary.For(FootballerAnimations.Idle, i / 8f, 0.3f)).ToList();
        // A clip frozen in one pose would pass the range check below, so the samples must differ
        // too.
        Assert.True(poses.Distinct().Count() > 4);
        Assert.All(poses, p => Assert.InRange(Largest(p), 0f, 15f));
        Assert.Equal(PoseLibrary.For(FootballerAnimations.Idle, 0f, 0.3f), PoseLibrary.For(FootballerAnimations.Idle, 1f, 0.3f), new PoseComparer());
    }

    /// <summary>
    /// An unknown name is no error: it gives the idle pose for the same time and the same last
    /// argument.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("No such clip")]
    public void A_clip_without_a_pose_of_its_own_stands_idle(string clip) =>
        Assert.Equal(LocomotionPoses.Idle(0.4f, 0.1f), PoseLibrary.For(clip, 0.4f, 0.1f));

    public static TheoryData<string> FootballerClips()
    {
        // KeeperHold is named here in addition to the clips that Motions lists.
        var data = new TheoryData<string> { FootballerAnimations.KeeperHold };
        foreach (var motion in FootballerAnimations.Motions)
            data.Add(motion.clip);
        return data;
    }

    [Theory]
    [MemberData(nameof(FootballerClips))]
    public void Every_state_of_the_footballer_has_a_pose_of_its_own(string clip) => Assert.True(PoseLibrary.HasPose(clip), clip);

    [Fact]
    public void A_running_character_follows_his_gait_not_the_clips_clock()
    {
        var gait = new Gait(0.25f, 1f);
        // Clip time and the argument after it both differ between the two calls; with the same
        // gait the pose must still be identical.
        Assert.Equal(PoseLibrary.For(FootballerAnimations.Run, 0.1f, 0f, gait), PoseLibrary.For(FootballerAnimations.Run, 0.9f, 0.5f, gait));
        Assert.NotEqual(PoseLibrary.For(FootballerAnimations.Run, 0.1f, 0f, gait), PoseLibrary.For(FootballerAnimations.Run, 0.1f, 0f, gait with { Cycle = 0.75f }));
    }

    [Fact]
    public void The_cross_fade_eases_in_and_out()
    {
        var from = PoseLibrary.For(FootballerAnimations.Idle, 0f, 0f);
        var to = PoseLibrary.For(FootballerAnimations.Kick, 0.36f, 0f);
        // The order is current clip and its time, previous clip and its time, then how far the
        // blend has gone, here 0.2.
        var early = PoseLibrary.For(FootballerAnimations.Kick, 0.36f, FootballerAnimations.Idle, 0f, 0.2f, 0f);
        // How far the leg has moved from the idle swing to the kick's. An eased 0.2 is 3 × 0.04 -
        // 2 × 0.008 = 0.104, while a linear blend would give 0.2 and fail. The two swings must
        // differ, or this divides by zero.
        float share = (early.RightLeg.Swing - from.RightLeg.Swing) / (to.RightLeg.Swing - from.RightLeg.Swing);
        Assert.InRange(share, 0.05f, 0.15f);
    }

    [Fact]
    public void A_transition_blends_from_the_previous_pose_to_the_current_one()
    {
        var from = LocomotionPoses.Idle(0.25f, 0f);
        var to = LocomotionPoses.Idle(0.75f, 0f);
        // At 0 the blend must give the previous pose to within rounding; at 1 it must give the
        // current one exactly.
        Assert.Equal(from, PoseLibrary.For(FootballerAnimations.Idle, 0.75f, FootballerAnimations.Idle, 0.25f, 0f, 0f), new PoseComparer());
        Assert.Equal(to, PoseLibrary.For(FootballerAnimations.Idle, 0.75f, FootballerAnimations.Idle, 0.25f, 1f, 0f));
        // The ease passes through one half at its midpoint, so the plain average is expected here.
        var half = PoseLibrary.For(FootballerAnimations.Idle, 0.75f, FootballerAnimations.Idle, 0.25f, 0.5f, 0f);
        Assert.Equal((from.Sway + to.Sway) / 2f, half.Sway, 4);
    }

    /// <summary>Equal to within float rounding: a loop's end meets its start only that closely.</summary>
    sealed class PoseComparer : IEqualityComparer<Pose>
    {
        /// <summary>
        /// Angles may differ by less than 0.001 degrees; Bob, a length in model units, gets a
        /// tighter limit.
        /// </summary>
        public bool Equals(Pose a, Pose b) => Largest(Diff(a, b)) < 1e-3f && MathF.Abs(a.Bob - b.Bob) < 1e-5f;
        /// <summary>
        /// Poses within the tolerance count as equal yet could hash differently, so one constant
        /// keeps the hash in step with Equals.
        /// </summary>
        public int GetHashCode(Pose p) => 0;

        static Pose Diff(Pose a, Pose b) => new(
            a.Bob - b.Bob, a.Sway - b.Sway, a.Lean - b.Lean, a.Twist - b.Twist, a.HeadNod - b.HeadNod, a.HeadTurn - b.HeadTurn,
            D(a.LeftArm, b.LeftArm), D(a.RightArm, b.RightArm), D(a.LeftLeg, b.LeftLeg), D(a.RightLeg, b.RightLeg));

        static Limb D(Limb a, Limb b) => new(a.Swing - b.Swing, a.Spread - b.Spread, a.Bend - b.Bend);
    }
}
