using ArcadeEleven.Tournament;

namespace ArcadeEleven.Shell;

using Match = ArcadeEleven.Tournament.Match;

/// <summary>Fixture lists rebuilt from the store on every call, the knockout bracket, and knockout winners.</summary>
public sealed partial class GameController
{
    const int CupGroups = 8;
    const int GroupSize = 4;
    const int GroupMatchdays = GroupSize - 1;
    const int MatchesPerMatchday = 16;
    const int LeagueTeams = 20;
    const int FirstQuarterFinal = 56;
    // Round-of-16 match 48 + k: the winner of the group listed at k against the runner-up of its neighbour, group ^ 1.
    static readonly int[] RoundOf16WinnerGroups = [0, 2, 1, 3, 4, 6, 5, 7];

    /// <summary>Entry k holds the teams of cup match 56 + k; refreshed from the store by <see cref="UpdateFinals2"/>.</summary>
    public int[] FinalsMatchesHomeTeam = new int[9];
    public int[] FinalsMatchesAwayTeam = new int[9];

    /// <summary>Cup: the 48 group matches, position = match ID. League: all 190, position = 10 x round + match.</summary>
    public List<Match> Matches()
    {
        var matches = new List<Match>();
        if (IsCup)
        {
            for (int day = 0; day < GroupMatchdays; day++)
                for (int group = 0; group < CupGroups; group++)
                    for (int j = 0; j < GroupSize / 2; j++)
                    {
                        var (home, away) = RoundRobin.Pair(GroupMatchdays, day, j);
                        int first = GroupSize * group;
                        matches.Add(Read(MatchKeys.Cup(MatchesPerMatchday * day + 2 * group + j), first + home, first + away));
                    }
            return matches;
        }
        for (int round = 0; round < TournamentFormat.LeagueRounds; round++)
            for (int m = 0; m < TournamentFormat.LeagueMatchesPerRound; m++)
            {
                var (home, away) = RoundRobin.Pair(LeagueTeams - 1, round, m);
                matches.Add(Read(MatchKeys.League(round, m), home, away));
            }
        return matches;
    }

    /// <summary>The round of 16, matches 48 to 55, paired from the group standings as they stand now.</summary>
    public List<Match> MatchesFinals()
    {
        var ranked = new List<List<TeamRanked>>(CupGroups);
        for (int group = 0; group < CupGroups; group++) ranked.Add(TeamsRanked(group));
        var matches = new List<Match>(CupGroups);
        for (int k = 0; k < CupGroups; k++)
        {
            int group = RoundOf16WinnerGroups[k];
            matches.Add(Read(MatchKeys.Cup(TournamentFormat.FirstKnockoutMatch + k),
                ranked[group][0].TeamID, ranked[group ^ 1][1].TeamID));
        }
        return matches;
    }

    /// <summary>Matches 56 to 63 between the teams of the bracket arrays.</summary>
    public List<Match> MatchesFinals2()
    {
        var matches = new List<Match>(8);
        for (int k = 0; k < 8; k++)
            matches.Add(Read(MatchKeys.Cup(FirstQuarterFinal + k), FinalsMatchesHomeTeam[k], FinalsMatchesAwayTeam[k]));
        return matches;
    }

    /// <summary>Pairs each knockout round from the results before it, as far as the round counter has come.</summary>
    public void UpdateFinals2()
    {
        int round = GetCurrentRound();
        // From the end of the groups on, the quarter-finals pair neighbouring round-of-16 winners (99 until played).
        if (round < 3) return;
        for (int k = 0; k < 4; k++)
            SetFinalsEntry(k, GetWinnerTeamID(48 + 2 * k), GetWinnerTeamID(49 + 2 * k));
        // One round later, the semi-finals pair neighbouring quarter-final winners.
        if (round < 4) return;
        for (int k = 0; k < 2; k++)
            SetFinalsEntry(4 + k, GetWinnerTeamID(56 + 2 * k), GetWinnerTeamID(57 + 2 * k));
        // One more: the semi-finals' losers play for third place, their winners the final.
        if (round < 5) return;
        SetFinalsEntry(6, GetLoserTeamID(60), GetLoserTeamID(61));
        SetFinalsEntry(7, GetWinnerTeamID(60), GetWinnerTeamID(61));
    }

    /// <summary>The winner of cup knockout match 48 to 63, or 99 while it has no result (and for any other ID).</summary>
    public int GetWinnerTeamID(int matchID) => KnockoutOutcome(matchID).winner;

    /// <summary>The loser of cup knockout match 48 to 63, or 99 while it has no result (and for any other ID).</summary>
    public int GetLoserTeamID(int matchID) => KnockoutOutcome(matchID).loser;

    (int winner, int loser) KnockoutOutcome(int matchID)
    {
        bool knockout = matchID >= TournamentFormat.FirstKnockoutMatch && matchID < TournamentFormat.CupMatches;
        if (!knockout || Stored.Flag(TournamentKeys.Played(matchID)) != 1) return (Match.NoTeam, Match.NoTeam);
        var match = matchID < FirstQuarterFinal
            ? MatchesFinals()[matchID - TournamentFormat.FirstKnockoutMatch]
            : MatchesFinals2()[matchID - FirstQuarterFinal];
        return HomeWins(match, matchID) ? (match.HomeTeamID, match.AwayTeamID) : (match.AwayTeamID, match.HomeTeamID);
    }

    /// <summary>
    /// Whether the home side of a played knockout match goes on. Level after play goes to the shoot-out; with none
    /// stored both counts are 0 and the away side goes on.
    /// </summary>
    bool HomeWins(Match match, int matchID) => match.ScoreHome != match.ScoreAway
        ? match.ScoreHome > match.ScoreAway
        : Stored.Goals(TournamentKeys.PenaltyHome(matchID)) > Stored.Goals(TournamentKeys.PenaltyAway(matchID));

    void SetFinalsEntry(int entry, int home, int away)
    {
        FinalsMatchesHomeTeam[entry] = home;
        FinalsMatchesAwayTeam[entry] = away;
    }

    Match Read(MatchKeys keys, int home, int away) =>
        new(home, away, Stored.Goals(keys.Home), Stored.Goals(keys.Away), Stored.Flag(keys.Played));
}
