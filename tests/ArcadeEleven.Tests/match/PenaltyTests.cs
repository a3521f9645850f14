/*
 * Drives single shoot-out kicks on a hand-built stage, then a whole shoot-out at the end of a
 * quick match. ShootoutStage sets the round, scores and user's side directly and opens the wait
 * for a choice, so a test can begin at any kick without playing the earlier ones. From there
 * ButtonPenaltyClick releases the kick and stage.Run passes the time in which aim, dive, verdict
 * and next wait follow. The run lengths are therefore part of what is checked.
 */
using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Shell;
using ArcadeEleven.Tests.Shell;
using static ArcadeEleven.Tests.Match.PlayProps;

namespace ArcadeEleven.Tests.Match;

/// <summary>The shoot-out's kicks, choices, goals and verdicts on a hand-built stage.</summary>
public sealed class PenaltyTests
{
    /// <summary>
    /// On the ground 11 in front of the home goal line, which is at x -55.
    /// </summary>
    static readonly Vector3 Spot = new(-44f, 0.5f, 0f);

    /// <summary>A stage in the middle of a shoot-out, waiting for the user's choice of kick <paramref name="round"/>.</summary>
    internal static MatchStage ShootoutStage(int round = 0, int home = 0, int away = 0, bool playerHome = true)
    {
        // The spot goes in through the hook because it must be there before the scene starts.
        var stage = MatchStage.Create(s =>
        {
            var spot = s.scene.CreateObject("PenaltySpot").transform;
            spot.position = Spot;
            s.match.PenaltyShootTransform = spot;
        }).WithPlayProps();
        var gui = stage.gui;
        // Replaces the shorter panel list that WithPlayProps has just made, so it has to come
        // after that call.
        gui.panelAnimators = Enumerable.Range(0, 29).Select(i => stage.scene.CreateObject($"Screen{i}").AddComponent<Animator>()).ToList();
        gui.images = Enumerable.Range(0, 29).Select(i => stage.scene.CreateObject($"Image{i}").AddComponent<Image>()).ToList();
        // The end of the shoot-out hands over to the shell, which has nothing to show here.
        stage.game.showAd = false;
        var match = stage.match;
        var game = stage.game;
        (match.User.Side, match.IsPenaltyShooting, match.PenaltyRound) = (Sides.Of(playerHome), true, round);
        (game.HomePenaltyScore, game.AwayPenaltyScore) = (home, away);
        // Placement depends on the round, so the round must be set first.
        match.PositionPenaltyObjects();
        match.PenaltyAuthorization = true;
        return stage;
    }

    static Image Marker(GUIManager gui, int kick) => gui.images[MatchController.FirstKickMarker + kick];

    /// <summary>
    /// A side is beaten once its remaining kicks cannot close the gap. After kick 5 each side has
    /// taken three: at 3-0 away can reach only 2, so it ends, while at 3-1 it can reach 3 and goes
    /// on. After kick 6 away has two left, enough from 4-2 but not from 4-1. Kick 9 leaves 5-5 and
    /// one more kick; kick 10 ends it, scored or missed.
    /// </summary>
    public static readonly TheoryData<int, int, int, bool?, int, int, bool> Verdicts = new()
    {
        // kick, home and away before it, the goal flag its goal reports (none: a miss), home and away after, ends
        { 5, 3, 0, null, 3, 0, true },
        { 5, 3, 0, true, 3, 1, false },
        { 6, 3, 1, false, 4, 1, true },
        { 6, 4, 2, null, 4, 2, false },
        { 9, 5, 4, true, 5, 5, false },
        { 10, 5, 5, false, 6, 5, true },
        { 10, 5, 5, null, 5, 5, true },
    };

