using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform.Animation;

public sealed class AnimatorTests
{
    // Kicks and falls leave only at exit time, so "idle" and "run" set every frame cannot cut them.
    static AnimatorController Footballer() =>
        new AnimatorController("Footballer")
            .State("idle", clip: "Idle", length: 1f, loop: true)
            .State("run", clip: "Run", length: 0.5f, loop: true)
            .State("kick", clip: "Chute", length: 0.8f)
            .State("fall", clip: "Fall", length: 1f)
            .OnTrigger("run", to: "run", from: ["idle"], duration: 0.1f)
            .OnTrigger("idle", to: "idle", from: ["run"], duration: 0.1f)
            .OnTriggerFromAny("shoot", to: "kick")
            .OnTriggerFromAny("tackled", to: "fall")
            .OnExit("kick", to: "idle", duration: 0.1f)
            .OnExit("fall", to: "idle", trigger: "idle")
            .Absorb("idle", ["idle"])
            .Absorb("run", ["run"]);

    static Animator NewAnimator()
    {
        var scene = new Scene();
        var animator = scene.CreateObject("player").AddComponent<Animator>();
        animator.controller = Footballer();
        return animator;
    }

    /// <summary>Steps: "+t" sets trigger t, "-t" resets it, "play:s" jumps to state s, ">x" advances x seconds.</summary>
    static void Run(Animator animator, string script)
    {
        foreach (var step in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step[0] == '+') animator.SetTrigger(step[1..]);
            else if (step[0] == '-') animator.ResetTrigger(step[1..]);
            else if (step[0] == '>') { float dt = float.Parse(step[1..]); animator.Advance(dt, dt); }
            else animator.Play(step["play:".Length..]);
        }
    }

    [Theory]
    [InlineData("+wave >0.1", "idle", "wave")]                // no transition: the trigger stays latched
    [InlineData("+run >0.1", "run", "")]                      // consumed by its transition
    [InlineData("+run -run >0.1", "idle", "")]                // reset before it was used
    [InlineData("+run >0", "idle", "run")]                    // a frozen frame changes nothing
    [InlineData("+shoot >0.1 >0.5", "kick", "")]
    [InlineData("+shoot >0.1 >0.8", "idle", "")]              // exit time returns to idle
    [InlineData("+run >0.1 +tackled >0.1", "fall", "")]       // from any state
    [InlineData("+shoot >0.1 +shoot >0.1", "kick", "shoot")]  // any-state does not restart the state it is in
    [InlineData("+tackled >0.1 >2", "fall", "")]              // this exit also needs its trigger
    [InlineData("+tackled >0.1 +idle >0.5", "fall", "idle")]  // ...and waits for the exit time
    [InlineData("+tackled >0.1 +idle >1", "idle", "")]
    [InlineData("+run +shoot >0.1", "run", "shoot")]          // one transition per frame, first trigger set first
    [InlineData("+run +shoot >0.1 >0.1", "kick", "")]
    [InlineData("+shoot +run >0.1", "kick", "run")]           // nothing leaves a kick on "run"
    [InlineData("play:run +idle >0.1", "idle", "")]
    [InlineData("+idle +shoot >0.1", "kick", "")]             // a state uses up the trigger it absorbs...
    [InlineData("+run >0.1 +run >0.1", "run", "")]            // ...in any later frame too
    [InlineData("+tackled >0.1 +run >2", "fall", "run")]      // other states keep it latched
    public void Triggers_and_exit_times_pick_the_state(string script, string state, string latched)
    {
        var animator = NewAnimator();
        Run(animator, script);
        Assert.Equal(state, animator.CurrentStateName);
        Assert.Equal(latched, string.Join(",", animator.LatchedTriggers));
    }

    [Fact]
    public void A_kick_plays_to_its_exit_time_although_idle_is_set_every_frame()
    {
        const float frame = 1 / 60f;
        var animator = NewAnimator();
        animator.SetTrigger("shoot");
        animator.Advance(frame, frame);
        Assert.Equal("Chute", animator.CurrentClipName);

        for (float elapsed = frame; elapsed < 1.2f; elapsed += frame)
        {
            animator.SetTrigger("idle");
            animator.Advance(frame, frame);
            if (elapsed < 0.79f) Assert.Equal("Chute", animator.CurrentClipName);
            if (elapsed > 0.81f) Assert.Equal("Idle", animator.CurrentClipName);
        }
    }

    [Theory]
    [InlineData("run", 0.6f, 0.2f)]   // looping: wraps every play
    [InlineData("run", 1.2f, 0.4f)]
    [InlineData("fall", 0.4f, 0.4f)]
    [InlineData("fall", 1.5f, 1f)]    // one play holds at its end
    public void Normalized_time_wraps_only_for_looping_clips(string state, float elapsed, float expected)
    {
        var animator = NewAnimator();
        animator.Play(state);
        animator.Advance(elapsed, elapsed);
        Assert.Equal(expected, animator.normalizedTime, 4);
    }

    [Fact]
    public void A_transition_with_a_duration_blends_out_the_previous_state()
    {
        var animator = NewAnimator();
        Run(animator, "+run >0.05");
        Assert.Equal(("run", "idle", 0f), (animator.CurrentStateName, animator.PreviousStateName, animator.BlendWeight));

        Run(animator, ">0.05");
        Assert.Equal(0.5f, animator.BlendWeight, 4);
        Assert.Equal(0.1f, animator.PreviousNormalizedTime, 4);
        Assert.Equal(0.1f, animator.normalizedTime, 4);

        Run(animator, ">0.05");
        Assert.Equal((null, 1f), (animator.PreviousStateName, animator.BlendWeight));
    }

    [Fact]
    public void The_scene_advances_animators_and_a_trigger_set_before_the_first_frame_works()
    {
        var scene = new Scene();
        var scaled = scene.CreateObject("scaled").AddComponent<Animator>();
        var unscaled = scene.CreateObject("unscaled").AddComponent<Animator>();
        foreach (var a in new[] { scaled, unscaled })
        {
            a.controller = Footballer();
            a.SetTrigger("run");
        }
        unscaled.useUnscaledTime = true;
        scene.time.timeScale = 0f;

        scene.Tick(1 / 60f);

        Assert.Equal("idle", scaled.CurrentStateName);
        Assert.Equal("run", unscaled.CurrentStateName);
        scene.time.timeScale = 1f;
        scene.Tick(1 / 60f);
        Assert.Equal("run", scaled.CurrentStateName);
    }

    [Fact]
    public void Unknown_states_are_named_in_the_error()
    {
        var error = Assert.Throws<InvalidOperationException>(() => NewAnimator().Play("dance"));
        Assert.Contains("'dance'", error.Message);
        Assert.Throws<InvalidOperationException>(() => Footballer().OnExit("kick", to: "dance"));
    }
}
