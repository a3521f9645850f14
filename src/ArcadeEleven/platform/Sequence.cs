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
        internal override void Begin(GameTime time) => until = time.After(seconds);
        internal override bool Done(GameTime time) => time.Reached(until);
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
    public bool IsRunning { get; private set; } = true;
    /// <summary>The runner that steps this sequence, told when it ends so it prunes only then.</summary>
    internal SequenceRunner? SteppedBy { get; set; }

    public void Stop() => End();

    internal void End()
    {
        if (!IsRunning) return;
        IsRunning = false;
        SteppedBy?.Ended();
    }
}

/// <summary>Runs every sequence of a scene; resumed once a frame after the frame hooks.</summary>
public sealed class SequenceRunner
{
    readonly Scene scene;
    readonly List<Sequence> running = new();
    readonly List<Sequence> snapshot = new();
    int ended;

    internal SequenceRunner(Scene scene) => this.scene = scene;

    public int Count => running.Count(s => s.IsRunning);

    internal Sequence Start(Behaviour runner, string? name, IEnumerator routine)
    {
        var seq = new Sequence(runner, name, routine);
        if (!runner.gameObject.activeInHierarchy)
        {
            seq.End();
            return seq;
        }
        seq.SteppedBy = this;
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
            if (s.Name == name) s.End();
        own.RemoveAll(s => !s.IsRunning);
    }

    internal void StopAll(Behaviour runner)
    {
        foreach (var s in runner.sequences) s.End();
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

    internal void Ended() => ended++;

    /// <summary>Drops the sequences that ended since the last prune, in one pass and only when some did.</summary>
    void Prune()
    {
        if (ended == 0) return;
        ended = 0;
        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var s = running[i];
            if (s.IsRunning) running[kept++] = s;
            else s.Runner.sequences.Remove(s);
        }
        running.RemoveRange(kept, running.Count - kept);
    }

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
            seq.End();
            throw;
        }
        if (!seq.IsRunning) return;
        if (!more)
        {
            seq.End();
            return;
        }
        seq.Pending = seq.Routine.Current;
        if (seq.Pending is Wait w) w.Begin(scene.time);
    }
}
