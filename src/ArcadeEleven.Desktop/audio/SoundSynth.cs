namespace ArcadeEleven.Desktop.Audio;

/// <summary>Sounds made from numbers at start-up, so the game ships no audio files. Clips are known by the names the scene gives its sources.</summary>
public static class SoundSynth
{
    public const int SampleRate = 44100;
    public const string ClickClip = "click";

    /// <summary>Every clip fits the length its source is given in the scene, which stops it there.</summary>
    public static IEnumerable<(string name, short[] samples)> Clips()
    {
        yield return ("menu-music", MenuMusic.Make());
        yield return ("ambience", Crowd.Ambience());
        yield return ("whistle-start", Whistle.Make((0f, 0.7f)));
        yield return ("whistle-end", Whistle.Make((0f, 1.5f)));
        yield return ("whistle-full-time", Whistle.Make((0f, 0.28f), (0.42f, 0.28f), (0.84f, 0.72f)));
        yield return ("kick", Impacts.Kick());
        yield return ("goal", Crowd.GoalCheer());
        yield return ("frame", Impacts.Frame());
        yield return (ClickClip, Impacts.Click());
    }
}
