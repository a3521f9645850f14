using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>
/// A shape on its object's layer. A solid collider without a rigidbody above it is part of the static world; a
/// trigger reports overlaps through OnVolumeEnter and OnVolumeStay and pushes nothing. The shape follows the
/// transform's position, rotation and lossy scale.
/// </summary>
public abstract class Collider : Behaviour
{
    public bool isTrigger { get; set; }

    /// <summary>The nearest rigidbody on this object or one of its parents; solids under it move with it.</summary>
    public Rigidbody? attachedRigidbody
    {
        get
        {
            if (bodyFoundAt == gameObject.scene.hierarchyVersion) return body;
            body = null;
            for (var t = transform; t is not null && body is null; t = t.parent)
                body = t.gameObject.GetComponent<Rigidbody>();
            bodyFoundAt = gameObject.scene.hierarchyVersion;
            return body;
        }
    }

    /// <summary>What the behaviours on this collider's object hear of its trigger pairs.</summary>
    internal VolumeHearing hearing
    {
        get
        {
            if (hearingFoundAt == gameObject.scene.hierarchyVersion) return heard;
            heard = VolumeHearing.None;
            foreach (var b in gameObject.Components)
            {
                if (!BehaviourHooks.HearsVolumes(b)) continue;
                if (b.HearsStillVolumes)
                {
                    heard = VolumeHearing.All;
                    break;
                }
                heard = VolumeHearing.Bodies;
            }
            hearingFoundAt = gameObject.scene.hierarchyVersion;
            return heard;
        }
    }

    VolumeHearing heard;
    int hearingFoundAt = -1;
    Rigidbody? body;
    /// <summary>The scene's hierarchy version when <see cref="body"/> was looked for; -1 before the first look.</summary>
    int bodyFoundAt = -1;

    /// <summary>Assigned by the physics world when the collider joins it; orders pairs and reports.</summary>
    internal int id { get; set; }

    internal bool participates => !removed && isActiveAndEnabled;

    internal WorldShape worldShape => ShapeAt(transform.position, transform.rotation, Vector3.Abs(transform.lossyScale));

    /// <summary>The shape as it would be with this collider's transform at the given pose and scale.</summary>
    internal abstract WorldShape ShapeAt(Vector3 position, Quaternion rotation, Vector3 scale);

    protected static Vector3 Place(Vector3 position, Quaternion rotation, Vector3 scale, Vector3 center) =>
        position + Vector3.Transform(center * scale, rotation);
}
