namespace ArcadeEleven.Desktop.Rig;

/// <summary>Standing, running and the goalkeeper's stances: poses that loop for as long as the state holds.</summary>
public static class LocomotionPoses
{
    /// <summary>Standing at ease: a slow sway from foot to foot, breathing, a look around.</summary>
    public static Pose Idle(float t, float phase)
    {
        float a = MathF.Tau * (t + phase);
        float sway = 1.6f * MathF.Sin(a);
        float breath = MathF.Sin(2f * a);
        // The weight goes onto one leg, and the other knee gives a little.
        float shift = 0.5f + 0.5f * MathF.Sin(a);
        return new Pose(
            Bob: 0f,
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

    /// <summary>
    /// The run at a phase of its cycle (0..1) and a stride (0 standing to about 1.25 sprinting): legs and the opposite
    /// arms swing, the swinging knee folds, the body leans into the pace and floats between steps.
    /// </summary>
    public static Pose Run(float cycle, float stride)
    {
        float a = MathF.Tau * cycle;
        float s = Math.Clamp(stride, 0f, RunCycle.MaxStride);
        float swing = 34f * s * MathF.Sin(a);
        // A leg folds most while it swings through under the body, and straightens to land.
        float rightFold = 0.5f + 0.5f * MathF.Cos(a + 0.5f);
        float leftFold = 0.5f - 0.5f * MathF.Cos(a + 0.5f);
        float lean = 4f + 11f * s;
        return new Pose(
            Bob: 0.045f * s * MathF.Abs(MathF.Sin(a)),
            Sway: 2.5f * s * MathF.Sin(a),
            Lean: lean,
            Twist: -7f * s * MathF.Sin(a),
            HeadNod: -0.6f * lean,
            HeadTurn: 0f,
            LeftArm: new Limb(8f + 38f * s * MathF.Sin(a), 10f, 45f + 40f * s),
            RightArm: new Limb(8f - 38f * s * MathF.Sin(a), 10f, 45f + 40f * s),
            LeftLeg: new Limb(-swing, 2f, 8f + 80f * s * leftFold),
            RightLeg: new Limb(swing, 2f, 8f + 80f * s * rightFold));
    }

    /// <summary>The goalkeeper ready to spring: knees bent, weight forward, hands out, bouncing on his toes.</summary>
    public static Pose KeeperReady(float t, float phase)
    {
        float a = MathF.Tau * (t + phase);
        float bounce = MathF.Sin(2f * a);
        return new Pose(
            Bob: 0f, Sway: 3f * MathF.Sin(a), Lean: 26f, Twist: 0f, HeadNod: -18f, HeadTurn: 5f * MathF.Sin(a + 0.7f),
            LeftArm: new Limb(42f, 28f + 3f * bounce, 55f),
            RightArm: new Limb(42f, 28f + 3f * bounce, 55f),
            LeftLeg: new Limb(32f + 3f * bounce, 14f, 58f + 6f * bounce),
            RightLeg: new Limb(32f + 3f * bounce, 14f, 58f + 6f * bounce));
    }

    /// <summary>The goalkeeper with the ball held to his chest.</summary>
    public static Pose KeeperHold(float t, float phase)
    {
        float breath = MathF.Sin(MathF.Tau * 2f * (t + phase));
        return new Pose(
            Bob: 0f, Sway: 0f, Lean: 6f + breath, Twist: 0f, HeadNod: 4f, HeadTurn: 0f,
            LeftArm: new Limb(48f, 10f, 95f + 2f * breath),
            RightArm: new Limb(48f, 10f, 95f + 2f * breath),
            LeftLeg: new Limb(2f, 5f, 6f),
            RightLeg: new Limb(2f, 5f, 6f));
    }
}
