using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace ArcadeEleven.Platform;

/// <summary>
/// A component with the host hooks. OnCreate runs once when the scene (or the instance) is built, before any
/// OnBegin; OnActivate each time the object becomes active; OnBegin once before its first frame.
/// </summary>
// Its types are asked which hooks they override.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Behaviour
{
    public GameObject gameObject { get; internal set; } = null!;
    public Transform transform => gameObject.transform;
    public Scene scene => gameObject.scene;
    public GameTime Time => gameObject.scene.time;
    public string name => gameObject.name;

    /// <summary>A disabled behaviour gets no frames; its sequences keep running, as they belong to its object.</summary>
    public bool enabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            if (value && gameObject is not null) scene.QueueBegin(this);
        }
    }
    bool isEnabled = true;
    public bool isActiveAndEnabled => enabled && gameObject.activeInHierarchy;

    internal bool created;
    internal bool begun;
    internal bool activated;
    internal bool queuedToBegin;
    internal readonly List<Sequence> sequences = new();
    internal bool removed;

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnBegin() { }
    protected internal virtual void OnActivate() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnVolumeEnter(Collider other) { }
    protected internal virtual void OnVolumeStay(Collider other) { }
    protected internal virtual void OnContact(Contact contact) { }

    /// <summary>
    /// False for a listener that only ever acts on colliders moving with a rigidbody: its object's pairs with the
    /// still world are then not checked at all, unless the other side hears them.
    /// </summary>
    protected internal virtual bool HearsStillVolumes => true;
    protected internal virtual void OnPause(bool paused) { }

    /// <summary>True for the few behaviours that present a stood-still match (a replay) and so keep their frames.</summary>
    protected internal virtual bool RunsWhileSimulationPaused => false;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Starts a sequence on this behaviour; its first step runs at once.</summary>
    public Sequence StartSequence(IEnumerator routine) => scene.sequences.Start(this, null, routine);

    /// <summary>Starts a sequence by name so that StopSequence(name) can stop it later.</summary>
    public Sequence StartSequence(string sequenceName, IEnumerator routine) =>
        scene.sequences.Start(this, sequenceName, routine);

    /// <summary>Stops the sequences started by this name on this behaviour, and nothing else.</summary>
    public void StopSequence(string sequenceName) => scene.sequences.StopNamed(this, sequenceName);

    public void StopSequence(Sequence sequence) => sequence.Stop();

    public void StopAllSequences() => scene.sequences.StopAll(this);
}
