namespace ArcadeEleven.Desktop.Audio;

/// <summary>The referee's pea whistle: a bright tone with a fast warble and a breathy edge.</summary>
static class Whistle
{
    /// <summary>Blasts as (start, length) in seconds.</summary>
    public static short[] Make(params (float start, float length)[] blasts)
    {
        var (lastStart, lastLength) = blasts[^1];
        var wave = new WaveBuffer(lastStart + lastLength + 0.05f);
        var noise = new Noise(7);
        foreach (var (start, length) in blasts) Blast(wave, start, length, ref noise);
        return wave.ToPcm(0.55f);
    }

    static void Blast(WaveBuffer wave, float start, float length, ref Noise noise)
    {
        int from = WaveBuffer.At(start), count = WaveBuffer.At(length);
        float phase = 0f;
        for (int i = 0; i < count && from + i < wave.Length; i++)
        {
            float t = i / (float)WaveBuffer.Rate;
            float envelope = MathF.Min(1f, t / 0.015f) * MathF.Min(1f, (length - t) / 0.04f);
            // The pea rattles the pitch about 30 times a second.
            float pitch = 2900f + 160f * MathF.Sin(2f * MathF.PI * 31f * t);
            phase += 2f * MathF.PI * pitch / WaveBuffer.Rate;
            float tone = MathF.Sin(phase) + 0.25f * MathF.Sin(2f * phase);
            wave.samples[from + i] += envelope * (tone + 0.12f * noise.Next());
        }
    }
}