    [Theory]
    [MemberData(nameof(Verdicts))]
    public void A_kick_counts_for_its_taker_whichever_goal_and_the_shoot_out_ends_once_nobody_can_catch_up(
        int kick, int home, int away, bool? goal, int homeAfter, int awayAfter, bool ends)
    {
        var stage = ShootoutStage(kick, home, away);
        var match = stage.match;
        var game = stage.game;
        var gui = stage.gui;
        gui.EnablePanel(PanelIndex.ShootoutDisplay);

        match.ButtonPenaltyClick(1);
        stage.Run(2f);
        var takers = kick % 2 == 0 ? match.HomeTeamPlayers : match.AwayTeamPlayers;
        var ball = match.BallTransform.gameObject.GetComponent<BallObject>()!;
        if (goal is { } homeGoal)
        {
            // The goal is reported by hand rather than by the ball, so the ball's own "just
            // scored" flag has to be set by hand too.
            ball.JustCollide = true;
            match.GoalScored(homeGoal);
            Assert.All(takers, p => Assert.True(p.IsCelebrating));
        }
        // The verdict falls within these 1.6 seconds, which stay short of the two seconds the
        // ball's flag needs to clear.
        stage.Run(1.6f);
        // The verdict stands everyone up again.
        Assert.All(stage.Everyone, p => Assert.False(p.IsCelebrating));

        Assert.Equal((homeAfter, awayAfter, kick + 1), (game.HomePenaltyScore, game.AwayPenaltyScore, match.PenaltyRound));
        // The match score and the goal restart of play stay out of it.
        Assert.Equal((0, 0, false), (game.HomeScore, game.AwayScore, match.IsGoalScored));
        // Only the first ten kicks have a marker.
        var expected = goal is null ? MatchController.MarkerMissed : MatchController.MarkerScored;
        // Earlier kicks were never played on this stage, so their markers still wait. On kick 10
        // no index matches and all markers must be waiting.
        for (int k = 0; k < MatchController.KickMarkers; k++)
            Assert.Equal(k == kick ? expected : MatchController.MarkerWaiting, Marker(stage.gui, k).color);
        Assert.Equal(!ends, gui.activePanels.Contains(PanelIndex.ShootoutDisplay));

        // The ball may count a goal again two seconds after one.
        Assert.Equal(goal is not null, ball.JustCollide);

        // 3.7 seconds after the goal and 5.7 after the choice, the next kick is awaited unless the
        // shoot-out has ended.
        stage.Run(2.1f);
        Assert.False(ball.JustCollide);
        Assert.Equal(!ends, match.PenaltyAuthorization);
        Assert.Equal(!ends, gui.activePanels.Contains(PanelIndex.ShootoutAim));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(9)]
    [InlineData(10)]
    public void Each_kick_has_its_taker_by_the_spot_the_other_keeper_in_goal_and_the_last_taker_out_of_the_way(int round)
    {
        var stage = ShootoutStage(round);
        bool homeKicks = round % 2 == 0;
        var kickers = homeKicks ? stage.match.HomeTeamPlayers : stage.match.AwayTeamPlayers;
        var keepers = homeKicks ? stage.match.AwayTeamPlayers : stage.match.HomeTeamPlayers;
        // Takers go down the roster from place 10, one place per kick over both sides: kick 4 is
        // home place 6, kick 10 the home keeper.
        var taker = kickers[10 - round];

        Near(Spot, stage.match.BallTransform.position);
        // On the eleventh kick the home keeper takes it, starting from the centre spot.
        Near(round == 10 ? new Vector3(0f, 0.7f, 0f) : Spot + new Vector3(4f, 0.7f, -4f), taker.transform.position);
        Near(new Vector3(0f, 0.7f, 0f), kickers[0].transform.position);
        Near(Spot + new Vector3(-12f, 0.7f, 0f), keepers[0].transform.position);
        Near(Vector3.UnitX, keepers[0].playerAnimator!.transform.forward);
        // The last taker was of the other side, at place 10 - (round - 1): before kick 4 that is
        // away place 7. Before kick 0 nobody has kicked, so place 5 is looked at instead.
        Near(new Vector3(0f, 1f, 0f), keepers[round == 0 ? 5 : 11 - round].transform.position);
        // Size zero hides the name label of the man about to kick.
        Assert.Equal(0f, taker.PlayerName!.characterSize);

        stage.match.ButtonPenaltyClick(0);
        stage.Run(0.05f);
        Assert.Equal([taker], stage.Everyone.Where(p => p.IsShootingPenalty));
    }

    /// <summary>
    /// Kicks alternate, so the computer's third is round 5 when the user plays home and round 4
    /// when he plays away. From there it aims at the point the user dives to; in the earlier rows,
    /// and in those where the user kicks, it picks one of the other two.
    /// </summary>
    [Theory]
    // user plays home, kick, the computer aims away from the user's choice
    [InlineData(true, 0, true)]
    [InlineData(true, 1, true)]
    [InlineData(true, 3, true)]
    [InlineData(true, 5, false)]
    [InlineData(true, 9, false)]
    [InlineData(false, 0, true)]
    [InlineData(false, 1, true)]
    [InlineData(false, 2, true)]
    [InlineData(false, 4, false)]
    public void The_computer_never_dives_to_the_users_aim_and_shoots_at_his_dive_from_its_third_kick(bool playerHome, int round, bool avoids)
    {
        (int choice, int point, string dive)[] choices =
            [(0, 2, "goalkeeper-jump-right"), (1, 6, "goalkeeper-flatten"), (2, 3, "goalkeeper-jump-left")];
        bool userKicks = (round % 2 == 0) == playerHome;
        foreach (var (choice, point, _) in choices)
        {
            var stage = ShootoutStage(round, playerHome: playerHome);
            var match = stage.match;
            var keeper = (round % 2 == 0 ? match.AwayTeamPlayers : match.HomeTeamPlayers)[0];
            match.ButtonPenaltyClick(choice);
            stage.Run(1.05f);

            Assert.Equal(point, match.PenaltyPlayerTargetID);
            Assert.Equal(avoids, match.PenaltyCPUTargetID != point);
            Assert.Contains(match.PenaltyCPUTargetID, choices.Select(c => c.point));
            // The keeper follows the computer's target when the user kicks and the user's choice
            // when the computer kicks.
            int divePoint = userKicks ? match.PenaltyCPUTargetID : point;
            Assert.Contains(choices.Single(c => c.point == divePoint).dive, keeper.playerAnimator!.LatchedTriggers);
            var at = match.HomeGoalTransform[divePoint].position + new Vector3(3f, 0f, 0f);
            // The sideways factor depends on the user's side, not on who kicks: point 2 at z 4 is
            // met at 2.8 when he plays home and at 3.6 when away.
            Near(new Vector3(at.X, at.Y, at.Z * (playerHome ? 0.7f : 0.9f)), keeper.DefenseHitPoint);
            Assert.True(keeper.IsGoalkeeperSideJumping);

            stage.Run(0.5f);
            Assert.False(keeper.IsGoalkeeperSideJumping);
        }
    }

