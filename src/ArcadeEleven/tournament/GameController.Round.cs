using ArcadeEleven.Tournament;

namespace ArcadeEleven.Shell;

public sealed partial class GameController
{
    /// <summary>The next round to play: 0 to 7 in the cup, 0 to 19 in the league; the top value means all played.</summary>
    public int GetCurrentRound()
    {
        int played = 0;
        if (IsCup)
        {
            foreach (int id in TournamentFormat.CupStageMarkers)
                if (store.GetInt(TournamentKeys.Played(id)) == 1) played++;
        }
        else
        {
            // A round is always completed in one step, so its first match stands for the whole round.
            for (int round = 0; round < TournamentFormat.LeagueRounds; round++)
                if (store.GetInt(TournamentKeys.Played(round, 0)) == 1) played++;
        }
        return played;
    }
}
