/*
 * Follows one goal from the moment it is scored until play is normal again, once for each side.
 * GoalScored is called once, and then the stage is run in steps that stop just before and just
 * after each change. The steps add up, so changing one shifts the checks after it. From the goal,
 * the close-up comes at about 0.5 s, the kick-off positions at 3.5 s, the controls at 5.5 s and
 * the end of the goal state at about 6.25 s.
 */
using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Presentation;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Tests.Match;

/// <summary>A goal: score, celebration, close-up, and the kick-off of the side that conceded, on its timetable.</summary>
public sealed class GoalTests
{
    /// <summary>
    /// Play is on and the match controls are shown beforehand, so that the test can see the goal
    /// take the controls away.
    /// </summary>
    static MatchStage GoalStage()
    {
        var stage = MatchStage.Create().WithPlayProps();
        stage.match.PlayingMatch = true;
        stage.gui.EnablePanel(PanelIndex.MatchControls);
        return stage;
    }

    static IReadOnlyList<string> Triggers(PlayerController player) => player.playerAnimator!.LatchedTriggers;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_goal_is_counted_celebrated_and_restarted_by_the_side_that_conceded(bool homeGoal)
    {
        var stage = GoalStage();
        var match = stage.match;
        var game = stage.game;
        var scorers = homeGoal ? match.HomeTeamPlayers : match.AwayTeamPlayers;
        var conceders = homeGoal ? match.AwayTeamPlayers : match.HomeTeamPlayers;
        stage.Place(homeGoal ? "H9@50,3" : "A9@-50,3");
        var scorer = scorers[9];
        // Turned to face down the Z axis, so that the close-up place is known: 3.5 from him
        // towards negative Z.
        scorer.playerAnimator!.transform.rotation = MathEx.LookRotation(-Vector3.UnitZ);
        match.LastPlayerTouch = scorer;
        // A trigger left from play. It must be gone after the goal, as the lists below hold the
        // celebration alone.
        foreach (var player in scorers) player.playerAnimator!.SetTrigger("run");
        // A goalkeeper in the middle of a side jump is expected to get no suffering trigger.
        conceders[0].IsGoalkeeperSideJumping = true;
        var ball = stage.match.BallTransform.gameObject.GetComponent<BallObject>()!;
        ball.JustCollide = true;
        var camera = game.cameraSmoothFollow!;
        var stick = stage.scene.joysticks.Get("General");

        match.GoalScored(homeGoal);

        Assert.Equal(homeGoal ? (1, 0) : (0, 1), (game.HomeScore, game.AwayScore));
        Assert.True(match.IsGoalScored);
        // The last character is the number of the celebration, so celebrate-4 is compared as
        // celebrate- here and its 4 is checked on the next line.
        Assert.All(scorers, p => Assert.Equal(["celebrate-"], Triggers(p).Select(t => t[..^1])));
        Assert.All(scorers, p => Assert.InRange(int.Parse(Triggers(p)[0][^1..]), 3, 5));
        // A new draw for each of them.
        Assert.True(scorers.Select(p => Triggers(p)[0]).Distinct().Count() > 1);
        Assert.Empty(Triggers(conceders[0]));
        Assert.All(conceders.Skip(1), p => Assert.Equal(["suffering"], Triggers(p)));
        Assert.Equal(1, game.AudioSources[5].PlayCount);
        Assert.Equal(1, game.AudioSources[2].PlayCount);
        Assert.True(game.GoalParticles!.isPlaying);
        Assert.DoesNotContain(PanelIndex.MatchControls, stage.gui.activePanels);
        Assert.False(stick.Enabled);

        stage.Run(0.45f);
        Assert.Equal(SmoothFollow.FollowView, camera.positionID);
        stage.Run(0.1f);
        // In front of the scorer's face, looking back at him.
        Assert.Equal(SmoothFollow.CloseUpView, camera.positionID);
        PlayProps.Near(scorer.transform.position - 3.5f * Vector3.UnitZ, camera.tempPosition);
        PlayProps.Near(Vector3.Normalize(new Vector3(0f, 1f, 3.5f)), Vector3.Transform(Vector3.UnitZ, camera.tempRotation));

        // Brings the time to 3.45 s, still in the close-up, which lasts three seconds.
        stage.Run(2.9f);
        Assert.Equal(SmoothFollow.CloseUpView, camera.positionID);
        stage.Run(0.1f);
        Assert.Equal(SmoothFollow.FollowView, camera.positionID);
        var taker = conceders[^1];
        // The last footballer of the conceding side takes the kick-off, on the negative Z side for
        // the away team and the positive for the home team.
        Assert.Equal(new Vector3(0f, 1f, homeGoal ? -1.7f : 1.7f), taker.transform.position);
        Assert.True(taker.PassOnFirstTouch);
        Assert.All(stage.Everyone, p => Assert.DoesNotContain("run", Triggers(p)));
        Assert.All(stage.Everyone, p => Assert.Contains("idle", Triggers(p)));
        Assert.Equal(2, game.AudioSources[2].PlayCount);

        stage.Run(1.9f);
        Assert.False(stick.Enabled);
        stage.Run(0.1f);
        Assert.True(stick.Enabled);
        Assert.Contains(PanelIndex.MatchControls, stage.gui.activePanels);

        // The stick is back, yet the goal still counts as being celebrated at 6.2 s. Both flags
        // clear together before 6.3 s.
        stage.Run(0.65f);
        Assert.True(match.IsGoalScored);
        Assert.True(ball.JustCollide);
        stage.Run(0.1f);
        Assert.False(match.IsGoalScored);
        Assert.False(ball.JustCollide);
        Assert.True(match.PlayingMatch);
    }
}
