using ArcadeEleven.Replay;
using BenchmarkDotNet.Attributes;

namespace ArcadeEleven.Benchmarks;

/// <summary>
/// What recording goals costs: a match frame with the recorder on and off, one recorded frame on its own, and the
/// buffers of ten goals.
/// </summary>
[MemoryDiagnoser]
public class ReplayBenchmarks
{
    const int FootballersAndReferee = 23;

    HeadlessGame game = null!;
    GoalRecorder recorder = null!;

    [Params(true, false)]
    public bool Recording { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        game = MatchInPlay.Start();
        recorder = game.Scene.FindAll<GoalRecorder>().Single();
        recorder.enabled = Recording;
    }

    [Benchmark]
    public void MatchFrame()
    {
        MatchInPlay.KeepHalfRunning(game.Game.Game);
        game.Tick();
    }

    [Benchmark]
    public void RecordOneFrame() => recorder.RecordFrame();

    [Benchmark]
    public long TenGoalBuffers()
    {
        long bytes = 0;
        for (int goal = 0; goal < 10; goal++) bytes += new PlayFrames(GoalRecorder.ClipFrames, FootballersAndReferee).Bytes;
        return bytes;
    }

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();
}
