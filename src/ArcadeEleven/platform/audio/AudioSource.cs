namespace ArcadeEleven.Platform;

/// <summary>
/// The state of one sound source; the desktop host makes the sound. The host starts the clip afresh whenever
/// <see cref="PlayCount"/> changes, and follows <see cref="isPlaying"/>, <see cref="isPaused"/> and volume.
/// </summary>
public sealed class AudioSource : Behaviour
{
    float level = 1f;

    /// <summary>Sound id of the clip; the host knows what it sounds like.</summary>
    public string clip { get; set; } = "";
    public bool loop { get; set; }
    public bool playOnBegin { get; set; }
    /// <summary>Seconds one pass of the clip lasts; 0 when unknown, and then only Stop ends it.</summary>
    public float clipLength { get; set; }

    public float volume
    {
        get => level;
        set => level = Math.Clamp(value, 0f, 1f);
    }

    public bool isPlaying { get; private set; }
    public bool isPaused { get; private set; }
    /// <summary>Seconds into the clip.</summary>
    public float time { get; private set; }
    /// <summary>How many times playing has started from the beginning.</summary>
    public int PlayCount { get; private set; }

    /// <summary>Starts the clip from its beginning, also when it is playing or paused.</summary>
    public void Play()
    {
        isPlaying = true;
        isPaused = false;
        time = 0f;
        PlayCount++;
    }

    public void Stop()
    {
        isPlaying = false;
        isPaused = false;
        time = 0f;
    }

    public void Pause()
    {
        if (!isPlaying) return;
        isPlaying = false;
        isPaused = true;
    }

    public void UnPause()
    {
        if (!isPaused) return;
        isPaused = false;
        isPlaying = true;
    }

    protected internal override void OnBegin()
    {
        if (playOnBegin) Play();
    }

    protected internal override void OnFrame()
    {
        if (!isPlaying) return;
        // Sound runs at its own speed whatever the time scale, so a kick heard during a pause still ends.
        time += Time.unscaledDeltaTime;
        if (clipLength <= 0f || time < clipLength) return;
        if (loop) time %= clipLength;
        else Stop();
    }
}
