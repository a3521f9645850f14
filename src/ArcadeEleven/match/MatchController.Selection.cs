using System.Numerics;
using ArcadeEleven.Players;

namespace ArcadeEleven.Match;

/// <summary>Which footballer of the user's side the user steers.</summary>
public sealed partial class MatchController
{
    /// <summary>
    /// Hands control to the user's outfield footballer nearest the ball; while defending only those nearer their own
    /// goal than the last toucher count, with places 2 and 3 behind them when at most one does. With
    /// <paramref name="changePlayer"/> the next one takes over when the nearest is already controlled.
    /// </summary>
    public void UpdateSelectedPlayer(bool changePlayer)
    {
        var side = Roster(User.Side);
        bool attacking = User.Side == BallSide;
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
        var chosen = changePlayer && side[candidates[0].playerID].SelectedPlayer ? candidates[1] : candidates[0];
        SelectPlayer(chosen.playerID);
    }

    /// <summary>The user's footballer at this roster place becomes the only one controlled.</summary>
    public void SelectPlayer(int playerID) => SelectPlayer(Roster(User.Side)[playerID]);

    /// <summary>The given footballer, of either side, becomes the only one controlled.</summary>
    public void SelectPlayer(PlayerController playerController)
    {
        foreach (var player in HomeTeamPlayers) player.SelectedPlayer = false;
        foreach (var player in AwayTeamPlayers) player.SelectedPlayer = false;
        playerController.SelectedPlayer = true;
        User.SelectedPlayer = playerController;
    }
}
