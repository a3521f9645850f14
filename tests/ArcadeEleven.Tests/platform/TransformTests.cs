using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform;

public sealed class TransformTests
{
    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void A_child_follows_its_parent_position_rotation_and_scale()
    {
        var scene = new Scene();
        var parent = scene.CreateObject("parent");
        var child = scene.CreateObject("child", parent.transform);
        parent.transform.position = new Vector3(10, 0, 0);
        parent.transform.rotation = MathEx.Euler(0, 90, 0);
        parent.transform.localScale = new Vector3(1.5f);
        child.transform.localPosition = new Vector3(0, -1, 2);

        // Yaw of 90 turns +z toward +x.
        Near(new Vector3(13, -1.5f, 0), child.transform.position);
        child.transform.position = new Vector3(10, 0, 0);
        Near(Vector3.Zero, child.transform.localPosition);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose()
    {
        var scene = new Scene();
        var a = scene.CreateObject("a");
        var b = scene.CreateObject("b");
        b.transform.position = new Vector3(1, 2, 3);
        a.transform.position = new Vector3(-5, 0, 0);
        b.transform.SetParent(a.transform);
        Near(new Vector3(1, 2, 3), b.transform.position);
        Assert.Same(b, scene.Find("b"));
        Assert.Single(scene.Roots);
    }

    [Theory]
    [InlineData(0, 0, 1, 0)]
    [InlineData(1, 0, 0, 90)]
    [InlineData(0, 0, -1, 180)]
    [InlineData(-1, 0, 0, 270)]
    public void Look_rotation_yaws_plus_z_toward_the_direction(float x, float y, float z, float yaw)
    {
        var q = MathEx.LookRotation(new Vector3(x, y, z));
        Assert.Equal(yaw, MathEx.ToEuler(q).Y, 2);
        Near(new Vector3(x, y, z), Vector3.Transform(Vector3.UnitZ, q));
    }

    [Fact]
    public void Angle_is_zero_for_a_zero_vector() => Assert.Equal(0f, MathEx.Angle(Vector3.Zero, Vector3.UnitX));
}
