/*
 * Places real meshes on the rig and checks where their vertices land, which ties the signs of the
 * pose angles to directions in the game. Placed runs a pose through RigSkeleton and moves one
 * piece's vertices into model space; Centre averages them into a single point. The tests use these
 * to check the model's height, which side each limb is on, the way each angle moves its piece, and
 * that a boot stays level.
 */
using System.Numerics;
using ArcadeEleven.Desktop.Rig;
using ArcadeEleven.SceneData.Characters;

namespace ArcadeEleven.Tests.Desktop.Rig;

public sealed class RigSkeletonTests
{
    /// <summary>
    /// All angles and offsets zero, so each case below changes one thing only.
    /// </summary>
    static readonly Pose standing = default;

    /// <summary>A piece's mesh, placed for a pose, in model space (the game's frame, before raylib's mirror).</summary>
    static Vector3[] Placed(Pose pose, RigPiece piece)
    {
        Span<Matrix4x4> pieces = stackalloc Matrix4x4[RigSkeleton.PieceCount];
        RigSkeleton.Place(pose, pieces);
        // Hair has no shape in RigShapes; style 0 stands for it.
        var mesh = piece == RigPiece.Hair ? HairShapes.Build(0) : RigShapes.Build(piece);
        var place = pieces[(int)piece];
        var points = new Vector3[mesh.VertexCount];
        for (int i = 0; i < points.Length; i++)
        {
            // Meshes come mirrored into raylib's frame: mirror back to read them in the game's.
            var raylib = new Vector3(mesh.Positions[3 * i], mesh.Positions[3 * i + 1], mesh.Positions[3 * i + 2]);
            // The mirror has to come first: the piece's matrix is in the game's frame and would
            // put a raylib vertex on the wrong side in z.
            points[i] = Vector3.Transform(raylib with { Z = -raylib.Z }, place);
        }
        return points;
    }

    /// <summary>
    /// The mean of the vertices, not of the volume, so it leans toward the finer parts of a mesh.
    /// That does no harm here, as only its side or its shift is used.
    /// </summary>
    static Vector3 Centre(Pose pose, RigPiece piece) => Placed(pose, piece).Aggregate(Vector3.Zero, (a, p) => a + p) / Placed(pose, piece).Length;

    [Fact]
    public void Standing_the_rig_has_its_feet_on_the_ground_and_the_model_height()
    {
        float lowest = Placed(standing, RigPiece.LeftBoot).Concat(Placed(standing, RigPiece.RightBoot)).Min(p => p.Y);
        // Measured on the bare head, since hair would add to the height.
        float top = Placed(standing, RigPiece.Head).Max(p => p.Y);
        Assert.InRange(lowest, -0.02f, 0.02f);
        Assert.InRange(top, CharacterModel.HeadTop - 0.02f, CharacterModel.HeadTop + 0.02f);
    }

    [Theory]
    [InlineData(RigPiece.LeftSleeve, RigPiece.RightSleeve)]
    [InlineData(RigPiece.LeftForearm, RigPiece.RightForearm)]
    [InlineData(RigPiece.LeftThigh, RigPiece.RightThigh)]
    [InlineData(RigPiece.LeftSock, RigPiece.RightSock)]
    [InlineData(RigPiece.LeftBoot, RigPiece.RightBoot)]
    public void Left_pieces_are_on_the_characters_left(RigPiece left, RigPiece right)
    {
        // Facing +z, the character's right is +x.
        Assert.True(Centre(standing, left).X < -0.05f);
        // The margin of 0.05 rejects a piece that sits on the middle line.
        Assert.True(Centre(standing, right).X > 0.05f);
    }

    /// <summary>
    /// Nods and turns are read off the eyes, which sit away from the axis the head turns on.
    /// Turning the chest to the right brings the left shoulder forward, hence +z for the left
    /// sleeve.
    /// </summary>
    public static TheoryData<string, Pose, RigPiece, Vector3> Moves => new()
    {
        // A pose, a piece, and the way the piece must move from standing.
        { "left arm swings forward", standing with { LeftArm = new(40f, 0f, 0f) }, RigPiece.LeftForearm, Vector3.UnitZ },
        { "right arm swings back", standing with { RightArm = new(-40f, 0f, 0f) }, RigPiece.RightForearm, -Vector3.UnitZ },
        { "left arm out to the side", standing with { LeftArm = new(0f, 60f, 0f) }, RigPiece.LeftForearm, -Vector3.UnitX },
        { "right arm out to the side", standing with { RightArm = new(0f, 60f, 0f) }, RigPiece.RightForearm, Vector3.UnitX },
        { "elbow bends the hand forward", standing with { RightArm = new(0f, 0f, 70f) }, RigPiece.RightForearm, Vector3.UnitZ },
        { "knee bends the shin back", standing with { LeftLeg = new(0f, 0f, 60f) }, RigPiece.LeftSock, -Vector3.UnitZ },
        { "leg kicks forward", standing with { RightLeg = new(45f, 0f, 0f) }, RigPiece.RightBoot, Vector3.UnitZ },
        { "leaning forward", standing with { Lean = 30f }, RigPiece.Head, Vector3.UnitZ },
        { "hips tip to the right", standing with { Sway = 15f }, RigPiece.Head, Vector3.UnitX },
        { "rising", standing with { Bob = 0.1f }, RigPiece.Head, Vector3.UnitY },
        { "looking down", standing with { HeadNod = 40f }, RigPiece.Eyes, -Vector3.UnitY },
        { "looking right", standing with { HeadTurn = 50f }, RigPiece.Eyes, Vector3.UnitX },
        { "chest turning right", standing with { Twist = 40f }, RigPiece.LeftSleeve, Vector3.UnitZ },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void Each_angle_moves_its_limb_the_way_its_name_says(string move, Pose pose, RigPiece piece, Vector3 direction)
    {
        // Only the shift along the given direction counts, and it must exceed 0.02 units. Movement
        // across it is allowed: an arm swung forward also rises.
        var moved = Centre(pose, piece) - Centre(standing, piece);
        Assert.True(Vector3.Dot(moved, direction) > 0.02f, $"{move}: {piece} moved by {moved}");
    }

    [Fact]
    public void A_bent_leg_keeps_its_boot_flat()
    {
        // A swing of 30 forward and a knee bend of 50 back leave the shin 20 degrees off upright,
        // which the boot must make up for to stay level.
        var pose = standing with { LeftLeg = new(30f, 0f, 50f) };
        // The four lowest vertices stand for the sole. With a tilt of 20 degrees, points 0.1 apart
        // along it would differ by about 0.034 in height, far over the limit of 0.005.
        var sole = Placed(pose, RigPiece.LeftBoot).OrderBy(p => p.Y).Take(4).ToArray();
        Assert.InRange(sole.Max(p => p.Y) - sole.Min(p => p.Y), 0f, 0.005f);
    }
}
