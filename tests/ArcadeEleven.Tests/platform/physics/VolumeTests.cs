/*
 * Checks when trigger volumes report each other: on entering, on each step inside, and again after
 * a separation. Tests place volumes on a PhysicsStage, attach an Ear, run steps and compare the
 * drained text, where an empty string means nothing was heard. One group covers the life of a
 * pair, including deactivated objects and a solid ball passing through; another covers pairs that
 * must stay silent. The large table places two shapes just inside and just outside touching
 * distance, with Shaped turning its text into colliders.
 */
using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform.Physics;

public sealed class VolumeTests
{
    [Fact]
    public void A_volume_pair_enters_once_stays_every_step_inside_and_enters_again_after_leaving()
    {
        var stage = new PhysicsStage();
        var goal = stage.Place("goal", Vector3.Zero, layer: 12);
        goal.AddComponent(new BoxCollider { size = new Vector3(2f, 2f, 2f), isTrigger = true });
        var volume = stage.Place("volume", new Vector3(-3.25f, 0f, 0f), layer: 8);
        volume.AddComponent(new SphereCollider { radius = 0.5f, isTrigger = true });
        // At least one side of a pair needs a body to be reported. A kinematic one lets the test
        // place the volume by hand, with no forces moving it.
        volume.AddComponent(new Rigidbody { isKinematic = true });
        var goalEar = PhysicsStage.Listen(goal);
        var volumeEar = PhysicsStage.Listen(volume);

        // Half a unit per step: the sphere overlaps the box while its centre is within 1.5 of the middle.
        var goalHeard = new List<string>();
        var volumeHeard = new List<string>();
        // Step 4 puts the centre at -1.25, the first within 1.5, and step 9 at 1.25, the last;
        // step 10 is at 1.75. That gives one enter and five stays. The quarter-unit offset keeps
        // every position clear of the exact limit.
        for (int step = 0; step < 12; step++)
        {
            volume.transform.position = new Vector3(-3.25f + 0.5f * step, 0f, 0f);
            stage.Steps(1);
            goalHeard.Add(goalEar.Drain());
            volumeHeard.Add(volumeEar.Drain());
        }
        var expected = new[] { "", "", "", "", "enter volume", "stay volume", "stay volume", "stay volume", "stay volume", "stay volume", "", "" };
        Assert.Equal(expected, goalHeard);
        // Both sides must hear the same sequence, each naming the other.
        Assert.Equal(expected.Select(e => e.Replace("volume", "goal")), volumeHeard);

        // The pair was apart for the last two steps, so it counts as new. Leaving itself adds no
        // text, as the Ear records no exit report.
        volume.transform.position = Vector3.Zero;
        stage.Steps(2);
        Assert.Equal("enter goal, stay goal", volumeEar.Drain());
    }

    [Fact]
    public void A_volume_reports_a_solid_ball_and_does_not_push_it()
    {
        var stage = new PhysicsStage();
        var exit = stage.Place("exit", new Vector3(5f, 0f, 0f), layer: 10);
        exit.AddComponent(new BoxCollider { size = new Vector3(2f, 4f, 4f), isTrigger = true });
        // Without gravity, one second at 10 units per second carries the ball from 0 to 10, right
        // through the volume, which spans x from 4 to 6.
        var ball = stage.Ball(Vector3.Zero, new Vector3(10f, 0f, 0f), gravity: false);
        var ballEar = PhysicsStage.Listen(ball.gameObject);

        stage.Seconds(1f);

        // Just the start is compared, so the number of stays may follow the length of the fixed
        // step.
        Assert.StartsWith("enter exit, stay exit", ballEar.Drain());
        // The velocity must be exactly unchanged: any push or drag from the volume would show
        // here.
        Assert.Equal(new Vector3(10f, 0f, 0f), ball.velocity);
        Assert.Equal(10f, ball.position.X, 1e-3f);
    }

