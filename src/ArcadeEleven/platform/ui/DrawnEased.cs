namespace ArcadeEleven.Platform;

/// <summary>
/// Asks the host to draw this object gliding toward its rectangle rather than jumping to it: for widgets the game
/// moves in steps, whose values keep their own timing.
/// </summary>
public sealed class DrawnEased : Behaviour;
