namespace ArcadeEleven.Platform;

/// <summary>A state machine of clips driven by named triggers.</summary>
public sealed class Animator : Behaviour
{
    internal void Advance(float dt, float unscaledDt)
    {
        _ = dt;
        _ = unscaledDt;
    }
}
