namespace ArcadeEleven.Platform;

/// <summary>
/// Owns every object and drives one frame: physics steps with their reports, frame hooks, animators, sequences.
/// </summary>
public sealed class Scene
{
    readonly List<GameObject> roots = new();
    readonly List<Behaviour> behaviours = new();
    /// <summary>Only the behaviours that have a frame hook; most components (labels, shapes, anchors) have none.</summary>
    readonly List<Behaviour> framed = new();
    readonly List<Behaviour> frameSnapshot = new();
    readonly List<Behaviour> pendingBegin = new();
    readonly List<Behaviour> beginSnapshot = new();
    readonly List<Animator> animatorSnapshot = new();
    readonly List<Animator> animators = new();
    readonly Dictionary<Type, object> shared = new();
    float physicsDebt;
    bool activationsOpen;

    public Scene(int seed = 1)
    {
        random = new GameRandom(seed);
        sequences = new SequenceRunner(this);
        physics = new PhysicsWorld();
        ui = new UiInput(this);
    }

    public GameTime time { get; } = new();
    internal PoseClock poseClock { get; } = new();
    /// <summary>Counts new components and new parents, which is all that can change the body a collider moves with.</summary>
    internal int hierarchyVersion { get; set; }
    public GameRandom random { get; }
    public PhysicsWorld physics { get; }
    public SequenceRunner sequences { get; }
    public UiInput ui { get; }
    public JoystickRegistry joysticks { get; } = new();
    public bool IsStarted { get; private set; }
    /// <summary>
    /// While set the match stands still: game time, physics, game-time animators and sequences do not move, and only
    /// the behaviours that run while it is paused (a replay, say) get their frame; the interface keeps answering.
    /// </summary>
    public bool SimulationPaused { get; set; }
    public IReadOnlyList<GameObject> Roots => roots;
    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>
    /// Makes a part the one this scene's other parts find under its type (a controller, say), so that two scenes in
    /// one process never share one.
    /// </summary>
    public void Share<T>(T part) where T : class => shared[typeof(T)] = part;

    /// <summary>The part shared under this type; a scene without one is a wiring fault.</summary>
    public T Shared<T>() where T : class =>
        shared.TryGetValue(typeof(T), out var part) ? (T)part : throw new InvalidOperationException($"The scene shares no {typeof(T).Name}");

    /// <summary>The part shared under this type, or null when there is none.</summary>
    public T? SharedOrNull<T>() where T : class => shared.TryGetValue(typeof(T), out var part) ? (T)part : null;

    public GameObject CreateObject(string name, Transform? parent = null)
    {
        var go = new GameObject(this, name);
        roots.Add(go);
        if (parent is not null) go.transform.SetParent(parent, false);
        return go;
    }

    /// <summary>Builds a template under a parent; a started scene creates and activates the new behaviours at once.</summary>
    public GameObject Instantiate(Template template, Transform? parent = null)
    {
        return template.Build(this, parent);
    }

    public void Destroy(GameObject go)
    {
        if (go.destroyed) return;
        go.SetActive(false);
        go.destroyed = true;
        go.transform.SetParent(null, false);
        roots.Remove(go);
        foreach (var b in go.GetComponentsInChildren<Behaviour>(true))
        {
            b.removed = true;
            if (b is Animator a) animators.Remove(a);
            if (b is Collider c) physics.Unregister(c);
            if (b is Rigidbody r) physics.Unregister(r);
        }
        behaviours.RemoveAll(b => b.removed);
        framed.RemoveAll(b => b.removed);
    }

    /// <summary>Every object whose name matches, depth first from the roots.</summary>
    public GameObject? Find(string name)
    {
        foreach (var r in roots)
        {
            var hit = FindIn(r, name);
            if (hit is not null) return hit;
        }
        return null;
    }

