/*
 * Ties components to a scene and keeps the effective activation of a tree of objects. AddComponent
 * stores a behaviour and registers it with the scene, which runs its hooks. SetActive changes only
 * the object's own flag; RefreshActivation combines it with the parent's state, caches the result
 * and carries it down to the children, telling the scene of each change.
 */
namespace ArcadeEleven.Platform;

/// <summary>A node of the scene: a name, a layer, a transform, activation and components.</summary>
public sealed class GameObject
{
    readonly List<Behaviour> components = new();
    bool selfActive = true;

    internal GameObject(Scene scene, string name)
    {
        this.scene = scene;
        this.name = name;
        transform = new Transform(this);
    }

    public Scene scene { get; }
    public string name { get; set; }
    public int layer { get; set; }
    public Transform transform { get; }
    public IReadOnlyList<Behaviour> Components => components;
    internal bool destroyed { get; set; }

    public bool activeSelf => selfActive;
    /// <summary>
    /// Cached: a change to the own flag, the parent or destroyed shows here only once
    /// RefreshActivation has run.
    /// </summary>
    public bool activeInHierarchy { get; private set; } = true;

    public T AddComponent<T>() where T : Behaviour, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Behaviour
    {
        if (component.gameObject is not null)
            throw new InvalidOperationException($"{component.GetType().Name} already belongs to {component.gameObject.name}");
        component.gameObject = this;
        components.Add(component);
        scene.hierarchyVersion++;
        // In a started scene this can run OnCreate and OnActivate before returning, so the owner
        // and the list entry must already be set.
        scene.Register(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // Null despite the non-null type when the result is false.
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Components of this object and its descendants, depth first in child order.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(this, found, includeInactive);
        return found;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        var all = GetComponentsInChildren<T>(includeInactive);
        return all.Count > 0 ? all[0] : null;
    }

    static void Collect<T>(GameObject node, List<T> found, bool includeInactive) where T : class
    {
        // An inactive node hides its whole subtree, as no child can be active under it.
        if (!includeInactive && !node.activeInHierarchy) return;
        foreach (var c in node.components)
            if (c is T t) found.Add(t);
        foreach (var child in node.transform.Children)
            Collect(child.gameObject, found, includeInactive);
    }

    public void SetActive(bool value)
    {
        if (selfActive == value) return;
        selfActive = value;
        RefreshActivation();
    }

    internal void RefreshActivation()
    {
        bool parentActive = transform.parent?.gameObject.activeInHierarchy ?? true;
        bool now = parentActive && selfActive && !destroyed;
        // Children depend on this result alone, so when it stays the same nothing below can
        // change.
        if (now == activeInHierarchy) return;
        activeInHierarchy = now;
        if (!now) scene.OnDeactivated(this);
        foreach (var child in transform.Children)
            child.gameObject.RefreshActivation();
        // Comes after the children, so their OnActivate runs before this object's; deactivation
        // goes parent first.
        if (now) scene.OnActivated(this);
    }

    public override string ToString() => name;
}
