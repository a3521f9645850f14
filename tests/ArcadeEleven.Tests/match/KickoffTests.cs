/*
 * Covers the start of a match, the kick-off placement, and the start and stop of play. The tests
 * first put the stage in a state that contradicts the expected one, then make a single call and
 * compare. For ResetPlayers this separates what it resets from what it must leave for the kick-off
 * touch.
 */
using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Tests.Match;

public sealed class KickoffTests
{
    [Fact]
    public void Beginning_sides_every_footballer_by_his_roster_and_locks_the_stick()
    {
        // The callback spoils the stage before the match begins: the sides are swapped and the
        // stick is on, so the checks pass only if beginning sets both.
        var stage = MatchStage.Create(s =>
        {
            foreach (var player in s.Everyone) player.HomePlayer = !player.HomePlayer;
            s.scene.joysticks.Get("General").Enable();
        });

        Assert.All(stage.match.HomeTeamPlayers, p => Assert.True(p.HomePlayer));
        Assert.All(stage.match.AwayTeamPlayers, p => Assert.False(p.HomePlayer));
        Assert.False(stage.scene.joysticks.Get("General").Enabled);
        Assert.Same(stage.game, stage.match.gameController);
        Assert.Same(stage.gui, stage.match.guiManager);
    }

    [Theory]
    [InlineData(true, "H10", "A10", 1.7f)]
    [InlineData(false, "A10", "H10", -1.7f)]
    public void Kick_off_puts_everyone_on_his_spot_and_the_taker_beside_the_ball(bool isHomeBall, string takerName,
        string otherLastName, float takerZ)
    {
        var stage = MatchStage.Create();
        var match = stage.match;
        // Opposite to the side kicking off, so that a reset which touched the possession flag
        // would be noticed below.
        match.IsHomeBall = !isHomeBall;
        var selected = stage["H6"];
        match.User.SelectedPlayer = selected;
        // The link is set at both ends, because the checks after the reset read it from the user
        // and from the footballer.
        selected.Controller = match.User;
        foreach (var player in stage.Everyone)
        {
            // These two flags must be cleared for everyone, unlike the pass and jump flags set on
            // H3 and A0 below, which must survive.
            player.Tackled = true;
            player.IsCelebrating = true;
        }
        stage["H3"].PassOnFirstTouch = true;
        stage["A0"].IsGoalkeeperJumping = true;
        stage.Ball(7f, 3f, vx: 5f);
        stage.ball.angularVelocity = new Vector3(1f, 2f, 3f);

        match.ResetPlayers(isHomeBall);

        var taker = stage[takerName];
        foreach (var player in stage.Everyone)
        {
            string name = stage.NameOf(player);
            bool home = name[0] == 'H';
            var spot = MatchStage.InitialSpot(home, int.Parse(name[1..]));
            Assert.Equal(player == taker ? new Vector3(0f, 1f, takerZ) : spot, player.transform.position);
            Assert.False(player.Tackled);
            Assert.False(player.IsCelebrating);
            Assert.Contains("idle", player.playerAnimator!.LatchedTriggers);
            // He turned from his own spot, before the taker was moved beside the ball.
            var facing = player.playerAnimator.transform.forward;
            // The expected direction runs from his spot to the centre, with height left out. A dot
            // product above 0.9999 allows less than one degree of error.
            Assert.True(Vector3.Dot(facing, Vector3.Normalize(new Vector3(-spot.X, 0f, -spot.Z))) > 0.9999f, name);
        }
        Assert.True(taker.PassOnFirstTouch);
        Assert.False(stage[otherLastName].PassOnFirstTouch);
        // H10 is the last toucher in both cases, even when A10 takes the kick-off.
        Assert.Same(stage["H10"], match.LastPlayerTouch);

        Assert.Equal(new Vector3(0f, MatchStage.BallRadius, 0f), stage.ball.position);
        Assert.Equal(Vector3.Zero, stage.ball.velocity);
        Assert.Equal(Vector3.Zero, stage.ball.angularVelocity);

        // Possession, control and the other flags wait for the kick-off touch.
        Assert.Equal(!isHomeBall, match.IsHomeBall);
        Assert.Same(selected, match.User.SelectedPlayer);
        Assert.True(selected.SelectedPlayer);
        Assert.True(stage["H3"].PassOnFirstTouch);
        Assert.True(stage["A0"].IsGoalkeeperJumping);
    }

    [Fact]
    public void Play_starts_with_the_nearest_outfield_footballer_in_control_and_stopping_keeps_him()
    {
        var stage = MatchStage.Create();
        var match = stage.match;
        match.User.Side = Side.Home;
        match.IsHomeBall = true;
        // The goalkeeper H0 is nearest, 2.5 from the ball, but is passed over; H7 at about 2.8
        // beats H4 at 8.
        stage.Place("H0@2,-2.5 H4@10,0 H7@4,2").Ball(2f, 0f);

        match.RunMatch();

        Assert.True(match.PlayingMatch);
        Assert.Equal("H7", stage.NameOf(match.User.SelectedPlayer));
        // Compares the full list, so a second footballer left selected would fail too.
        Assert.Equal(["H7"], stage.Everyone.Where(p => p.SelectedPlayer).Select(stage.NameOf));

        match.StopMatch();

        Assert.False(match.PlayingMatch);
        Assert.Equal("H7", stage.NameOf(match.User.SelectedPlayer));
    }
}
