/*
 * Checks that a world given the compact pair table simulates bit for bit like one left with the
 * engine's own table. Build makes the same floor, posts and balls in the same order for both
 * worlds, differing in whether the table is applied. The comparison then steps the two in lockstep
 * and compares every ball and the final pair count. Both worlds are made afresh in each run, so
 * nothing but the engine's process-wide numbering is shared.
 */
using ArcadeEleven.Platform;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Xunit;

namespace ArcadeEleven.Tests.Platform.Physics;

// The engine numbers bodies process-wide, and the pair count compared here follows those numbers: bodies made by
// tests running beside it would number the two worlds differently.
[Collection("Game")]
public class CompactPairTableTests
{
    [Fact]
    public void AWorldTakesTheSmallTable() => Assert.Equal(CompactPairTable.Slots, CompactPairTable.SlotCount(Build(compact: true, balls: 0).world));

    /// <summary>One ball, or a pile of forty touching each other, fall onto a floor and posts.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    public void TheSmallTableStepsExactlyAsTheEnginesOwn(int balls)
    {
        var (plain, plainBalls) = Build(compact: false, balls);
        var (compact, compactBalls) = Build(compact: true, balls);
        for (int step = 0; step < 400; step++)
        {
            // Both worlds step on the calling thread, so thread scheduling cannot change the order
            // in which contacts are solved.
            plain.Step(0.01f, multiThread: false);
            compact.Step(0.01f, multiThread: false);
        }
        for (int i = 0; i < balls; i++)
        {
            // Equality is exact, with no tolerance: a pair visited in another order would alter
            // rounding, and 400 steps would let that grow.
            Assert.Equal(plainBalls[i].Position, compactBalls[i].Position);
            Assert.Equal(plainBalls[i].Velocity, compactBalls[i].Velocity);
            Assert.Equal(plainBalls[i].Orientation, compactBalls[i].Orientation);
        }
        Assert.Equal(plain.DynamicTree.HashSetInfo.Count, compact.DynamicTree.HashSetInfo.Count);
    }

    static (World world, RigidBody[] balls) Build(bool compact, int balls)
    {
        var world = new World { AllowDeactivation = false, SolveMode = SolveMode.Deterministic, SubstepCount = 1 };
        // The table goes in while the world is still empty, before any shape can have registered a
        // pair.
        if (compact) CompactPairTable.Apply(world);
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(new JVector(40f, 1f, 40f)));
        floor.Position = new JVector(0f, -0.5f, 0f);
        floor.MotionType = MotionType.Static;
        for (int p = 0; p < 6; p++)
        {
            var post = world.CreateRigidBody();
            post.AddShape(new CapsuleShape(0.12f, 2f));
            post.Position = new JVector(-3f + p * 1.2f, 1.2f, 0.3f * p);
            post.MotionType = MotionType.Static;
        }
        var made = new RigidBody[balls];
        for (int i = 0; i < balls; i++)
        {
            var ball = world.CreateRigidBody();
            ball.AddShape(new SphereShape(0.45f));
            // Rows of eight lie 0.8 apart along x. Neighbours one z step apart are sqrt(0.64 +
            // 0.16), about 0.894, from each other, under the 0.9 diameter, so the pile starts in
            // contact.
            ball.Position = new JVector(-3f + (i % 8) * 0.8f, 2f + (i / 8) * 1.1f, (i % 3) * 0.4f);
            ball.Velocity = new JVector((i % 5) - 2f, 0f, (i % 7) - 3f);
            made[i] = ball;
        }
        return (world, made);
    }
}
