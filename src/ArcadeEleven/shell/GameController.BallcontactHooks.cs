namespace ArcadeEleven.Shell;

/// <summary>Stand-in until the match clock's score labels land.</summary>
public sealed partial class GameController
{
    public void UpdateScoreBoard()
    {
    }
}