    static GameObject? FindIn(GameObject node, string name)
    {
        if (node.name == name) return node;
        foreach (var c in node.transform.Children)
        {
            var hit = FindIn(c.gameObject, name);
            if (hit is not null) return hit;
        }
        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var r in roots) found.AddRange(r.GetComponentsInChildren<T>(includeInactive));
        return found;
    }

    /// <summary>Runs every OnCreate, then OnActivate of the active behaviours. Call once when the scene is built.</summary>
    public void Start()
    {
        if (IsStarted) throw new InvalidOperationException("The scene has already started");
        IsStarted = true;
        for (int i = 0; i < behaviours.Count; i++) Create(behaviours[i]);
        activationsOpen = true;
        foreach (var b in behaviours.ToArray()) Activate(b);
    }

    void Activate(Behaviour b)
    {
        if (!b.created || b.removed || b.activated || !b.gameObject.activeInHierarchy) return;
        b.activated = true;
        b.OnActivate();
        QueueBegin(b);
    }

    void Create(Behaviour b)
    {
        if (b.created) return;
        b.created = true;
        b.OnCreate();
        QueueBegin(b);
    }

    /// <summary>A behaviour begins before its first frame, once it is both active and enabled.</summary>
    internal void QueueBegin(Behaviour b)
    {
        if (!b.created || b.begun || b.queuedToBegin || b.removed || !b.isActiveAndEnabled) return;
        b.queuedToBegin = true;
        pendingBegin.Add(b);
    }

    internal void Register(Behaviour b)
    {
        behaviours.Add(b);
        if (BehaviourHooks.Has(b)) framed.Add(b);
        if (b is Animator a) animators.Add(a);
        if (b is Collider c) physics.Register(c);
        if (b is Rigidbody r) physics.Register(r);
        if (!IsStarted) return;
        Create(b);
        if (activationsOpen) Activate(b);
    }

    internal void AddRoot(GameObject go)
    {
        if (!roots.Contains(go)) roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => roots.Remove(go);

    internal void OnActivated(GameObject go)
    {
        if (!activationsOpen) return;
        foreach (var b in go.Components.ToArray()) Activate(b);
    }

    internal void OnDeactivated(GameObject go)
    {
        foreach (var b in go.Components) b.activated = false;
        sequences.StopAllOn(go);
    }

    /// <summary>One frame of the game.</summary>
    public void Tick(float realDt)
    {
        if (!IsStarted) Start();
        time.BeginFrame(realDt);
        RunPendingBegins();
        ui.Frame();
        // Checked after the interface, so a pause asked for by this frame's input holds the whole frame.
        if (SimulationPaused) time.StandStill();

        physicsDebt += time.deltaTime;
        while (physicsDebt >= GameTime.FixedDeltaTime - 1e-6f)
        {
            physicsDebt -= GameTime.FixedDeltaTime;
            physics.Step(GameTime.FixedDeltaTime);
        }

        RunPendingBegins();
        frameSnapshot.Clear();
        frameSnapshot.AddRange(framed);
        foreach (var b in frameSnapshot)
            if (!b.removed && b.isActiveAndEnabled && b.begun && (!SimulationPaused || b.RunsWhileSimulationPaused)) b.OnFrame();

        animatorSnapshot.Clear();
        animatorSnapshot.AddRange(animators);
        foreach (var a in animatorSnapshot)
            if (a.isActiveAndEnabled) a.Advance(time.deltaTime, time.unscaledDeltaTime);

        sequences.Resume();
        FrameEnded?.Invoke();
    }

    /// <summary>
    /// After everything of the frame has moved, sequences too: a camera that must see where things ended up (a
    /// ball put on its restart spot) frames them here.
    /// </summary>
    public event Action? FrameEnded;

    void RunPendingBegins()
    {
        if (pendingBegin.Count == 0) return;
        beginSnapshot.Clear();
        beginSnapshot.AddRange(pendingBegin);
        pendingBegin.Clear();
        foreach (var b in beginSnapshot)
        {
            b.queuedToBegin = false;
            // One switched off again before its turn is queued anew when it comes back.
            if (b.removed || b.begun || !b.isActiveAndEnabled) continue;
            b.begun = true;
            b.OnBegin();
        }
    }

    /// <summary>Tells every behaviour the application was paused (true) or resumed (false).</summary>
    public void Pause(bool paused)
    {
        foreach (var b in behaviours.ToArray())
            if (!b.removed && b.created) b.OnPause(paused);
    }
}
