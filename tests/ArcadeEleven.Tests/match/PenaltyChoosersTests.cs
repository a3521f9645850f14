/*
 * Seats several humans at a shoot-out and checks whose choice counts for each kick, when the kick
 * is released and where it and the dive go. The table test needs only the seats and a kick number;
 * the others start from PenaltyTests.ShootoutStage, which already awaits a choice, and seat the
 * humans before any choice is made. Choices come either through ButtonPenaltyClick, the on-screen
 * corners, or through ChoosePenalty, which names the human.
 */
using System.Numerics;
using ArcadeEleven.Match;
using static ArcadeEleven.Tests.Match.PlayProps;

namespace ArcadeEleven.Tests.Match;

/// <summary>Who picks the corner and the dive of each shoot-out kick when more than one human plays.</summary>
public sealed class PenaltyChoosersTests
{
    /// <summary>
    /// Home humans come first, so with one on each side Humans[0] is the home one.
    /// </summary>
    static (int Number, Side Side)[] Seats(int[] home, int[] away) =>
        [.. home.Select(n => (n, Side.Home)), .. away.Select(n => (n, Side.Away))];

    /// <summary>
    /// Home takes the even kicks, away the odd ones, and a side's human for a kick is its list
    /// entry kick / 2 modulo its size. With home [1, 2], kick 2 gives entry 1, number 2; kick 4
    /// gives entry 0, number 1 again.
    /// </summary>
    public static readonly TheoryData<int[], int[], int, int?, int?> Turns = new()
    {
        // home humans, away humans, kick, the taker's number and the keeper's (none: the computer)
        { [1], [2], 0, 1, 2 },
        { [1], [2], 1, 2, 1 },
        { [1], [2], 10, 1, 2 },
        { [1, 2], [], 0, 1, null },
        { [1, 2], [], 1, null, 1 },
        { [1, 2], [], 2, 2, null },
        { [1, 2], [], 3, null, 2 },
        { [1, 2], [], 4, 1, null },
        { [1, 2], [], 10, 2, null },
        { [1], [2, 3], 0, 1, 2 },
        { [1], [2, 3], 2, 1, 3 },
        { [1], [2, 3], 3, 3, 1 },
        { [], [1, 2], 1, 1, null },
        { [], [1, 2], 2, null, 2 },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void Each_side_s_humans_take_its_kicks_and_its_dives_in_turn(int[] home, int[] away, int kick, int? taker, int? keeper)
    {
        var match = MatchStage.Create().match;
        match.SeatHumans(Seats(home, away));

        Assert.Equal((taker, keeper), (match.PenaltyTaker(kick)?.Number, match.PenaltyKeeper(kick)?.Number));
    }

    [Fact]
    public void Between_two_humans_the_kick_waits_for_both_and_the_corners_choose_only_for_the_first_human_s_side()
    {
        var stage = PenaltyTests.ShootoutStage();
        var match = stage.match;
        match.SeatHumans(Seats([1], [2]));
        var (first, second) = (match.Humans[0], match.Humans[1]);
        var taker = match.HomeTeamPlayers[MatchController.TakerPlace(0)];
        Assert.Equal([first, second], match.PenaltyChoosers);

        match.ButtonPenaltyClick(0);
        // Neither the corners again nor his own second choice count for him, nor for the other side.
        match.ButtonPenaltyClick(2);
        match.ChoosePenalty(first, 1);
        // Long enough for the kick to start if one choice were sufficient. Target 2 belongs to the
        // first click; the ignored ones would have left 3 or 6.
        stage.Run(2f);
        Assert.Equal([second], match.PenaltyChoosers);
        Assert.True(match.PenaltyAuthorization);
        Assert.False(taker.IsShootingPenalty);
        Assert.Equal(2, match.PenaltyPlayerTargetID);

        match.ChoosePenalty(second, 1);
        stage.Run(0.05f);
        Assert.Empty(match.PenaltyChoosers);
        Assert.False(match.PenaltyAuthorization);
        Assert.True(taker.IsShootingPenalty);
    }

    [Theory]
    // kick, the taker's choice and the keeper's: 0 right, 1 centre, 2 left
    [InlineData(0, 0, 2)]
    [InlineData(0, 1, 1)]
    [InlineData(1, 2, 0)]
    [InlineData(4, 2, 2)]
    [InlineData(5, 0, 1)]
    public void Between_two_humans_the_kick_aims_where_the_taker_chose_and_the_keeper_dives_where_his_human_chose(int kick, int aim, int dive)
    {
        // Goal point for each choice: 2 and 3 lie on opposite sides of the goal, 6 is the low
        // middle.
        int[] points = [2, 6, 3];
        string[] dives = ["goalkeeper-jump-right", "goalkeeper-flatten", "goalkeeper-jump-left"];
        var stage = PenaltyTests.ShootoutStage(kick);
        var match = stage.match;
        match.SeatHumans(Seats([1], [2]));
        var keeper = (kick % 2 == 0 ? match.AwayTeamPlayers : match.HomeTeamPlayers)[0];
        // No goal point has index -1, so a computer's draw would show as a change.
        match.PenaltyCPUTargetID = -1;

        // The keeper's human chooses first here, so the taker's choice is the one that releases
        // the kick.
        match.ChoosePenalty(match.PenaltyKeeper(kick)!, dive);
        match.ChoosePenalty(match.PenaltyTaker(kick)!, aim);
        stage.Run(1.05f);

        // Both takers are a human's, so either kicks at the point his human chose.
        Assert.Equal(points[aim], match.PenaltyPlayerTargetID);
        // No computer plays, so nothing is drawn for one.
        Assert.Equal(-1, match.PenaltyCPUTargetID);
        Assert.Contains(dives[dive], keeper.playerAnimator!.LatchedTriggers);
        // The dive meets the ball 3 in front of the goal line, with the sideways offset cut to
        // 0.7. Choice 2 is point 3 at (-55, 3, -4), giving (-52, 3, -2.8). Both sides' kicks go to
        // the home goal.
        var at = match.HomeGoalTransform[points[dive]].position + new Vector3(3f, 0f, 0f);
        Near(new Vector3(at.X, at.Y, at.Z * 0.7f), keeper.DefenseHitPoint);
    }

    [Fact]
    public void With_two_humans_against_the_computer_the_corners_choose_for_the_team_mate_whose_turn_it_is()
    {
        var stage = PenaltyTests.ShootoutStage(2);
        var match = stage.match;
        match.SeatHumans(Seats([1, 2], []));
        Assert.Equal([match.Humans[1]], match.PenaltyChoosers);

        // Kick 2 is home's second, so its second human chooses. The computer's keeper needs no
        // choice, so this click alone closes the wait, before any frame has run.
        match.ButtonPenaltyClick(2);

        Assert.Equal((3, false), (match.PenaltyPlayerTargetID, match.PenaltyAuthorization));
    }
}
