namespace ArcadeEleven.Match.Events;

/// <summary>What a match event says happened.</summary>
public enum MatchEventKind
{
    KickOff,
    /// <summary>A strike that is not a shot: a pass on its way, a clearance, a restart played long.</summary>
    Kick,
    /// <summary>A kick a team-mate of the kicker was the next to touch; its spot is where he received it.</summary>
    Pass,
    Shot,
    Save,
    Goal,
    ThrowIn,
    Corner,
    GoalKick,
    /// <summary>The ball passed to the other side's footballer.</summary>
    Possession,
    HalfTime,
    FullTime,
    /// <summary>The user left the match; the other side is given the win.</summary>
    Forfeit,
}

/// <summary>How a shot ended: in the net, in the keeper's hands or turned back by him, out of play, or off anyone else.</summary>
public enum ShotOutcome
{
    Pending,
    Goal,
    Saved,
    Wide,
    Blocked,
}
