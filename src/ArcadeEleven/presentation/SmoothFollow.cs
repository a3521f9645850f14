using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Presentation;

/// <summary>The match camera: a view number picks how it moves each frame.</summary>
public sealed class SmoothFollow : Behaviour
{
    public const int FollowView = 0;
    public const int OpeningPanView = 4;
    public const int CloseUpView = 99;
    const int OpeningPanSpot = 3;
    const float OpeningPanDistance = 12f;
    /// <summary>The opening pan glides this many times slower than the follow view.</summary>
    const float OpeningPanSlowdown = 12f;
    const float FollowLimitX = 47f;
    const float PossessionLead = 5f;
    const float NearestZ = -50f;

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

    /// <summary>Puts the camera on the spot with this very index at once.</summary>
    public void SetInitialPositionByID(int positionID)
    {
        var spot = cameraTransforms[positionID];
        transform.position = spot.position;
        transform.rotation = spot.rotation;
    }

    protected internal override void OnFrame()
    {
        if (!isActive) return;
        float t = speed * Time.deltaTime;
        switch (positionID)
        {
            case FollowView: FollowPlay(t); break;
            case OpeningPanView: Pan(t); break;
            case CloseUpView:
                transform.position = tempPosition;
                transform.rotation = tempRotation;
                break;
            default:
                if (positionID < 1 || positionID > cameraTransforms.Count) break;
                var spot = cameraTransforms[positionID - 1];
                transform.position = spot.position;
                transform.rotation = spot.rotation;
                break;
        }
    }

    /// <summary>Glides along the touchline after the ball, a little ahead toward the side in possession.</summary>
    void FollowPlay(float t)
    {
        var followed = objectToFollow!.transform.position;
        float lead = scene.Shared<MatchController>().IsHomeBall ? PossessionLead : -PossessionLead;
        float aimX = Math.Clamp(followed.X, -FollowLimitX, FollowLimitX) + lead;
        float aimZ = MathF.Max(followed.Z + initialZ, NearestZ);
        var position = transform.position;
        transform.position = new Vector3(MathEx.Lerp(position.X, aimX, t), position.Y, MathEx.Lerp(position.Z, aimZ, t));
        transform.rotation = initialRotation;
    }

    void Pan(float t)
    {
        var position = transform.position;
        float aimX = cameraTransforms[OpeningPanSpot].position.X - OpeningPanDistance;
        transform.position = position with { X = MathEx.Lerp(position.X, aimX, t / OpeningPanSlowdown) };
    }
}
