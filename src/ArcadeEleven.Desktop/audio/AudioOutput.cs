using Raylib_cs;

namespace ArcadeEleven.Desktop.Audio;

/// <summary>The audio device, when the machine has one; without one every call does nothing.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    readonly bool open;
    readonly Sound click;

    AudioOutput(bool open, Sound click)
    {
        this.open = open;
        this.click = click;
    }

    public static AudioOutput Open()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            HostLog.Write("Audio: no output device; running without sound");
            return new AudioOutput(false, default);
        }
        var click = Load(SoundSynth.Click());
        HostLog.Write(Raylib.IsSoundValid(click) ? "Audio: device open" : "Audio: device open, but the click sound did not load");
        return new AudioOutput(true, click);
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

    public void PlayClick()
    {
        if (open && Raylib.IsSoundValid(click)) Raylib.PlaySound(click);
    }

    public void Dispose()
    {
        if (!open) return;
        Raylib.UnloadSound(click);
        Raylib.CloseAudioDevice();
    }
}
