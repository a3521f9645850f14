/*
 * Checks how a ball and other rigid bodies fall, bounce, roll, slow down and report contacts. Each
 * test builds its own PhysicsStage, places solids and bodies, attaches listeners that collect
 * contacts, and runs fixed steps or seconds before it compares positions, speeds and contacts with
 * values worked out by hand. Listeners go on before the steps run, so the first contact is caught.
 * The last test runs one shot twice on separate stages and expects identical results.
 */
using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform.Physics;

public sealed class BallTests
{
    const float Gravity = 9.81f;

    [Fact]
    public void A_dropped_ball_bounces_with_its_restitution_and_each_bounce_is_one_contact()
    {
        var stage = new PhysicsStage();
        var groundEar = PhysicsStage.Listen(stage.Ground());
        var ball = stage.Ball(new Vector3(0f, 5f, 0f), Vector3.Zero, restitution: 0.6f);
        var ballEar = PhysicsStage.Listen(ball.gameObject);

        var heights = new List<float>();
        var contactSteps = new List<int>();
        for (int step = 0; step < 400; step++)
        {
            int before = ballEar.contacts.Count;
            stage.Steps(1);
            heights.Add(ball.position.Y);
            // Heights get one entry per step, so the step numbers kept here also serve as indexes
            // into them.
            if (ballEar.contacts.Count > before) contactSteps.Add(step);
        }

        var first = ballEar.contacts[0];
        Assert.Equal("ground", first.other.name);
        // The normal points away from the other object toward the listener: up for the ball and,
        // below, down for the ground.
        Assert.True(Vector3.Distance(Vector3.UnitY, first.normal) < 1e-3f, $"normal {first.normal}");
        Assert.Equal(0f, first.point.Y, 0.05f);
        // The centre falls from 5 to one radius above the ground, so the speed is the root of 2 *
        // g * drop, a little under 9.9. The tolerance leaves room for the fixed steps.
        Assert.Equal(MathF.Sqrt(2f * Gravity * (5f - PhysicsStage.BallRadius)), first.relativeSpeed, 0.3f);
        // Both sides hear of the same hit, matched by its point.
        var told = Assert.Single(groundEar.contacts, c => c.point == first.point);
        Assert.Equal("ball", told.other.name);
        Assert.True(Vector3.Distance(-Vector3.UnitY, told.normal) < 1e-3f);

        // The first rebound rises to restitution squared times the drop.
        float apex = heights.Skip(contactSteps[0]).Take(contactSteps[1] - contactSteps[0]).Max();
        Assert.Equal(PhysicsStage.BallRadius + 0.36f * (5f - PhysicsStage.BallRadius), apex, 0.1f);

        // Several bounces, each a new contact with flight in between, then rest without another report.
        Assert.InRange(contactSteps.Count, 3, 12);
        Assert.Equal(contactSteps.Count, groundEar.contacts.Count);
        // Between two contacts the ball must rise more than 0.005 above its resting height;
        // otherwise a jitter at rest would pass for a bounce.
        for (int i = 1; i < contactSteps.Count; i++)
            Assert.True(heights.Skip(contactSteps[i - 1]).Take(contactSteps[i] - contactSteps[i - 1]).Max() > PhysicsStage.BallRadius + 0.005f,
                $"contacts at steps {contactSteps[i - 1]} and {contactSteps[i]} without a flight between them");
        // With the last contact before step 250 of 400, at least 150 steps pass at rest without a
        // report.
        Assert.True(contactSteps[^1] < 250, $"a contact at step {contactSteps[^1]} while the ball should be resting");
        Assert.Equal(PhysicsStage.BallRadius, heights[^1], 0.01f);
    }

