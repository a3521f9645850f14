using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Presentation;

/// <summary>The match camera: a view number picks how it moves each frame.</summary>
public sealed partial class SmoothFollow : Behaviour
{
    public GameObject? objectToFollow;
    public bool isActive = true;
    public int positionID;
    /// <summary>Fixed camera spots; view p uses spot p - 1.</summary>
    public List<Transform> cameraTransforms = new();
    public Vector3 initialPosition;
    public Quaternion initialRotation = Quaternion.Identity;
    public Vector3 tempPosition;
    public Quaternion tempRotation = Quaternion.Identity;
    public float speed = 2f;
    public float initialZ;

    protected internal override void OnBegin()
    {
        initialZ = transform.position.Z;
        initialPosition = transform.position;
        initialRotation = transform.rotation;
    }
}
