using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>Position, rotation and scale relative to a parent. Rotation about y turns +z toward +x.</summary>
public sealed class Transform
{
    readonly List<Transform> children = new();
    Vector3 localPos;
    Quaternion localRot = Quaternion.Identity;
    Vector3 localScl = Vector3.One;
    readonly PoseClock clock;
    /// <summary>The clock's reading when this transform's own pose or parent last changed.</summary>
    long changedAt;
    /// <summary>The world pose worked out from the chain of parents, and the clock's reading then.</summary>
    Vector3 worldPos, worldScl;
    Quaternion worldRot;
    long worldAt = -1;

    internal Transform(GameObject owner)
    {
        gameObject = owner;
        clock = owner.scene.poseClock;
    }

    public GameObject gameObject { get; }
    public Transform? parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public string name => gameObject.name;

    public Vector3 localPosition
    {
        get => localPos;
        set
        {
            localPos = value;
            Changed();
        }
    }

    public Quaternion localRotation
    {
        get => localRot;
        set
        {
            localRot = Quaternion.Normalize(value);
            Changed();
        }
    }

    public Vector3 localScale
    {
        get => localScl;
        set
        {
            localScl = value;
            Changed();
        }
    }

    public Vector3 lossyScale => parent is null ? localScl : World().worldScl;

    public Vector3 position
    {
        get => parent is null ? localPos : World().worldPos;
        set
        {
            localPos = parent is null ? value : parent.InverseTransformPoint(value);
            Changed();
        }
    }

    public Quaternion rotation
    {
        get => parent is null ? localRot : World().worldRot;
        set
        {
            localRot = parent is null ? Quaternion.Normalize(value)
                : Quaternion.Normalize(Quaternion.Inverse(parent.rotation) * value);
            Changed();
        }
    }

    void Changed() => changedAt = ++clock.now;

    /// <summary>
    /// This transform with its world pose up to date. The pose is worked out again only when this transform or one
    /// above it changed since the last time, by the same sums as ever, so it comes out the same to the bit.
    /// </summary>
    Transform World()
    {
        for (var t = this; t is not null; t = t.parent)
            if (t.changedAt > worldAt) return Recompute();
        return this;
    }

    Transform Recompute()
    {
        var p = parent!;
        var parentScale = p.lossyScale;
        var parentRotation = p.rotation;
        worldScl = parentScale * localScl;
        worldRot = Quaternion.Normalize(parentRotation * localRot);
        worldPos = p.position + Vector3.Transform(localPos * parentScale, parentRotation);
        worldAt = clock.now;
        return this;
    }

    /// <summary>Euler angles in degrees, applied as z, then x, then y (yaw last).</summary>
    public Vector3 eulerAngles
    {
        get => MathEx.ToEuler(rotation);
        set => rotation = MathEx.Euler(value);
    }

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Vector3 TransformPoint(Vector3 local) =>
        position + Vector3.Transform(local * lossyScale, rotation);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var scale = lossyScale;
        var p = Vector3.Transform(world - position, Quaternion.Inverse(rotation));
        return new Vector3(Div(p.X, scale.X), Div(p.Y, scale.Y), Div(p.Z, scale.Z));
    }

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, rotation);

    public Matrix4x4 localToWorldMatrix =>
        Matrix4x4.CreateScale(localScl) * Matrix4x4.CreateFromQuaternion(localRot) * Matrix4x4.CreateTranslation(localPos)
        * (parent?.localToWorldMatrix ?? Matrix4x4.Identity);

    static float Div(float a, float b) => b == 0 ? 0 : a / b;

    /// <summary>Moves under a new parent; keeps the world pose unless told otherwise.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        for (var p = newParent; p is not null; p = p.parent)
            if (p == this) throw new InvalidOperationException($"{name} cannot be its own ancestor");
        var worldPos = position;
        var worldRot = rotation;
        parent?.children.Remove(this);
        parent = newParent;
        newParent?.children.Add(this);
        Changed();
        gameObject.scene.hierarchyVersion++;
        if (worldPositionStays)
        {
            position = worldPos;
            rotation = worldRot;
        }
        if (newParent is null) gameObject.scene.AddRoot(gameObject);
        else gameObject.scene.RemoveRoot(gameObject);
        gameObject.RefreshActivation();
    }

    /// <summary>A direct child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t.children)
                if (c.name == part) { next = c; break; }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    public void LookAt(Vector3 worldTarget)
    {
        var dir = worldTarget - position;
        if (dir.LengthSquared() > 1e-12f) rotation = MathEx.LookRotation(dir);
    }
}
