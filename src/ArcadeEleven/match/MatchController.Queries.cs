using System.Collections;
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;

namespace ArcadeEleven.Match;

/// <summary>The questions the footballers ask about each other, and the updater that keeps their distances fresh.</summary>
public sealed partial class MatchController
{
    /// <summary>A candidate of one query: his roster place and the key he is sorted by.</summary>
    public readonly record struct playerDistance(int playerID, float distance);

    /// <summary>Home pass lanes are blocked by this layer; away lanes by <see cref="AwayLaneBlockLayer"/>.</summary>
    public const int HomeLaneBlockLayer = 16;
    public const int AwayLaneBlockLayer = 15;
    static readonly int LaneMask = LayerMask.Of(HomeLaneBlockLayer, AwayLaneBlockLayer);

    // Candidates are listed in roster order, so breaking ties by place keeps the sort stable.
    static readonly Comparison<playerDistance> Nearest = (a, b) =>
        a.distance != b.distance ? a.distance.CompareTo(b.distance) : a.playerID.CompareTo(b.playerID);
    static readonly Comparison<playerDistance> Largest = (a, b) =>
        a.distance != b.distance ? b.distance.CompareTo(a.distance) : a.playerID.CompareTo(b.playerID);

    PlayerController[] Roster(bool homeTeam) => homeTeam ? HomeTeamPlayers : AwayTeamPlayers;

    public PlayerController[] Roster(Side side) => Roster(side.IsHome());

    /// <summary>The goal this side defends; it attacks the other side's.</summary>
    public Transform[] GoalOf(Side side) => side.Pick(HomeGoalTransform, AwayGoalTransform);

    /// <summary>Where the ball will be, looking further ahead the faster it goes.</summary>
    Vector3 PredictedBall(float factor)
    {
        var velocity = BallBody?.velocity ?? Vector3.Zero;
        return BallTransform.position + velocity * (velocity.Length() * factor);
    }

    /// <summary>
    /// The side's outfield footballer who should chase the ball. A defending side prefers those nearer their own
    /// goal than the last toucher is to it, give or take a margin of 5 with <paramref name="tolerance"/>.
    /// </summary>
    public PlayerController ClosestPlayerFromBall(bool homeTeam, bool tolerance)
    {
        var ball = PredictedBall(0.01f);
        float margin = tolerance ? 5f : 0f;
        var roster = Roster(homeTeam);
        bool inPossession = homeTeam == IsHomeBall;
        playerDistance? goalSide = null, other = null;
        for (int place = 1; place < roster.Length; place++)
        {
            var player = roster[place];
            var entry = new playerDistance(place, Vector3.Distance(ball, player.transform.position));
            if (inPossession || player.DistanceFromDefenseGoal < LastPlayerTouch!.DistanceFromGoal + margin) Keep(ref goalSide, entry);
            else Keep(ref other, entry);
        }
        return roster[(goalSide ?? other)!.Value.playerID];
    }

    /// <summary>
    /// The side's second man to the ball. A defending side only counts footballers between the last toucher and
    /// their own goal; with fewer than two the answer is place 3.
    /// </summary>
    public PlayerController SecondClosestPlayerFromBall(bool homeTeam)
    {
        var ball = PredictedBall(0.1f);
        var roster = Roster(homeTeam);
        bool inPossession = homeTeam == IsHomeBall;
        playerDistance? first = null, second = null;
        for (int place = 1; place < roster.Length; place++)
        {
            var position = roster[place].transform.position;
            if (!inPossession && !IsGoalSideOfLastTouch(homeTeam, position)) continue;
            var entry = new playerDistance(place, Vector3.Distance(ball, position));
            if (first is { } nearest && Nearest(nearest, entry) < 0) Keep(ref second, entry);
            else (first, second) = (entry, first);
        }
        return second is { } next ? roster[next.playerID] : roster[3];
    }

    /// <summary>Keeps the nearer of the two, as the first place of a sort by <see cref="Nearest"/> would: one pass, no list.</summary>
    static void Keep(ref playerDistance? nearest, playerDistance entry)
    {
        if (nearest is not { } kept || Nearest(entry, kept) < 0) nearest = entry;
    }

    /// <summary>Between the last toucher and the side's own goal, along the pitch.</summary>
    bool IsGoalSideOfLastTouch(bool homeTeam, Vector3 position)
    {
        float touchX = LastPlayerTouch!.transform.position.X;
        return homeTeam ? position.X < touchX : position.X > touchX;
    }

