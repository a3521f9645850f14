using System.Numerics;

namespace ArcadeEleven.Tests.Match;

/// <summary>
/// Each row places a few footballers by hand (the rest stand parked far away), lets the updater refresh their
/// distances, then asks one question. Goal point 0 is at (-55, 1, 0) for the home goal and (55, 1, 0) for the away one.
/// </summary>
public sealed class QueryTests
{
    static MatchStage Arrange(string placements, bool isHomeBall, string lastTouch)
    {
        var stage = MatchStage.Create().Place(placements).Settle();
        stage.match.IsHomeBall = isHomeBall;
        stage.match.LastPlayerTouch = stage[lastTouch];
        return stage;
    }

    [Theory]
    // In possession: the nearest outfield footballer; the goalkeeper never chases.
    [InlineData("H0@1,3 H4@6,0", 0f, 0f, 0f, true, true, "H10", true, "H4")]
    [InlineData("A0@2,0 A2@-6,0 A9@6,2", 0f, 0f, 0f, false, false, "A10", true, "A2")]
    // Equal distances keep roster order.
    [InlineData("H6@0,-5 H3@0,5", 0f, 0f, 0f, true, true, "H10", true, "H3")]
    // Distances are to where the ball will be: 20 units/s looks 4 ahead.
    [InlineData("H3@-3,0 H5@5.5,0", 0f, 0f, 20f, true, true, "H10", true, "H5")]
    // Defending: footballers nearer their own goal than the last toucher (65 from it) come first...
    [InlineData("A10@10,0 H5@20,0 H7@-20,0", 12f, 0f, 0f, true, false, "A10", true, "H7")]
    [InlineData("H10@-10,0 A5@-20,0 A7@20,0", -12f, 0f, 0f, false, true, "H10", true, "A7")]
    // ...give or take 5 with tolerance: at 68 from his goal H5 counts only with it.
    [InlineData("A10@10,0 H5@13,2 H7@-20,0", 12f, 0f, 0f, true, false, "A10", true, "H5")]
    [InlineData("A10@10,0 H5@13,2 H7@-20,0", 12f, 0f, 0f, true, false, "A10", false, "H7")]
    // ...and with nobody goal-side, the nearest of the others.
    [InlineData("A10@10,0 H4@20,3 H8@31,0", 28f, 0f, 0f, true, false, "A10", true, "H8")]
    public void The_ball_chaser(string placements, float ballX, float ballZ, float ballVx, bool homeTeam,
        bool isHomeBall, string lastTouch, bool tolerance, string expected)
    {
        var stage = Arrange(placements, isHomeBall, lastTouch).Ball(ballX, ballZ, ballVx);
        Assert.Equal(expected, stage.NameOf(stage.match.ClosestPlayerFromBall(homeTeam, tolerance)));
    }

    [Theory]
    // In possession every outfield footballer counts: the second nearest.
    [InlineData("H0@0,2 H2@3,0 H6@-4,0 H8@9,0", 0f, 0f, 0f, true, true, "H10", "H6")]
    // Equal distances keep roster order, whichever comes first in the roster.
    [InlineData("H6@0,-5 H3@0,5", 0f, 0f, 0f, true, true, "H10", "H6")]
    [InlineData("H3@0,-5 H8@0,9 H6@0,5", 0f, 0f, 0f, true, true, "H10", "H6")]
    // Distances are to where the ball will be: 10 units/s looks 10 ahead.
    [InlineData("H2@-3,0 H4@-6,0 H6@11,0 H7@14,0", 0f, 0f, 10f, true, true, "H10", "H7")]
    // Defending only those between the last toucher and their goal count; with fewer than two, place 3.
    [InlineData("A10@-45,0 H9@-50,5 H3@-20,0", -44f, 3f, 0f, true, false, "A10", "H3")]
    [InlineData("H10@45,0 A6@50,0 A8@48,-3", 47f, 0f, 0f, false, true, "H10", "A8")]
    public void The_second_man(string placements, float ballX, float ballZ, float ballVx, bool homeTeam,
        bool isHomeBall, string lastTouch, string expected)
    {
        var stage = Arrange(placements, isHomeBall, lastTouch).Ball(ballX, ballZ, ballVx);
        Assert.Equal(expected, stage.NameOf(stage.match.SecondClosestPlayerFromBall(homeTeam)));
    }

