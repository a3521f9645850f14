using System.Numerics;
using System.Runtime.CompilerServices;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Replay;

/// <summary>A character in one recorded frame: where he stood, where his model stood and how it turned, and its pose.</summary>
public struct ActorFrame
{
    public Vector3 Root;
    public Vector3 Position;
    public Quaternion Rotation;
    public AnimatorPose Pose;
}

/// <summary>A body without an animator (the ball, the camera) in one recorded frame.</summary>
public struct BodyFrame
{
    public Vector3 Position;
    public Quaternion Rotation;
}

/// <summary>
/// Frames of play in arrays of a size fixed when made: a slot holds the game time and the whole cast in one frame.
/// Writing a frame allocates nothing.
/// </summary>
public sealed class PlayFrames
{
    readonly float[] times;
    readonly ActorFrame[] actors;
    readonly BodyFrame[] ball;
    readonly BodyFrame[] camera;

    public PlayFrames(int capacity, int actorCount)
    {
        Capacity = capacity;
        ActorCount = actorCount;
        times = new float[capacity];
        actors = new ActorFrame[capacity * actorCount];
        ball = new BodyFrame[capacity];
        camera = new BodyFrame[capacity];
    }

    public int Capacity { get; }
    public int ActorCount { get; }

    /// <summary>Bytes the frames hold, whatever is written in them.</summary>
    public long Bytes => (long)Capacity * (sizeof(float) + 2 * Unsafe.SizeOf<BodyFrame>() + ActorCount * Unsafe.SizeOf<ActorFrame>());

    public float TimeAt(int slot) => times[slot];
    public Vector3 BallAt(int slot) => ball[slot].Position;
    public ActorFrame ActorAt(int slot, int actor) => actors[slot * ActorCount + actor];

    /// <summary>Writes the cast as it stands now into a slot.</summary>
    public void Capture(int slot, ReplayCast cast, float time)
    {
        times[slot] = time;
        var span = actors.AsSpan(slot * ActorCount, ActorCount);
        for (int i = 0; i < span.Length; i++)
        {
            var actor = cast.Actors[i];
            span[i] = new ActorFrame
            {
                Root = actor.Root.position,
                Position = actor.Model.position,
                Rotation = actor.Model.rotation,
                Pose = actor.Animator.CapturePose(),
            };
        }
        ball[slot] = Body(cast.Ball);
        camera[slot] = Body(cast.Camera);
    }

    /// <summary>Copies one slot into a slot of other frames made for the same cast.</summary>
    public void CopyTo(int slot, PlayFrames other, int otherSlot)
    {
        other.times[otherSlot] = times[slot];
        actors.AsSpan(slot * ActorCount, ActorCount).CopyTo(other.actors.AsSpan(otherSlot * ActorCount, ActorCount));
        other.ball[otherSlot] = ball[slot];
        other.camera[otherSlot] = camera[slot];
    }

    /// <summary>Poses the cast between two slots, a fraction t of the way from the first to the second.</summary>
    public void Pose(ReplayCast cast, int from, int to, float t)
    {
        for (int i = 0; i < ActorCount; i++)
        {
            ref readonly var a = ref actors[from * ActorCount + i];
            ref readonly var b = ref actors[to * ActorCount + i];
            var actor = cast.Actors[i];
            actor.Root.position = Vector3.Lerp(a.Root, b.Root, t);
            actor.Model.position = Vector3.Lerp(a.Position, b.Position, t);
            actor.Model.rotation = Quaternion.Slerp(a.Rotation, b.Rotation, t);
            actor.Animator.RestorePose(a.Pose.Toward(b.Pose, t));
        }
        Place(cast.Ball, ball[from], ball[to], t);
    }

    /// <summary>Puts a camera where the match camera stood between two slots.</summary>
    public void PlaceCamera(Transform eye, int from, int to, float t) => Place(eye, camera[from], camera[to], t);

    static void Place(Transform body, BodyFrame a, BodyFrame b, float t)
    {
        body.position = Vector3.Lerp(a.Position, b.Position, t);
        body.rotation = Quaternion.Slerp(a.Rotation, b.Rotation, t);
    }

    static BodyFrame Body(Transform t) => new() { Position = t.position, Rotation = t.rotation };
}
