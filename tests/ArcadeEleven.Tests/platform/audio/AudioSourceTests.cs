/*
 * Checks the play, pause and stop states of an audio source and when a sound ends by itself. The
 * first test drives a bare source through scripted calls; the second puts one in a scene and lets
 * ticks carry it past or short of its clip length.
 */
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform;

public sealed class AudioSourceTests
{
    const float Frame = 1 / 60f;

    static (Scene scene, AudioSource source) Started(AudioSource source)
    {
        var scene = new Scene();
        scene.CreateObject("speaker").AddComponent(source);
        scene.Tick(Frame);
        return (scene, source);
    }

    static void Run(AudioSource source, string step)
    {
        switch (step)
        {
            case "play": source.Play(); break;
            case "stop": source.Stop(); break;
            case "pause": source.Pause(); break;
            case "unpause": source.UnPause(); break;
        }
    }

    [Theory]
    [InlineData("play", true, false, 1)]
    [InlineData("pause", false, false, 0)]
    [InlineData("unpause", false, false, 0)]
    [InlineData("play pause", false, true, 1)]
    [InlineData("play pause unpause", true, false, 1)]
    [InlineData("play pause play", true, false, 2)]
    [InlineData("play pause stop", false, false, 1)]
    [InlineData("play pause stop unpause", false, false, 1)]
    [InlineData("play play", true, false, 2)]
    [InlineData("play stop play", true, false, 2)]
    public void Play_pause_and_stop_leave_the_source_in_a_clear_state(string steps, bool playing, bool paused, int plays)
    {
        // No scene is involved, so the calls alone have to change the state.
        var source = new AudioSource();
        foreach (var step in steps.Split(' ')) Run(source, step);

        // PlayCount rises with each Play but not with UnPause, and Stop also clears a pause, which
        // leaves a later UnPause nothing to resume.
        Assert.Equal((playing, paused, plays), (source.isPlaying, source.isPaused, source.PlayCount));
    }

    [Theory]
    [InlineData(false, 1f, false)]  // a one-shot ends by itself
    [InlineData(true, 1f, true)]    // a loop goes on
    [InlineData(false, 0f, true)]   // no known length: only Stop ends it
    [InlineData(false, 1.5f, true)] // not over yet
    public void A_source_ends_after_its_clip_unless_it_loops(bool loop, float clipLength, bool stillPlaying)
    {
        var (scene, source) = Started(new AudioSource { clip = "kick", loop = loop, clipLength = clipLength });
        source.Play();
        // The time scale does not slow a sound down.
        scene.time.timeScale = 0f;
        // 66 frames are 1.1 seconds: past the end of a 1 second clip, but short of a 1.5 second
        // one.
        for (int i = 0; i < 66; i++) scene.Tick(Frame);

        Assert.Equal(stillPlaying, source.isPlaying);
        // A loop that starts over does not count as another play.
        Assert.Equal(1, source.PlayCount);
    }
}
