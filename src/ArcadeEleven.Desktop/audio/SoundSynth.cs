namespace ArcadeEleven.Desktop.Audio;

/// <summary>Sounds made from numbers at start-up, so the game ships no audio files. Clips are known by the names the scene gives its sources.</summary>
public static class SoundSynth
{
    public const int SampleRate = 44100;
    public const string ClickClip = "click";

    /// <summary>Every clip fits the length its source is given in the scene, which stops it there.</summary>
    static readonly (string name, Func<short[]> make)[] Makers =
    [
        ("menu-music", MenuMusic.Make),
        ("ambience", Crowd.Ambience),
        ("whistle-start", () => Whistle.Make((0f, 0.7f))),
        ("whistle-end", () => Whistle.Make((0f, 1.5f))),
        ("whistle-full-time", () => Whistle.Make((0f, 0.28f), (0.42f, 0.28f), (0.84f, 0.72f))),
        ("kick", Impacts.Kick),
        ("goal", Crowd.GoalCheer),
        ("frame", Impacts.Frame),
        (ClickClip, Impacts.Click),
    ];

    /// <summary>Made side by side; each clip depends on nothing but its own numbers.</summary>
    public static List<(string name, short[] samples)> Clips() =>
        Makers.AsParallel().AsOrdered().Select(m => (m.name, m.make())).ToList();
}
