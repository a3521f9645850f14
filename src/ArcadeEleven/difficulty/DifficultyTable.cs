namespace ArcadeEleven.Difficulty;

/// <summary>The computer's side at each level: Normal is the game's own values, the others differ only here.</summary>
public static class DifficultyTable
{
    static readonly ComputerTuning easy = new()
    {
        Pace = 0.9f,
        BallPictureSeconds = 0.3f,
        SecondManRange = 0f,
        TackleReach = 0.5f,
        TackleSupportRange = 2f,
        ShootRange = 25f,
        KeeperLineReach = 5f,
        KeeperDiveReach = 5f,
        KeeperDiveDelay = 0.25f,
        KeeperCatchSpeed = 15f,
        KeeperRushRange = 4f,
    };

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
