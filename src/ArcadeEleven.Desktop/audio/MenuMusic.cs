namespace ArcadeEleven.Desktop.Audio;

/// <summary>
/// An upbeat loop of eight bars at 120 beats a minute: plucked chords, a bass on every beat and a short lead
/// motif, every note ending inside its bar so the loop joins cleanly.
/// </summary>
static class MenuMusic
{
    const float Beat = 0.5f;
    const int Bars = 8;

    // I - vi - IV - V in C, twice; as semitones from A4 (440 Hz).
    static readonly int[][] Chords = [[-9, -5, -2], [-12, -9, -5], [-16, -12, -9], [-14, -10, -7]];
    static readonly int[] Bass = [-33, -36, -40, -38];
    static readonly int[] Motif = [3, 7, 10, 7, 5, 3, 2, -2];

    public static short[] Make()
    {
        var wave = new WaveBuffer(Bars * 4 * Beat);
        var rendered = new Dictionary<(int, float, bool), float[]>();
        for (int bar = 0; bar < Bars; bar++)
        {
            int harmony = bar % Chords.Length;
            float barStart = bar * 4 * Beat;
            for (int beat = 0; beat < 4; beat++)
            {
                float at = barStart + beat * Beat;
                Note(wave, rendered, at, Beat * 0.9f, Bass[harmony], 0.5f, bass: true);
                // Chords on the off-beats, for the bounce.
                foreach (int note in Chords[harmony]) Note(wave, rendered, at + Beat / 2f, Beat * 0.45f, note, 0.16f, bass: false);
            }
            // The lead plays in the second half of the loop only, so the loop has a shape.
            if (bar >= Bars / 2)
                for (int step = 0; step < Motif.Length; step++)
                {
                    int note = Motif[(step + bar) % Motif.Length] + (harmony == 3 ? -1 : 0);
                    Note(wave, rendered, barStart + step * Beat / 2f, Beat * 0.45f, note, 0.18f, bass: false);
                }
        }
        return wave.ToPcm(0.6f);
    }

    /// <summary>Adds a note; the same note recurs bar after bar, so each is rendered once and mixed from then on.</summary>
    static void Note(WaveBuffer wave, Dictionary<(int, float, bool), float[]> rendered, float start, float length,
        int semitones, float level, bool bass)
    {
        var key = (semitones, length, bass);
        if (!rendered.TryGetValue(key, out var note)) rendered[key] = note = Render(length, semitones, bass);
        int from = WaveBuffer.At(start);
        for (int i = 0; i < note.Length && from + i < wave.Length; i++) wave.samples[from + i] += level * note[i];
    }

    static float[] Render(float length, int semitones, bool bass)
    {
        float hz = 440f * MathF.Pow(2f, semitones / 12f);
        var note = new float[WaveBuffer.At(length)];
        for (int i = 0; i < note.Length; i++)
        {
            float t = i / (float)WaveBuffer.Rate;
            float envelope = MathF.Min(1f, t / 0.005f) * MathF.Exp(-t * (bass ? 5f : 9f)) * MathF.Min(1f, (length - t) / 0.01f);
            float p = 2f * MathF.PI * hz * t;
            float tone = bass ? MathF.Sin(p) + 0.3f * MathF.Sin(2f * p) : MathF.Sin(p) + 0.5f * MathF.Sin(2f * p) + 0.25f * MathF.Sin(3f * p);
            note[i] = envelope * tone;
        }
        return note;
    }
}
