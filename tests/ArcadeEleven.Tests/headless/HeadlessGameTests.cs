/*
 * Checks the promises other headless tests build on: a seed with the same input repeats exactly,
 * and Advance covers the game time asked for yet still returns when the game clock stands still.
 */
using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Headless;

public sealed class HeadlessGameTests
{
    static Vector3[] Positions(HeadlessGame game) =>
        game.Scene.FindAll<Rigidbody>().Select(b => b.transform.position).ToArray();

    [Fact]
    public void The_same_seed_and_inputs_give_identical_positions_after_ten_seconds()
    {
        Vector3[] Run()
        {
            using var game = HeadlessGame.Start(seed: 5);
            game.SetStick(0.5f, -0.25f);
            game.Advance(10f);
            return Positions(game);
        }

        var first = Run();
        // Two empty arrays would be equal, so the run must have bodies to compare.
        Assert.NotEmpty(first);
        Assert.Equal(first, Run());
    }

    [Fact]
    public void Advance_moves_the_game_clock_by_the_asked_game_time()
    {
        using var game = HeadlessGame.Start();
        double start = game.Scene.time.time;
        game.Advance(2f);
        // Time moves in whole ticks, so Advance may overshoot by up to one tick but not fall
        // short.
        Assert.InRange(game.Scene.time.time - start, 2.0, 2.0 + HeadlessGame.TickSeconds);
    }

    [Fact]
    public void Advance_returns_while_the_game_is_paused()
    {
        using var game = HeadlessGame.Start();
        game.Scene.time.timeScale = 0f;
        long before = game.Scene.time.frameCount;
        double start = game.Scene.time.time;
        game.Advance(1f);
        Assert.Equal(start, game.Scene.time.time);
        // With the clock stopped, the end cannot come from game time; Advance still plays about
        // one second's worth of frames and then gives up.
        Assert.InRange(game.Scene.time.frameCount - before, 70, 72);
    }
}
