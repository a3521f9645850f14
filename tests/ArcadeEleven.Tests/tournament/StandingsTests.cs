using ArcadeEleven.Tournament;

namespace ArcadeEleven.Tests.Tournament;

public sealed class StandingsTests
{
    static readonly int[] CupStageMarkers = [0, 16, 32, 48, 56, 60, 62];

    static string Rows(IEnumerable<TeamRanked> rows, int firstTeam = 0) =>
        string.Join(' ', rows.Select(r => $"{r.TeamID - firstTeam}:{r.TeamPts}:{r.TeamGb}"));

    /// <summary>
    /// Group 5 (teams 20 to 23, written below as 0 to 3) with all three matchdays stored and the round counter
    /// set by the first match of each stage. Matchday 1: 0-3 0:2, 1-2 1:1; matchday 2: 2-0 3:0, 1-3 1:0;
    /// matchday 3: 0-1 4:0, 2-3 0:0. Rows read team:points:balance.
    /// </summary>
    [Theory]
    [InlineData(0, "0:0:0 3:0:0 1:0:0 2:0:0")]
    [InlineData(1, "3:3:2 1:1:0 2:1:0 0:0:-2")]
    [InlineData(2, "2:4:3 1:4:1 3:3:1 0:0:-5")]
    [InlineData(3, "2:5:3 3:4:1 1:4:-3 0:3:-1")]
    [InlineData(7, "2:5:3 3:4:1 1:4:-3 0:3:-1")]
    public void A_group_table_counts_whole_matchdays_below_the_counter_by_points_then_balance(int round, string rows)
    {
        var stage = new TournamentStage(TournamentStage.Cup);
        (int id, int home, int away)[] results = [(10, 0, 2), (11, 1, 1), (26, 3, 0), (27, 1, 0), (42, 4, 0), (43, 0, 0)];
        foreach (var (id, home, away) in results) stage.StoreResult(id, home, away, played: 0);
        foreach (int marker in CupStageMarkers.Take(round)) stage.store.SetInt(TournamentKeys.Played(marker), 1);

        var table = stage.game.TeamsRanked(5);

        Assert.Equal(rows, Rows(table, 20));
        Assert.All(table, r =>
        {
            Assert.Equal(Math.Min(round, 3), r.TeamW + r.TeamD + r.TeamL);
            Assert.Equal(3 * r.TeamW + r.TeamD, r.TeamPts);
        });
    }

    [Theory]
    [InlineData(0, "0 1 2 3 4 5 6 7 8 9 10 11 12 13 14 15 16 17 18 19")]
    [InlineData(1, "2 5 8 10 13 16 19 1 4 7 12 15 18 0 3 6 9 11 14 17")]
    public void The_league_table_counts_whole_rounds_and_keeps_equal_rows_in_team_order(int round, string order)
    {
        var stage = new TournamentStage(TournamentStage.League);
        // Round 0 match m ends (m mod 3):1, so away wins, draws and home wins take turns.
        for (int m = 0; m < 10; m++) stage.StoreLeagueResult(0, m, m % 3, 1, played: round);
        // A round whose first match has no result does not count, however much of it is stored.
        for (int m = 1; m < 10; m++) stage.StoreLeagueResult(1, m, 5, 0);

        var table = stage.game.TeamsRanked(0);

        Assert.Equal(order, string.Join(' ', table.Select(r => r.TeamID)));
        Assert.Equal(round == 0 ? [0] : new[] { 3, 1, 0 }, table.Select(r => r.TeamPts).Distinct());
        Assert.Equal(0, table.Sum(r => r.TeamGb));
    }
}
