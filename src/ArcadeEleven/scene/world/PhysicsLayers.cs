namespace ArcadeEleven.SceneData.World;

/// <summary>The physics layers the game tells objects apart by.</summary>
public static class PhysicsLayers
{
    public const int HomeFootballer = 8;
    public const int AwayFootballer = 9;
    public const int SideLineExit = 10;
    /// <summary>Inside the goal at negative x, which the home side defends.</summary>
    public const int HomeGoal = 11;
    public const int AwayGoal = 12;
    public const int HomeGoalLineExit = 13;
    public const int AwayGoalLineExit = 14;
    /// <summary>Home footballers block this layer's ray: the pass lanes of away footballers.</summary>
    public const int HomePassBlock = 15;
    public const int AwayPassBlock = 16;
    public const int Body = 20;
    public const int Boots = 21;
    public const int Kit = 22;
    public const int HairParent = 23;
    public const int BallHold = 24;
}
