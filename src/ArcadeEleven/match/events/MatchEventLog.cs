using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;

namespace ArcadeEleven.Match.Events;

/// <summary>
/// Where the match says what happened. The match calls it where it decides each thing (a kick, a touch, a save, a
/// goal, a restart, a half's end); the log turns those calls into the events of the match under way, in order,
/// and raises each one as it is added. A pass is a kick that the kicker's team-mate was the next to touch; a shot
/// is a kick toward the goal's mouth from near enough, and its outcome is filled in when the next thing happens
/// to the ball. Touches and kicks count only while play runs.
/// </summary>
public sealed class MatchEventLog(MatchController match)
{
    /// <summary>A kick from this near the goal the kicker attacks, whose path crosses its line this near the middle, is a shot.</summary>
    const float ShotZone = 40f;
    /// <summary>From farther out only a kick harder than this is a shot: no pass is struck as hard.</summary>
    const float LongShotZone = 52f;
    const float LongShotSpeed = 50f;
    const float MouthReach = 8f;

    readonly List<MatchEvent> events = [];
    /// <summary>The footballer the match names as the last to play the ball, as far as the log has followed him.</summary>
    PlayerController? owner;
    /// <summary>The kick the owner made since he got the ball, if any: a pass if his team-mate touches it next.</summary>
    MatchEvent? kick;
    long kickFrame;
    MatchEvent? shot;

    /// <summary>The events of the match under way (or the last one), in order.</summary>
    public IReadOnlyList<MatchEvent> All => events;

    /// <summary>Each event as it is added.</summary>
    public event Action<MatchEvent>? Raised;

    /// <summary>A new match is introduced: its events start afresh.</summary>
    public void BeginMatch()
    {
        events.Clear();
        owner = null;
        kick = shot = null;
    }

    public void KickOff(Side side) => Add(MatchEventKind.KickOff, side, Vector2.Zero);

    /// <summary>The match named a new last player of the ball.</summary>
    public void Touched(PlayerController? now)
    {
        if (!match.PlayingMatch || now == owner) return;
        if (kick is not null && kickFrame == Frame)
        {
            // Touched in the very step it was struck the ball never left: the kick is the new man's.
            if (now is not null && (owner is null || owner.Side != now.Side))
                Add(MatchEventKind.Possession, now.Side, BallSpot, now);
            owner = now;
            return;
        }
        if (kick is not null && owner is not null && now is not null && now.Side == owner.Side)
            Add(new MatchEvent(MatchEventKind.Pass, now.Side, Clock, Minute, BallSpot) { Player = Record(now), From = kick.Spot });
        EndShot(ShotOutcome.Blocked);
        if (now is not null && (owner is null || owner.Side != now.Side))
            Add(MatchEventKind.Possession, now.Side, BallSpot, now);
        kick = null;
        owner = now;
    }

    /// <summary>
    /// <paramref name="kicker"/> struck the ball (its velocity already set); <paramref name="named"/> is whom the
    /// match names as the last to play it after this touch (the keeper names a team-mate).
    /// </summary>
    public void Kicked(PlayerController kicker, PlayerController named)
    {
        if (!match.PlayingMatch) return;
        Touched(named);
        var velocity = BallVelocity;
        var distance = ShotDistance(named.Side, velocity);
        var kind = distance is null ? MatchEventKind.Kick : MatchEventKind.Shot;
        EndShot(ShotOutcome.Blocked);
        kick = Add(kind, named.Side, BallSpot, kicker, velocity.Length(), distance ?? 0f);
        kickFrame = Frame;
        if (kind == MatchEventKind.Shot) shot = kick;
    }

    /// <summary>The keeper caught the ball or turned it back; a save when it was the other side's shot.</summary>
    public void KeeperStopped(PlayerController keeper)
    {
        if (!match.PlayingMatch || match.IsBallExit || match.IsGoalScored) return;
        if (shot is null || shot.Side == keeper.Side) return;
        EndShot(ShotOutcome.Saved);
        Add(MatchEventKind.Save, keeper.Side, Flat(keeper.transform.position), keeper);
    }

