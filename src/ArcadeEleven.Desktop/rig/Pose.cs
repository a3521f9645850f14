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
/// Where a character's joints are, as angles in degrees and the hips' rise in model units. Positive
/// <see cref="Lean"/> bends the upper body forward, <see cref="Sway"/> tips the hips toward the character's right,
/// <see cref="Twist"/> turns the chest to the right, <see cref="HeadNod"/> looks down, <see cref="HeadTurn"/> looks right.
/// </summary>
public readonly record struct Pose(
    float Bob, float Sway, float Lean, float Twist, float HeadNod, float HeadTurn,
    Limb LeftArm, Limb RightArm, Limb LeftLeg, Limb RightLeg)
{
    public static Pose Lerp(Pose a, Pose b, float t)
    {
        float L(float x, float y) => x + (y - x) * t;
        return new Pose(
            L(a.Bob, b.Bob), L(a.Sway, b.Sway), L(a.Lean, b.Lean), L(a.Twist, b.Twist), L(a.HeadNod, b.HeadNod), L(a.HeadTurn, b.HeadTurn),
            Limb.Lerp(a.LeftArm, b.LeftArm, t), Limb.Lerp(a.RightArm, b.RightArm, t),
            Limb.Lerp(a.LeftLeg, b.LeftLeg, t), Limb.Lerp(a.RightLeg, b.RightLeg, t));
    }
}
