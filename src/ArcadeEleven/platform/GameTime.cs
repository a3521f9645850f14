namespace ArcadeEleven.Platform;

/// <summary>The frame clock. All game movement and waits use the scaled delta.</summary>
public sealed class GameTime
{
    public const float MaxFrameDelta = 0.1f;
    public const float FixedDeltaTime = 0.02f;

    /// <summary>Scaled game seconds of the current frame.</summary>
    public float deltaTime { get; private set; }
    /// <summary>Real seconds of the current frame, clamped like the game delta.</summary>
    public float unscaledDeltaTime { get; private set; }
    public float timeScale { get; set; } = 1f;
    /// <summary>Scaled game seconds since the scene started.</summary>
    public double time { get; private set; }
    public double unscaledTime { get; private set; }
    /// <summary>
    /// Game seconds the picture moves on by this frame: the game delta, unless a replay shows frames of its own
    /// and sets its step here.
    /// </summary>
    public float shownDeltaTime { get; set; }
    double frameStartTime;
    public long frameCount { get; private set; }
    /// <summary>Frames per second the game asks the host for; 0 means no preference.</summary>
    public int targetFrameRate { get; set; }

    /// <summary>The moment a wait of this many game seconds begun now ends.</summary>
    public double After(float seconds) => time + seconds;

    /// <summary>Whether a moment from <see cref="After"/> has come; the frame in which the wait began does not count toward it.</summary>
    public bool Reached(double moment) => time >= moment - 1e-7;

    internal void BeginFrame(float realDt)
    {
        unscaledDeltaTime = Math.Clamp(realDt, 0f, MaxFrameDelta);
        deltaTime = unscaledDeltaTime * Math.Max(0f, timeScale);
        shownDeltaTime = deltaTime;
        frameStartTime = time;
        time += deltaTime;
        unscaledTime += unscaledDeltaTime;
        frameCount++;
    }

    /// <summary>Takes back this frame's game time: while the simulation is paused a frame moves nothing, whatever the time scale.</summary>
    internal void StandStill()
    {
        deltaTime = 0f;
        shownDeltaTime = 0f;
        time = frameStartTime;
    }
}
