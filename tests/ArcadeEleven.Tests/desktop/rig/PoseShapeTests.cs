/*
 * Checks moves by where they put the body, not by their angles. At takes a clip and time to
 * PoseLibrary for a pose; Body.Of has RigSkeleton place the pieces for it and reads off the head,
 * hands, feet and lowest point. The tables pair clips with conditions on that Body, or list clips
 * that must touch the ground. Further tests compare the left and right dives, and the last pose of
 * each action with the state that follows.
 */
using System.Numerics;
using ArcadeEleven.Desktop.Rig;
using ArcadeEleven.SceneData.Characters;
using static ArcadeEleven.SceneData.Characters.FootballerAnimations;

namespace ArcadeEleven.Tests.Desktop.Rig;

/// <summary>What each move looks like where it matters, read off the placed rig: where the feet, hands and head are.</summary>
public sealed class PoseShapeTests
{
    /// <summary>Where the rig's joints end up for a pose, in model units (feet at y = 0, facing +z, right toward +x).</summary>
    public sealed record Body(Vector3 Head, Vector3 LeftHand, Vector3 RightHand, Vector3 LeftFoot, Vector3 RightFoot, float Lowest)
    {
        /// <summary>
        /// Place fills one matrix per piece, indexed by RigPiece. A joint is found by moving a
        /// point from the piece's own space through its matrix, so the array must be filled before
        /// At is used.
        /// </summary>
        public static Body Of(Pose pose)
        {
            var pieces = new Matrix4x4[RigSkeleton.PieceCount];
            RigSkeleton.Place(pose, pieces);
            Vector3 At(RigPiece piece, Vector3 local) => Vector3.Transform(local, pieces[(int)piece]);
            // A forearm hangs down its own -y from the elbow, so this point lies 0.04 past its
            // end, in the hand.
            var hand = new Vector3(0f, -RigBody.ForearmLength - 0.04f, 0f);
            return new Body(
                At(RigPiece.Head, RigShapes.HeadCentre),
                At(RigPiece.LeftForearm, hand), At(RigPiece.RightForearm, hand),
                At(RigPiece.LeftBoot, Vector3.Zero), At(RigPiece.RightBoot, Vector3.Zero),
                RigSkeleton.Lowest(pieces));
        }
    }

    /// <summary>
    /// The yardstick for crouching and kneeling: those checks ask for a head some way below this
    /// one, so they follow a change in the rig's height.
    /// </summary>
    static readonly Body standing = Body.Of(Pose.Standing);

    /// <summary>
    /// Each clip gets the same gait. The run takes its stride from it, so for that clip t has no
    /// effect.
    /// </summary>
    static Body At(string clip, float t) => Body.Of(PoseLibrary.For(clip, t, 0f, new Gait(0.25f, 1f)));

