namespace ArcadeEleven.Platform;

/// <summary>One state of a controller: the clip it plays, for how long, and whether it loops.</summary>
public sealed record AnimatorState(string name, string clip, float length, bool loop, float speed);

/// <summary>
/// A way out of a state. <c>from</c> null means any state. A transition with a trigger needs that trigger latched;
/// one with an exit time needs the state's normalized time (unwrapped, so 2 = two plays) to have reached it.
/// </summary>
public sealed record AnimatorTransition(
    string? from, string to, string? trigger, float? exitTime, float duration, bool canReenter);
