/*
 * Steps a lone footballer's animator by hand, without a match, and checks which clip each trigger
 * leads to. Standing builds an animator with the game's controller, and Frames advances it at 60
 * frames a second while sending chosen triggers on each frame, as the game does. The tests cover
 * single triggers, clips that must not be cut short, and triggers that stay latched when several
 * are sent.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Characters;

namespace ArcadeEleven.Tests.SceneData.Characters;

public sealed class FootballerAnimationsTests
{
    const float Frame = 1f / 60f;

    static Animator Standing()
    {
        var scene = new Scene();
        var animator = scene.CreateObject("footballer").AddComponent<Animator>();
        animator.controller = FootballerAnimations.Create();
        return animator;
    }

    static void Frames(Animator animator, float seconds, params string[] everyFrame)
    {
        // The small margin absorbs the rounding error of adding up sixtieths: 0.5 seconds gives 30
        // frames, where a bare comparison could add one more.
        for (float t = 0f; t < seconds - 1e-4f; t += Frame)
        {
            foreach (var trigger in everyFrame) animator.SetTrigger(trigger);
            animator.Advance(Frame, Frame);
        }
    }

    /// <summary>Every trigger the game sends a footballer; null where any clip of its own will do.</summary>
    [Theory]
    [InlineData("idle", "Idle")]
    [InlineData("run", null)]
    [InlineData("goalkeeper-idle", null)]
    [InlineData("pass", "Passe")]
    [InlineData("shoot", "Chute")]
    [InlineData("tackle", null)]
    [InlineData("tackled", null)]
    [InlineData("goalkeeper-flatten", null)]
    [InlineData("goalkeeper-jump-left", "Pulo Esquerda")]
    [InlineData("goalkeeper-jump-right", "Pulo Direita")]
    [InlineData("goalkeeper-jump-up", null)]
    [InlineData("goalkeeper-defends", null)]
    [InlineData("goalkeeper-launch-ball", null)]
    [InlineData("celebrate-2", null)]
    [InlineData("celebrate-3", null)]
    [InlineData("celebrate-4", null)]
    [InlineData("celebrate-5", null)]
    [InlineData("suffering", null)]
    [InlineData("lateral-idle", null)]
    [InlineData("lateral-cobra", null)]
    [InlineData("levantar-taca-0", null)]
    [InlineData("levantar-taca-1", null)]
    [InlineData("levantar-taca-2", null)]
    [InlineData("perfilado", null)]
    [InlineData("perfilado2", null)]
    [InlineData("perfilado3", null)]
    [InlineData("levantar-taca", null)]
    [InlineData("abaixado-direita", null)]
    [InlineData("abaixado-centro", null)]
    [InlineData("abaixado-esquerda", null)]
    public void A_standing_footballer_answers_every_trigger_of_the_game(string trigger, string? clip)
    {
        var animator = Standing();
        animator.SetTrigger(trigger);
        animator.Advance(Frame, Frame);

        // An empty list shows the trigger was used up by the one step; left latched, it could fire
        // later and replace another pose.
        Assert.Empty(animator.LatchedTriggers);
        if (clip is not null) Assert.Equal(clip, animator.CurrentClipName);
        else Assert.NotEqual("Idle", animator.CurrentClipName);
    }

    [Fact]
    public void Each_trigger_leads_to_a_clip_of_its_own()
    {
        var clips = new HashSet<string>();
        foreach (var motion in FootballerAnimations.Motions)
        {
            var animator = Standing();
            // A new footballer already stands in the idle clip, so the idle trigger proves
            // something only when it starts from another one.
            if (motion.trigger == "idle") animator.Play(FootballerAnimations.Run);
            animator.SetTrigger(motion.trigger);
            animator.Advance(Frame, Frame);
            // Add returns false for a name already in the set, so two triggers that share a clip
            // fail here with the clip named.
            Assert.True(clips.Add(animator.CurrentClipName), $"{motion.trigger} shares {animator.CurrentClipName}");
        }
    }

    [Theory]
    [InlineData("shoot", "Chute", 0.6f)]
    [InlineData("pass", "Passe", 0.5f)]
    [InlineData("goalkeeper-jump-right", "Pulo Direita", 1.2f)]
    [InlineData("goalkeeper-jump-left", "Pulo Esquerda", 1.2f)]
    public void Kicks_and_dives_play_to_their_end_although_idle_and_run_are_sent_every_frame(string trigger, string clip, float length)
    {
        var animator = Standing();
        animator.SetTrigger(trigger);
        // Stops 0.05 seconds before the end: a shot of 0.6 seconds is watched for 0.55, or 33
        // frames, with all three standing triggers sent on each.
        Frames(animator, length - 0.05f, "idle", "run", "goalkeeper-idle");
        Assert.Equal(clip, animator.CurrentClipName);

        // Six more frames carry the shot to 0.65 seconds, past its end. Only run is sent now, so
        // the clip that follows is known.
        Frames(animator, 0.1f, "run");
        Assert.Equal(FootballerAnimations.Run, animator.CurrentClipName);
    }

    [Theory]
    [InlineData("idle", "suffering", "Dejected")]
    [InlineData("run", "suffering", "Dejected")]
    [InlineData("goalkeeper-idle", "perfilado2", "Line-up 2")]
    public void A_trigger_sent_every_frame_does_not_linger_to_undo_the_next_pose(string everyFrame, string pose, string clip)
    {
        var animator = Standing();
        Frames(animator, 0.5f, everyFrame);
        animator.SetTrigger(pose);
        // Nothing is sent during this second, so only a trigger left over from the earlier frames
        // could pull the footballer out of the pose.
        Frames(animator, 1f);
        Assert.Equal(clip, animator.CurrentClipName);
    }

    [Fact]
    public void The_captain_celebrates_and_then_lifts_the_trophy()
    {
        var animator = Standing();
        animator.SetTrigger("celebrate-4");
        // Both triggers are set before the animator advances, so the second has to survive the
        // first one's transition and still lead on to the lift.
        animator.SetTrigger("levantar-taca-0");
        Frames(animator, 0.5f);
        Assert.Equal(FootballerAnimations.TrophyLiftOf(0), animator.CurrentClipName);
    }

    [Fact]
    public void A_caught_ball_is_held_until_the_goalkeeper_throws_it()
    {
        var animator = Standing();
        animator.SetTrigger("goalkeeper-defends");
        // Two seconds without a trigger show that the hold does not run out by itself; only the
        // throw ends it.
        Frames(animator, 2f);
        Assert.Equal(FootballerAnimations.KeeperHold, animator.CurrentClipName);
        animator.SetTrigger("goalkeeper-launch-ball");
        Frames(animator, 1f);
        // No idle trigger is sent after the throw, so the return to standing has to come from the
        // controller itself.
        Assert.Equal(FootballerAnimations.Idle, animator.CurrentClipName);
    }
}
