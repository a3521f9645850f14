using System.Numerics;

namespace ArcadeEleven.Match;

/// <summary>The ball's boundary events; the restarts and the goal sequence come with goals and ball out of play.</summary>
public sealed partial class MatchController
{
    public void BallSideExit(Vector3 exitPosition)
    {
    }

    public void GoalScored(bool isHomeGoal)
    {
    }

    public void BallBottomExit(bool isHomeSide, Vector3 exitPosition)
    {
    }
}
