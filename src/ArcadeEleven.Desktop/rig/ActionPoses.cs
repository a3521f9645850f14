namespace ArcadeEleven.Desktop.Rig;

/// <summary>An outfield footballer's one-off moves: kicks, the slide tackle, falling and the throw-in.</summary>
public static class ActionPoses
{
    static readonly Pose stand = Pose.Standing;

    /// <summary>A shot or a clearance: the kicking leg back, through the ball, and high in the follow-through.</summary>
    public static KeyedClip Shot { get; } = new(
        new(0f, stand with { Lean = 8f }),
        new(0.16f, stand with
        {
            Lean = -4f,
            Twist = -12f,
            HeadNod = 14f,
            LeftArm = new(30f, 55f, 20f),
            RightArm = new(-25f, 30f, 25f),
            LeftLeg = new(12f, 4f, 18f),
            RightLeg = new(-48f, 4f, 85f),
        }),
        new(0.36f, stand with
        {
            Lean = -12f,
            Twist = 14f,
            HeadNod = 22f,
            LeftArm = new(-12f, 55f, 15f),
            RightArm = new(35f, 35f, 30f),
            LeftLeg = new(-6f, 4f, 22f),
            RightLeg = new(58f, 2f, 8f),
        }),
        new(0.56f, stand with
        {
            Bob = 0.03f,
            Lean = -16f,
            Twist = 18f,
            HeadNod = 12f,
            LeftArm = new(-20f, 45f, 15f),
            RightArm = new(45f, 30f, 30f),
            LeftLeg = new(-10f, 4f, 15f),
            RightLeg = new(88f, 2f, 14f),
        }),
        new(1f, stand));

    /// <summary>A pass: a shorter, flatter swing of the leg, arms out for balance.</summary>
    public static KeyedClip Pass { get; } = new(
        new(0f, stand with { Lean = 6f }),
        new(0.25f, stand with
        {
            Lean = 4f,
            Twist = -8f,
            HeadNod = 18f,
            LeftArm = new(15f, 35f, 20f),
            RightArm = new(-10f, 30f, 20f),
            LeftLeg = new(6f, 4f, 16f),
            RightLeg = new(-30f, 8f, 45f),
        }),
        new(0.5f, stand with
        {
            Lean = 2f,
            Twist = 10f,
            HeadNod = 22f,
            LeftArm = new(-5f, 35f, 20f),
            RightArm = new(15f, 30f, 20f),
            LeftLeg = new(-4f, 4f, 18f),
            RightLeg = new(36f, -6f, 12f),
        }),
        new(1f, stand));

    /// <summary>Down on one hip, the leading leg straight along the ground at the ball, then back up.</summary>
    public static KeyedClip SlideTackle { get; } = new(
        new(0f, LocomotionPoses.Run(0.25f, 1f)),
        new(0.2f, stand with
        {
            Pitch = -35f,
            Lean = 15f,
            HeadNod = 10f,
            LeftArm = new(-25f, 40f, 10f),
            RightArm = new(40f, 50f, 30f),
            LeftLeg = new(20f, 6f, 85f),
            RightLeg = new(60f, 4f, 5f),
        }),
        new(0.35f, Sliding),
        new(0.78f, Sliding),
        new(1f, stand));

    static Pose Sliding => stand with
    {
        Pitch = -80f,
        Roll = -12f,
        Lean = 14f,
        HeadNod = 22f,
        LeftArm = new(-45f, 35f, 5f),
        RightArm = new(35f, 60f, 30f),
        LeftLeg = new(2f, 8f, 80f),
        RightLeg = new(14f, 4f, 0f),
    };

    /// <summary>Knocked down: a stumble forward, flat on the ground, then up via hands and knees.</summary>
    public static KeyedClip Fall { get; } = new(
        new(0f, stand with { Lean = 18f, LeftArm = new(40f, 40f, 20f), RightArm = new(50f, 40f, 20f), LeftLeg = new(-20f, 4f, 40f) }),
        new(0.2f, stand with
        {
            Pitch = 60f,
            Lean = 5f,
            HeadNod = -30f,
            LeftArm = new(120f, 30f, 20f),
            RightArm = new(120f, 30f, 20f),
            LeftLeg = new(-15f, 6f, 30f),
            RightLeg = new(-5f, 6f, 10f),
        }),
        new(0.35f, Prone),
        new(0.7f, Prone with { HeadTurn = 25f }),
        new(0.85f, stand with
        {
            Pitch = 62f,
            Lean = 5f,
            HeadNod = -45f,
            LeftArm = new(75f, 10f, 5f),
            RightArm = new(75f, 10f, 5f),
            LeftLeg = new(70f, 6f, 110f),
            RightLeg = new(70f, 6f, 110f),
        }),
        new(1f, stand));

    static Pose Prone => stand with
    {
        Pitch = 86f,
        Lean = 0f,
        HeadNod = -45f,
        LeftArm = new(150f, 35f, 35f),
        RightArm = new(150f, 35f, 35f),
        LeftLeg = new(-4f, 8f, 25f),
        RightLeg = new(-2f, 8f, 60f),
    };

    /// <summary>The throw-in taker waiting, the ball held up over his head in both hands.</summary>
    public static Pose ThrowInReady(float t, float phase)
    {
        float breath = MathF.Sin(MathF.Tau * (t + phase));
        return BallOverhead with { Lean = BallOverhead.Lean + breath };
    }

    static Pose BallOverhead => stand with
    {
        Lean = -12f,
        HeadNod = -6f,
        LeftArm = new(150f, -5f, 0f),
        RightArm = new(150f, -5f, 0f),
        LeftLeg = new(12f, 4f, 10f),
        RightLeg = new(-10f, 4f, 6f),
    };

    /// <summary>The throw: arched back, then both arms over and through.</summary>
    public static KeyedClip ThrowIn { get; } = new(
        new(0f, BallOverhead),
        new(0.3f, BallOverhead with { Lean = -16f, LeftArm = new(170f, 14f, 125f), RightArm = new(170f, 14f, 125f) }),
        new(0.6f, BallOverhead with { Lean = 16f, HeadNod = 5f, LeftArm = new(120f, 12f, 0f), RightArm = new(120f, 12f, 0f) }),
        new(1f, stand));
}