    [Fact]
    public void Inactive_objects_take_no_part_and_enter_again_when_reactivated()
    {
        var stage = new PhysicsStage();
        var side = stage.Place("side", Vector3.Zero, layer: 10);
        side.AddComponent(new BoxCollider { size = new Vector3(4f, 4f, 4f), isTrigger = true });
        var holder = stage.Place("holder", Vector3.Zero);
        // The body is on the parent and the collider on its child, so the pair qualifies through
        // the parent's body. The report still names the collider's object, "volume".
        holder.AddComponent(new Rigidbody { isKinematic = true });
        var volume = stage.scene.CreateObject("volume", holder.transform);
        volume.AddComponent(new CapsuleCollider { radius = 1f, height = 2f, isTrigger = true });
        var sideEar = PhysicsStage.Listen(side);

        stage.Steps(2);
        // Switching off the parent takes the child's collider out too. The three silent steps must
        // also forget the pair, or its return would be heard as a stay.
        holder.SetActive(false);
        stage.Steps(3);
        Assert.Equal("enter volume, stay volume", sideEar.Drain());

        holder.SetActive(true);
        stage.Steps(2);
        Assert.Equal("enter volume, stay volume", sideEar.Drain());

        // Here the listening side is the one switched off, and it must hear nothing although the
        // other volume is still inside it.
        side.SetActive(false);
        stage.Steps(2);
        Assert.Equal("", sideEar.Drain());
    }

    [Fact]
    public void Colliders_of_one_object_never_pair_with_each_other()
    {
        var stage = new PhysicsStage();
        var ball = stage.Ball(Vector3.Zero, Vector3.Zero, gravity: false);
        // The trigger encloses the ball's solid sphere of radius 0.45 and a body is present, so
        // sharing one object is what keeps this pair silent.
        ball.gameObject.AddComponent(new SphereCollider { radius = 1f, isTrigger = true });
        var ear = PhysicsStage.Listen(ball.gameObject);

        stage.Steps(3);

        Assert.Equal("", ear.Drain());
    }