    /// <summary>
    /// A description for the failure message, the clip, the time in it from 0 to 1, and the
    /// condition. Forward is +z and the character's right +x, so a leg wound back has the smaller Z
    /// and a dive to the left a negative X. Lowest tells air from ground: above 0.3 the whole body
    /// is up in a dive, while below 0.01 a fallen one touches the grass. Margins such as 0.15 are
    /// in model units and keep a barely visible move from passing.
    /// </summary>
    public static TheoryData<string, string, float, Func<Body, bool>> Shapes => new()
    {
        { "the shot winds the kicking leg back", Kick, 0.16f, b => b.RightFoot.Z < b.LeftFoot.Z - 0.15f },
        { "the shot strikes through with the leg out in front", Kick, 0.4f, b => b.RightFoot.Z > b.LeftFoot.Z + 0.3f },
        { "the pass swings the leg forward", Pass, 0.5f, b => b.RightFoot.Z > b.LeftFoot.Z + 0.2f },
        { "the slide tackle goes down with a leg out at the ball", Tackle, 0.5f, b => b.Head.Y < 0.75f && b.RightFoot.Z > 0.4f },
        { "a fallen footballer lies on the ground", Fall, 0.5f, b => b.Head.Y < 0.35f && b.Lowest < 0.01f },
        { "a dive to the right lays him out to his right, off the ground", DiveRight, 0.3f, b => b.Head.X > 0.45f && b.Lowest > 0.3f },
        { "a dive to the left lays him out to his left", DiveLeft, 0.3f, b => b.Head.X < -0.45f && b.Lowest > 0.3f },
        { "the dive reaches past his head", DiveRight, 0.4f, b => b.RightHand.X > b.Head.X },
        { "a jump lifts both feet off the ground with the hands high", KeeperJumpUp, 0.38f, b => b.Lowest > 0.4f && b.LeftHand.Y > b.Head.Y + 0.2f },
        { "flattening puts him face down with the arms out in front", KeeperParry, 0.5f, b => b.Head.Y < 0.35f && b.LeftHand.Z > b.Head.Z },
        { "the ready goalkeeper crouches with his hands out", KeeperReady, 0f, b => b.Head.Y < standing.Head.Y - 0.08f && b.LeftHand.Z > 0.15f },
        { "the goalkeeper holds the ball at his chest", KeeperHold, 0f, b => b.LeftHand.Z > 0.15f && b.LeftHand.Y > 0.75f },
        { "the goalkeeper's throw starts with the arm high behind", KeeperThrow, 0.35f, b => b.RightHand.Y > b.Head.Y && b.RightHand.Z < b.Head.Z },
        { "the throw-in waits with the ball held over the head", ThrowInReady, 0f, b => b.LeftHand.Y > b.Head.Y + 0.15f && b.RightHand.Y > b.Head.Y + 0.15f },
        { "the throw-in ends with the arms out in front", ThrowIn, 0.6f, b => b.LeftHand.Z > b.Head.Z + 0.2f },
        { "the leap throws both arms up and leaves the ground", Celebration(2), 0.125f, b => b.Lowest > 0.2f && b.LeftHand.Y > b.Head.Y && b.RightHand.Y > b.Head.Y },
        { "the airplane spreads the arms like wings", Celebration(3), 0f, b => b.LeftHand.X < -0.45f && b.RightHand.X > 0.45f },
        { "the fist pump raises one hand only", Celebration(4), 0.125f, b => b.RightHand.Y > b.Head.Y && b.LeftHand.Y < b.Head.Y - 0.3f },
        { "the kneeling celebration is down on both knees", Celebration(5), 0f, b => b.Head.Y < standing.Head.Y - 0.3f && b.LeftHand.Y > standing.LeftHand.Y },
        { "suffering puts the hands on the head", Dejected, 0f, b => Vector3.Distance(b.LeftHand, b.Head) < 0.25f && Vector3.Distance(b.RightHand, b.Head) < 0.25f },
        { "the photo's middle crouch squats low", CrouchCentre, 0f, b => b.Head.Y < standing.Head.Y * 0.75f },
        { "a crouch on the right kneels on the right knee", CrouchRight, 0f, b => b.Head.Y < standing.Head.Y * 0.85f && b.LeftFoot.Z > b.RightFoot.Z + 0.2f },
        { "a crouch on the left kneels on the left knee", CrouchLeft, 0f, b => b.Head.Y < standing.Head.Y * 0.85f && b.RightFoot.Z > b.LeftFoot.Z + 0.2f },
        { "standing in line keeps the hands by the sides", LineUp + " 1", 0f, b => MathF.Abs(b.LeftHand.Z) < 0.08f },
        { "the run has one foot ahead of the other", FootballerAnimations.Run, 0f, b => MathF.Abs(b.RightFoot.Z - b.LeftFoot.Z) > 0.25f },
    };

    /// <summary>
    /// The body is worked out again for the message, which then prints the positions that failed
    /// the condition.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_move_puts_the_body_where_it_should_be(string move, string clip, float t, Func<Body, bool> holds) =>
        Assert.True(holds(At(clip, t)), $"{move}: {At(clip, t)}");

    /// <summary>
    /// Clips in which some part of the body, be it foot or knee, bears on the ground for the whole
    /// length. Jumps, dives and the leap do not belong here.
    /// </summary>
    public static TheoryData<string> GroundedClips => new()
    {
        Idle, KeeperReady, KeeperHold, Dejected, CrouchCentre, CrouchRight, CrouchLeft, LineUp + " 2", Celebration(5), ThrowInReady,
    };

    [Theory]
    [MemberData(nameof(GroundedClips))]
    public void A_pose_that_stands_kneels_or_squats_rests_on_the_ground(string clip)
    {
        // Eight samples, from 0 to 0.875. The limit works both ways: a pose may neither float
        // above the ground nor sink into it, so a bent leg needs the body lowered by just the
        // right amount.
        for (float t = 0f; t < 1f; t += 0.125f) Assert.InRange(At(clip, t).Lowest, -1e-4f, 1e-4f);
    }

    [Fact]
    public void The_dives_to_either_side_are_mirror_images()
    {
        for (float t = 0f; t <= 1f; t += 0.1f)
        {
            Body right = At(DiveRight, t), left = At(DiveLeft, t);
            // Mirroring flips the sign of x and leaves height alone, so a head at 0.5 on one side
            // must be at -0.5 on the other.
            Assert.Equal(right.Head.X, -left.Head.X, 3);
            Assert.Equal(right.Head.Y, left.Head.Y, 3);
            // The hands trade places as well: the right hand of one dive answers to the left hand
            // of the other.
            Assert.Equal(right.RightHand.X, -left.LeftHand.X, 3);
        }
    }

    [Fact]
    public void Every_action_ends_where_the_next_state_begins()
    {
        // An action hands over to standing (a catch to holding); the blend then has no jump to cover.
        Assert.Equal(PoseLibrary.For(KeeperHold, 0f, 0f), PoseLibrary.For(KeeperCatch, 1f, 0f));
        // Equality is exact, with no tolerance, so the last key of each of these clips has to be
        // the standing pose itself and not one close to it.
        foreach (var clip in new[] { Kick, Pass, Tackle, Fall, ThrowIn, KeeperThrow })
            Assert.Equal(Pose.Standing, PoseLibrary.For(clip, 1f, 0f));
    }
}
