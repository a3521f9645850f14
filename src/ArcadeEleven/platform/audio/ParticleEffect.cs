namespace ArcadeEleven.Platform;

/// <summary>
/// The state of a particle effect; the desktop host draws it. The host restarts the effect whenever
/// <see cref="PlayCount"/> changes and draws it at <see cref="elapsed"/> while it plays.
/// </summary>
public sealed class ParticleEffect : Behaviour
{
    /// <summary>Seconds one burst lasts; 0 plays until stopped.</summary>
    public float duration { get; set; } = 1f;
    public bool isPlaying { get; private set; }
    /// <summary>Seconds of game time since the effect started.</summary>
    public float elapsed { get; private set; }
    public int PlayCount { get; private set; }

    public void Play()
    {
        isPlaying = true;
        elapsed = 0f;
        PlayCount++;
    }

    public void Stop()
    {
        isPlaying = false;
        elapsed = 0f;
    }

    protected internal override void OnFrame()
    {
        if (!isPlaying) return;
        // Particles belong to the match: they freeze with it when the time scale is 0.
        elapsed += Time.deltaTime;
        if (duration > 0f && elapsed >= duration) Stop();
    }
}
