namespace ArcadeEleven.Desktop.Rig;

/// <summary>The goalkeeper's saves and distribution.</summary>
public static class KeeperPoses
{
    static readonly Pose ready = LocomotionPoses.KeeperReady(0f, 0f);
    static readonly Pose hold = LocomotionPoses.KeeperHold(0f, 0f);

    /// <summary>
    /// A dive to his right: a deep load, the body laid out sideways in the air with both arms reaching past the head,
    /// down on his side, then up again. The dive to the left is its mirror image.
    /// </summary>
    public static KeyedClip DiveRight { get; } = new(
        new(0f, ready),
        new(0.12f, ready with { Sway = -8f, Lean = 30f, LeftLeg = new(40f, 14f, 80f), RightLeg = new(35f, 18f, 75f) }),
        new(0.3f, Airborne with { Bob = 0.55f }),
        new(0.5f, Airborne with { Bob = 0.25f, Roll = 84f }),
        new(0.62f, Airborne with { Bob = 0f, Roll = 88f }),
        new(0.82f, Airborne with { Bob = 0f, Roll = 72f, RightArm = new(40f, 60f, 40f), LeftLeg = new(40f, 10f, 80f) }),
        new(1f, ready));

    static Pose Airborne => ready with
    {
        Roll = 78f,
        Lean = 4f,
        Sway = 4f,
        HeadNod = 0f,
        HeadTurn = 0f,
        LeftArm = new(20f, 150f, 10f),
        RightArm = new(15f, 168f, 5f),
        LeftLeg = new(-5f, 16f, 20f),
        RightLeg = new(0f, 6f, 10f),
    };

    public static KeyedClip DiveLeft { get; } = DiveRight.Mirrored();

    /// <summary>Straight up, both arms high for a ball over his head.</summary>
    public static KeyedClip JumpUp { get; } = new(
        new(0f, ready),
        new(0.15f, ready with { Lean = 22f, LeftLeg = new(55f, 12f, 95f), RightLeg = new(55f, 12f, 95f), LeftArm = new(-20f, 20f, 30f), RightArm = new(-20f, 20f, 30f) }),
        new(0.38f, Stretched with { Bob = 0.6f }),
        new(0.55f, Stretched with { Bob = 0.35f }),
        new(0.72f, ready with { LeftLeg = new(40f, 12f, 70f), RightLeg = new(40f, 12f, 70f) }),
        new(1f, ready));

    static Pose Stretched => Pose.Standing with
    {
        Lean = -4f,
        HeadNod = -25f,
        LeftArm = new(172f, 12f, 8f),
        RightArm = new(172f, 12f, 8f),
        LeftLeg = new(-4f, 6f, 18f),
        RightLeg = new(4f, 6f, 10f),
    };

    /// <summary>Thrown flat forward onto the ball, arms out in front along the ground, then back to his feet.</summary>
    public static KeyedClip Flatten { get; } = new(
        new(0f, ready),
        new(0.16f, ready with { Pitch = 40f, LeftArm = new(125f, 18f, 10f), RightArm = new(125f, 18f, 10f) }),
        new(0.32f, Flat),
        new(0.72f, Flat with { HeadNod = -30f }),
        new(1f, ready));

    static Pose Flat => Pose.Standing with
    {
        Pitch = 84f,
        HeadNod = -40f,
        LeftArm = new(165f, 16f, 15f),
        RightArm = new(165f, 16f, 15f),
        LeftLeg = new(-4f, 8f, 15f),
        RightLeg = new(-4f, 8f, 30f),
    };

    /// <summary>Hands out to take the ball, then gathered in to his chest.</summary>
    public static KeyedClip Catch { get; } = new(
        new(0f, ready),
        new(0.4f, ready with { Lean = 14f, HeadNod = 5f, LeftArm = new(82f, 12f, 25f), RightArm = new(82f, 12f, 25f) }),
        new(1f, hold));

    /// <summary>An overarm throw: the ball arm high behind, a step onto the front foot, the arm over and through.</summary>
    public static KeyedClip Throw { get; } = new(
        new(0f, hold),
        new(0.35f, hold with
        {
            Lean = -10f,
            Twist = -22f,
            HeadNod = -4f,
            LeftArm = new(88f, 14f, 10f),
            RightArm = new(205f, 18f, 30f),
            LeftLeg = new(25f, 5f, 12f),
            RightLeg = new(-16f, 5f, 10f),
        }),
        new(0.6f, hold with
        {
            Lean = 16f,
            Twist = 16f,
            HeadNod = 6f,
            LeftArm = new(-10f, 25f, 15f),
            RightArm = new(105f, 12f, 2f),
            LeftLeg = new(28f, 5f, 22f),
            RightLeg = new(-18f, 5f, 12f),
        }),
        new(1f, Pose.Standing));
}
