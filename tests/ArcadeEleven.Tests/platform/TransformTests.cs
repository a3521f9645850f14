/*
 * Checks how transforms combine parent and child poses, how the MathEx helpers measure yaw and
 * angle, and which rigidbody a collider answers to. Tests that need objects build a fresh scene,
 * so no state passes between them. The longest one applies a list of changes in turn to one chain
 * of transforms and compares the poses read back with those that recursive helpers work out from
 * the local values.
 */
using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform;

public sealed class TransformTests
{
    /// <summary>
    /// Compares by distance because rotations leave small rounding errors in the components; a gap
    /// of 1e-4 or more fails.
    /// </summary>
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
        // The world position comes from scaling, then turning, then shifting: (0, -1, 2) times 1.5
        // is (0, -1.5, 3), the yaw makes it (3, -1.5, 0), and the parent adds 10 to x.
        child.transform.localPosition = new Vector3(0, -1, 2);

        // Yaw of 90 turns +z toward +x.
        Near(new Vector3(13, -1.5f, 0), child.transform.position);
        // Writing the world position has to run the same sum backwards; the parent's own position
        // therefore comes out as a local zero.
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
        // By default the world pose stays, so the local position has to become (6, 2, 3) under a
        // parent at (-5, 0, 0).
        b.transform.SetParent(a.transform);
        Near(new Vector3(1, 2, 3), b.transform.position);
        Assert.Same(b, scene.Find("b"));
        // Two roots became one: b has to leave the root list when it gets a parent, yet a search
        // by name still reaches it.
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
        // The yaw is expected within 0 to 360, so a look along -x reads 270 and not -90.
        Assert.Equal(yaw, MathEx.ToEuler(q).Y, 2);
        Near(new Vector3(x, y, z), Vector3.Transform(Vector3.UnitZ, q));
    }

    [Fact]
    public void Angle_is_zero_for_a_zero_vector() => Assert.Equal(0f, MathEx.Angle(Vector3.Zero, Vector3.UnitX));

    /// <summary>Changes anywhere in a chain of root, middle and leaf, with a second root to move under.</summary>
    static readonly Action<Transform[]>[] changes =
    [
        t => t[0].position = new Vector3(3, 1, -2),
        t => t[1].localRotation = MathEx.Euler(10, 35, 0),
        t => t[2].localPosition = new Vector3(0.5f, 1, 2),
        t => t[0].localScale = new Vector3(1.2f, 0.8f, 1.1f),
        t => t[0].rotation = MathEx.Euler(0, -70, 5),
        t => t[1].SetParent(t[3]),
        t => t[3].position = new Vector3(-4, 0, 9),
        t => t[2].rotation = MathEx.Euler(0, 20, 0),
        t => t[1].SetParent(t[0], worldPositionStays: false),
        t => t[2].position = new Vector3(1, 1, 1),
        t => t[1].localScale = new Vector3(2f),
    ];

    [Fact]
    public void A_world_pose_read_after_every_change_is_to_the_bit_the_one_worked_out_afresh()
    {
        var chain = Chain();
        foreach (var change in changes)
        {
            // The changes pile up on the same chain, so their order matters: the middle moves
            // under the second root before that root moves, and later goes back with its local
            // values kept.
            change(chain);
            // Reading all four nodes after each change gives a stored world pose the chance to go
            // stale on the next one, below the changed node as well as on it.
            foreach (var node in chain)
            {
                Assert.Equal(Position(node), node.position);
                Assert.Equal(Rotation(node), node.rotation);
                Assert.Equal(Scale(node), node.lossyScale);
            }
        }
    }

    // The world pose from the local values up the chain, by the sums the transform uses.
    static Vector3 Scale(Transform t) => t.parent is null ? t.localScale : Scale(t.parent) * t.localScale;

    /// <summary>
    /// Normalizes at each level below the root, parent on the left. Another order or a single
    /// normalization at the end could differ in the last bits, and the comparison has no tolerance.
    /// </summary>
    static Quaternion Rotation(Transform t) =>
        t.parent is null ? t.localRotation : Quaternion.Normalize(Rotation(t.parent) * t.localRotation);

    static Vector3 Position(Transform t) => t.parent is null ? t.localPosition
        : Position(t.parent) + Vector3.Transform(t.localPosition * Scale(t.parent), Rotation(t.parent));

    /// <summary>
    /// The list of changes relies on this order: 0 root, 1 middle, 2 leaf, 3 the second root.
    /// </summary>
    static Transform[] Chain()
    {
        var scene = new Scene();
        var root = scene.CreateObject("root");
        var middle = scene.CreateObject("middle", root.transform);
        var leaf = scene.CreateObject("leaf", middle.transform);
        var other = scene.CreateObject("other");
        middle.transform.localPosition = new Vector3(0, 2, 1);
        return [root.transform, middle.transform, leaf.transform, other.transform];
    }

    [Fact]
    public void A_collider_moves_with_the_body_it_is_under_now()
    {
        var scene = new Scene();
        var holder = scene.CreateObject("holder");
        var shape = scene.CreateObject("shape", holder.transform).AddComponent(new SphereCollider());
        Assert.Null(shape.attachedRigidbody);
        // The body arrives after the collider was already asked once, so an earlier answer of null
        // must not stick.
        var body = holder.AddComponent(new Rigidbody());
        Assert.Same(body, shape.attachedRigidbody);
        var other = scene.CreateObject("other");
        var otherBody = other.AddComponent(new Rigidbody());
        shape.transform.SetParent(other.transform);
        Assert.Same(otherBody, shape.attachedRigidbody);
        shape.transform.SetParent(null);
        Assert.Null(shape.attachedRigidbody);
    }
}