    [Fact]
    public void A_rolling_ball_is_one_contact_however_far_it_rolls()
    {
        var stage = new PhysicsStage();
        stage.Ground();
        // The ball starts touching the ground, so one long contact is expected. At 9 units a
        // second it would reach -4 without losses; passing -20 shows that it really rolled.
        var ball = stage.Ball(new Vector3(-40f, PhysicsStage.BallRadius, 0f), new Vector3(9f, 0f, 0f));
        var ear = PhysicsStage.Listen(ball.gameObject);

        stage.Seconds(4f);

        Assert.Single(ear.contacts);
        Assert.True(ball.position.X > -20f, $"rolled only to {ball.position.X}");
    }

    [Theory]
    [InlineData(20f, 0f)]
    [InlineData(60f, 0f)]
    [InlineData(60f, 0.3f)]
    [InlineData(60f, 0.6f)]
    [InlineData(60f, 0.9f)]
    [InlineData(90f, 0.45f)]
    public void A_shot_bounces_off_a_post_instead_of_passing_through(float speed, float startX)
    {
        // The start offsets change where within a fixed step a fast ball meets the post, so a
        // check of end positions alone could miss some of them.
        var stage = new PhysicsStage();
        var postEar = PhysicsStage.Listen(stage.Post(new Vector3(20f, 0f, 0f)));
        // Without gravity the ball is still moving at its starting speed when it hits, which makes
        // the contact speed easy to predict.
        var ball = stage.Ball(new Vector3(startX, 1.2f, 0f), new Vector3(speed, 0f, 0f), gravity: false);
        var ballEar = PhysicsStage.Listen(ball.gameObject);

        stage.Seconds(1f);

        Assert.True(ball.position.X < 20f, $"the ball ended at {ball.position}");
        // A shot at 60 has to come back at 36, give or take 6.
        Assert.Equal(-0.6f * speed, ball.velocity.X, 0.1f * speed);
        var contact = Assert.Single(ballEar.contacts);
        Assert.Equal("post", contact.other.name);
        Assert.Equal(speed, contact.relativeSpeed, 0.01f * speed);
        Assert.Equal("ball", Assert.Single(postEar.contacts).other.name);
    }

    [Theory]
    [InlineData(4f)]
    [InlineData(60f)]
    public void Damping_takes_the_same_share_of_speed_per_second_at_any_speed(float speed)
    {
        var stage = new PhysicsStage();
        var ball = stage.Ball(Vector3.Zero, new Vector3(speed, 0f, 0f), gravity: false);
        ball.linearDamping = 0.5f;

        stage.Seconds(1f);

        // Exponential decay leaves exp(-0.5), about 0.607, after one second: 60 becomes 36.4 and 4
        // becomes 2.43. The tolerance grows with the speed, so both cases are held to the same
        // share.
        Assert.Equal(speed * MathF.Exp(-0.5f), ball.velocity.X, 1e-4f * speed);
    }

    [Fact]
    public void A_ball_put_somewhere_by_the_game_starts_from_there_with_the_velocity_it_was_given()
    {
        var stage = new PhysicsStage();
        stage.Ground();
        var ball = stage.Ball(new Vector3(0f, PhysicsStage.BallRadius, 0f), Vector3.Zero);
        // The ball rests on the ground first, so the new position and velocity have to replace a
        // settled state.
        stage.Seconds(0.5f);

        ball.position = new Vector3(20f, 3f, -4f);
        ball.velocity = new Vector3(0f, 0f, 5f);
        stage.Steps(1);

        // There is no sideways velocity, so x must match exactly, while z moves by one step's
        // worth of 5 units a second and y drops by less than a hundredth.
        Assert.Equal(20f, ball.position.X);
        Assert.Equal(-4f + 5f * GameTime.FixedDeltaTime, ball.position.Z, 1e-4f);
        Assert.InRange(ball.position.Y, 2.99f, 3f);
    }

