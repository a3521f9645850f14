namespace ArcadeEleven.Platform;

/// <summary>
/// Where an animator stands in its controller at one moment: the current state and its time, and the state being
/// blended out with the blend's progress. Latched triggers are not part of it; a pose only says how to draw.
/// </summary>
public readonly record struct AnimatorPose(
    AnimatorState? Current, AnimatorState? Previous, float CurrentTime, float PreviousTime, float BlendElapsed, float BlendDuration)
{
    /// <summary>The pose a little later in the same states, or this pose when the state changed in between.</summary>
    public AnimatorPose Toward(in AnimatorPose later, float t)
    {
        if (!ReferenceEquals(Current, later.Current) || !ReferenceEquals(Previous, later.Previous)) return this;
        return this with
        {
            CurrentTime = CurrentTime + (later.CurrentTime - CurrentTime) * t,
            PreviousTime = PreviousTime + (later.PreviousTime - PreviousTime) * t,
            BlendElapsed = BlendElapsed + (later.BlendElapsed - BlendElapsed) * t,
        };
    }
}
