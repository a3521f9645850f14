namespace ArcadeEleven.Desktop.Audio;

/// <summary>The stands: a murmur that breathes for the ambience, and a roar that swells and fades for a goal.</summary>
static class Crowd
{
    public static short[] Ambience()
    {
        var wave = new WaveBuffer(8.5f);
        Murmur(wave, seed: 11, t => 0.75f + 0.25f * MathF.Sin(2f * MathF.PI * t / 4f));
        wave.CloseLoop(0.5f);
        return wave.ToPcm(0.5f);
    }

    /// <summary>A cheer that rises in half a second, holds, and dies away over three seconds.</summary>
    public static short[] GoalCheer()
    {
        var wave = new WaveBuffer(3f);
        Murmur(wave, seed: 23, t => MathF.Min(1f, t / 0.5f) * MathF.Exp(-MathF.Max(0f, t - 1.2f) * 1.6f), bright: true);
        return wave.ToPcm(0.9f);
    }

    /// <summary>Filtered noise shaped like many voices: a low body and a band around speech, slowly wavering.</summary>
    static void Murmur(WaveBuffer wave, uint seed, Func<float, float> loudness, bool bright = false)
    {
        var noise = new Noise(seed);
        float low = 0f, band = 0f, bandLow = 0f;
        float lowCut = 0.02f, bandCut = bright ? 0.22f : 0.12f;
        for (int i = 0; i < wave.Length; i++)
        {
            float t = i / (float)WaveBuffer.Rate;
            float n = noise.Next();
            low += lowCut * (n - low);
            band += bandCut * (n - band);
            bandLow += lowCut * 2f * (band - bandLow);
            float voices = (band - bandLow) * (0.8f + 0.2f * MathF.Sin(2f * MathF.PI * 0.7f * t));
            wave.samples[i] = loudness(t) * (0.6f * low + voices);
        }
    }
}
