namespace ArcadeEleven.Desktop.Audio;

/// <summary>Sounds made from numbers at start-up, so the game ships no audio files. Clips are known by name.</summary>
public static class SoundSynth
{
    public const int SampleRate = 44100;
    public const string ClickClip = "click";

    public static IEnumerable<(string name, short[] samples)> Clips()
    {
        yield return (ClickClip, Click());
    }

    /// <summary>A short, soft click: a decaying 1.4 kHz tone of 40 ms as 16-bit mono samples.</summary>
    static short[] Click()
    {
        int count = SampleRate * 40 / 1000;
        var samples = new short[count];
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)SampleRate;
            float envelope = MathF.Exp(-t * 120f);
            samples[i] = (short)(MathF.Sin(2f * MathF.PI * 1400f * t) * envelope * 0.4f * short.MaxValue);
        }
        return samples;
    }
}
