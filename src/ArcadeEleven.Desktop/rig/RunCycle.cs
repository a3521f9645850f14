namespace ArcadeEleven.Desktop.Rig;

/// <summary>
/// The running stride from the speed a character moves at: a walk takes short slow steps, a sprint long quick ones.
/// The cycle is one left step and one right step; its phase runs 0..1.
/// </summary>
public static class RunCycle
{
    /// <summary>The speed of a full stride: an outfield footballer's ordinary run.</summary>
    public const float FullStrideSpeed = 11f;
    public const float MaxStride = 1.25f;
    const float SlowestCadence = 1.1f;
    const float FastestCadence = 2.6f;

    /// <summary>How big the steps are: 0 standing, 1 at a full run, a little more when sprinting.</summary>
    public static float Stride(float speed) => Math.Clamp(speed / FullStrideSpeed, 0f, MaxStride);

    /// <summary>Strides a second: the legs turn over faster as the pace rises, but less than in step with it.</summary>
    public static float Cadence(float speed) => Math.Clamp(0.9f + 0.13f * speed, SlowestCadence, FastestCadence);

    /// <summary>The phase after running for dt seconds at a speed.</summary>
    public static float Advance(float phase, float speed, float dt)
    {
        float next = phase + Cadence(speed) * MathF.Max(dt, 0f);
        return next - MathF.Floor(next);
    }
}
