using ArcadeEleven.Tournament;

namespace ArcadeEleven.Tests.Tournament;

public sealed class BracketTests
{
    const int Untouched = 42;

    /// <summary>
    /// A cup scripted up to a round counter: in every group the higher team of a pair wins 1:0 (so 4g+3 wins the
    /// group ahead of 4g+2), the round of 16 goes to the home sides, the quarter-finals to the away sides, semi-final
    /// 60 is won by the home side 5:4 on penalties, 61 goes level with no shoot-out, and the last two end 3:1 and 2:2
    /// with the away side ahead on penalties.
    /// </summary>
    static TournamentStage CupScriptedTo(int round)
    {
        var stage = new TournamentStage(TournamentStage.Cup);
        var groups = stage.game.Matches();
        for (int id = 0; id < 16 * Math.Min(round, 3); id++)
        {
            bool homeHigher = groups[id].HomeTeamID > groups[id].AwayTeamID;
            stage.StoreResult(id, homeHigher ? 1 : 0, homeHigher ? 0 : 1);
        }
        if (round > 3) for (int id = 48; id < 56; id++) stage.StoreResult(id, 1, 0);
        if (round > 4) for (int id = 56; id < 60; id++) stage.StoreResult(id, 0, 2);
        if (round > 5)
        {
            stage.StoreResult(60, 1, 1);
            stage.store.SetInt(TournamentKeys.PenaltyHome(60), 5);
            stage.store.SetInt(TournamentKeys.PenaltyAway(60), 4);
            stage.StoreResult(61, 1, 1);
        }
        if (round > 6)
        {
            stage.StoreResult(62, 3, 1);
            stage.StoreResult(63, 2, 2);
            stage.store.SetInt(TournamentKeys.PenaltyHome(63), 3);
            stage.store.SetInt(TournamentKeys.PenaltyAway(63), 4);
        }
        Assert.Equal(round, stage.game.GetCurrentRound());
        return stage;
    }

    static string Entries(int[] teams) => string.Join(' ', teams.Take(8).Select(t => t == Untouched ? "." : t.ToString()));

    [Theory]
    [InlineData(0, ". . . . . . . .", ". . . . . . . .")]
    [InlineData(2, ". . . . . . . .", ". . . . . . . .")]
    [InlineData(3, "99 99 99 99 . . . .", "99 99 99 99 . . . .")]
    [InlineData(4, "3 7 19 23 99 99 . .", "11 15 27 31 99 99 . .")]
    [InlineData(5, "3 7 19 23 11 27 99 99", "11 15 27 31 15 31 99 99")]
    [InlineData(6, "3 7 19 23 11 27 15 11", "11 15 27 31 15 31 27 31")]
    [InlineData(7, "3 7 19 23 11 27 15 11", "11 15 27 31 15 31 27 31")]
    public void The_bracket_fills_one_stage_per_round_from_the_results_before_it(int round, string home, string away)
    {
        var stage = CupScriptedTo(round);
        Array.Fill(stage.game.FinalsMatchesHomeTeam, Untouched);
        Array.Fill(stage.game.FinalsMatchesAwayTeam, Untouched);

        stage.game.UpdateFinals2();

        Assert.Equal((home, away), (Entries(stage.game.FinalsMatchesHomeTeam), Entries(stage.game.FinalsMatchesAwayTeam)));
    }

    [Fact]
    public void The_round_of_16_pairs_group_winners_with_the_neighbouring_groups_runners_up()
    {
        var stage = CupScriptedTo(3);

        Assert.Equal("3-6 11-14 7-2 15-10 19-22 27-30 23-18 31-26",
            string.Join(' ', stage.game.MatchesFinals().Select(m => $"{m.HomeTeamID}-{m.AwayTeamID}")));
    }

    [Theory]
    [InlineData(48, 0, 2, 1, 0, 0, "none")]
    [InlineData(48, 1, 2, 1, 0, 0, "home")]
    [InlineData(48, 1, 1, 2, 0, 0, "away")]
    [InlineData(48, 1, 1, 1, 4, 3, "home")]
    [InlineData(48, 1, 1, 1, 3, 4, "away")]
    [InlineData(48, 1, 0, 0, 0, 0, "away")]
    [InlineData(60, 1, 2, 2, 5, 4, "home")]
    [InlineData(63, 1, 3, 3, 0, 0, "away")]
    [InlineData(63, 2, 3, 0, 0, 0, "none")]
    [InlineData(40, 1, 2, 1, 0, 0, "none")]
    public void Goals_then_stored_penalties_decide_a_knockout_match(
        int matchID, int played, int home, int away, int penaltiesHome, int penaltiesAway, string winner)
    {
        var stage = new TournamentStage(TournamentStage.Cup);
        // Before any result the standings keep their fixed order: group 0 is led by team 0, group 1 has 7 second.
        (int homeTeam, int awayTeam) = matchID == 48 ? (0, 7) : (10, 20);
        if (matchID >= 56)
        {
            stage.game.FinalsMatchesHomeTeam[matchID - 56] = homeTeam;
            stage.game.FinalsMatchesAwayTeam[matchID - 56] = awayTeam;
        }
        stage.StoreResult(matchID, home, away, played);
        stage.store.SetInt(TournamentKeys.PenaltyHome(matchID), penaltiesHome);
        stage.store.SetInt(TournamentKeys.PenaltyAway(matchID), penaltiesAway);

        var expected = winner switch
        {
            "home" => (homeTeam, awayTeam),
            "away" => (awayTeam, homeTeam),
            _ => (99, 99),
        };
        Assert.Equal(expected, (stage.game.GetWinnerTeamID(matchID), stage.game.GetLoserTeamID(matchID)));
    }

    [Fact]
    public void After_a_restart_the_quarter_finals_are_simulated_between_the_round_of_16_winners()
    {
        var restarted = new TournamentStage(TournamentStage.Cup, store: CupScriptedTo(4).store);
        // Team 0 went out in the groups; a bracket still holding its first zeros would field it here.
        restarted.game.TeamDataObjects[0].TeamPlayers = [null!];

        restarted.game.SimulateMatches(4);

        Assert.Equal("3-11 7-15 19-27 23-31",
            string.Join(' ', restarted.game.MatchesFinals2().Take(4).Select(m => $"{m.HomeTeamID}-{m.AwayTeamID}")));
        Assert.All(restarted.game.MatchesFinals2().Take(4), m => Assert.Equal(1, m.Played));
        Assert.Equal(5, restarted.game.GetCurrentRound());
    }
}
