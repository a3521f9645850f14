/*
 * Pins down the seeded random source: integer ranges leave out their upper end, float ranges stay
 * within both ends, and a seed fully decides the draws.
 */
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform;

public sealed class GameRandomTests
{
    [Fact]
    public void Integer_range_is_half_open_and_reaches_every_value()
    {
        var random = new GameRandom(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            int v = random.Range(2, 6);
            Assert.InRange(v, 2, 5);
            seen.Add(v);
        }
        // The values 2, 3, 4 and 5 must all turn up; the fixed seed makes the outcome repeatable.
        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void Float_range_stays_inside_both_ends()
    {
        var random = new GameRandom(7);
        for (int i = 0; i < 2000; i++) Assert.InRange(random.Range(-1.5f, 2.5f), -1.5f, 2.5f);
    }

    /// <summary>
    /// A reversed range counts as empty too: from 5 to 2 gives 5.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(5, 2)]
    public void An_empty_integer_range_gives_its_start(int min, int max) =>
        Assert.Equal(min, new GameRandom(1).Range(min, max));

    [Fact]
    public void The_same_seed_gives_the_same_draws()
    {
        var a = new GameRandom(42);
        var b = new GameRandom(42);
        var c = new GameRandom(43);
        var drawsA = Enumerable.Range(0, 50).Select(_ => a.Range(0, 1000)).ToArray();
        Assert.Equal(drawsA, Enumerable.Range(0, 50).Select(_ => b.Range(0, 1000)));
        // A different seed must change the sequence, or a generator that ignores its seed would
        // pass.
        Assert.NotEqual(drawsA, Enumerable.Range(0, 50).Select(_ => c.Range(0, 1000)));
    }
}
