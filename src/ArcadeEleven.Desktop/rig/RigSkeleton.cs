using System.Numerics;

namespace ArcadeEleven.Desktop.Rig;

/// <summary>The pieces a character is drawn from, each placed by one joint.</summary>
public enum RigPiece
{
    Head,
    /// <summary>The irises, in the eye colour.</summary>
    Eyes,
    EyeWhites,
    Brows,
    Mouth,
    Hair,
    Torso,
    Shorts,
    LeftSleeve,
    RightSleeve,
    LeftForearm,
    RightForearm,
    LeftThigh,
    RightThigh,
    LeftSock,
    RightSock,
    LeftBoot,
    RightBoot,
}

/// <summary>
/// Places the pieces for a pose: each piece's matrix maps its mesh (built about its own joint) into model space.
/// Row vectors, as System.Numerics: a child's matrix is its local matrix times its parent's.
/// </summary>
public static class RigSkeleton
{
    public static readonly int PieceCount = Enum.GetValues<RigPiece>().Length;

    /// <summary>
    /// Places every piece, then lifts or lowers the whole body so its lowest point is <see cref="Pose.Bob"/> above the
    /// ground: a squat, a kneel or a fall meets the ground without each pose working out its own hip height.
    /// </summary>
    public static void Place(in Pose pose, Span<Matrix4x4> pieces)
    {
        var body = RotX(pose.Pitch) * RotZ(-pose.Roll) * Matrix4x4.CreateTranslation(0f, RigBody.PelvisHeight, 0f);
        var pelvis = RotZ(-pose.Sway) * body;
        var torso = RotY(pose.Twist) * RotX(pose.Lean) * pelvis;
        var head = RotY(pose.HeadTurn) * RotX(pose.HeadNod) * Matrix4x4.CreateTranslation(0f, RigBody.NeckHeight, 0f) * torso;
        pieces[(int)RigPiece.Torso] = torso;
        pieces[(int)RigPiece.Shorts] = pelvis;
        pieces[(int)RigPiece.Head] = head;
        pieces[(int)RigPiece.Eyes] = head;
        pieces[(int)RigPiece.EyeWhites] = head;
        pieces[(int)RigPiece.Brows] = head;
        pieces[(int)RigPiece.Mouth] = head;
        pieces[(int)RigPiece.Hair] = head;
        Arm(pose.LeftArm, -1f, torso, pieces, RigPiece.LeftSleeve, RigPiece.LeftForearm);
        Arm(pose.RightArm, 1f, torso, pieces, RigPiece.RightSleeve, RigPiece.RightForearm);
        Leg(pose.LeftLeg, -1f, pelvis, pieces, RigPiece.LeftThigh, RigPiece.LeftSock, RigPiece.LeftBoot);
        Leg(pose.RightLeg, 1f, pelvis, pieces, RigPiece.RightThigh, RigPiece.RightSock, RigPiece.RightBoot);

        var lift = Matrix4x4.CreateTranslation(0f, pose.Bob - Lowest(pieces), 0f);
        for (int i = 0; i < pieces.Length; i++) pieces[i] *= lift;
    }

    /// <summary>The height of the lowest of the body's outermost points, as placed.</summary>
    public static float Lowest(ReadOnlySpan<Matrix4x4> pieces)
    {
        float lowest = float.MaxValue;
        foreach (var (piece, point) in extremities)
            lowest = MathF.Min(lowest, Vector3.Transform(point, pieces[(int)piece]).Y);
        return lowest;
    }

    /// <summary>Points on the surface of each piece, in its own frame, that can be the first to touch the ground.</summary>
    static readonly (RigPiece piece, Vector3 point)[] extremities = BuildExtremities();

