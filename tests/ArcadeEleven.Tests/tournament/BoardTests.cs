using ArcadeEleven.Tests.Shell;
using ArcadeEleven.Tournament;

namespace ArcadeEleven.Tests.Tournament;

using Match = ArcadeEleven.Tournament.Match;

/// <summary>What the boards show for stored results: group tables, the bracket, the league table.</summary>
public sealed class BoardTests
{
    static readonly int[] PlayedBefore = [0, 16, 32, 48, 56, 60, 62, 64];

    /// <summary>Every cup match before the round counter with a result of its own, some level, some away wins.</summary>
    static ShellFixture CupAtRound(int round, int user)
    {
        var f = new ShellFixture(32).Start();
        f.store.SetInt(TournamentKeys.TeamID, user);
        for (int id = 0; id < PlayedBefore[round]; id++)
        {
            f.store.SetInt(TournamentKeys.Home(id), id * 7 % 4);
            f.store.SetInt(TournamentKeys.Away(id), id * 5 % 3);
            f.store.SetInt(TournamentKeys.Played(id), 1);
        }
        // Match 48 level, home side through on penalties; match 49 level with no shoot-out stored.
        f.store.SetInt(TournamentKeys.Home(48), 1);
        f.store.SetInt(TournamentKeys.Away(48), 1);
        f.store.SetInt(TournamentKeys.PenaltyHome(48), 4);
        f.store.SetInt(TournamentKeys.PenaltyAway(48), 2);
        f.store.SetInt(TournamentKeys.Home(49), 2);
        f.store.SetInt(TournamentKeys.Away(49), 2);
        f.game.UpdateLeaderboardMatches();
        return f;
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 0, 0)]
    [InlineData(3, 8, 0)]
    [InlineData(4, 12, 8)]
    [InlineData(5, 14, 12)]
    [InlineData(6, 16, 14)]
    [InlineData(7, 16, 16)]
    public void A_bracket_slot_shows_its_teams_once_its_round_is_next_and_its_result_once_it_is_played(int round, int paired, int decided)
    {
        var f = CupAtRound(round, user: 3);
        var g = f.game;
        var knockout = g.MatchesFinals().Concat(g.MatchesFinals2()).ToList();

        for (int slot = 0; slot < 16; slot++)
        {
            var match = knockout[slot];
            if (slot < paired)
            {
                Assert.NotEqual(Match.NoTeam, match.HomeTeamID);
                Assert.Same(f.teams[match.HomeTeamID].TeamLogo, g.TournamentHomeTeams[slot].texture);
                Assert.Same(f.teams[match.AwayTeamID].TeamLogo, g.TournamentAwayTeams[slot].texture);
            }
            else
            {
                Assert.Same(g.knobSprite, g.TournamentHomeTeams[slot].texture);
                Assert.Same(g.knobSprite, g.TournamentAwayTeams[slot].texture);
            }
            string result = $"{f.store.GetInt(TournamentKeys.Home(48 + slot))} - {f.store.GetInt(TournamentKeys.Away(48 + slot))}";
            Assert.Equal(slot < decided ? result : ". - .", g.TournamentScores[slot].text);
            // Only a decided slot fades a side: the one that went out, penalties included.
            bool homeOut = slot < decided && g.GetLoserTeamID(48 + slot) == match.HomeTeamID;
            bool awayOut = slot < decided && !homeOut;
            Assert.Equal((homeOut, awayOut), (g.TournamentHomeTeams[slot].color.W < 1f, g.TournamentAwayTeams[slot].color.W < 1f));
        }
    }

    [Theory]
    [InlineData(0, "Matchday 1: Fixtures", 16, "No Results Yet", 0)]
    [InlineData(1, "Matchday 2: Fixtures", 16, "Matchday 1: Results", 16)]
    [InlineData(3, "Round of 16: Fixtures", 8, "Matchday 3: Results", 16)]
    [InlineData(4, "Quarter-finals: Fixtures", 4, "Round of 16: Results", 8)]
    [InlineData(7, "Every Match Played", 0, "Third Place and Final: Results", 2)]
    public void The_round_lists_show_the_next_rounds_fixtures_and_the_last_rounds_results(
        int round, string fixturesTitle, int fixtures, string resultsTitle, int results)
    {
        var f = CupAtRound(round, user: 3);
        var g = f.game;

        Assert.Equal((fixturesTitle, resultsTitle), (g.FixturesTitle!.text, g.ResultsTitle!.text));
        Assert.Equal(fixtures, g.FixtureLines.Count(l => l.root.activeSelf));
        Assert.Equal(results, g.ResultLines.Count(l => l.root.activeSelf));
        Assert.All(g.FixtureLines.Take(fixtures), l => Assert.Equal("vs", l.middle.text));
        if (results == 0) return;
        int first = PlayedBefore[round - 1];
        var line = g.ResultLines[0];
        Assert.Equal($"{f.store.GetInt(TournamentKeys.Home(first))} - {f.store.GetInt(TournamentKeys.Away(first))}", line.middle.text);
        var lines = g.FixtureLines.Take(fixtures).Concat(g.ResultLines.Take(results)).ToList();
        Assert.All(lines, l => Assert.Equal(l.homeName.text == f.teams[3].TeamName || l.awayName.text == f.teams[3].TeamName,
            l.homeName.bold || l.awayName.bold));
    }

    [Fact]
    public void A_refreshed_board_loses_what_a_new_tournament_no_longer_holds()
    {
        var f = CupAtRound(7, user: 3);
        f.game.StartNewTournament();

        Assert.All(f.game.TournamentScores, s => Assert.Equal(". - .", s.text));
        Assert.All(f.game.TournamentHomeTeams, i => Assert.Same(f.game.knobSprite, i.texture));
        Assert.All(f.game.LeaderboardTeamPts, p => Assert.Equal("0", p.text));
    }

    [Fact]
    public void Group_tables_list_each_group_best_first_with_the_users_team_in_bold_only()
    {
        var f = CupAtRound(1, user: 6);
        var g = f.game;

        Assert.Equal((f.teams[6].TeamName, f.teams[6].TeamLogo), (f.Label(18), f.gui.images[12].texture));
        for (int group = 0; group < 8; group++)
        {
            var rows = g.TeamsRanked(group);
            for (int r = 0; r < 4; r++)
            {
                int entry = 4 * group + r;
                var row = rows[r];
                Assert.Equal(f.teams[row.TeamID].TeamName, g.LeaderboardTeamNames[entry].text);
                Assert.Equal(row.TeamPts.ToString(), g.LeaderboardTeamPts[entry].text);
                Assert.Equal(row.TeamGb.ToString(), g.LeaderboardTeamGb[entry].text);
                Assert.Same(f.teams[row.TeamID].TeamLogo, g.LeaderboardTeamLogo[entry].texture);
                bool users = row.TeamID == 6;
                Assert.All(new[] { g.LeaderboardTeamNames[entry], g.LeaderboardTeamPts[entry], g.LeaderboardTeamGb[entry] }, l => Assert.Equal(users, l.bold));
            }
        }
        Assert.Contains(g.LeaderboardTeamGb, l => l.text.StartsWith('-'));
        Assert.Equal(3, g.LeaderboardTeamNames.Concat(g.LeaderboardTeamPts).Concat(g.LeaderboardTeamGb).Count(l => l.bold));
    }

    [Fact]
    public void The_league_table_lists_the_twenty_teams_best_first_with_the_users_team_in_bold_only()
    {
        var f = new ShellFixture(20).Start();
        f.store.SetInt(TournamentKeys.TeamID, 11);
        // Round 0: team 0 beats 19 by three, 1 and 18 draw; every other match ends 1-0 at home.
        for (int m = 0; m < 10; m++)
        {
            f.store.SetInt(TournamentKeys.Home(0, m), m == 0 ? 3 : m == 1 ? 2 : 1);
            f.store.SetInt(TournamentKeys.Away(0, m), m == 1 ? 2 : 0);
            f.store.SetInt(TournamentKeys.Played(0, m), 1);
        }
        var g = f.game;

        g.UpdateLeaderboardMatches();

        Assert.Equal((f.teams[11].TeamName, f.teams[11].TeamLogo), (f.Label(38), f.gui.images[29].texture));
        var names = g.RRLeaderboardTeamNames.Select(l => l.text).ToList();
        Assert.Equal(f.teams[0].TeamName, names[0]);
        Assert.Equal(f.teams[19].TeamName, names[^1]);
        Assert.Equal(("3", "3", "-3"), (g.RRLeaderboardTeamPts[0].text, g.RRLeaderboardTeamGb[0].text, g.RRLeaderboardTeamGb[^1].text));
        string Record(int row) => $"{g.RRLeaderboardTeamW[row].text} {g.RRLeaderboardTeamD[row].text} {g.RRLeaderboardTeamL[row].text}";
        Assert.Equal(("1 0 0", "0 0 1"), (Record(0), Record(19)));
        Assert.Equal("0 1 0", Record(names.IndexOf(f.teams[18].TeamName)));
        Assert.Equal(g.TeamsRanked(0).Select(row => f.teams[row.TeamID].TeamName), names);
        int userRow = names.IndexOf(f.teams[11].TeamName);
        var rowTexts = new[] { g.RRLeaderboardTeamNames, g.RRLeaderboardTeamPts, g.RRLeaderboardTeamGb, g.RRLeaderboardTeamW, g.RRLeaderboardTeamD, g.RRLeaderboardTeamL };
        Assert.All(Enumerable.Range(0, 20), r => Assert.All(rowTexts, list => Assert.Equal(r == userRow, list[r].bold)));
        Assert.Equal(3, g.RRLeaderboardTeamNames.Concat(g.RRLeaderboardTeamPts).Concat(g.RRLeaderboardTeamGb).Count(l => l.bold));
    }
}
