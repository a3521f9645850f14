namespace ArcadeEleven.Tests.Match;

/// <summary>
/// The updater counts an opponent only when he is nearer the goal the footballer attacks, give or take 4 plus 4%
/// of the footballer's own distance to it, and lies within 100. Goal point 0 is at x = -55 (home) and +55 (away).
/// </summary>
public sealed class ClosestOpponentTests
{
    const float Before = 77f;

    [Theory]
    // H5 is 50 from the goal he attacks: the margin is 6, so an opponent counts below 56 from that goal.
    [InlineData("H5@5,0 A5@-0.95,0", "H5", 5.95f, 50f, 60f)]
    [InlineData("H5@5,0 A5@-1.05,0", "H5", Before, 50f, 60f)]
    // The nearest opponent that counts, not the nearest one.
    [InlineData("H5@5,0 A5@-2,0 A6@14,0 A7@17,0", "H5", 9f, 50f, 60f)]
    // 100 or more away never counts.
    [InlineData("H5@-50,0 A5@55,30", "H5", Before, 105f, 5f)]
    // The away side measures against the home goal.
    [InlineData("A5@-5,0 H5@0.95,0", "A5", 5.95f, 50f, 60f)]
    [InlineData("A5@-5,0 H5@1.05,0", "A5", Before, 50f, 60f)]
    public void An_opponent_counts_within_the_margin(string placements, string footballer, float closest,
        float fromGoal, float fromOwnGoal)
    {
        // A first round gives everyone his distances; the second judges on them.
        var stage = MatchStage.Create().Place(placements).Settle();
        var player = stage[footballer];
        player.ClosestOpponent = Before;

        stage.Settle();

        Assert.Equal(closest, player.ClosestOpponent, 1e-4f);
        Assert.Equal(fromGoal, player.DistanceFromGoal, 1e-4f);
        Assert.Equal(fromOwnGoal, player.DistanceFromDefenseGoal, 1e-4f);
    }

    [Fact]
    public void The_first_opponent_is_judged_on_the_distances_of_the_last_round()
    {
        // From x = -40, 95 from the goal he attacks, H5 counts A0 (75 from it) with a margin of 7.8.
        var stage = MatchStage.Create().Place("H5@-40,0 A0@-20,0").Settle();
        var player = stage["H5"];
        Assert.Equal(20f, player.ClosestOpponent, 1e-4f);

        // At x = 5 he is only 50 from goal and A0 no longer counts, but the next round still judges A0 on the 95.
        stage.Place("H5@5,0");
        for (int frame = 0; frame < 12 && player.DistanceFromGoal > 90f; frame++) stage.Run(MatchStage.Frame);

        Assert.Equal(50f, player.DistanceFromGoal, 1e-4f);
        Assert.Equal(25f, player.ClosestOpponent, 1e-4f);
        stage.Run(0.1f);
        Assert.Equal(25f, player.ClosestOpponent, 1e-4f);
    }
}
