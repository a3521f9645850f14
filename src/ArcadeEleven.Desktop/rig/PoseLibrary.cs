using ArcadeEleven.SceneData.Characters;

namespace ArcadeEleven.Desktop.Rig;

/// <summary>
/// Poses by animation clip: each clip name maps to a function of its normalized time (0..1 through one play) and a
/// per-character phase (0..1) that keeps figures side by side from moving in step. A clip without a pose of its
/// own stands idle.
/// </summary>
public static class PoseLibrary
{
    static readonly Dictionary<string, Func<float, float, Pose>> byClip = new(StringComparer.Ordinal)
    {
        [FootballerAnimations.Idle] = Idle,
    };

    static PoseLibrary()
    {
        for (int trophy = 0; trophy < FootballerAnimations.TrophyCount; trophy++)
            byClip[FootballerAnimations.TrophyLiftOf(trophy)] = TrophyLiftPose.Lift;
        byClip[FootballerAnimations.TrophyLift] = TrophyLiftPose.Lift;
    }

    public static Pose For(string clip, float normalizedTime, float phase) =>
        (byClip.TryGetValue(clip, out var pose) ? pose : Idle)(normalizedTime, phase);

    /// <summary>
    /// The pose of an animator's moment: its current clip, blended in from the previous state while a transition runs
    /// (the footballer's states are named after their clips).
    /// </summary>
    public static Pose For(string clip, float normalizedTime, string? previousClip, float previousTime, float weight, float phase)
    {
        var now = For(clip, normalizedTime, phase);
        if (previousClip is null || weight >= 1f) return now;
        return Pose.Lerp(For(previousClip, previousTime, phase), now, Math.Clamp(weight, 0f, 1f));
    }

    /// <summary>Standing at ease: a slow sway from foot to foot, breathing, a look around.</summary>
    public static Pose Idle(float t, float phase)
    {
        float a = MathF.Tau * (t + phase);
        float sway = 1.6f * MathF.Sin(a);
        float breath = MathF.Sin(2f * a);
        // The weight goes onto one leg, and the other knee gives a little.
        float shift = 0.5f + 0.5f * MathF.Sin(a);
        return new Pose(
            Bob: 0.004f * breath - 0.003f * MathF.Abs(MathF.Sin(a)),
            Sway: sway,
            Lean: 2f + 0.8f * breath,
            Twist: 2.5f * MathF.Sin(a + 0.6f),
            HeadNod: -1.5f + 1.2f * MathF.Sin(a + 1.3f),
            HeadTurn: 6f * MathF.Sin(a + 1.1f),
            LeftArm: new Limb(2f + 1.5f * MathF.Sin(a + 0.3f), 8f + 1.2f * breath, 12f),
            RightArm: new Limb(2f - 1.5f * MathF.Sin(a + 0.3f), 8f + 1.2f * breath, 12f),
            LeftLeg: new Limb(1f, 3f + sway * 0.4f, 2f + 5f * (1f - shift)),
            RightLeg: new Limb(1f, 3f - sway * 0.4f, 2f + 5f * shift));
    }
}