    /// <summary>A goal on the pitch for the side <paramref name="home"/> names; the last to touch the ball scored it.</summary>
    public void GoalScored(Side side)
    {
        EndShot(ShotOutcome.Goal);
        var scorer = match.LastPlayerTouch;
        Add(new MatchEvent(MatchEventKind.Goal, side, Clock, Minute, BallSpot)
        {
            Player = scorer is null ? null : Record(scorer),
            OwnGoal = scorer is not null && scorer.Side != side,
        });
    }

    public void ThrowIn(Side side, Vector3 exit) => Restart(MatchEventKind.ThrowIn, side, exit);

    /// <summary>Over a goal line: a corner for the side attacking it, or a goal kick for the side defending it.</summary>
    public void OverGoalLine(bool corner, Side taking, Vector3 exit) =>
        Restart(corner ? MatchEventKind.Corner : MatchEventKind.GoalKick, taking, exit);

    /// <summary>The whistle for the end of a half; a shot still on its way when it blows missed.</summary>
    public void HalfOver(bool firstHalf)
    {
        EndShot(ShotOutcome.Wide);
        Add(firstHalf ? MatchEventKind.HalfTime : MatchEventKind.FullTime, match.BallSide, Vector2.Zero);
    }

    /// <summary>The user left; the score given is the other side's win.</summary>
    public void Forfeit(Side user, int home, int away)
    {
        EndShot(ShotOutcome.Wide);
        Add(new MatchEvent(MatchEventKind.Forfeit, user.Other(), Clock, Minute, Vector2.Zero) { Awarded = (home, away) });
    }

    void Restart(MatchEventKind kind, Side side, Vector3 exit)
    {
        if (!match.PlayingMatch) return;
        EndShot(ShotOutcome.Wide);
        Add(kind, side, Flat(exit));
    }

    void EndShot(ShotOutcome outcome)
    {
        if (shot is null) return;
        shot.Outcome = outcome;
        shot = null;
    }

    MatchEvent Add(MatchEventKind kind, Side side, Vector2 spot, PlayerController? player = null, float power = 0f, float distance = 0f) =>
        Add(new MatchEvent(kind, side, Clock, Minute, spot) { Player = player is null ? null : Record(player), Power = power, Distance = distance });

    MatchEvent Add(MatchEvent e)
    {
        events.Add(e);
        Raised?.Invoke(e);
        return e;
    }

    /// <summary>The name on his shirt's label, else his object's name.</summary>
    static string Record(PlayerController player) =>
        player.gameObject.GetComponentInChildren<TextLabel3D>(true)?.text ?? player.name;

    /// <summary>How far out a kick that is a shot was struck; null for any other kick.</summary>
    float? ShotDistance(Side side, Vector3 velocity)
    {
        var goal = side.Pick(match.AwayGoalTransform, match.HomeGoalTransform)[0].position;
        var ball = match.BallTransform.position;
        float ahead = goal.X - ball.X;
        float distance = MathEx.Flat(goal - ball).Length();
        bool inReach = distance <= ShotZone || distance <= LongShotZone && velocity.Length() > LongShotSpeed;
        if (!inReach || velocity.X * ahead <= 0f) return null;
        float crossingZ = ball.Z + velocity.Z * ahead / velocity.X;
        return MathF.Abs(crossingZ - goal.Z) < MouthReach ? distance : null;
    }

    Vector3 BallVelocity => match.BallTransform.gameObject.GetComponent<Rigidbody>()?.velocity ?? Vector3.Zero;

    Vector2 BallSpot => Flat(match.BallTransform.position);

    static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    long Frame => match.scene.time.frameCount;

    // A stage built without the shell has no clock: its events come at the kick-off.
    int Clock => match.gameController is { } game ? MatchClock.Seconds(game.MatchHalf, game.MatchTimer) : 0;

    int Minute => match.gameController is { } game ? MatchClock.SheetMinute(game.MatchHalf, game.MatchTimer) : 1;
}
