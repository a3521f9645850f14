using System.Collections;

namespace ArcadeEleven.Platform;

/// <summary>What a sequence may yield: seconds of scaled game time, a condition, or another sequence.</summary>
public abstract class Wait
{
    public static Wait Seconds(float seconds) => new SecondsWait(seconds);
    public static Wait Until(Func<bool> condition) => new UntilWait(condition);

    internal abstract void Begin(GameTime time);
    internal abstract bool Done(GameTime time);

    sealed class SecondsWait(float seconds) : Wait
    {
        double until;
        internal override void Begin(GameTime time) => until = time.time + seconds;
        // The frame in which the wait began does not count toward it.
        internal override bool Done(GameTime time) => time.time >= until - 1e-7;
    }

    sealed class UntilWait(Func<bool> condition) : Wait
    {
        internal override void Begin(GameTime time) { }
        internal override bool Done(GameTime time) => condition();
    }
}

/// <summary>A running sequence. It ends when its routine finishes, when stopped, or when its runner's object deactivates.</summary>
public sealed class Sequence
{
    internal Sequence(Behaviour runner, string? name, IEnumerator routine)
    {
        Runner = runner;
        Name = name;
        Routine = routine;
    }

    public Behaviour Runner { get; }
    public string? Name { get; }
    internal IEnumerator Routine { get; }
    internal object? Pending { get; set; }
    internal long SteppedFrame { get; set; } = -1;
    public bool IsRunning { get; internal set; } = true;

    public void Stop() => IsRunning = false;
}

/// <summary>Runs every sequence of a scene; resumed once a frame after the frame hooks.</summary>
public sealed class SequenceRunner
{
    readonly Scene scene;
    readonly List<Sequence> running = new();
    readonly List<Sequence> snapshot = new();

    internal SequenceRunner(Scene scene) => this.scene = scene;

    public int Count => running.Count(s => s.IsRunning);

    internal Sequence Start(Behaviour runner, string? name, IEnumerator routine)
    {
        var seq = new Sequence(runner, name, routine);
        if (!runner.gameObject.activeInHierarchy)
        {
            seq.IsRunning = false;
            return seq;
        }
        running.Add(seq);
        runner.sequences.Add(seq);
        Step(seq);
        return seq;
    }

    // Each behaviour keeps its own list, so stopping by name does not scan every running sequence of the scene.
    internal void StopNamed(Behaviour runner, string name)
    {
        var own = runner.sequences;
        foreach (var s in own)
            if (s.Name == name) s.IsRunning = false;
        own.RemoveAll(s => !s.IsRunning);
    }

    internal void StopAll(Behaviour runner)
    {
        foreach (var s in runner.sequences) s.IsRunning = false;
        runner.sequences.Clear();
    }

    internal void StopAllOn(GameObject obj)
    {
        foreach (var b in obj.Components) StopAll(b);
    }

    /// <summary>Resumes every sequence whose wait is over. Nothing moves while game time stands still.</summary>
    internal void Resume()
    {
        if (scene.time.deltaTime <= 0f)
        {
            Prune();
            return;
        }
        snapshot.Clear();
        snapshot.AddRange(running);
        foreach (var seq in snapshot)
        {
            // A sequence that already stepped this frame waits at least until the next one.
            if (!seq.IsRunning || seq.SteppedFrame == scene.time.frameCount || !Ready(seq)) continue;
            Step(seq);
        }
        Prune();
    }

    void Prune() => running.RemoveAll(s =>
    {
        if (s.IsRunning) return false;
        s.Runner.sequences.Remove(s);
        return true;
    });

    bool Ready(Sequence seq) => seq.Pending switch
    {
        null => true,
        Wait w => w.Done(scene.time),
        Sequence other => !other.IsRunning,
        _ => true,
    };

    void Step(Sequence seq)
    {
        seq.SteppedFrame = scene.time.frameCount;
        bool more;
        try
        {
            more = seq.Routine.MoveNext();
        }
        catch
        {
            seq.IsRunning = false;
            throw;
        }
        if (!seq.IsRunning) return;
        if (!more)
        {
            seq.IsRunning = false;
            return;
        }
        seq.Pending = seq.Routine.Current;
        if (seq.Pending is Wait w) w.Begin(scene.time);
    }
}