    [Fact]
    public void Solids_on_the_children_of_a_rigidbody_fall_and_land_with_it()
    {
        var stage = new PhysicsStage();
        var groundEar = PhysicsStage.Listen(stage.Ground());
        var cart = stage.Place("cart", new Vector3(3f, 4f, 0f));
        cart.transform.localScale = new Vector3(2f);
        var body = cart.AddComponent(new Rigidbody());
        foreach (float side in new[] { -1f, 1f })
        {
            var wheel = stage.scene.CreateObject("wheel", cart.transform);
            wheel.transform.localPosition = new Vector3(1.5f * side, 0f, 0f);
            wheel.AddComponent(new BoxCollider { size = new Vector3(0.5f, 0.5f, 0.5f) });
        }

        stage.Seconds(2f);

        // Scaled by two, each wheel is a unit cube three units away from the middle.
        Assert.Equal(0.5f, body.position.Y, 0.02f);
        Assert.Equal(3f, body.position.X, 0.02f);
        Assert.True(MathEx.Angle(Quaternion.Identity, body.rotation) < 1f, $"the cart tipped to {body.rotation}");
        // Child 1 is the wheel on the positive side: the body at 3 plus an offset of 1.5 * 2 gives
        // 6.
        Assert.Equal(6f, cart.transform.GetChild(1).position.X, 0.02f);
        // Two solids under one body count as two contacts, each naming the child that holds the
        // collider, not the cart.
        Assert.Equal(2, groundEar.contacts.Count);
        Assert.All(groundEar.contacts, c => Assert.Equal("wheel", c.other.name));
        // Sorted because the order in which the wheels report is not part of the test. The ranges
        // are the wheels' footprints around 0 and 6, with 0.05 to spare.
        var under = groundEar.contacts.Select(c => c.point.X).Order().ToArray();
        Assert.InRange(under[0], -0.55f, 0.55f);
        Assert.InRange(under[1], 5.45f, 6.55f);
    }

    [Fact]
    public void An_inactive_solid_lets_the_ball_fall_through()
    {
        var stage = new PhysicsStage();
        var ground = stage.Ground();
        var ball = stage.Ball(new Vector3(0f, 1f, 0f), Vector3.Zero);
        stage.Seconds(1f);
        Assert.Equal(PhysicsStage.BallRadius, ball.position.Y, 0.01f);

        // The ball has come to rest by now, so losing the ground must set it moving again; free
        // fall for a second covers about 4.9 units, well past the limit of -3.
        ground.SetActive(false);
        stage.Seconds(1f);

        Assert.True(ball.position.Y < -3f, $"the ball stayed at {ball.position}");
    }

    [Fact]
    public void The_same_shot_at_a_goal_frame_ends_in_the_same_place_every_time()
    {
        static (Vector3 position, Vector3 velocity, Vector3 spin, string contacts) Shoot()
        {
            var stage = new PhysicsStage();
            stage.Ground();
            stage.Post(new Vector3(55f, 0f, -5.5f));
            stage.Post(new Vector3(55f, 0f, 5.5f));
            var bar = stage.Place("bar", new Vector3(55f, 2.44f, 0f));
            // The pitch lays the capsule along z, so its height of 11 spans the gap between the
            // posts at -5.5 and 5.5.
            bar.transform.rotation = MathEx.Euler(90f, 0f, 0f);
            bar.AddComponent(new CapsuleCollider { radius = 0.12f, height = 11f });
            var ball = stage.Ball(new Vector3(30f, PhysicsStage.BallRadius, -2f), new Vector3(32f, 6.2f, -4.35f));
            ball.angularVelocity = new Vector3(3f, 10f, -2f);
            ball.linearDamping = 0.1f;
            var ear = PhysicsStage.Listen(ball.gameObject);
            stage.Seconds(10f);
            return (ball.position, ball.velocity, ball.angularVelocity, string.Join(" ", ear.contacts.Select(c => c.other.name)));
        }

        var first = Shoot();
        // Makes sure the shot really meets post, bar and ground in turn; a ball that missed the
        // frame would prove little about repeatable collisions.
        Assert.StartsWith("post bar ground", first.contacts);
        // Compared without tolerance, so a change in the order of solving or state left over from
        // the first stage would show as a difference.
        Assert.Equal(first, Shoot());
    }
}
