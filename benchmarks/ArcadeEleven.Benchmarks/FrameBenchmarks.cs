using BenchmarkDotNet.Attributes;

namespace ArcadeEleven.Benchmarks;

/// <summary>One 1/60 s frame of a match in open play: physics steps, 22 footballers, the referee, the interface.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    HeadlessGame game = null!;

    [GlobalSetup]
    public void Setup() => game = MatchInPlay.Start();

    [Benchmark]
    public void MatchFrame()
    {
        MatchInPlay.KeepHalfRunning(game.Game.Game);
        game.Tick();
    }

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();
}
