using ArcadeEleven.Match;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Players;

/// <summary>The ball's own behaviour: turns its entry into the pitch's boundary volumes into match events.</summary>
public sealed class BallObject : Behaviour
{
    public const int SideExitLayer = 10;
    public const int HomeGoalLayer = 11;
    public const int AwayGoalLayer = 12;
    public const int HomeGoalLineLayer = 13;
    public const int AwayGoalLineLayer = 14;

    public MatchController matchController = null!;
    /// <summary>A boundary event was raised and the restart has not yet cleared it.</summary>
    public bool JustCollide;
    /// <summary>The ball is held and sits at <see cref="ParentTransform"/>.</summary>
    public bool FollowParent;
    public Transform? ParentTransform;

    protected internal override void OnBegin() => matchController = scene.Shared<MatchController>();

    protected internal override void OnFrame()
    {
        if (FollowParent && ParentTransform is not null) transform.position = ParentTransform.position;
    }

    /// <summary>What entering a volume on this layer means; a goal is named by the side it counts for.</summary>
    public static BoundaryEvent EventOf(int layer) => layer switch
    {
        SideExitLayer => BoundaryEvent.SideExit,
        // The goal the home side defends takes the away side's goals.
        HomeGoalLayer => BoundaryEvent.AwayGoal,
        AwayGoalLayer => BoundaryEvent.HomeGoal,
        HomeGoalLineLayer => BoundaryEvent.HomeGoalLineExit,
        AwayGoalLineLayer => BoundaryEvent.AwayGoalLineExit,
        _ => BoundaryEvent.None,
    };

    /// <summary>
    /// The first boundary volume entered wins; the rest wait until the restart clears the latch. After the whistle
    /// nothing counts: footballers walking off can still knock the ball into a goal or over a line.
    /// </summary>
    protected internal override void OnVolumeEnter(Collider other)
    {
        if (JustCollide || !matchController.PlayingMatch && !matchController.IsPenaltyShooting) return;
        var boundary = EventOf(other.gameObject.layer);
        if (boundary == BoundaryEvent.None) return;
        JustCollide = true;
        var ball = transform.position;
        switch (boundary)
        {
            case BoundaryEvent.SideExit: matchController.BallSideExit(ball); break;
            case BoundaryEvent.HomeGoal: matchController.GoalScored(true); break;
            case BoundaryEvent.AwayGoal: matchController.GoalScored(false); break;
            case BoundaryEvent.HomeGoalLineExit: matchController.BallBottomExit(true, ball); break;
            case BoundaryEvent.AwayGoalLineExit: matchController.BallBottomExit(false, ball); break;
        }
    }
}

public enum BoundaryEvent
{
    None,
    SideExit,
    HomeGoal,
    AwayGoal,
    HomeGoalLineExit,
    AwayGoalLineExit,
}
