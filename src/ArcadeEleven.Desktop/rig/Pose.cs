namespace ArcadeEleven.Desktop.Rig;

/// <summary>
/// One limb's angles in degrees: <see cref="Swing"/> forward (+) or back, <see cref="Spread"/> out to the side (+),
/// <see cref="Bend"/> at the elbow (forearm forward) or knee (shin back).
/// </summary>
public readonly record struct Limb(float Swing, float Spread, float Bend)
{
    public static Limb Lerp(Limb a, Limb b, float t) =>
        new(a.Swing + (b.Swing - a.Swing) * t, a.Spread + (b.Spread - a.Spread) * t, a.Bend + (b.Bend - a.Bend) * t);
}

/// <summary>
/// Where a character's joints are, as angles in degrees. <see cref="Bob"/> is how far the lowest point of the body
/// floats above the ground (0 stands, kneels or lies on it; more jumps). Positive <see cref="Lean"/> bends the upper
/// body forward, <see cref="Sway"/> tips the hips toward the character's right, <see cref="Twist"/> turns the chest to
/// the right, <see cref="HeadNod"/> looks down, <see cref="HeadTurn"/> looks right. The whole body turns about the hips:
/// <see cref="Pitch"/> forward (+, face down) or back, <see cref="Roll"/> onto its right side (+) or left.
/// </summary>
public readonly record struct Pose(
    float Bob, float Sway, float Lean, float Twist, float HeadNod, float HeadTurn,
    Limb LeftArm, Limb RightArm, Limb LeftLeg, Limb RightLeg, float Pitch = 0f, float Roll = 0f)
{
    public static Pose Lerp(Pose a, Pose b, float t)
    {
        float L(float x, float y) => x + (y - x) * t;
        return new Pose(
            L(a.Bob, b.Bob), L(a.Sway, b.Sway), L(a.Lean, b.Lean), L(a.Twist, b.Twist), L(a.HeadNod, b.HeadNod), L(a.HeadTurn, b.HeadTurn),
            Limb.Lerp(a.LeftArm, b.LeftArm, t), Limb.Lerp(a.RightArm, b.RightArm, t),
            Limb.Lerp(a.LeftLeg, b.LeftLeg, t), Limb.Lerp(a.RightLeg, b.RightLeg, t),
            L(a.Pitch, b.Pitch), L(a.Roll, b.Roll));
    }

    /// <summary>The same pose seen in a mirror: left and right swap, so a move to the right becomes one to the left.</summary>
    public Pose Mirrored() => new(
        Bob, -Sway, Lean, -Twist, HeadNod, -HeadTurn, RightArm, LeftArm, RightLeg, LeftLeg, Pitch, -Roll);

    /// <summary>Standing straight, arms a little away from the sides.</summary>
    public static Pose Standing { get; } = new(0f, 0f, 2f, 0f, 0f, 0f,
        new(3f, 8f, 10f), new(3f, 8f, 10f), new(0f, 3f, 3f), new(0f, 3f, 3f));
}
