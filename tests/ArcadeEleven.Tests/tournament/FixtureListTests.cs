/*
 * Pins the fixture lists of both formats, the store keys that belong to them and the way a stored
 * result shows up in a fixture. The cup list is 48 group matches ordered by matchday, then group,
 * then match; the league list is 19 rounds of 10. Position in the list therefore fixes which key a
 * match uses, and changing the order would attach stored results to other pairs. Exact tables are
 * checked first, then the properties that must hold for the whole list.
 */
using ArcadeEleven.Tournament;

namespace ArcadeEleven.Tests.Tournament;

using Match = ArcadeEleven.Tournament.Match;

public sealed class FixtureListTests
{
    /// <summary>
    /// Cup keys carry one match ID, league keys a round and then the match within it.
    /// </summary>
    [Fact]
    public void Keys_carry_plain_decimal_match_numbers()
    {
        Assert.Equal(
            ["home-7", "away-0", "played-63", "penalty-home-50", "penalty-away-48", "home-0-0", "played-12-3", "away-18-9"],
            [
                TournamentKeys.Home(7), TournamentKeys.Away(0), TournamentKeys.Played(63), TournamentKeys.PenaltyHome(50),
                TournamentKeys.PenaltyAway(48), TournamentKeys.Home(0, 0), TournamentKeys.Played(12, 3), TournamentKeys.Away(18, 9),
            ]);
    }

    [Theory]
    [InlineData(0, 0, 0, 3)]
    [InlineData(0, 1, 1, 2)]
    [InlineData(1, 0, 2, 0)]
    [InlineData(1, 1, 1, 3)]
    [InlineData(2, 0, 0, 1)]
    [InlineData(2, 1, 2, 3)]
    public void Every_cup_group_plays_the_same_table_at_its_match_IDs(int matchday, int match, int home, int away)
    {
        var matches = new TournamentStage(TournamentStage.Cup).game.Matches();

        Assert.Equal(48, matches.Count);
        for (int g = 0; g < 8; g++)
        {
            // Each matchday takes 16 IDs and each group two of them. Group 5, matchday 1, match 1
            // is 16 + 10 + 1 = 27, which pairs teams 21 and 23.
            var m = matches[16 * matchday + 2 * g + match];
            Assert.Equal((4 * g + home, 4 * g + away), (m.HomeTeamID, m.AwayTeamID));
        }
    }

    [Theory]
    [InlineData(0, "0-19 1-18 2-17 3-16 4-15 5-14 6-13 7-12 8-11 9-10")]
    [InlineData(1, "18-0 17-19 16-1 15-2 14-3 13-4 12-5 11-6 10-7 9-8")]
    [InlineData(2, "0-17 18-16 19-15 1-14 2-13 3-12 4-11 5-10 6-9 7-8")]
    [InlineData(18, "0-1 2-19 3-18 4-17 5-16 6-15 7-14 8-13 9-12 10-11")]
    public void League_rounds_follow_the_rotation(int round, string pairs)
    {
        var matches = new TournamentStage(TournamentStage.League).game.Matches();

        Assert.Equal(190, matches.Count);
        Assert.Equal(pairs, string.Join(' ', matches.GetRange(10 * round, 10).Select(m => $"{m.HomeTeamID}-{m.AwayTeamID}")));
    }

    /// <summary>
    /// The home counts add up to the list: 24 cup teams with 2 home matches make 48, and in the
    /// league 15 teams with 10 and 5 teams with 8 make 190.
    /// </summary>
    [Theory]
    [InlineData(TournamentStage.Cup, 4, "3 7 11 15 19 23 27 31", 2, 0)]
    [InlineData(TournamentStage.League, 20, "11 13 15 17 19", 10, 8)]
    public void Every_pair_meets_once_and_every_team_plays_once_a_round(
        string file, int groupSize, string fewerHome, int usualHomeMatches, int fewerHomeMatches)
    {
        var stage = new TournamentStage(file);
        var matches = stage.game.Matches();
        int teams = stage.game.TeamDataObjects.Count, perRound = teams / 2;

        for (int start = 0; start < matches.Count; start += perRound)
        {
            var round = matches.GetRange(start, perRound);
            // A round has exactly as many places as there are teams, so a full distinct count
            // means that no team is missing or plays twice.
            Assert.Equal(teams, round.SelectMany(m => new[] { m.HomeTeamID, m.AwayTeamID }).Distinct().Count());
        }
        // Putting the lower ID first makes a return match with the sides swapped count as a
        // duplicate.
        var pairs = matches.Select(m => (Math.Min(m.HomeTeamID, m.AwayTeamID), Math.Max(m.HomeTeamID, m.AwayTeamID))).ToList();
        Assert.All(pairs, p => Assert.Equal(p.Item1 / groupSize, p.Item2 / groupSize));
        Assert.Equal(pairs.Count, pairs.Distinct().Count());
        // The cup gives 8 groups of 6 pairs, 48, and the league 20 * 19 / 2 = 190. With no
        // duplicates and no pair across groups, this count proves that no pair is missing.
        Assert.Equal(teams / groupSize * groupSize * (groupSize - 1) / 2, pairs.Count);
        var fewer = fewerHome.Split(' ').Select(int.Parse).ToHashSet();
        for (int team = 0; team < teams; team++)
            Assert.Equal(fewer.Contains(team) ? fewerHomeMatches : usualHomeMatches, matches.Count(m => m.HomeTeamID == team));
    }

    [Fact]
    public void A_fixture_reads_its_outcome_from_the_store()
    {
        var cup = new TournamentStage(TournamentStage.Cup);
        var league = new TournamentStage(TournamentStage.League);
        cup.StoreResult(37, 3, 1);
        league.StoreLeagueResult(12, 3, 0, 2);

        // Round 12, match 3 sits at 10 * 12 + 3 = 123. Cup match 37 is 32 + 4 + 1: the third
        // matchday, group 2, second match, so teams 10 and 11.
        var leagueMatch = league.game.Matches()[123];

        Assert.Equal(new Match(10, 11, 3, 1, 1), cup.game.Matches()[37]);
        Assert.Equal((0, 2, 1), (leagueMatch.ScoreHome, leagueMatch.ScoreAway, leagueMatch.Played));
    }
}
