using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation.Framing;
using ArcadeEleven.UserSettings;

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

    /// <summary>The player's camera choice and zoom for following play; without them the shipped camera follows.</summary>
    public GameSettings? settings;
    /// <summary>The lens the zoom and the framings set; the fixed views get its own field of view back.</summary>
    public Camera? lens;
    /// <summary>Whose footballer under control the framings keep in view.</summary>
    public MatchController? match;
    /// <summary>A broadcast lens is long; the zoom steps either side of it.</summary>
    const float BroadcastFieldOfView = 30f;
    float lensFieldOfView;
    bool followedLastFrame;
    readonly CloseFraming close = new();
    readonly BroadcastFraming broadcast = new();

    /// <summary>The close camera rings the ball so it stands out from the grass.</summary>
    public bool OutlinesBall => positionID == FollowView && Choice == CameraChoice.Close;

    /// <summary>The framings follow a match in play; the menus behind their screens keep the shipped view.</summary>
    CameraChoice Choice => match?.User.SelectedPlayer is { gameObject.activeInHierarchy: true } ? settings?.Camera ?? CameraChoice.AsShipped : CameraChoice.AsShipped;

    protected internal override void OnBegin()
    {
        initialZ = transform.position.Z;
        initialPosition = transform.position;
        initialRotation = transform.rotation;
        lensFieldOfView = lens?.fieldOfView ?? 60f;
        scene.FrameEnded += FrameLate;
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
        bool following = positionID == FollowView;
        if (!following) lens?.fieldOfView = lensFieldOfView;
        switch (positionID)
        {
            case FollowView:
                if (Choice == CameraChoice.AsShipped || lens is null) FollowShipped(t);
                else framingDue = t;
                break;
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
        if (!following) followedLastFrame = false;
    }

    float Zoom => CameraZoom.Factor(settings?.CameraZoom ?? 0);

    void FollowShipped(float t)
    {
        FollowPlay(t);
        lens?.fieldOfView = lensFieldOfView * Zoom;
        followedLastFrame = true;
    }

    /// <summary>Set by a frame whose framing waits until everything else of the frame has moved.</summary>
    float? framingDue;

    void FrameLate()
    {
        if (framingDue is not { } t) return;
        framingDue = null;
        if (isActiveAndEnabled && lens is not null) Frame(lens, t, cut: !followedLastFrame);
        followedLastFrame = true;
    }

    void Frame(Camera lens, float t, bool cut)
    {
        float zoom = Zoom;
        var subject = Subject(lens);
        CameraPose pose;
        if (Choice == CameraChoice.Close)
        {
            if (cut) close.Cut(subject);
            pose = close.Frame(subject, t, lensFieldOfView * zoom);
        }
        else
        {
            if (cut) broadcast.Cut(subject, BroadcastFieldOfView * zoom);
            pose = broadcast.Frame(subject, t, BroadcastFieldOfView * zoom);
        }
        transform.position = pose.Position;
        transform.rotation = pose.Rotation;
        lens.fieldOfView = pose.FieldOfView;
    }

    /// <summary>A footballer's head stands this high over his feet.</summary>
    const float FootballerHeight = 1.9f;

    FramingSubject Subject(Camera eye)
    {
        var ball = objectToFollow!.transform.position;
        (Vector3, Vector3)? footballer = null;
        // With several players the picture favours none of them: it frames the ball alone.
        if (match is { Humans.Count: 1, User.SelectedPlayer: { gameObject.activeInHierarchy: true } selected })
        {
            var at = selected.transform.position;
            var feet = at with { Y = 0f };
            footballer = (feet, feet + new Vector3(0f, FootballerHeight, 0f));
        }
        return new FramingSubject(ball, footballer, eye.aspect, eye.near, eye.far);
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
