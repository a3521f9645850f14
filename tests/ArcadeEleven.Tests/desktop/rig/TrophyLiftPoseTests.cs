using System.Numerics;
using ArcadeEleven.Desktop.Rig;
using ArcadeEleven.SceneData.Characters;
using ArcadeEleven.SceneData.World;

namespace ArcadeEleven.Tests.Desktop.Rig;

public sealed class TrophyLiftPoseTests
{
    /// <summary>Character models stand at 1.5 times the rig's size.</summary>
    const float ModelScale = 1.5f;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Through_the_whole_lift_the_captains_hands_stay_where_the_scene_stands_the_trophy(int trophy)
    {
        var expected = new Vector3(0f, TrophyDecor.HandsHeight, TrophyDecor.HandsReach);
        for (int step = 0; step < 8; step++)
        {
            var pieces = new Matrix4x4[RigSkeleton.PieceCount];
            RigSkeleton.Place(PoseLibrary.For(FootballerAnimations.TrophyLiftOf(trophy), step / 8f, 0.4f), pieces);
            var left = Hand(pieces[(int)RigPiece.LeftForearm]);
            var right = Hand(pieces[(int)RigPiece.RightForearm]);

            Assert.InRange(Vector3.Distance((left + right) / 2f, expected), 0f, 0.08f);
            // Both hands on the trophy, one either side of it.
            Assert.InRange(right.X - left.X, 0.3f, 0.8f);
        }
    }

    /// <summary>The end of a forearm, in world units above and in front of the feet.</summary>
    static Vector3 Hand(Matrix4x4 forearm) =>
        Vector3.Transform(new Vector3(0f, -RigBody.ForearmLength, 0f), forearm) * ModelScale;
}
