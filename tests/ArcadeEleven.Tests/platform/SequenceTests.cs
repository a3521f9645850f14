/*
 * Covers how sequences, which are iterators run by a behaviour, advance with the scene's clock.
 * NewScene gives a started scene with one host; a test starts sequences that log a line before and
 * after their wait, ticks a counted number of frames and reads the log. The log shows which step
 * was reached, so a sequence that was stopped or frozen is known by its missing second line.
 */
using System.Collections;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform;

public sealed class SequenceTests
{
    const float Frame = 1 / 60f;

    sealed class Host : Behaviour;

    /// <summary>
    /// The scene is started before the host is handed out, so no test has to tick just to get it
    /// active.
    /// </summary>
    static (Scene scene, Host host) NewScene(float timeScale = 1f)
    {
        var scene = new Scene();
        var host = scene.CreateObject("host").AddComponent(new Host());
        scene.Start();
        scene.time.timeScale = timeScale;
        return (scene, host);
    }

    static IEnumerator Steps(List<string> log, string tag, float wait)
    {
        log.Add($"{tag} 1");
        yield return Wait.Seconds(wait);
        log.Add($"{tag} 2");
    }

    [Fact]
    public void The_first_step_runs_at_once()
    {
        var (_, host) = NewScene();
        var log = new List<string>();
        // No tick follows: StartSequence itself runs the iterator up to its first yield.
        host.StartSequence(Steps(log, "s", 1f));
        Assert.Equal(new[] { "s 1" }, log);
    }

    /// <summary>
    /// The count is the wait divided by the scaled frame time, rounded up. At scale 0.85 a frame
    /// adds about 0.0142 seconds, so 35 frames give 0.496 and the 36th passes 0.5. For 0.22 at
    /// scale 1 it is 13.2 frames, so 14.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 0.5f, 30)]   // half a second of game time at time scale 1
    [InlineData(0.85f, 0.5f, 36)]  // the game's usual scale stretches real time
    [InlineData(1.0f, 0.22f, 14)]
    public void Waits_count_scaled_game_time(float timeScale, float wait, int framesUntilDone)
    {
        var (scene, host) = NewScene(timeScale);
        var log = new List<string>();
        host.StartSequence(Steps(log, "s", wait));
        // This stops one frame short, so the check below catches a wait that ends early and the
        // last tick one that ends late.
        for (int i = 1; i < framesUntilDone; i++) scene.Tick(Frame);
        Assert.Single(log);
        scene.Tick(Frame);
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void Time_scale_zero_freezes_waits_and_frame_waits()
    {
        var (scene, host) = NewScene(0f);
        var log = new List<string>();
        host.StartSequence(Steps(log, "timed", 0.1f));
        host.StartSequence(FrameLoop(log));
        // Both entries come from starting the sequences; two seconds of frames add nothing, not
        // even for the loop that waits for no particular time.
        for (int i = 0; i < 120; i++) scene.Tick(Frame);
        Assert.Equal(new[] { "timed 1", "frame" }, log);

        scene.time.timeScale = 1f;
        // A wait of 0.1 seconds takes 6 frames at full scale, and the seventh leaves room for
        // rounding.
        for (int i = 0; i < 7; i++) scene.Tick(Frame);
        Assert.Contains("timed 2", log);
    }

    /// <summary>
    /// It never ends by itself; the yield hands control back after each entry, so the entries count
    /// the resumptions plus one.
    /// </summary>
    static IEnumerator FrameLoop(List<string> log)
    {
        while (true)
        {
            log.Add("frame");
            yield return null;
        }
    }

    [Fact]
    public void A_frame_wait_resumes_on_the_next_frame_only()
    {
        var (scene, host) = NewScene();
        var log = new List<string>();
        host.StartSequence(FrameLoop(log));
        scene.Tick(Frame);
        scene.Tick(Frame);
        // One entry comes from the start and one from each of the two ticks.
        Assert.Equal(3, log.Count);
    }

    [Fact]
    public void Stop_by_name_stops_only_that_name_on_that_behaviour()
    {
        var (scene, host) = NewScene();
        var other = scene.CreateObject("other").AddComponent(new Host());
        var log = new List<string>();
        host.StartSequence("Clock", Steps(log, "named", 0.1f));
        host.StartSequence(Steps(log, "unnamed", 0.1f));
        // The same name on another behaviour shows that a name is looked up per behaviour, not
        // across the scene.
        other.StartSequence("Clock", Steps(log, "other", 0.1f));

        host.StopSequence("Clock");
        for (int i = 0; i < 10; i++) scene.Tick(Frame);

        Assert.DoesNotContain("named 2", log);
        Assert.Contains("unnamed 2", log);
        Assert.Contains("other 2", log);
    }

    [Fact]
    public void Deactivating_the_runner_ends_its_sequences_even_when_started_for_it_by_another()
    {
        var (scene, host) = NewScene();
        var runner = scene.CreateObject("runner").AddComponent(new Host());
        var log = new List<string>();
        runner.StartSequence(Steps(log, "on runner", 0.1f));
        host.StartSequence(Steps(log, "on host", 0.1f));

        runner.gameObject.SetActive(false);
        // Switching the runner back on must not revive what ended, so the ticks below would expose
        // a sequence that was only suspended.
        runner.gameObject.SetActive(true);
        for (int i = 0; i < 10; i++) scene.Tick(Frame);

        Assert.DoesNotContain("on runner 2", log);
        Assert.Contains("on host 2", log);
    }

    [Fact]
    public void A_sequence_can_wait_for_another_to_finish()
    {
        var (scene, host) = NewScene();
        var log = new List<string>();
        var inner = host.StartSequence(Steps(log, "inner", 0.2f));
        host.StartSequence(Outer(inner, log));
        // Half a second of frames is ample for the inner wait of 0.2; the order in the log proves
        // that the outer one held until then.
        for (int i = 0; i < 30; i++) scene.Tick(Frame);
        Assert.Equal(new[] { "inner 1", "inner 2", "outer" }, log);
    }

    static IEnumerator Outer(Sequence inner, List<string> log)
    {
        yield return inner;
        log.Add("outer");
    }

    [Fact]
    public void Starting_a_sequence_on_an_inactive_object_does_nothing()
    {
        var (_, host) = NewScene();
        host.gameObject.SetActive(false);
        var log = new List<string>();
        // The caller still gets a sequence to ask about, one that is not running and whose first
        // step has not been executed.
        var seq = host.StartSequence(Steps(log, "s", 0.1f));
        Assert.Empty(log);
        Assert.False(seq.IsRunning);
    }
}
