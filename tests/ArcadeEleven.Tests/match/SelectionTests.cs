using ArcadeEleven.Match;
namespace ArcadeEleven.Tests.Match;

/// <summary>
/// Who the user controls. The home side is the user's and defends the goal at x = -55; unplaced footballers are
/// parked far from both goals, so they are never nearer their goal than any toucher on the pitch.
/// </summary>
public sealed class SelectionTests
{
    [Theory]
    // Attacking: the nearest outfield footballer; the goalkeeper never counts, equal distances go by roster place.
    [InlineData(true, "H0@1.8,0 H5@3,0 H6@6,0", "A9@30,0", 0f, "none", false, "H5")]
    [InlineData(true, "H5@0,2 H4@0,-2", "A9@30,0", 0f, "none", false, "H4")]
    // Defending: only those nearer their own goal than the last toucher; change-player skips the one controlled.
    [InlineData(false, "H4@-18,0 H5@-30,0 H6@-33,0", "A9@-20,0", -22f, "H5", false, "H5")]
    [InlineData(false, "H4@-18,0 H5@-30,0 H6@-33,0", "A9@-20,0", -22f, "H5", true, "H6")]
    [InlineData(false, "H4@-18,0 H5@-30,0 H6@-33,0", "A9@-20,0", -22f, "H6", true, "H5")]
    // Nobody goal-side of the toucher: places 2 and 3 take turns.
    [InlineData(false, "H2@-10,0 H3@-12,0 H7@-5,0", "A9@-50,0", -6f, "H7", false, "H2")]
    [InlineData(false, "H2@-10,0 H3@-12,0 H7@-5,0", "A9@-50,0", -6f, "H2", true, "H3")]
    [InlineData(false, "H2@-10,0 H3@-12,0 H7@-5,0", "A9@-50,0", -6f, "H3", true, "H2")]
    // Place 2 alone goal-side and already controlled: the list is 2, 2, 3, so he keeps control.
    [InlineData(false, "H2@-50,0 H3@-20,0", "A9@-40,0", -45f, "H2", true, "H2")]
    public void Control_goes_to_the_right_footballer(bool attacking, string team, string toucher, float ballX,
        string controlled, bool changePlayer, string expected)
    {
        var stage = MatchStage.Create();
        var match = stage.match;
        match.User.Side = Side.Home;
        stage.Place(team).Place(toucher).Ball(ballX, 0f).Settle();
        // After settling: a footballer standing at the ball has played it meanwhile.
        match.IsHomeBall = attacking;
        match.LastPlayerTouch = stage[toucher[..toucher.IndexOf('@')]];
        if (controlled != "none") match.SelectPlayer(stage[controlled]);

        match.UpdateSelectedPlayer(changePlayer);

        Assert.Equal(expected, stage.NameOf(match.User.SelectedPlayer));
        Assert.Equal([expected], stage.Everyone.Where(p => p.SelectedPlayer).Select(stage.NameOf));
    }

    [Fact]
    public void The_away_side_is_chosen_from_when_the_user_plays_away()
    {
        var stage = MatchStage.Create();
        var match = stage.match;
        match.User.Side = Side.Away;
        match.IsHomeBall = false;
        stage.Place("H5@0,0 A5@8,0 A6@3,0").Ball(0f, 0f).Settle();
        match.SelectPlayer(stage["H5"]);

        match.UpdateSelectedPlayer(false);

        Assert.Equal("A6", stage.NameOf(match.User.SelectedPlayer));
        Assert.False(stage["H5"].SelectedPlayer);
    }
}
