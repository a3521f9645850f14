using ArcadeEleven.Tournament;

namespace ArcadeEleven.Shell;

using Match = ArcadeEleven.Tournament.Match;

/// <summary>Standings tables computed from the stored results of whole rounds.</summary>
public sealed partial class GameController
{
    /// <summary>
    /// Best first: the four rows of cup group <paramref name="groupID"/>, or the 20 rows of the league (the ID is
    /// then ignored). Points, then goal balance; rows equal in both keep their fixed order.
    /// </summary>
    public List<TeamRanked> TeamsRanked(int groupID)
    {
        int round = GetCurrentRound();
        var matches = Matches();
        List<int> teams;
        var counted = new List<Match>();
        if (IsCup)
        {
            var first = matches[2 * groupID];
            var second = matches[2 * groupID + 1];
            teams = [first.HomeTeamID, first.AwayTeamID, second.HomeTeamID, second.AwayTeamID];
            // Only whole matchdays below the counter count; a match's own played flag is not consulted.
            for (int day = 0; day < Math.Min(round, GroupMatchdays); day++)
            {
                counted.Add(matches[MatchesPerMatchday * day + 2 * groupID]);
                counted.Add(matches[MatchesPerMatchday * day + 2 * groupID + 1]);
            }
        }
        else
        {
            teams = Enumerable.Range(0, LeagueTeams).ToList();
            counted.AddRange(matches.Take(TournamentFormat.LeagueMatchesPerRound * round));
        }

        var tallies = teams.ToDictionary(team => team, _ => new Tally());
        foreach (var match in counted)
        {
            tallies[match.HomeTeamID].Add(match.ScoreHome, match.ScoreAway);
            tallies[match.AwayTeamID].Add(match.ScoreAway, match.ScoreHome);
        }
        // OrderBy is a stable sort.
        return teams.Select(team => tallies[team].Row(team))
            .OrderByDescending(row => row.TeamPts)
            .ThenByDescending(row => row.TeamGb)
            .ToList();
    }

    sealed class Tally
    {
        int won, drawn, lost, balance;

        public void Add(int scored, int conceded)
        {
            if (scored > conceded) won++;
            else if (scored == conceded) drawn++;
            else lost++;
            balance += scored - conceded;
        }

        public TeamRanked Row(int team) => new(team, 3 * won + drawn, won, lost, drawn, balance);
    }
}
