using System.Numerics;

namespace ArcadeEleven.Desktop.Rig;

/// <summary>The pieces a character is drawn from, each placed by one joint.</summary>
public enum RigPiece
{
    Head,
    Eyes,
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

    public static void Place(in Pose pose, Span<Matrix4x4> pieces)
    {
        var pelvis = RotZ(-pose.Sway) * Matrix4x4.CreateTranslation(0f, RigBody.PelvisHeight + pose.Bob, 0f);
        var torso = RotY(pose.Twist) * RotX(pose.Lean) * pelvis;
        var head = RotY(pose.HeadTurn) * RotX(pose.HeadNod) * Matrix4x4.CreateTranslation(0f, RigBody.NeckHeight, 0f) * torso;
        pieces[(int)RigPiece.Torso] = torso;
        pieces[(int)RigPiece.Shorts] = pelvis;
        pieces[(int)RigPiece.Head] = head;
        pieces[(int)RigPiece.Eyes] = head;
        pieces[(int)RigPiece.Hair] = head;
        Arm(pose.LeftArm, -1f, torso, pieces, RigPiece.LeftSleeve, RigPiece.LeftForearm);
        Arm(pose.RightArm, 1f, torso, pieces, RigPiece.RightSleeve, RigPiece.RightForearm);
        Leg(pose.LeftLeg, -1f, pelvis, pieces, RigPiece.LeftThigh, RigPiece.LeftSock, RigPiece.LeftBoot);
        Leg(pose.RightLeg, 1f, pelvis, pieces, RigPiece.RightThigh, RigPiece.RightSock, RigPiece.RightBoot);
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
