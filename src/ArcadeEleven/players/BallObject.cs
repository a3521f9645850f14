using ArcadeEleven.Match;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Players;

/// <summary>The ball's own behaviour: turns its entry into the pitch's boundary volumes into match events.</summary>
public sealed class BallObject : Behaviour
{
    public MatchController matchController = null!;
    /// <summary>A boundary event was raised and the restart has not yet cleared it.</summary>
    public bool JustCollide;
    /// <summary>The ball is held and sits at <see cref="ParentTransform"/>.</summary>
    public bool FollowParent;
    public Transform? ParentTransform;
}
