using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Replay;

/// <summary>
/// The match as it stands when a replay starts: every moved transform's local place and turn and every animator's
/// pose, so leaving the replay gives back exactly the frame it left.
/// </summary>
sealed class LiveState
{
    readonly List<(Transform transform, Vector3 position, Quaternion rotation)> places = new();
    readonly List<(Animator animator, AnimatorPose pose)> poses = new();

    public static LiveState Take(IEnumerable<ReplayCast> casts)
    {
        var state = new LiveState();
        foreach (var cast in casts.Distinct())
        {
            foreach (var actor in cast.Actors)
            {
                state.Keep(actor.Root);
                state.Keep(actor.Model);
                state.poses.Add((actor.Animator, actor.Animator.CapturePose()));
            }
            state.Keep(cast.Ball);
            state.Keep(cast.Camera);
        }
        return state;
    }

    void Keep(Transform t) => places.Add((t, t.localPosition, t.localRotation));

    public void Restore()
    {
        foreach (var (t, position, rotation) in places)
        {
            t.localPosition = position;
            t.localRotation = rotation;
        }
        foreach (var (animator, pose) in poses) animator.RestorePose(pose);
    }
}