    [Fact]
    public void Only_an_awaited_choice_counts_and_one_outside_the_three_keeps_the_earlier_target()
    {
        var stage = ShootoutStage();
        var match = stage.match;
        match.ButtonPenaltyClick(2);
        Assert.Equal(3, match.PenaltyPlayerTargetID);
        // The first click closed the wait, so this one is ignored and the target stays 3.
        match.ButtonPenaltyClick(0);
        Assert.Equal(3, match.PenaltyPlayerTargetID);
        // Long enough for the kick to be judged and the next choice to be awaited.
        stage.Run(5.6f);

        // The nearest values on either side of 0 to 2, and one well beyond. Each still uses up the
        // wait and releases the kick, with the target left from before.
        foreach (int outside in (int[])[-1, 3, 7])
        {
            Assert.True(match.PenaltyAuthorization);
            match.ButtonPenaltyClick(outside);
            Assert.False(match.PenaltyAuthorization);
            Assert.Equal(3, match.PenaltyPlayerTargetID);
            stage.Run(5.6f);
        }
    }

    [Fact]
    public void A_level_quick_match_goes_through_the_shoot_out_to_full_time_with_its_score_on_the_sheet()
    {
        using var m = new QuickMatchDriver().KickOff();
        m.AdvanceUntil(() => m.Gui.objects[4].activeSelf, 125f);
        m.headless.Click("Second Half");
        m.AdvanceUntil(() => m.Game.MatchTimer <= 20, 125f);
        // Level whatever the match gave, up to the shoot-out.
        m.AdvanceUntil(() =>
        {
            (m.Game.HomeScore, m.Game.AwayScore) = (1, 1);
            // The scores are set directly on each poll, so the board has to be refreshed for the
            // sheet to read 1-1.
            m.Game.UpdateScoreBoard();
            return m.Match.IsPenaltyShooting;
        }, 30f);

        string[] corners = ["Left", "Centre", "Right"];
        int kicks = 0;
        while (!m.IsShown(14))
        {
            // Panel 14 ends the loop. It can appear instead of another wait, hence the second look
            // before clicking.
            m.AdvanceUntil(() => m.Match.PenaltyAuthorization || m.IsShown(14), 12f);
            if (m.IsShown(14)) break;
            Assert.True(m.IsShown(PanelIndex.ShootoutDisplay));
            m.ClickWhenShown(corners[kicks++ % corners.Length]);
            Assert.False(m.Match.PenaltyAuthorization);
        }

        var (home, away) = (m.Game.HomePenaltyScore, m.Game.AwayPenaltyScore);
        // Every kick taken is marked, green for each goal of the shoot-out.
        var marked = Enumerable.Range(0, Math.Min(kicks, MatchController.KickMarkers)).Select(k => Marker(m.Gui, k).color).ToList();
        Assert.DoesNotContain(MatchController.MarkerWaiting, marked);
        Assert.Equal(home + away, marked.Count(c => c == MatchController.MarkerScored));
        Assert.Equal(kicks, m.Match.PenaltyRound);
        // The loop stops when the game does, so the final count and score must also satisfy the
        // rule that ends a shoot-out.
        Assert.True(MatchController.IsShootoutDecided(kicks, home, away));
        Assert.Equal(("ゲームの終わり", "1-1"), (m.Label(15), m.Score));
        Assert.True(m.Gui.objects[3].activeSelf);
        Assert.Equal((home.ToString(), away.ToString()), (m.Label(26), m.Label(27)));

        // The shoot-out state must be cleared by the time panel 6 follows the full-time sheet.
        m.AdvanceUntil(() => m.IsShown(6), 10f);
        Assert.False(m.Match.IsPenaltyShooting);
    }
}
