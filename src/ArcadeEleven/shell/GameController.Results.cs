using ArcadeEleven.Tournament;

namespace ArcadeEleven.Shell;

/// <summary>A tournament match's full time: its result and the rest of its round are stored together.</summary>
public sealed partial class GameController
{
    const int CupFinal = 63;

    /// <summary>
    /// Stores the user's result, plays out the round's other matches and refreshes the boards in one batch, so a
    /// crash leaves the round either untouched or complete. True when the user's team has just won the cup.
    /// </summary>
    bool RecordTournamentResult()
    {
        int round = GetCurrentRound();
        int id = TournamentMatchID;
        store.Batch(s =>
        {
            var keys = IsCup ? MatchKeys.Cup(id) : MatchKeys.League(round, id);
            s.SetInt(keys.Home, HomeScore);
            s.SetInt(keys.Away, AwayScore);
            s.SetInt(keys.Played, 1);
            if (IsCup && matchController.IsPenaltyShooting)
            {
                s.SetInt(TournamentKeys.PenaltyHome(id), HomePenaltyScore);
                s.SetInt(TournamentKeys.PenaltyAway(id), AwayPenaltyScore);
            }
            SimulateMatches(round);
            UpdateLeaderboardMatches();
        });
        return GetWinnerTeamID(CupFinal) == TournamentTeamID;
    }
}
