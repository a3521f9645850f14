/*
 * Checks that pausing the simulation freezes game time, physics, animation, frame hooks and
 * sequences, while a behaviour that asks to run during a pause still gets its frames. Build sets
 * up one of each, with a button that pauses the scene, and Snapshot gathers their state into one
 * value. The tests compare snapshots from before and after ticking, once with the pause set
 * directly and once with it asked for through the button.
 */
using System.Collections;
using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform;

/// <summary>A paused simulation stands wholly still while what presents it keeps its frames.</summary>
public sealed class SimulationPauseTests
{
    /// <summary>
    /// Frames and steps are counted apart because the pause treats them differently: presents keeps
    /// OnFrame going but does not keep the sequence going.
    /// </summary>
    sealed class Counter : Behaviour
    {
        public bool presents;
        public int frames;
        public int steps;
        protected internal override bool RunsWhileSimulationPaused => presents;
        protected internal override void OnFrame() => frames++;
        protected internal override void OnBegin() => StartSequence(Step());

        IEnumerator Step()
        {
            while (true)
            {
                // The wait is shorter than a frame of 1/60 second, so steps soon rises whenever
                // game time runs.
                yield return Wait.Seconds(0.01f);
                steps++;
            }
        }
    }

    sealed record Stage(Scene Scene, Counter Play, Counter Replay, Rigidbody Ball, Animator Animator, Button Pause);

    static Stage Build()
    {
        var scene = new Scene();
        scene.ui.SetScreen(UiCanvas.ReferenceSize.X, UiCanvas.ReferenceSize.Y);
        var play = scene.CreateObject("play").AddComponent(new Counter());
        var replay = scene.CreateObject("replay").AddComponent(new Counter { presents = true });
        var ball = scene.CreateObject("ball");
        // Raised well off the origin, the ball has room to fall, so a physics step would change
        // its position.
        ball.transform.position = new Vector3(0f, 10f, 0f);
        ball.AddComponent(new SphereCollider { radius = 0.5f });
        var body = ball.AddComponent(new Rigidbody());
        var animator = scene.CreateObject("figure").AddComponent<Animator>();
        animator.controller = new AnimatorController("Loop").State("idle", clip: "Idle", length: 1f, loop: true);
        var canvas = scene.CreateObject("canvas");
        canvas.AddComponent<UiCanvas>();
        var pause = scene.CreateObject("pause", canvas.transform);
        pause.AddComponent(new UiRect());
        pause.AddComponent(new Label { text = "Pause" });
        var button = pause.AddComponent<Button>();
        button.onClick += () => scene.SimulationPaused = true;
        // One tick lets both counters begin and start their sequences before a test takes its
        // first snapshot.
        scene.Tick(1 / 60f);
        return new Stage(scene, play, replay, body, animator, button);
    }

    /// <summary>
    /// The tuples compare member by member and exactly, so a change in any one of the five makes
    /// two snapshots differ.
    /// </summary>
    static (double time, Vector3 ball, AnimatorPose pose, int frames, int steps) Snapshot(Stage s) =>
        (s.Scene.time.time, s.Ball.transform.position, s.Animator.CapturePose(), s.Play.frames, s.Play.steps);

    [Fact]
    public void Nothing_of_the_simulation_moves_while_it_is_paused_but_what_presents_it_keeps_its_frames()
    {
        var s = Build();
        s.Scene.SimulationPaused = true;
        var before = Snapshot(s);
        int replayFrames = s.Replay.frames;

        for (int i = 0; i < 30; i++) s.Scene.Tick(1 / 60f);

        Assert.Equal(before, Snapshot(s));
        Assert.Equal(replayFrames + 30, s.Replay.frames);
        // Game-time sequences wait, even on a behaviour that presents.
        Assert.Equal(before.steps, s.Replay.steps);

        s.Scene.SimulationPaused = false;
        s.Scene.Tick(1 / 60f);
        // This guards against a scene that never moves, in which the equality above would hold for
        // nothing.
        Assert.NotEqual(before, Snapshot(s));
    }

    [Fact]
    public void A_pause_asked_for_by_the_frames_own_input_holds_that_whole_frame()
    {
        var s = Build();
        var before = Snapshot(s);
        s.Scene.ui.Click("Pause");
        // The click and the pause belong to this same tick, so no part of the simulation may
        // advance before the button's handler takes effect.
        s.Scene.Tick(1 / 60f);
        Assert.True(s.Scene.SimulationPaused);
        Assert.Equal(before, Snapshot(s));
    }
}
