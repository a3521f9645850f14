namespace ArcadeEleven.Difficulty;

/// <summary>The computer's side at each level: Normal is the game's own values, the others differ only here.</summary>
public static class DifficultyTable
{
    static readonly ComputerTuning easy = new()
    {
        Pace = 0.92f,
        BallPictureSeconds = 0.2f,
        SecondManRange = 20f,
        TackleReach = 0.6f,
        TackleSupportRange = 3f,
        ShootRange = 24f,
        ShotPoints = 2,
        KeeperLineReach = 6f,
        KeeperDiveReach = 6f,
        KeeperDiveDelay = 0.15f,
        KeeperCatchSpeed = 20f,
        KeeperRushRange = 5f,
    };

    static readonly ComputerTuning hard = new()
    {
        Pace = 1.06f,
        BallPictureSeconds = 0.05f,
        SecondManRange = 60f,
        TackleReach = 1.6f,
        TackleSupportRange = 8f,
        ShootRange = 34f,
        KeeperLineReach = 12f,
        KeeperDiveReach = 11f,
        KeeperDiveDelay = 0f,
        KeeperCatchSpeed = 40f,
        KeeperRushRange = 12f,
    };

    public static ComputerTuning For(DifficultyLevel level) => level switch
    {
        DifficultyLevel.Easy => easy,
        DifficultyLevel.Hard => hard,
        _ => ComputerTuning.Standard,
    };
}