    /// <summary>
    /// The side's forward footballer (places 5 to 10) with the most room: within reach of the passer, not far
    /// behind him, not at his feet, and with a lane no opponent blocks. The passer himself always counts, so the
    /// answer is the passer when nobody is freer than he is.
    /// </summary>
    public PlayerController FreestPlayerFromOpponents(bool homeTeam, PlayerController thisPlayer, bool returnSecond)
    {
        var roster = Roster(homeTeam);
        var from = thisPlayer.transform.position;
        var listed = new List<playerDistance>(roster.Length);
        for (int place = 5; place < roster.Length; place++)
        {
            var candidate = roster[place];
            if (candidate == thisPlayer || CanReceive(homeTeam, thisPlayer, from, candidate))
                listed.Add(new playerDistance(place, candidate.ClosestOpponent));
        }
        listed.Sort(Largest);
        int wanted = returnSecond ? 1 : 0;
        return listed.Count > wanted ? roster[listed[wanted].playerID] : thisPlayer;
    }

    bool CanReceive(bool homeTeam, PlayerController passer, Vector3 from, PlayerController candidate)
    {
        var to = candidate.transform.position;
        float distance = Vector3.Distance(from, to);
        return distance <= 50f
            && 0.7f * candidate.DistanceFromGoal <= passer.DistanceFromGoal
            && distance >= 5f
            && LaneIsFree(homeTeam, from, to - from);
    }

    /// <summary>The first pass blocker along the lane, of either side, must not be an opponent's within 50.</summary>
    bool LaneIsFree(bool homeTeam, Vector3 from, Vector3 direction)
    {
        if (!scene.physics.Raycast(from, direction, float.PositiveInfinity, LaneMask, out var hit)) return true;
        int blocking = homeTeam ? HomeLaneBlockLayer : AwayLaneBlockLayer;
        return hit.layer != blocking || hit.distance >= 50f;
    }

    /// <summary>
    /// The footballer the user points at: the first within 45 degrees and nearer than 80, then anyone nearer than
    /// the last one taken and within 15 degrees more than his angle. Nobody qualifying leaves the passer's
    /// human's footballer (the user's when no passer is named).
    /// </summary>
    public PlayerController? MinorAnglePlayer(bool homeTeam, Vector3 initialDirection, Vector3 currentPosition, PlayerController? passer = null)
    {
        var controlled = (passer?.Controller ?? (passer is null ? User : HumanOn(passer.Side)))?.SelectedPlayer;
        var result = controlled;
        float window = 30f;
        float best = 80f;
        foreach (var player in Roster(homeTeam))
        {
            var offset = player.transform.position - currentPosition;
            float angle = MathEx.Angle(initialDirection, offset);
            float distance = offset.Length();
            if (angle < window + 15f && player != controlled && distance < best)
            {
                result = player;
                window = angle;
                best = distance;
            }
        }
        return result;
    }

    /// <summary>The point of the goal the side attacks that lies nearest in angle to the pointed direction.</summary>
    public Vector3 MinorAngleGoalTarget(bool homeTeam, Vector3 initialDirection, Vector3 currentPosition)
    {
        var result = Vector3.Zero;
        float best = 180f;
        foreach (var point in homeTeam ? AwayGoalTransform : HomeGoalTransform)
        {
            float angle = MathEx.Angle(initialDirection, point.position - currentPosition);
            if (angle < best)
            {
                best = angle;
                result = point.position;
            }
        }
        return result;
    }

    /// <summary>Every 0.1 s, for the life of the engine: each footballer's distances to both goals and to his nearest opponent.</summary>
    IEnumerator UpdateClosestOpponent()
    {
        yield return Wait.Seconds(0.1f);
        UpdateClosestOpponents(HomeTeamPlayers, AwayTeamPlayers, AwayGoalTransform, HomeGoalTransform);
        UpdateClosestOpponents(AwayTeamPlayers, HomeTeamPlayers, HomeGoalTransform, AwayGoalTransform);
        StartSequence(UpdateClosestOpponent());
    }

    /// <summary>
    /// An opponent counts when he is nearer the goal the footballer attacks than the footballer is, give or take
    /// 4 plus 4% of the footballer's distance to it, and lies within 100. The footballer's own distances are
    /// refreshed after each opponent, so the first opponent is judged on last round's values.
    /// </summary>
    static void UpdateClosestOpponents(PlayerController[] side, PlayerController[] opponents, Transform[] attackedGoal,
        Transform[] ownGoal)
    {
        foreach (var player in side)
        {
            float best = 100f;
            var position = player.transform.position;
            foreach (var opponent in opponents)
            {
                float distance = Vector3.Distance(position, opponent.transform.position);
                float margin = 4f + player.DistanceFromGoal * 4f / 100f;
                if (distance < best && player.DistanceFromGoal > opponent.DistanceFromDefenseGoal - margin)
                {
                    player.ClosestOpponent = distance;
                    best = distance;
                }
                player.DistanceFromGoal = Vector3.Distance(position, attackedGoal[0].position);
                player.DistanceFromDefenseGoal = Vector3.Distance(position, ownGoal[0].position);
            }
        }
    }
}
