/*
 * Checks how matches without a user are given scores, from player ratings up to a finished
 * tournament. Ratings make a team's strength, the difference of two strengths picks a score list
 * for each side, and one random draw picks the goals from it. SimulateMatches does this for a
 * round and writes the results to the store, from which the round counter and the later fixtures
 * are read. The remaining tests rely on that: they restart between rounds, run a round twice, or
 * break it halfway inside a batch.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;
using ArcadeEleven.Tests.Platform;

namespace ArcadeEleven.Tests.Tournament;

public sealed class SimulationTests
{
    /// <summary>
    /// Each list has 14 entries and repeated values weight the draw, so the order matters as well
    /// as the content. The largest entry is 5, which is the upper bound for simulated goals further
    /// down.
    /// </summary>
    static readonly Dictionary<string, int[]> ScoreLists = new()
    {
        ["high"] = [2, 3, 4, 2, 3, 4, 3, 3, 2, 3, 4, 1, 5, 4],
        ["medium"] = [1, 2, 1, 2, 0, 3, 1, 2, 2, 1, 0, 1, 2, 3],
        ["low"] = [0, 0, 1, 0, 0, 1, 1, 0, 0, 1, 0, 1, 0, 2],
    };

    /// <summary>
    /// Shot power and goalkeeping are set to 1000 so that a strength which counted either of them
    /// would be far off the expected value.
    /// </summary>
    static PlayerDataObject Player(int control, int dribble, int finishing, int marking, int stamina, int speed) => new()
    {
        PlayerControl = control,
        PlayerDribble = dribble,
        PlayerFinishing = finishing,
        PlayerMarking = marking,
        PlayerStamina = stamina,
        PlayerSpeed = speed,
        PlayerShotPower = 1000,
        PlayerGoalkeeping = 1000,
    };

    [Fact]
    public void A_team_is_as_strong_as_its_players_truncated_six_rating_mean_on_average()
    {
        // The first player gives 400 / 6 = 66.67, cut to 66, and the second 405 / 6 = 67.5, cut to
        // 67. The team mean of 66.5 keeps its fraction; without the cut per player it would be
        // about 67.08.
        var stage = new TournamentStage(TournamentStage.League);
        stage.game.TeamDataObjects[4].TeamPlayers = [Player(70, 70, 70, 70, 60, 60), Player(90, 90, 90, 45, 45, 45)];

        Assert.Equal((66f, 67f, 66.5f),
            (stage.game.GetPlayerForce(4, 0), stage.game.GetPlayerForce(4, 1), stage.game.GetTeamForce(4)));
    }

    /// <summary>
    /// A positive difference favours the home side. The limits belong to the milder case: exactly 3
    /// is still medium against medium, and exactly 6 still leaves the stronger side on medium.
    /// </summary>
    [Theory]
    [InlineData(0f, "medium", "medium")]
    [InlineData(3f, "medium", "medium")]
    [InlineData(3.5f, "medium", "low")]
    [InlineData(6f, "medium", "low")]
    [InlineData(6.5f, "high", "low")]
    [InlineData(-3f, "medium", "medium")]
    [InlineData(-3.5f, "low", "medium")]
    [InlineData(-6f, "low", "medium")]
    [InlineData(-6.5f, "low", "high")]
    public void The_strength_difference_chooses_each_sides_score_list(float difference, string home, string away)
    {
        var stage = new TournamentStage(TournamentStage.Cup);

        // Each draw is one uniform pick of the 14 positions: replay the random source to know which one.
        for (int seed = 1; seed <= 40; seed++)
        {
            int position = new GameRandom(seed).Range(0, 14);
            stage.scene.random.Reseed(seed);
            Assert.Equal(ScoreLists[home][position], stage.game.GetHomeScore(difference));
            // The home draw has used up the first number, so the source is reset for the away draw
            // to land on the same position. An extra draw inside either method would break the
            // match.
            stage.scene.random.Reseed(seed);
            Assert.Equal(ScoreLists[away][position], stage.game.GetAwayScore(difference));
        }
    }

    [Theory]
    [InlineData(TournamentStage.Cup, 1, 7)]
    [InlineData(TournamentStage.Cup, 2, 7)]
    [InlineData(TournamentStage.League, 1, 19)]
    [InlineData(TournamentStage.League, 2, 19)]
    public void A_whole_tournament_simulated_round_by_round_across_restarts_completes_every_round(string file, int seed, int rounds)
    {
        var stage = new TournamentStage(file, seed);

        for (int round = 0; round < rounds; round++)
        {
            // A restart before every round: each round is built from the store alone.
            stage = new TournamentStage(file, seed + round, stage.store);
            stage.game.SimulateMatches(round);

            // The counter moves on only when the round's results are in the store, and the next
            // pass builds its fixtures from them.
            Assert.Equal(round + 1, stage.game.GetCurrentRound());
            var fixtures = stage.RoundFixtures(round);
            var teams = fixtures.SelectMany(m => new[] { m.HomeTeamID, m.AwayTeamID }).ToList();
            Assert.Equal(teams.Count, teams.Distinct().Count());
            // An undecided knockout place reads as team 99, so the range also proves that the
            // earlier rounds filled the bracket.
            Assert.All(teams, t => Assert.InRange(t, 0, stage.game.TeamDataObjects.Count - 1));
            Assert.All(fixtures, m =>
            {
                Assert.Equal(1, m.Played);
                Assert.InRange(m.ScoreHome, 0, 5);
                Assert.InRange(m.ScoreAway, 0, 5);
            });
        }
        var complete = stage.Results();
        // Asking for a round past the last one must leave the finished tournament as it is.
        stage.game.SimulateMatches(rounds);

        Assert.Equal(complete, stage.Results());
        // Simulation stores no shoot-out. A knockout match that is level without penalties goes to
        // the away side, so a winner can still be named.
        Assert.DoesNotContain(complete, k => k.key.StartsWith("penalty-") && k.value != 0);
        if (stage.IsCup)
        {
            // The knockout matches from ID 56 on are held here from index 0, so index 7 is match
            // 63, the final between the winners of 60 and 61.
            var final = stage.game.MatchesFinals2()[7];
            Assert.Equal((stage.game.GetWinnerTeamID(60), stage.game.GetWinnerTeamID(61)), (final.HomeTeamID, final.AwayTeamID));
            Assert.Contains(stage.game.GetWinnerTeamID(63), new[] { final.HomeTeamID, final.AwayTeamID });
        }
        else
            Assert.All(stage.game.Matches(), m => Assert.Equal(1, m.Played));
    }

    [Theory]
    [InlineData(TournamentStage.Cup)]
    [InlineData(TournamentStage.League)]
    public void A_stored_result_stays_and_a_second_run_of_the_round_changes_nothing(string file)
    {
        var stage = new TournamentStage(file);
        // No score list contains a 9, so this result cannot come from a simulation that overwrote
        // it.
        if (stage.IsCup) stage.StoreResult(5, 9, 0);
        else stage.StoreLeagueResult(0, 5, 9, 0);

        stage.game.SimulateMatches(0);
        var once = stage.Results();
        stage.game.SimulateMatches(0);

        var fixtures = stage.RoundFixtures(0);
        Assert.Equal(once, stage.Results());
        Assert.Equal((9, 0), (fixtures[5].ScoreHome, fixtures[5].ScoreAway));
        Assert.All(fixtures, m => Assert.Equal(1, m.Played));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_users_result_and_the_rest_of_its_round_reach_the_file_together_or_not_at_all(bool fault)
    {
        using var folder = new TempFolder();
        string path = folder.File("store.db");
        List<(string, bool, int)> before;
        // The store is closed at the end of this block, so the checks after it read what reached
        // the file and not what was held in memory.
        using (var store = PreferenceStore.OpenFile(path))
        {
            var stage = new TournamentStage(TournamentStage.League, store: store);
            before = stage.Results();
            // Round 0, match 5 is 5-14: a broken player record of team 14 throws after five results are written.
            if (fault) stage.game.TeamDataObjects[14].TeamPlayers = [.. stage.game.TeamDataObjects[14].TeamPlayers, null!];

            // The exception has to pass out of the batch for its writes to be dropped.
            // Record.Exception catches it so that the same checks can run for both cases.
            var thrown = Record.Exception(() => store.Batch(s =>
            {
                stage.StoreLeagueResult(0, 2, 4, 4);
                stage.game.SimulateMatches(0);
            }));

            Assert.Equal(fault, thrown is NullReferenceException);
            // With the fault, even the user's 4:4, stored before the simulation began, must be
            // gone again.
            Assert.Equal(fault, before.SequenceEqual(stage.Results()));
        }

        using var reopened = PreferenceStore.OpenFile(path);
        var after = new TournamentStage(TournamentStage.League, store: reopened);
        var fixtures = after.RoundFixtures(0);
        Assert.Equal(fault, before.SequenceEqual(after.Results()));
        Assert.Equal(fault ? 0 : 1, after.game.GetCurrentRound());
        Assert.All(fixtures, m => Assert.Equal(fault ? 0 : 1, m.Played));
        // The user's match is number 2 of the round, and 0:0 is how a match with nothing stored
        // reads.
        Assert.Equal(fault ? (0, 0) : (4, 4), (fixtures[2].ScoreHome, fixtures[2].ScoreAway));
    }
}