    [Theory]
    // The most room first; the second asked for.
    [InlineData(true, "H4@0,0 H5@10,0 H6@0,10", "H5=3 H6=8", "H4", false, "H6")]
    [InlineData(true, "H4@0,0 H5@10,0 H6@0,10", "H5=3 H6=8", "H4", true, "H5")]
    // Equal room keeps roster order.
    [InlineData(true, "H4@0,0 H7@0,10 H5@10,0", "H5=5 H7=5", "H4", false, "H5")]
    [InlineData(true, "H4@0,0 H7@0,10 H5@10,0", "H5=5 H7=5", "H4", true, "H7")]
    // Nearer than 5, further than 50, or far further from goal than the passer: left out.
    [InlineData(true, "H4@0,0 H5@10,0 H6@3,3", "H5=2 H6=9", "H4", false, "H5")]
    [InlineData(true, "H4@0,0 H5@10,0 H6@50.5,1", "H5=2 H6=9", "H4", false, "H5")]
    [InlineData(true, "H4@30,0 H5@40,0 H6@10,10", "H5=2 H6=9", "H4", false, "H5")]
    // An opponent's blocker in the lane shuts it; a team-mate's does not, even in front of an opponent.
    [InlineData(true, "H4@0,0 H5@0,10 H6@20,0 A3@10,0", "H5=2 H6=9", "H4", false, "H5")]
    [InlineData(false, "A4@0,0 A5@0,10 A6@-20,0 H3@-10,0", "A5=2 A6=9", "A4", false, "A5")]
    [InlineData(true, "H4@0,0 H5@0,10 H6@20,0 H2@10,0", "H5=2 H6=9", "H4", false, "H6")]
    [InlineData(true, "H4@0,0 H5@0,10 H6@20,0 H2@8,0 A3@13,0", "H5=2 H6=9", "H4", false, "H6")]
    // Nobody listed, or only one when the second is asked for: the passer himself.
    [InlineData(true, "H4@0,0", "", "H4", false, "H4")]
    [InlineData(true, "H4@0,0 H6@10,0", "H6=3", "H4", true, "H4")]
    // A passer among the candidates always counts, however close.
    [InlineData(true, "H7@0,0 H6@10,0", "H7=20 H6=5", "H7", false, "H7")]
    [InlineData(true, "H7@0,0 H6@10,0", "H7=20 H6=5", "H7", true, "H6")]
    public void The_freest_receiver(bool homeTeam, string placements, string room, string passer, bool returnSecond,
        string expected)
    {
        var stage = MatchStage.Create().Place(placements).Settle().Room(room);
        var result = stage.match.FreestPlayerFromOpponents(homeTeam, stage[passer], returnSecond);
        Assert.Equal(expected, stage.NameOf(result));
    }

    [Theory]
    // The controlled H4 at the origin points along +x. Nobody within 45 degrees and nearer than 80: H4 himself.
    [InlineData("H4@0,0 H6@0,10", "H4")]
    [InlineData("H4@0,0 H6@80,0", "H4")]
    [InlineData("H4@0,0 H6@10,10.36", "H4")]
    [InlineData("H4@0,0 H6@10,9.66", "H6")]
    [InlineData("H4@0,0 H6@79,0", "H6")]
    // The goalkeeper can be the one.
    [InlineData("H4@0,0 H0@10,1", "H0")]
    // A later footballer must be nearer and within 15 degrees more than the one taken.
    [InlineData("H4@0,0 H5@20,14 H6@10,1", "H6")]
    [InlineData("H4@0,0 H5@10,1 H6@30,0", "H5")]
    [InlineData("H4@0,0 H5@30,0 H6@10,4", "H5")]
    public void The_receiver_pointed_at(string placements, string expected)
    {
        var stage = MatchStage.Create().Place(placements);
        stage.match.User.SelectedPlayer = stage["H4"];
        var result = stage.match.MinorAnglePlayer(true, Vector3.UnitX, stage["H4"].transform.position);
        Assert.Equal(expected, stage.NameOf(result));
    }

    [Theory]
    // A zero direction makes every angle 0: the first point wins.
    [InlineData(true, 0f, 0f, 0f, 0f, 55f, 1f, 0f)]
    [InlineData(false, 0f, 0f, 0f, 0f, -55f, 1f, 0f)]
    // The point nearest in angle, on the goal the side attacks.
    [InlineData(true, 40f, 15f, 2f, 4f, 55f, 3f, 4f)]
    [InlineData(true, 40f, 15f, 0f, -4f, 55f, 1f, -4f)]
    [InlineData(false, -40f, -15f, -0.5f, 0f, -55f, 0.5f, 0f)]
    public void The_goal_point_pointed_at(bool homeTeam, float fromX, float dirX, float dirY, float dirZ, float x,
        float y, float z)
    {
        var stage = MatchStage.Create();
        var target = stage.match.MinorAngleGoalTarget(homeTeam, new Vector3(dirX, dirY, dirZ), new Vector3(fromX, 1f, 0f));
        Assert.Equal(new Vector3(x, y, z), target);
    }
}