    static (RigPiece, Vector3)[] BuildExtremities()
    {
        var list = new List<(RigPiece, Vector3)>();
        foreach (var boot in (ReadOnlySpan<RigPiece>)[RigPiece.LeftBoot, RigPiece.RightBoot])
        {
            list.Add((boot, new(0f, -RigShapes.SoleDepth, RigShapes.ToeReach)));
            list.Add((boot, new(0f, -RigShapes.SoleDepth, -RigShapes.HeelReach)));
            list.Add((boot, new(0f, 0.03f, RigShapes.ToeReach)));
        }
        foreach (var sock in (ReadOnlySpan<RigPiece>)[RigPiece.LeftSock, RigPiece.RightSock])
        {
            list.Add((sock, new(0f, 0f, 0.06f)));
            list.Add((sock, new(0f, 0f, -0.06f)));
        }
        foreach (var hand in (ReadOnlySpan<RigPiece>)[RigPiece.LeftForearm, RigPiece.RightForearm])
            list.Add((hand, new(0f, -RigBody.ForearmLength - 0.07f, 0f)));
        foreach (var elbow in (ReadOnlySpan<RigPiece>)[RigPiece.LeftSleeve, RigPiece.RightSleeve])
        {
            list.Add((elbow, new(0f, -RigBody.UpperArmLength, 0.05f)));
            list.Add((elbow, new(0f, -RigBody.UpperArmLength, -0.05f)));
        }
        var c = RigShapes.HeadCentre;
        var r = RigShapes.HeadRadii;
        foreach (var p in (ReadOnlySpan<Vector3>)[new(0f, r.Y, 0f), new(0f, 0f, r.Z), new(0f, 0f, -r.Z), new(r.X, 0f, 0f), new(-r.X, 0f, 0f)])
            list.Add((RigPiece.Head, c + p));
        foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
            foreach (float z in (ReadOnlySpan<float>)[-1f, 1f])
            {
                list.Add((RigPiece.Torso, new(x * RigBody.ChestHalfWidth, RigBody.NeckHeight, z * RigBody.ChestHalfDepth)));
                list.Add((RigPiece.Shorts, new(x * 0.18f, -0.19f, z * 0.11f)));
            }
        return [.. list];
    }

    /// <summary>Side -1 is the character's left (-x), +1 his right.</summary>
    static void Arm(Limb limb, float side, Matrix4x4 torso, Span<Matrix4x4> pieces, RigPiece sleeve, RigPiece forearm)
    {
        var upper = RotX(-limb.Swing) * RotZ(side * limb.Spread)
            * Matrix4x4.CreateTranslation(side * RigBody.ShoulderX, RigBody.ShoulderRise, 0f) * torso;
        pieces[(int)sleeve] = upper;
        pieces[(int)forearm] = RotX(-limb.Bend) * Matrix4x4.CreateTranslation(0f, -RigBody.UpperArmLength, 0f) * upper;
    }

    static void Leg(Limb limb, float side, Matrix4x4 pelvis, Span<Matrix4x4> pieces, RigPiece thigh, RigPiece sock, RigPiece boot)
    {
        var upper = RotX(-limb.Swing) * RotZ(side * limb.Spread)
            * Matrix4x4.CreateTranslation(side * RigBody.HipX, -RigBody.HipDrop, 0f) * pelvis;
        var shin = RotX(limb.Bend) * Matrix4x4.CreateTranslation(0f, -RigBody.ThighLength, 0f) * upper;
        pieces[(int)thigh] = upper;
        pieces[(int)sock] = shin;
        // The foot turns back by what the leg turned, so it stays flat on the ground.
        pieces[(int)boot] = RotX(limb.Swing - limb.Bend) * Matrix4x4.CreateTranslation(0f, -RigBody.ShinLength, 0f) * shin;
    }

    static Matrix4x4 RotX(float degrees) => Matrix4x4.CreateRotationX(degrees * MathF.PI / 180f);
    static Matrix4x4 RotY(float degrees) => Matrix4x4.CreateRotationY(degrees * MathF.PI / 180f);
    static Matrix4x4 RotZ(float degrees) => Matrix4x4.CreateRotationZ(degrees * MathF.PI / 180f);
}