    /// <summary>Shapes are written "sphere r", "box x y z" or "capsule r height"; yaw and roll are in degrees.</summary>
    [Theory]
    [InlineData("sphere 0.5", 0f, 0f, 1f, "sphere 1", 1.48f, 0f, 0f, 0f, true)]
    [InlineData("sphere 0.5", 0f, 0f, 1f, "sphere 1", 1.52f, 0f, 0f, 0f, false)]
    [InlineData("sphere 0.5", 0f, 0f, 2f, "sphere 0.5", 1.48f, 0f, 0f, 0f, true)]
    [InlineData("sphere 0.5", 0f, 0f, 2f, "sphere 0.5", 1.52f, 0f, 0f, 0f, false)]
    // A box turned 45 degrees reaches sqrt 2 along x with its edge.
    [InlineData("box 2 2 2", 45f, 0f, 1f, "sphere 0.5", 1.894f, 0f, 0f, 0f, true)]
    [InlineData("box 2 2 2", 45f, 0f, 1f, "sphere 0.5", 1.934f, 0f, 0f, 0f, false)]
    [InlineData("box 2 2 2", 0f, 0f, 1f, "sphere 0.5", 1.52f, 0f, 0f, 0f, false)]
    [InlineData("capsule 0.5 3", 0f, 0f, 1f, "sphere 0.5", 0f, 1.98f, 0f, 0f, true)]
    [InlineData("capsule 0.5 3", 0f, 0f, 1f, "sphere 0.5", 0f, 2.02f, 0f, 0f, false)]
    [InlineData("capsule 0.5 3", 0f, 0f, 1f, "sphere 0.5", 0.98f, 0.9f, 0f, 0f, true)]
    [InlineData("capsule 0.5 3", 0f, 0f, 1f, "capsule 0.5 3", 0f, 1.98f, 0f, 90f, true)]
    [InlineData("capsule 0.5 3", 0f, 0f, 1f, "capsule 0.5 3", 0f, 2.02f, 0f, 90f, false)]
    [InlineData("box 2 2 2", 0f, 0f, 1f, "capsule 0.5 3", 0f, 1.48f, 0f, 90f, true)]
    [InlineData("box 2 2 2", 0f, 0f, 1f, "capsule 0.5 3", 0f, 1.52f, 0f, 90f, false)]
    [InlineData("box 2 2 2", 0f, 0f, 1f, "capsule 0.5 3", 2.48f, 0f, 0f, 90f, true)]
    [InlineData("box 2 2 2", 0f, 0f, 1f, "capsule 0.5 3", 2.52f, 0f, 0f, 90f, false)]
    // A capsule tilted across the box corner at (1, 1) passes it at sqrt 2 from its core.
    [InlineData("box 2 2 2", 0f, 0f, 1f, "capsule 1.44 4.88", 2f, 2f, 0f, 45f, true)]
    [InlineData("box 2 2 2", 0f, 0f, 1f, "capsule 1.39 4.78", 2f, 2f, 0f, 45f, false)]
    [InlineData("box 2 2 2", 45f, 0f, 1f, "box 2 2 2", 2.394f, 0f, 0f, 0f, true)]
    [InlineData("box 2 2 2", 45f, 0f, 1f, "box 2 2 2", 2.434f, 0f, 0f, 0f, false)]
    public void Volumes_meet_exactly_where_their_shapes_meet(
        string shapeA, float yawA, float rollA, float scaleA, string shapeB, float x, float y, float z, float rollB, bool meet)
    {
        var stage = new PhysicsStage();
        var a = Shaped(stage, "a", shapeA, Vector3.Zero, yawA, rollA, scaleA);
        // The body is on one side alone, which is enough for a report. Most limits are sums of
        // reaches: radii 0.5 and 1 meet at 1.5, tested at 1.48 and 1.52, and a box turned 45
        // degrees against a straight one meets at 1.414 + 1 = 2.414. In the two tilted capsule
        // cases the height changes with the radius so that the core's half length stays 1, as in
        // 4.88 / 2 - 1.44.
        a.AddComponent(new Rigidbody { isKinematic = true });
        Shaped(stage, "b", shapeB, new Vector3(x, y, z), 0f, rollB, 1f);
        var ear = PhysicsStage.Listen(a);

        stage.Steps(1);

        Assert.Equal(meet ? "enter b" : "", ear.Drain());
    }

    [Fact]
    public void Volumes_without_a_body_on_either_side_never_meet()
    {
        // The spheres overlap deeply, 0.5 apart with radii of 1, so the missing body is the one
        // reason for silence.
        var stage = new PhysicsStage();
        var a = Shaped(stage, "a", "sphere 1", Vector3.Zero, 0f, 0f, 1f);
        Shaped(stage, "b", "sphere 1", new Vector3(0.5f, 0f, 0f), 0f, 0f, 1f);
        var ear = PhysicsStage.Listen(a);

        stage.Steps(3);

        Assert.Equal("", ear.Drain());
    }

    /// <summary>
    /// Builds a trigger volume from its text form. Any first word other than "sphere" or "box"
    /// gives a capsule, so a misspelt shape in the table would not fail by itself.
    /// </summary>
    static GameObject Shaped(PhysicsStage stage, string name, string shape, Vector3 position, float yaw, float roll, float scale)
    {
        var go = stage.Place(name, position);
        // Place can set yaw alone, so the rotation is written again here with the roll included.
        go.transform.rotation = MathEx.Euler(0f, yaw, roll);
        go.transform.localScale = new Vector3(scale);
        var n = shape.Split(' ').Skip(1).Select(float.Parse).ToArray();
        Collider collider = shape.Split(' ')[0] switch
        {
            "sphere" => new SphereCollider { radius = n[0] },
            "box" => new BoxCollider { size = new Vector3(n[0], n[1], n[2]) },
            _ => new CapsuleCollider { radius = n[0], height = n[1] },
        };
        // Set before the collider is added, so it joins the scene as a trigger from the start.
        collider.isTrigger = true;
        go.AddComponent(collider);
        return go;
    }
}
