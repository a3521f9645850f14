namespace ArcadeEleven.Difficulty;

/// <summary>
/// What the computer's side plays by. The defaults are the game's own values: the user's side always plays by
/// them, and the computer does too on Normal, so only the computer's footballers ever read another record.
/// </summary>
public sealed record ComputerTuning
{
    public static readonly ComputerTuning Standard = new();

    /// <summary>Share of his own running pace a footballer runs at.</summary>
    public float Pace { get; init; } = 1f;
    /// <summary>Seconds between two refreshes of a footballer's picture of the ball: how quickly he reacts.</summary>
    public float BallPictureSeconds { get; init; } = 0.1f;
    /// <summary>The second man to the ball presses the carrier from this far.</summary>
    public float SecondManRange { get; init; } = 40f;

    /// <summary>A footballer lunges at a ball this near him...</summary>
    public float TackleReach { get; init; } = 1f;
    /// <summary>...once the carrier is this near it.</summary>
    public float TackleSupportRange { get; init; } = 5f;

    /// <summary>Nearer the goal than this he shoots once he has the ball under control; inside 25 he shoots unpressed anyway.</summary>
    public float ShootRange { get; init; } = 30f;

    /// <summary>The goalkeeper reads a shot once it is this near his line...</summary>
    public float KeeperLineReach { get; init; } = 8f;
    /// <summary>...and dives for one crossing it no farther from him than this.</summary>
    public float KeeperDiveReach { get; init; } = 9f;
    /// <summary>Seconds between reading the shot and leaving the ground.</summary>
    public float KeeperDiveDelay { get; init; } = 0.05f;
    /// <summary>He holds a ball slower than this and parries a faster one.</summary>
    public float KeeperCatchSpeed { get; init; } = 30f;
    /// <summary>He comes off his line for a loose ball this near him.</summary>
    public float KeeperRushRange { get; init; } = 8f;
    /// <summary>His spot is pulled toward the ball like everyone's, but never farther off his goal line than this.</summary>
    public float KeeperLineDepth { get; init; } = float.PositiveInfinity;
    /// <summary>
    /// He reads a shot's flight, not only its flat path: a ball that will pass over his reach at his line and come
    /// down in front of the goal line he goes back to meet where it comes down.
    /// </summary>
    public bool KeeperReadsFlight { get; init; }
}
