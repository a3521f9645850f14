namespace ArcadeEleven.Desktop.Audio;

/// <summary>Short hits: the boot on the ball, the ball on the frame, and the interface's click.</summary>
static class Impacts
{
    /// <summary>A dull thump: a falling low tone under a burst of noise, 150 ms.</summary>
    public static short[] Kick()
    {
        var wave = new WaveBuffer(0.15f);
        var noise = new Noise(3);
        float phase = 0f, smooth = 0f;
        for (int i = 0; i < wave.Length; i++)
        {
            float t = i / (float)WaveBuffer.Rate;
            phase += 2f * MathF.PI * (180f - 500f * t) / WaveBuffer.Rate;
            smooth += 0.3f * (noise.Next() - smooth);
            wave.samples[i] = MathF.Exp(-t * 35f) * MathF.Sin(phase) + MathF.Exp(-t * 120f) * smooth * 0.8f;
        }
        return wave.ToPcm(0.8f);
    }

    /// <summary>The ringing clang of a metal post: a few inharmonic partials that die at their own rates.</summary>
    public static short[] Frame()
    {
        var wave = new WaveBuffer(0.5f);
        (float hz, float decay, float level)[] partials = [(520f, 9f, 1f), (1370f, 14f, 0.6f), (2210f, 20f, 0.4f), (3150f, 28f, 0.25f)];
        for (int i = 0; i < wave.Length; i++)
        {
            float t = i / (float)WaveBuffer.Rate, sum = 0f;
            foreach (var (hz, decay, level) in partials) sum += level * MathF.Exp(-t * decay) * MathF.Sin(2f * MathF.PI * hz * t);
            wave.samples[i] = sum * MathF.Min(1f, t / 0.002f);
        }
        return wave.ToPcm(0.6f);
    }

    /// <summary>A short, soft click: a decaying 1.4 kHz tone of 40 ms.</summary>
    public static short[] Click()
    {
        var wave = new WaveBuffer(0.04f);
        for (int i = 0; i < wave.Length; i++)
        {
            float t = i / (float)WaveBuffer.Rate;
            wave.samples[i] = MathF.Exp(-t * 120f) * MathF.Sin(2f * MathF.PI * 1400f * t);
        }
        return wave.ToPcm(0.4f);
    }
}
