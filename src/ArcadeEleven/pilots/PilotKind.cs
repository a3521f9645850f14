namespace ArcadeEleven.Pilots;

/// <summary>Who plays the user's side in a run without a person.</summary>
public enum PilotKind
{
    /// <summary>Carries, passes, shoots and defends like a fair player.</summary>
    Autopilot,
    /// <summary>Runs at the ball, sprints straight at goal and shoots from about 22; no passing, no shape.</summary>
    Rusher,
    /// <summary>Touches nothing: the controlled footballer stands still.</summary>
    Idle,
}
