/*
 * Checks that an animator's pose can be captured, restored and blended. Each test advances a
 * two-state animator by hand, captures poses on the way and compares what would be drawn or the
 * poses themselves.
 */
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform.Animation;

/// <summary>A captured pose draws the same again after the animator has moved on, and poses blend only within the same states.</summary>
public sealed class AnimatorPoseTests
{
    static Animator Runner()
    {
        var animator = new Scene().CreateObject("player").AddComponent<Animator>();
        animator.controller = new AnimatorController("Footballer")
            .State("idle", clip: "Idle", length: 1f, loop: true)
            .State("run", clip: "Run", length: 0.5f, loop: true)
            .OnTrigger("run", to: "run", from: ["idle"], duration: 0.2f);
        return animator;
    }

    /// <summary>
    /// Gathers the clip, both times, the fading state and the weight, so one comparison covers a
    /// blend in full.
    /// </summary>
    static (string, float, string?, float, float) Drawn(Animator a) =>
        (a.CurrentClipName, a.normalizedTime, a.PreviousStateName, a.PreviousNormalizedTime, a.BlendWeight);

    [Fact]
    public void A_restored_pose_draws_as_it_did_mid_blend_and_keeps_the_triggers_latched_since()
    {
        var animator = Runner();
        animator.Advance(0.3f, 0.3f);
        animator.SetTrigger("run");
        // This step takes the transition at weight 0; the next brings the 0.2 second blend to 0.05
        // / 0.2 = 0.25, so the capture falls mid-blend.
        animator.Advance(0.05f, 0.05f);
        animator.Advance(0.05f, 0.05f);
        var pose = animator.CapturePose();
        var drawn = Drawn(animator);

        animator.Advance(0.4f, 0.4f);
        // No transition uses "jump", so it stays latched, and restoring the older pose must not
        // wipe it.
        animator.SetTrigger("jump");
        Assert.NotEqual(drawn, Drawn(animator));
        animator.RestorePose(pose);

        Assert.Equal(drawn, Drawn(animator));
        Assert.Equal(["jump"], animator.LatchedTriggers);
    }

    [Fact]
    public void A_pose_moves_toward_a_later_one_in_the_same_state_and_holds_across_a_change_of_state()
    {
        var animator = Runner();
        animator.Advance(0.2f, 0.2f);
        var early = animator.CapturePose();
        animator.Advance(0.4f, 0.4f);
        var later = animator.CapturePose();
        animator.SetTrigger("run");
        animator.Advance(0.01f, 0.01f);
        var running = animator.CapturePose();

        // The poses lie at 0.2 and 0.6 seconds, so halfway is 0.4. Toward a pose in another state
        // the early one comes back unchanged.
        Assert.Equal(0.4f, early.Toward(later, 0.5f).CurrentTime, 5);
        Assert.Equal(early, early.Toward(running, 0.5f));
    }
}
