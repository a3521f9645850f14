/*
 * Checks the clips that SoundSynth generates by measuring their samples: length, peak level,
 * number of separate blasts and the join of a loop. The clip names and time limits come from
 * AudioBuilder.Sources and FullTimeWhistle, so a clip the scene names but the synth does not make
 * fails at the lookup in Clips.
 */
using ArcadeEleven.Desktop.Audio;
using ArcadeEleven.Presentation;
using ArcadeEleven.SceneData.World;

namespace ArcadeEleven.Tests.Desktop.Audio;

public sealed class SoundSynthTests
{
    /// <summary>
    /// Two clips of the same name would make ToDictionary throw and fail the whole class.
    /// </summary>
    static readonly Dictionary<string, short[]> Clips = SoundSynth.Clips().ToDictionary(c => c.name, c => c.samples);

    static float Seconds(short[] samples) => samples.Length / (float)SoundSynth.SampleRate;

    /// <summary>Runs of loud 10 ms windows, each a separate blast or hit.</summary>
    static int Bursts(short[] samples)
    {
        int window = SoundSynth.SampleRate / 100, bursts = 0;
        bool loud = false;
        for (int start = 0; start + window <= samples.Length; start += window)
        {
            int peak = 0;
            // The cast to int matters because Math.Abs on a short of -32768 throws.
            for (int i = start; i < start + window; i++) peak = Math.Max(peak, Math.Abs((int)samples[i]));
            bool now = peak > short.MaxValue / 8;
            // Only a change from quiet to loud counts, so a blast that fills thirty windows in a
            // row is still one burst.
            if (now && !loud) bursts++;
            loud = now;
        }
        return bursts;
    }

    public static TheoryData<string> SceneClips() =>
        [.. AudioBuilder.Sources.Select(s => s.clip).Append(FullTimeWhistle.FullTimeClip)];

    [Theory]
    [MemberData(nameof(SceneClips))]
    public void Every_clip_the_scene_plays_is_made_audible_and_never_clips(string clip)
    {
        var samples = Clips[clip];
        Assert.True(Seconds(samples) > 0.03f);
        // As an int, a sample of -32768 gives a peak of 32768, one above the upper limit, and so
        // fails.
        int peak = samples.Max(s => Math.Abs((int)s));
        Assert.InRange(peak, short.MaxValue / 4, short.MaxValue);
    }

    [Fact]
    public void A_clip_that_plays_once_ends_within_the_length_its_source_stops_it_at()
    {
        foreach (var (role, clip, loop, length) in AudioBuilder.Sources.Where(s => !s.loop))
            Assert.True(Seconds(Clips[clip]) <= length + 0.06f, $"{role}: {Seconds(Clips[clip])} s against {length} s");
        // The full-time clip is checked apart from the loop above, against the length of the
        // source at EndSignal.
        Assert.True(Seconds(Clips[FullTimeWhistle.FullTimeClip]) <= AudioBuilder.Sources[FullTimeWhistle.EndSignal].length + 0.06f);
    }

    [Theory]
    [InlineData("whistle-start", 1)]
    [InlineData("whistle-end", 1)]
    [InlineData("whistle-full-time", 3)]
    public void Whistles_blow_once_for_a_start_and_a_half_and_three_times_for_full_time(string clip, int blasts) =>
        Assert.Equal(blasts, Bursts(Clips[clip]));

    [Theory]
    [InlineData("menu-music")]
    [InlineData("ambience")]
    public void A_looped_clip_joins_its_end_to_its_start_without_a_jump(string clip)
    {
        var samples = Clips[clip];
        Assert.InRange(Math.Abs(samples[^1] - samples[0]), 0, short.MaxValue / 10);
    }
}
