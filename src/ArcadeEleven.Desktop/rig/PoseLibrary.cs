using ArcadeEleven.SceneData.Characters;
using static ArcadeEleven.SceneData.Characters.FootballerAnimations;

namespace ArcadeEleven.Desktop.Rig;

/// <summary>Where a running character is in his stride: the cycle's phase (0..1) and the stride's size (see <see cref="RunCycle"/>).</summary>
public readonly record struct Gait(float Cycle, float Stride);

/// <summary>
/// Poses by animation clip: each clip name maps to a function of its normalized time (0..1 through one play), a
/// per-character phase (0..1) that keeps figures side by side from moving in step, and the character's gait, which
/// the run follows instead of the clip's own clock. A clip without a pose of its own stands idle.
/// </summary>
public static class PoseLibrary
{
    delegate Pose Posing(float time, float phase, Gait gait);

    static readonly Dictionary<string, Posing> byClip = Build();

    static Dictionary<string, Posing> Build()
    {
        var poses = new Dictionary<string, Posing>(StringComparer.Ordinal)
        {
            [Idle] = (t, p, _) => LocomotionPoses.Idle(t, p),
            [FootballerAnimations.Run] = (_, _, g) => LocomotionPoses.Run(g.Cycle, g.Stride),
            [KeeperReady] = (t, p, _) => LocomotionPoses.KeeperReady(t, p),
            [KeeperHold] = (t, p, _) => LocomotionPoses.KeeperHold(t, p),
            [Kick] = Keyed(ActionPoses.Shot),
            [FootballerAnimations.Pass] = Keyed(ActionPoses.Pass),
            [Tackle] = Keyed(ActionPoses.SlideTackle),
            [FootballerAnimations.Fall] = Keyed(ActionPoses.Fall),
            [ThrowInReady] = (t, p, _) => ActionPoses.ThrowInReady(t, p),
            [FootballerAnimations.ThrowIn] = Keyed(ActionPoses.ThrowIn),
            [DiveRight] = Keyed(KeeperPoses.DiveRight),
            [DiveLeft] = Keyed(KeeperPoses.DiveLeft),
            [KeeperJumpUp] = Keyed(KeeperPoses.JumpUp),
            [KeeperParry] = Keyed(KeeperPoses.Flatten),
            [KeeperCatch] = Keyed(KeeperPoses.Catch),
            [KeeperThrow] = Keyed(KeeperPoses.Throw),
            [Dejected] = (t, p, _) => CelebrationPoses.Suffering(t, p),
            [CrouchRight] = (t, p, _) => LineUpPoses.CrouchRight(t, p),
            [CrouchCentre] = (t, p, _) => LineUpPoses.CrouchCentre(t, p),
            [CrouchLeft] = (t, p, _) => LineUpPoses.CrouchLeft(t, p),
        };
        for (int n = FirstCelebration; n <= LastCelebration; n++)
        {
            int number = n;
            poses[Celebration(number)] = (t, p, _) => CelebrationPoses.Celebrate(number, t, p);
        }
        for (int variant = 1; variant <= 3; variant++)
        {
            int v = variant;
            poses[$"{LineUp} {v}"] = (t, p, _) => LineUpPoses.LineUp(v, t, p);
        }
        for (int trophy = 0; trophy < FootballerAnimations.TrophyCount; trophy++)
            poses[FootballerAnimations.TrophyLiftOf(trophy)] = (t, p, _) => TrophyLiftPose.Lift(t, p);
        poses[FootballerAnimations.TrophyLift] = (t, p, _) => TrophyLiftPose.Lift(t, p);
        return poses;
    }

    static Posing Keyed(KeyedClip clip) => (t, _, _) => clip.At(t);

    /// <summary>True when the clip has a pose of its own rather than the idle stand-in.</summary>
    public static bool HasPose(string clip) => byClip.ContainsKey(clip);

    public static Pose For(string clip, float normalizedTime, float phase, Gait gait = default) =>
        byClip.TryGetValue(clip, out var pose) ? pose(normalizedTime, phase, gait) : LocomotionPoses.Idle(normalizedTime, phase);

    /// <summary>
    /// The pose of an animator's moment: its current clip, cross-faded in from the previous state while a transition
    /// runs (the footballer's states are named after their clips).
    /// </summary>
    public static Pose For(string clip, float normalizedTime, string? previousClip, float previousTime, float weight, float phase, Gait gait = default)
    {
        var now = For(clip, normalizedTime, phase, gait);
        if (previousClip is null || weight >= 1f) return now;
        return Pose.Lerp(For(previousClip, previousTime, phase, gait), now, KeyedClip.Ease(weight));
    }
}
