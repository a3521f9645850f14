namespace ArcadeEleven.Platform;

/// <summary>
/// A named set of states and the transitions between them, shared by every animator that plays it.
/// The first state added is the default one. States must be added before the transitions that name them.
/// </summary>
public sealed class AnimatorController(string name)
{
    readonly Dictionary<string, AnimatorState> states = new(StringComparer.Ordinal);
    readonly Dictionary<string, StateLinks> links = new(StringComparer.Ordinal);
    readonly List<AnimatorTransition> fromAny = new();

    public string name { get; } = name;
    public string defaultState { get; private set; } = "";

    public AnimatorController State(string name, string clip, float length, bool loop = false, float speed = 1f)
    {
        if (length <= 0f) throw new ArgumentOutOfRangeException(nameof(length), $"{this.name}: state '{name}' needs a length above 0");
        if (!states.TryAdd(name, new AnimatorState(name, clip, length, loop, speed)))
            throw new InvalidOperationException($"{this.name}: state '{name}' is declared twice");
        links[name] = new StateLinks();
        if (defaultState.Length == 0) defaultState = name;
        return this;
    }

    public AnimatorController Default(string state)
    {
        defaultState = Get(state).name;
        return this;
    }

    /// <summary>Leaves any of the listed states for <paramref name="to"/> when the trigger is latched.</summary>
    public AnimatorController OnTrigger(string trigger, string to, IEnumerable<string> from, float duration = 0f)
    {
        Get(to);
        foreach (var f in from) Add(new AnimatorTransition(Get(f).name, to, trigger, null, duration, true));
        return this;
    }

    /// <summary>
    /// Leaves whatever state plays for <paramref name="to"/> when the trigger is latched. Unless allowed, it does not
    /// restart <paramref name="to"/> while that state already plays, and the trigger stays latched.
    /// </summary>
    public AnimatorController OnTriggerFromAny(string trigger, string to, float duration = 0f, bool canReenter = false)
    {
        fromAny.Add(new AnimatorTransition(null, Get(to).name, trigger, null, duration, canReenter));
        return this;
    }

    /// <summary>
    /// Leaves <paramref name="from"/> once its normalized time reaches <paramref name="exitTime"/>; with a trigger,
    /// only when that trigger is latched too, so the clip always plays that far.
    /// </summary>
    public AnimatorController OnExit(string from, string to, float exitTime = 1f, float duration = 0f, string? trigger = null)
    {
        Get(to);
        Add(new AnimatorTransition(Get(from).name, to, trigger, exitTime, duration, true));
        return this;
    }

    /// <summary>
    /// While one of the listed states plays, the trigger is used up and nothing changes. A trigger that is sent every
    /// frame (such as "idle" while standing) then never lingers to fire later from some other state.
    /// </summary>
    public AnimatorController Absorb(string trigger, IEnumerable<string> states)
    {
        foreach (var s in states) links[Get(s).name].absorbed.Add(trigger);
        return this;
    }

    public AnimatorState Get(string state) =>
        states.TryGetValue(state, out var s) ? s
            : throw new InvalidOperationException($"{name} has no state '{state}'");

    /// <summary>What leaves a state and what it absorbs, looked up once when an animator enters the state.</summary>
    internal StateLinks LinksOf(AnimatorState state) => links[state.name];

    internal List<AnimatorTransition> TransitionsFromAny => fromAny;

    void Add(AnimatorTransition t) => links[t.from!].own.Add(t);
}

/// <summary>A state's own transitions and the triggers it absorbs; later additions to the controller show here too.</summary>
internal sealed class StateLinks
{
    public readonly List<AnimatorTransition> own = new();
    public readonly HashSet<string> absorbed = new(StringComparer.Ordinal);
}
