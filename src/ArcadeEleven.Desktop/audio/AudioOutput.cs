using ArcadeEleven.Platform;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Audio;

/// <summary>
/// The audio device, when the machine has one, sounding the scene's audio sources: each source gets its own voice
/// of its clip, started afresh on every play and following stop, pause and volume. Without a device it does nothing.
/// </summary>
public sealed unsafe class AudioOutput : IDisposable
{
    readonly Dictionary<string, Sound> clips = new();
    readonly Dictionary<AudioSource, Voice> voices = new();
    readonly HashSet<string> unknownClips = new();
    readonly bool open;
    Task<List<(string name, short[] samples)>>? making;
    long frame;

    sealed class Voice(string clip, Sound? sound)
    {
        public readonly string clip = clip;
        public readonly Sound? sound = sound;
        public int playCount;
        public bool paused;
        public long seen;
    }

    AudioOutput(bool open) => this.open = open;

    public static AudioOutput Open()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            DevLog.Write("Audio: no output device; running without sound");
            return new AudioOutput(false);
        }
        // The sounds are made off the frame thread so the first frames need not wait; the device loads them once ready.
        return new AudioOutput(true) { making = Task.Run(SoundSynth.Clips) };
    }

    /// <summary>Loads the clips once they are made; until then no source is followed, so each starts with its sound.</summary>
    bool ClipsReady()
    {
        if (making is null) return true;
        if (!making.IsCompleted) return false;
        foreach (var (name, samples) in making.Result) clips[name] = Load(samples);
        DevLog.Write($"Audio: device open, {clips.Count} synthesised clip(s)");
        making = null;
        return true;
    }

    static Sound Load(short[] samples)
    {
        fixed (short* data = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = SoundSynth.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            // raylib copies the samples into the sound's own buffer.
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    /// <summary>Follows every audio source of the scene at the level the mix gives it; call once a frame after the tick.</summary>
    public void Update(Scene scene, Func<AudioSource, float> level)
    {
        if (!open || !ClipsReady()) return;
        frame++;
        foreach (var behaviour in scene.Behaviours)
            if (behaviour is AudioSource source) Follow(source, level(source));
        // Sources that left the scene take their voices with them.
        foreach (var (source, voice) in voices)
        {
            if (voice.seen == frame) continue;
            if (voice.sound is { } gone) Raylib.UnloadSoundAlias(gone);
            voices.Remove(source);
        }
    }

    void Follow(AudioSource source, float level)
    {
        if (!voices.TryGetValue(source, out var voice) || voice.clip != source.clip)
        {
            if (voice?.sound is { } old) Raylib.UnloadSoundAlias(old);
            voice = new Voice(source.clip, AliasOf(source.clip)) { playCount = voice?.playCount ?? 0 };
            voices[source] = voice;
        }
        voice.seen = frame;
        if (voice.sound is not { } sound) return;

        Raylib.SetSoundVolume(sound, level);
        bool sounding = Raylib.IsSoundPlaying(sound);
        if (!source.isActiveAndEnabled)
        {
            if (sounding) Raylib.StopSound(sound);
        }
        else if (source.PlayCount != voice.playCount)
        {
            voice.playCount = source.PlayCount;
            voice.paused = false;
            Raylib.PlaySound(sound);
        }
        else if (source.isPaused != voice.paused)
        {
            voice.paused = source.isPaused;
            if (voice.paused) Raylib.PauseSound(sound);
            else Raylib.ResumeSound(sound);
        }
        else if (!source.isPlaying && !source.isPaused && sounding)
        {
            Raylib.StopSound(sound);
        }
        else if (source.isPlaying && source.loop && !sounding)
        {
            Raylib.PlaySound(sound);
        }
    }

    Sound? AliasOf(string clip)
    {
        if (clips.TryGetValue(clip, out var sound) && Raylib.IsSoundValid(sound)) return Raylib.LoadSoundAlias(sound);
        if (unknownClips.Add(clip)) DevLog.Write($"Audio: no sound for clip '{clip}'");
        return null;
    }

    public void Dispose()
    {
        if (!open) return;
        making?.Wait();
        foreach (var voice in voices.Values)
            if (voice.sound is { } alias) Raylib.UnloadSoundAlias(alias);
        foreach (var sound in clips.Values) Raylib.UnloadSound(sound);
        Raylib.CloseAudioDevice();
    }
}
