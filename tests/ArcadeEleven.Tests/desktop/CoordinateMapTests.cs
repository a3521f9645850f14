/*
 * Checks that CoordinateMap carries game space over to raylib's right-handed space consistently
 * for points, directions, rotations and model matrices. The first test compares two routes to the
 * same place: transform and then map, or map and then transform. The second looks through a
 * right-handed camera to pin down which way is right and up on screen.
 */
using System.Numerics;
using ArcadeEleven.Desktop.Rendering;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Desktop;

public sealed class CoordinateMapTests
{
    public static TheoryData<Vector3, Vector3, Vector3, Vector3> Poses => new()
    {
        // position, Euler degrees, scale, a local point
        { new(3f, 1f, -41f), new(0f, 90f, 0f), Vector3.One, new(0f, 0f, 1f) },
        { new(-55f, 0f, 5f), new(30f, -120f, 10f), new(2f, 1f, 0.5f), new(0.5f, -0.5f, 0.5f) },
        { new(0f, 2f, 0f), new(-75f, 45f, 160f), new(1f, 3f, 1f), new(-1f, 0.25f, 2f) },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void Mapping_a_transform_then_a_point_lands_where_mapping_the_transformed_point_does(
        Vector3 position, Vector3 euler, Vector3 scale, Vector3 local)
    {
        // The parent is moved and turned so that localToWorldMatrix has to combine two levels, not
        // just the child's own pose.
        var scene = new Scene();
        var parent = scene.CreateObject("parent").transform;
        parent.position = new Vector3(1f, 0f, -2f);
        parent.rotation = MathEx.Euler(0f, 25f, 0f);
        var t = scene.CreateObject("child", parent).transform;
        t.localPosition = position;
        t.localRotation = MathEx.Euler(euler);
        t.localScale = scale;

        // raylib multiplies column vectors, so undo the transpose to apply the matrix the System.Numerics way.
        var model = Matrix4x4.Transpose(CoordinateMap.ModelMatrix(Matrix4x4.Identity, t.localToWorldMatrix));
        AssertNear(CoordinateMap.Point(t.TransformPoint(local)), Vector3.Transform(CoordinateMap.Point(local), model));
        // Mirroring twice keeps triangle winding, so back-face culling still removes the back faces.
        Assert.True(model.GetDeterminant() > 0f);

        // Directions are turned but not moved or scaled, so they are checked against the rotation
        // alone.
        var direction = new Vector3(0.3f, -0.2f, 0.9f);
        AssertNear(CoordinateMap.Direction(Vector3.Transform(direction, t.rotation)),
            Vector3.Transform(CoordinateMap.Direction(direction), CoordinateMap.Rotation(t.rotation)));
    }

    [Theory]
    [InlineData(10f, 0f, 0f, 1f, 0f)]   // toward the away goal: to the right
    [InlineData(-10f, 0f, 0f, -1f, 0f)]
    [InlineData(0f, 5f, 0f, 0f, 1f)]    // up stays up
    public void A_camera_behind_the_near_touchline_sees_the_away_goal_to_its_right(float x, float y, float z, float right, float up)
    {
        // The camera looks along +z, where a right-handed view of unmapped points would put +x on
        // the left.
        var eye = new Vector3(0f, 1f, -60f);
        // raylib's look-at is right-handed, like System.Numerics' CreateLookAt.
        var view = Matrix4x4.CreateLookAt(CoordinateMap.Point(eye), CoordinateMap.Point(Vector3.Zero with { Y = 1f }), Vector3.UnitY);
        var seen = Vector3.Transform(CoordinateMap.Point(new Vector3(x, y + 1f, z)), view);
        // Rounding to three decimals first turns tiny float errors into 0, so that Sign can return
        // 0 for the axis that should not move.
        Assert.Equal((MathF.Sign(right), MathF.Sign(up)), (MathF.Sign(MathF.Round(seen.X, 3)), MathF.Sign(MathF.Round(seen.Y, 3))));
        // A right-handed view looks down its negative z axis, so points ahead have a negative Z.
        Assert.True(seen.Z < 0f, "in front of the camera");
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
