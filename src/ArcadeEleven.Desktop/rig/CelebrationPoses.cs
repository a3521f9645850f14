namespace ArcadeEleven.Desktop.Rig;

/// <summary>The four celebrations and the conceding side's despair: poses that loop while they hold.</summary>
public static class CelebrationPoses
{
    /// <summary>The celebration for a "celebrate-" number (2 to 5).</summary>
    public static Pose Celebrate(int number, float t, float phase) => number switch
    {
        2 => Leaping(t, phase),
        3 => Airplane(t, phase),
        4 => FistPump(t, phase),
        _ => Kneeling(t, phase),
    };

    /// <summary>Jumping on the spot, both arms thrown up.</summary>
    static Pose Leaping(float t, float phase)
    {
        float hop = MathF.Abs(MathF.Sin(MathF.Tau * 2f * (t + phase)));
        return Pose.Standing with
        {
            Bob = 0.28f * hop,
            Lean = -6f,
            HeadNod = -20f,
            LeftArm = new(165f, 25f, 15f + 15f * hop),
            RightArm = new(165f, 25f, 15f + 15f * hop),
            LeftLeg = new(10f + 15f * (1f - hop), 6f, 15f + 45f * (1f - hop)),
            RightLeg = new(10f + 15f * (1f - hop), 6f, 15f + 45f * (1f - hop)),
        };
    }

    /// <summary>Arms out like wings, banking from side to side on light steps.</summary>
    static Pose Airplane(float t, float phase)
    {
        float a = MathF.Tau * (t + phase);
        float step = MathF.Sin(2f * a);
        return Pose.Standing with
        {
            Roll = 10f * MathF.Sin(a),
            Lean = 18f,
            HeadNod = -12f,
            HeadTurn = 12f * MathF.Sin(a),
            LeftArm = new(8f, 88f, 0f),
            RightArm = new(8f, 88f, 0f),
            LeftLeg = new(12f * MathF.Max(step, 0f), 4f, 10f + 45f * MathF.Max(step, 0f)),
            RightLeg = new(12f * MathF.Max(-step, 0f), 4f, 10f + 45f * MathF.Max(-step, 0f)),
        };
    }

    /// <summary>One fist pumping at the sky, the other clenched at the hip, a knee driven up with each pump.</summary>
    static Pose FistPump(float t, float phase)
    {
        float pump = 0.5f + 0.5f * MathF.Sin(MathF.Tau * 2f * (t + phase));
        return Pose.Standing with
        {
            Lean = -6f,
            Twist = -8f,
            HeadNod = -22f,
            LeftArm = new(-8f, 14f, 105f),
            RightArm = new(150f + 15f * pump, 22f, 110f - 80f * pump),
            LeftLeg = new(65f * pump, 5f, 85f * pump),
            RightLeg = new(0f, 4f, 6f),
        };
    }

    /// <summary>Down on both knees, arms spread wide, head back to the crowd.</summary>
    static Pose Kneeling(float t, float phase)
    {
        float breath = MathF.Sin(MathF.Tau * 2f * (t + phase));
        return Pose.Standing with
        {
            Lean = -14f + 2f * breath,
            HeadNod = -32f,
            LeftArm = new(25f, 118f + 6f * breath, 10f),
            RightArm = new(25f, 118f + 6f * breath, 10f),
            LeftLeg = new(-8f, 8f, 95f),
            RightLeg = new(-8f, 8f, 95f),
        };
    }

    /// <summary>Hands on the head, looking at the ground, shifting from foot to foot.</summary>
    public static Pose Suffering(float t, float phase)
    {
        float a = MathF.Tau * (t + phase);
        return Pose.Standing with
        {
            Sway = 2f * MathF.Sin(a),
            Lean = 5f,
            HeadNod = 24f + 4f * MathF.Sin(2f * a),
            HeadTurn = 8f * MathF.Sin(a + 0.5f),
            LeftArm = new(120f, 20f, 110f),
            RightArm = new(120f, 20f, 110f),
            LeftLeg = new(0f, 4f, 4f + 6f * MathF.Max(MathF.Sin(a), 0f)),
            RightLeg = new(0f, 4f, 4f + 6f * MathF.Max(-MathF.Sin(a), 0f)),
        };
    }
}
