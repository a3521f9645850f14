using ArcadeEleven.Platform;
using ArcadeEleven.Replay;

namespace ArcadeEleven.Tests.Replay;

/// <summary>A headless quick match played by the autopilot until the goals it asks for have gone in and been recorded.</summary>
static class ReplayMatch
{
    public static HeadlessGame Start(int seed = 3, IAdService? adService = null)
    {
        var game = HeadlessGame.Start(seed: seed, adService: adService);
        game.Advance(1.5f);
        game.Click("Quick Match");
        game.Advance(0.5f);
        game.Click("pick away 05");
        game.Autopilot.Enabled = true;
        game.Click("Play");
        return game;
    }

    public static GoalRecorder Recorder(HeadlessGame game) => game.Scene.FindAll<GoalRecorder>().Single();

    /// <summary>Plays on until the recorder holds a goal's whole clip, seconds after it included.</summary>
    public static GoalClip PlayToGoal(HeadlessGame game)
    {
        var recorder = Recorder(game);
        int before = recorder.Clips.Count;
        for (int tick = 0; tick < 60 * 600; tick++)
        {
            game.Tick();
            if (recorder.Clips.Count > before && !recorder.IsRecordingAfterGoal) return recorder.Clips[^1];
        }
        throw new InvalidOperationException("no goal in ten minutes of play");
    }

    /// <summary>Ticks until the condition holds, and fails when it never does within the limit.</summary>
    public static void TickUntil(HeadlessGame game, Func<bool> done, int limit = 60 * 120)
    {
        for (int tick = 0; tick < limit && !done(); tick++) game.Tick();
        Assert.True(done());
    }
}
