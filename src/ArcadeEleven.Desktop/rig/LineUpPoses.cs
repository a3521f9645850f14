namespace ArcadeEleven.Desktop.Rig;

/// <summary>Standing in the line before kick-off and the front row of the team photo.</summary>
public static class LineUpPoses
{
    /// <summary>The three ways of standing in line: at attention, hands behind the back, hands together in front.</summary>
    public static Pose LineUp(int variant, float t, float phase)
    {
        float breath = 0.8f * MathF.Sin(MathF.Tau * (t + phase));
        var (left, right) = variant switch
        {
            1 => (new Limb(2f, 4f, 4f), new Limb(2f, 4f, 4f)),
            2 => (new Limb(-22f, 6f, 38f), new Limb(-22f, 6f, 38f)),
            _ => (new Limb(22f, -6f, 42f), new Limb(22f, -6f, 42f)),
        };
        return Pose.Standing with
        {
            Lean = 1f + breath,
            HeadNod = -2f,
            LeftArm = left with { Spread = left.Spread + breath },
            RightArm = right with { Spread = right.Spread + breath },
            LeftLeg = new(0f, 2f, 2f),
            RightLeg = new(0f, 2f, 2f),
        };
    }

    /// <summary>Squatting in the middle of the front row, forearms on the knees.</summary>
    public static Pose CrouchCentre(float t, float phase) => Pose.Standing with
    {
        Lean = 30f + 0.8f * MathF.Sin(MathF.Tau * (t + phase)),
        HeadNod = -22f,
        LeftArm = new(62f, 12f, 30f),
        RightArm = new(62f, 12f, 30f),
        LeftLeg = new(82f, 14f, 128f),
        RightLeg = new(82f, 14f, 128f),
    };

    /// <summary>Down on the right knee, the left foot planted, turned a little toward the middle of the row.</summary>
    public static Pose CrouchRight(float t, float phase) => Pose.Standing with
    {
        Lean = 12f + 0.8f * MathF.Sin(MathF.Tau * (t + phase)),
        Twist = -10f,
        HeadTurn = -8f,
        HeadNod = -6f,
        LeftArm = new(55f, 10f, 40f),
        RightArm = new(10f, 12f, 20f),
        LeftLeg = new(88f, 6f, 92f),
        RightLeg = new(-8f, 6f, 92f),
    };

    public static Pose CrouchLeft(float t, float phase) => CrouchRight(t, phase).Mirrored();
}
