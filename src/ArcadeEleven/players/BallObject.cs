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

    protected internal override void OnBegin() => matchController = MatchController.instance;

    protected internal override void OnFrame()
    {
        if (FollowParent && ParentTransform is not null) transform.position = ParentTransform.position;
    }

    /// <summary>The first boundary volume entered wins; the rest wait until the restart clears the latch.</summary>
    protected internal override void OnVolumeEnter(Collider other)
    {
        if (JustCollide) return;
        var ball = transform.position;
        switch (other.gameObject.layer)
        {
            case SideExitLayer: JustCollide = true; matchController.BallSideExit(ball); break;
            // A ball in the goal the home side defends is a goal for the away side.
            case HomeGoalLayer: JustCollide = true; matchController.GoalScored(false); break;
            case AwayGoalLayer: JustCollide = true; matchController.GoalScored(true); break;
            case HomeGoalLineLayer: JustCollide = true; matchController.BallBottomExit(true, ball); break;
            case AwayGoalLineLayer: JustCollide = true; matchController.BallBottomExit(false, ball); break;
        }
    }
}
