namespace ArcadeEleven.Desktop.Rig;

/// <summary>
/// The captain holding the trophy high over his head with both hands, chest out and eyes on it, pumping it a little.
/// The hands stay close to one spot, so the trophy the scene stands there sits in them.
/// </summary>
public static class TrophyLiftPose
{
    public static Pose Lift(float t, float phase)
    {
        float pump = 0.5f + 0.5f * MathF.Sin(MathF.Tau * 2f * t);
        var arm = new Limb(165f + 3f * pump, 3f, 14f - 4f * pump);
        return new Pose(
            Bob: 0.008f * pump,
            Sway: 0f,
            Lean: -2f,
            Twist: 0f,
            HeadNod: -20f,
            HeadTurn: 0f,
            LeftArm: arm,
            RightArm: arm,
            LeftLeg: new Limb(3f, 5f, 4f),
            RightLeg: new Limb(-3f, 5f, 4f));
    }
}
