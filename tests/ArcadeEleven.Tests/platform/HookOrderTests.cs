/*
 * Fixes the order in which a scene calls the hooks of its behaviours. Each test attaches Recorders
 * that write to one shared list, starts or ticks the scene, switches objects or behaviours on and
 * off, and compares the whole list, so an extra call fails as surely as a missing or misplaced
 * one. Creation and activation belong to the start of the scene, while begin and frame calls come
 * from ticks.
 */
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform;

public sealed class HookOrderTests
{
    sealed class Recorder : Behaviour
    {
        public required List<string> Log;
        public Action<Recorder>? OnCreateAction;

        /// <summary>
        /// The entry is logged before the action runs, so whatever the action triggers shows up
        /// after this create in the list.
        /// </summary>
        protected internal override void OnCreate() { Log.Add($"create {name}"); OnCreateAction?.Invoke(this); }
        protected internal override void OnActivate() => Log.Add($"activate {name}");
        protected internal override void OnBegin() => Log.Add($"begin {name}");
        protected internal override void OnFrame() => Log.Add($"frame {name}");
    }

    [Fact]
    public void Every_create_runs_before_any_begin_and_begin_before_the_first_frame()
    {
        var scene = new Scene();
        var log = new List<string>();
        var a = scene.CreateObject("a");
        a.AddComponent(new Recorder { Log = log });
        var b = scene.CreateObject("b");
        b.AddComponent(new Recorder { Log = log });

        // Start is not called here: the first tick has to start the scene itself. The second tick
        // shows that begin is not repeated.
        scene.Tick(1 / 60f);
        scene.Tick(1 / 60f);

        Assert.Equal(new[]
        {
            "create a", "create b", "activate a", "activate b",
            "begin a", "begin b", "frame a", "frame b", "frame a", "frame b",
        }, log);
    }

    [Fact]
    public void Activate_runs_on_each_activation_and_an_inactive_object_gets_no_frames()
    {
        var scene = new Scene();
        var log = new List<string>();
        var parent = scene.CreateObject("parent");
        var child = scene.CreateObject("child", parent.transform);
        child.AddComponent(new Recorder { Log = log });
        // Switching the parent off makes the child inactive as well. It is still created at the
        // start, but activation, begin and frames wait for the parent.
        parent.SetActive(false);
        scene.Start();
        scene.Tick(1 / 60f);
        Assert.Equal(new[] { "create child" }, log);

        parent.SetActive(true);
        scene.Tick(1 / 60f);
        // No tick comes between or after these switches, so the last activate must be logged by
        // SetActive itself, and begin does not run a second time.
        parent.SetActive(false);
        parent.SetActive(true);

        Assert.Equal(new[] { "create child", "activate child", "begin child", "frame child", "activate child" }, log);
    }

    [Fact]
    public void A_component_added_to_a_started_scene_is_created_and_activated_at_once()
    {
        var scene = new Scene();
        var log = new List<string>();
        scene.Start();
        scene.CreateObject("late").AddComponent(new Recorder { Log = log });
        Assert.Equal(new[] { "create late", "activate late" }, log);
        // Begin is held back until the next tick even though create and activate ran inside
        // AddComponent.
        scene.Tick(1 / 60f);
        Assert.Equal("begin late", log[2]);
    }

    [Fact]
    public void An_object_activated_during_creation_is_activated_once_after_every_create()
    {
        var scene = new Scene();
        var log = new List<string>();
        var target = scene.CreateObject("target");
        target.SetActive(false);
        target.AddComponent(new Recorder { Log = log });
        // The target is created first and is switched on while creation is still going on. Its
        // activation must wait for the common pass, giving one activate, in creation order, rather
        // than one now and another later.
        scene.CreateObject("switch").AddComponent(new Recorder { Log = log, OnCreateAction = _ => target.SetActive(true) });

        scene.Start();

        Assert.Equal(new[] { "create target", "create switch", "activate target", "activate switch" }, log);
    }

    [Fact]
    public void A_disabled_behaviour_begins_only_once_it_is_enabled_and_gets_no_frames_before()
    {
        var scene = new Scene();
        var log = new List<string>();
        // Being disabled holds back begin and frames only; create and activate still run because
        // the object itself is active.
        scene.CreateObject("quiet").AddComponent(new Recorder { Log = log, enabled = false });
        scene.Start();
        scene.Tick(1 / 60f);
        Assert.Equal(new[] { "create quiet", "activate quiet" }, log);

        scene.Behaviours.Single().enabled = true;
        scene.Tick(1 / 60f);
        scene.Tick(1 / 60f);

        Assert.Equal(new[] { "create quiet", "activate quiet", "begin quiet", "frame quiet", "frame quiet" }, log);
    }
}
