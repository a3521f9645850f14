namespace ArcadeEleven.Desktop.Audio;

/// <summary>A mono buffer of float samples that the clip makers mix into, turned into 16-bit samples at the end.</summary>
public sealed class WaveBuffer(float seconds)
{
    public const int Rate = SoundSynth.SampleRate;

    public float[] samples { get; private set; } = new float[(int)(seconds * Rate)];

    public int Length => samples.Length;

    public static int At(float seconds) => (int)(seconds * Rate);

    /// <summary>The loudest sample scaled to <paramref name="peak"/> (of full scale), clipped softly so a loud mix never wraps.</summary>
    public short[] ToPcm(float peak)
    {
        float max = 1e-6f;
        foreach (float s in samples) max = MathF.Max(max, MathF.Abs(s));
        var pcm = new short[samples.Length];
        float knee = MathF.Tanh(1.2f);
        for (int i = 0; i < pcm.Length; i++)
            pcm[i] = (short)(MathF.Tanh(samples[i] / max * 1.2f) / knee * peak * short.MaxValue);
        return pcm;
    }

    /// <summary>Blends the last <paramref name="seconds"/> into the first and drops them, so the clip loops without a seam.</summary>
    public void CloseLoop(float seconds)
    {
        int n = At(seconds);
        int tail = samples.Length - n;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)n;
            samples[i] = samples[i] * t + samples[tail + i] * (1f - t);
        }
        samples = samples[..tail];
    }
}

/// <summary>A small repeatable noise source, so every start makes the same clips.</summary>
public struct Noise(uint seed)
{
    uint state = seed == 0 ? 1u : seed;

    /// <summary>White noise in [-1, 1].</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2f - 1f;
    }
}
