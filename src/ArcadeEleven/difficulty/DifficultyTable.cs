/*
 * Holds one fixed tuning record per level other than Normal and picks among them by level. Each
 * record sets only what departs from the ComputerTuning defaults, so changing a default there also
 * shifts every level that leaves it out.
 */
namespace ArcadeEleven.Difficulty;

/// <summary>The computer's side at each level: Normal is the game's own values, the others differ only here.</summary>
public static class DifficultyTable
{
    /// <summary>
    /// TackleSupportRange, KeeperLineDepth and KeeperReadsFlight stay at their defaults: 5, no
    /// limit and false.
    /// </summary>
    static readonly ComputerTuning beginner = new()
    {
        Pace = 0.9f,
        BallPictureSeconds = 0.3f,
        SecondManRange = 0f,
        TackleReach = 0.5f,
        ShootRange = 25f,
        KeeperLineReach = 5f,
        KeeperDiveReach = 5f,
        KeeperDiveDelay = 0.25f,
        KeeperCatchSpeed = 15f,
        KeeperRushRange = 4f,
    };

    /// <summary>
    /// TackleReach is left out, so it is the default 1, between Beginner's 0.5 and Hard's 1.7.
    /// </summary>
    static readonly ComputerTuning easy = new()
    {
        Pace = 0.92f,
        BallPictureSeconds = 0.2f,
        SecondManRange = 20f,
        ShootRange = 28f,
        KeeperLineReach = 6f,
        KeeperDiveReach = 6.5f,
        KeeperDiveDelay = 0.18f,
        KeeperCatchSpeed = 20f,
        KeeperRushRange = 6f,
    };

    /// <summary>
    /// KeeperCatchSpeed is left at the default 30; only Expert raises it, to 45.
    /// </summary>
    static readonly ComputerTuning hard = new()
    {
        Pace = 1.07f,
        BallPictureSeconds = 0.05f,
        SecondManRange = 60f,
        TackleReach = 1.7f,
        TackleSupportRange = 8f,
        ShootRange = 34f,
        KeeperLineReach = 12f,
        KeeperDiveReach = 11f,
        KeeperDiveDelay = 0f,
        KeeperRushRange = 12f,
        KeeperLineDepth = 6f,
        KeeperReadsFlight = true,
    };

    /// <summary>
    /// The finite KeeperLineDepth replaces the unlimited default, one unit tighter than Hard's 6.
    /// </summary>
    static readonly ComputerTuning expert = new()
    {
        Pace = 1.18f,
        BallPictureSeconds = 0.04f,
        SecondManRange = 70f,
        TackleReach = 2f,
        TackleSupportRange = 9f,
        ShootRange = 36f,
        KeeperLineReach = 14f,
        KeeperDiveReach = 12f,
        KeeperDiveDelay = 0f,
        KeeperCatchSpeed = 45f,
        KeeperRushRange = 13f,
        KeeperLineDepth = 5f,
        KeeperReadsFlight = true,
    };

    /// <summary>
    /// Normal and undefined values, such as a cast 9, reach the last arm, so the result is never
    /// null. Calls share the same init-only instances.
    /// </summary>
    public static ComputerTuning For(DifficultyLevel level) => level switch
    {
        DifficultyLevel.Beginner => beginner,
        DifficultyLevel.Easy => easy,
        DifficultyLevel.Hard => hard,
        DifficultyLevel.Expert => expert,
        _ => ComputerTuning.Standard,
    };
}
