namespace ArcadeEleven.Platform;

/// <summary>
/// Plays a controller: one current state, latched triggers, and a blend out of the previous state after a
/// transition with a duration. The scene advances it once a frame, after the frame hooks.
/// </summary>
public sealed class Animator : Behaviour
{
    readonly List<string> latched = new();
    AnimatorController? playing;
    AnimatorState? current;
    /// <summary>The current state's links, kept with <see cref="current"/> so a frame needs no look-up by name.</summary>
    StateLinks? currentLinks;
    AnimatorState? previous;
    float currentTime;
    float previousTime;
    float blendElapsed;
    float blendDuration;

    /// <summary>Setting a controller starts its default state; latched triggers are kept.</summary>
    public AnimatorController? controller
    {
        get => playing;
        set
        {
            playing = value;
            if (value is null) (current, currentLinks, previous) = (null, null, null);
            else Enter(value.Get(value.defaultState));
        }
    }

    /// <summary>Real time instead of game time, so a paused game can still animate its pause sheet.</summary>
    public bool useUnscaledTime { get; set; }

    public string CurrentStateName => current?.name ?? "";
    public string CurrentClipName => current?.clip ?? "";
    /// <summary>0..1 through one play of the current clip; a looping clip wraps, any other holds at 1.</summary>
    public float normalizedTime => current is null ? 0f : Normalized(current, currentTime);

    /// <summary>The state being blended out, or null when no blend runs.</summary>
    public string? PreviousStateName => previous?.name;
    public float PreviousNormalizedTime => previous is null ? 0f : Normalized(previous, previousTime);
    /// <summary>Weight of the current state: below 1 only while blending in from the previous one.</summary>
    public float BlendWeight => previous is null ? 1f : Math.Clamp(blendElapsed / blendDuration, 0f, 1f);

    public IReadOnlyList<string> LatchedTriggers => latched;

    /// <summary>Latches the trigger until a transition consumes it or it is reset.</summary>
    public void SetTrigger(string trigger)
    {
        if (!latched.Contains(trigger)) latched.Add(trigger);
    }

    public void ResetTrigger(string trigger) => latched.Remove(trigger);

    /// <summary>Jumps straight to a state from its start, with no blend.</summary>
    public void Play(string stateName)
    {
        var ctrl = playing ?? throw new InvalidOperationException($"{name} has no animator controller to play '{stateName}'");
        Enter(ctrl.Get(stateName));
    }

    /// <summary>The animator's pose now, to draw it again later.</summary>
    public AnimatorPose CapturePose() => new(current, previous, currentTime, previousTime, blendElapsed, blendDuration);

    /// <summary>Puts the animator back in a captured pose of its own controller; latched triggers stay as they are.</summary>
    public void RestorePose(in AnimatorPose pose)
    {
        current = pose.Current;
        currentLinks = current is null ? null : playing!.LinksOf(current);
        previous = pose.Previous;
        currentTime = pose.CurrentTime;
        previousTime = pose.PreviousTime;
        blendElapsed = pose.BlendElapsed;
        blendDuration = pose.BlendDuration;
    }

    internal void Advance(float dt, float unscaledDt)
    {
        float step = useUnscaledTime ? unscaledDt : dt;
        if (current is null || step <= 0f) return; // time scale 0 freezes the pose and its transitions
        currentTime += step * current.speed;
        if (previous is not null)
        {
            previousTime += step * previous.speed;
            blendElapsed += step;
            if (blendElapsed >= blendDuration) previous = null;
        }
        var absorbed = currentLinks!.absorbed;
        if (absorbed.Count > 0)
            for (int i = latched.Count - 1; i >= 0; i--)
                if (absorbed.Contains(latched[i])) latched.RemoveAt(i);
        var next = NextTransition();
        if (next is not null) Fire(next);
    }

    AnimatorTransition? NextTransition()
    {
        var ctrl = playing!;
        var state = current!;
        float played = currentTime / state.length;
        var own = currentLinks!.own;
        var fromAny = ctrl.TransitionsFromAny;
        for (int l = 0; l < latched.Count; l++)
        {
            var trigger = latched[l];
            for (int i = 0; i < fromAny.Count; i++)
                if (fromAny[i] is var t && t.trigger == trigger && (t.canReenter || t.to != state.name)) return t;
            for (int i = 0; i < own.Count; i++)
                if (own[i] is var t && t.trigger == trigger && (t.exitTime is null || played >= t.exitTime)) return t;
        }
        for (int i = 0; i < own.Count; i++)
            if (own[i] is var t && t.trigger is null && played >= t.exitTime) return t;
        return null;
    }

    void Fire(AnimatorTransition t)
    {
        if (t.trigger is not null) latched.Remove(t.trigger);
        var from = current!;
        var fromTime = currentTime;
        Enter(playing!.Get(t.to));
        if (t.duration <= 0f) return;
        previous = from;
        previousTime = fromTime;
        blendElapsed = 0f;
        blendDuration = t.duration;
    }

    void Enter(AnimatorState state)
    {
        current = state;
        currentLinks = playing!.LinksOf(state);
        currentTime = 0f;
        previous = null;
    }

    static float Normalized(AnimatorState state, float time)
    {
        float played = time / state.length;
        return state.loop ? played - MathF.Floor(played) : Math.Min(played, 1f);
    }
}
