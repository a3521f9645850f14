using System.Numerics;
using ArcadeEleven.Players;

namespace ArcadeEleven.Match;

/// <summary>Which footballer of his side each human steers; two humans of one side never steer the same one.</summary>
public sealed partial class MatchController
{
    /// <summary>
    /// Hands the human's control to his side's outfield footballer nearest the ball; while defending only those
    /// nearer their own goal than the last toucher count, with places 2 and 3 behind them when at most one does.
    /// With <paramref name="changePlayer"/> the next one takes over when the nearest is already his. A footballer a
    /// team-mate steers is never a candidate.
    /// </summary>
    public void UpdateSelectedPlayer(bool changePlayer) => UpdateSelectedPlayer(User, changePlayer);

    public void UpdateSelectedPlayer(Human human, bool changePlayer)
    {
        var side = Roster(human.Side);
        bool attacking = human.Side == BallSide;
        var ball = BallTransform.position;
        var candidates = new List<playerDistance>(side.Length + 2);
        for (int place = 1; place < side.Length; place++)
        {
            var player = side[place];
            if (attacking || player.DistanceFromDefenseGoal < LastPlayerTouch!.DistanceFromGoal)
                candidates.Add(new playerDistance(place, Vector3.Distance(ball, player.transform.position)));
        }
        candidates.Sort(Nearest);
        if (candidates.Count <= 1)
        {
            candidates.Add(new playerDistance(2, Vector3.Distance(ball, side[2].transform.position)));
            candidates.Add(new playerDistance(3, Vector3.Distance(ball, side[3].transform.position)));
        }
        candidates.RemoveAll(c => side[c.playerID].Controller is { } holder && holder != human);
        if (candidates.Count == 0) return;
        var chosen = changePlayer && candidates.Count > 1 && side[candidates[0].playerID].Controller == human ? candidates[1] : candidates[0];
        SelectPlayer(side[chosen.playerID], human);
    }

    /// <summary>
    /// A footballer of a human's side took the ball: one his team-mate steers stays that team-mate's; otherwise
    /// the human who played the ball to him follows it, or, when none did, the one whose footballer is nearest.
    /// </summary>
    public void BallTakenBy(PlayerController taker, PlayerController? previous)
    {
        var team = HumansOn(taker.Side);
        if (team.Count == 1)
        {
            UpdateSelectedPlayer(team[0], false);
            return;
        }
        if (team.Count == 0 || taker.Controller is not null) return;
        var ball = BallTransform.position;
        var human = previous?.Controller is { } passer && passer.Side == taker.Side ? passer
            : team.MinBy(h => h.SelectedPlayer is { } p ? Vector3.Distance(ball, p.transform.position) : float.MaxValue)!;
        UpdateSelectedPlayer(human, false);
    }

    /// <summary>The user's footballer at this roster place becomes the one he controls.</summary>
    public void SelectPlayer(int playerID) => SelectPlayer(Roster(User.Side)[playerID]);

    /// <summary>The given footballer, of either side, becomes the one the human (the user unless named) controls.</summary>
    public void SelectPlayer(PlayerController playerController, Human? human = null)
    {
        human ??= User;
        foreach (var player in HomeTeamPlayers.Concat(AwayTeamPlayers))
            if (player.Controller == human) player.Controller = null;
        playerController.Controller = human;
        human.SelectedPlayer = playerController;
    }
}
