using System.Numerics;

namespace ArcadeEleven.Match.Events;

/// <summary>
/// One thing that happened in a match: when by the match clock (displayed seconds from the first kick-off and the
/// minute as the sheets say it), for which side, and where on the pitch (x along it, z across it), with what the
/// kind needs: the footballer, a shot's speed and outcome, a pass's starting spot, a goal's own-goal mark, a
/// forfeit's awarded score.
/// </summary>
public sealed class MatchEvent(MatchEventKind kind, Side side, int clock, int minute, Vector2 spot)
{
    public MatchEventKind Kind => kind;
    /// <summary>The side it counts for: the scorer's, the kicker's, the keeper's, the side taking a restart.</summary>
    public Side Side => side;
    public bool Home => side == Side.Home;
    public int Clock => clock;
    public int Minute => minute;
    /// <summary>Pitch x and z.</summary>
    public Vector2 Spot => spot;

    public string? Player { get; init; }
    /// <summary>A shot's or kick's speed as struck.</summary>
    public float Power { get; init; }
    /// <summary>How far from the goal it attacked a shot was struck.</summary>
    public float Distance { get; init; }
    /// <summary>Where a pass was struck.</summary>
    public Vector2? From { get; init; }
    public bool OwnGoal { get; init; }
    /// <summary>A forfeit's score given to home and away.</summary>
    public (int Home, int Away)? Awarded { get; init; }
    public ShotOutcome Outcome { get; internal set; }
}
