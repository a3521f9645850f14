/*
 * Checks when the goalkeeper's watcher reads a shot, which dive it triggers and where it expects
 * the ball to cross his line. KeeperStage.Create takes a callback that sets up the shot before the
 * start, and the watcher has already looked once when Create returns, so most tests read the
 * triggers and DefenseHitPoint without running the scene. The last test runs time forward to
 * follow a dive from its start to the next look.
 */
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Tests.Match;

namespace ArcadeEleven.Tests.Players;

public sealed class GoalkeeperDiveTests
{
    static readonly string[] DiveTriggers = ["goalkeeper-jump-left", "goalkeeper-jump-right", "goalkeeper-jump-up"];

    /// <summary>
    /// Shots at the home goalkeeper (x -52, z 0) from a shooter straight in front, so his line runs along z; the
    /// away goalkeeper sees the same shots mirrored in x. Ball x and the crossing x are given as distances from
    /// the goal line: 7 means 45 from the centre spot.
    /// </summary>
    public static TheoryData<string, float, float, float, float, string?, string?, float, float> Shots => new()
    {
        { "straight at him: up", 7f, 0f, 30f, 0f, "goalkeeper-jump-up", "goalkeeper-jump-up", 0f, 0f },
        { "within half a unit: up", 7f, 0f, 30f, 2f, "goalkeeper-jump-up", "goalkeeper-jump-up", 0f, 0.467f },
        { "toward -z", 7f, 0f, 30f, -12f, "goalkeeper-jump-right", "goalkeeper-jump-left", 0f, -2.8f },
        { "toward +z", 7f, 0f, 30f, 12f, "goalkeeper-jump-left", "goalkeeper-jump-right", 0f, 2.8f },
        { "at his feet: smother", 2f, 1f, 30f, 0f, "goalkeeper-jump-right", "goalkeeper-jump-right", 2f, 1f },
        { "slow", 7f, 0f, 10f, 0f, null, null, 0f, 0f },
        { "along his line", 7f, 0f, 0f, 30f, null, null, 0f, 0f },
        { "more than 8 from the line", 8.2f, 0f, 30f, 0f, null, null, 0f, 0f },
        { "going away", 7f, 0f, -30f, 0f, null, null, 0f, 0f },
        { "crossing 9.5 from him", 5f, 9.5f, 30f, 0f, null, null, 0f, 0f },
        { "crossing 8.9 from him", 5f, 8.9f, 30f, 0f, "goalkeeper-jump-left", "goalkeeper-jump-right", 0f, 8.9f },
    };

    /// <summary>
    /// The expected z is the sideways speed times the time to reach the line: from 7 out at 30 a
    /// second that is 0.233 s, so 12 across gives 2.8 and 2 across gives 0.467, just inside the
    /// half unit that means a jump up. In the smother row the hit point is the ball's own position,
    /// 2 out and 1 across.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shots))]
    public void The_watcher_dives_where_a_shot_crosses_his_line(string shot, float out_, float z, float pace, float across,
        string? homeDive, string? awayDive, float hitOut, float hitZ)
    {
        // Mirroring in x swaps the goalkeeper's left and right, so a sideways dive toward the same
        // z has the opposite trigger for the away side. The smother is the exception, with the
        // right-hand dive for both.
        foreach (bool home in new[] { true, false })
        {
            float side = home ? -1f : 1f;
            // Capturing starts before the stage is built because the line is logged during Create.
            using var log = DevLog.Capture();
            var stage = KeeperStage.Create(home, s => s.Ball(side * (KeeperStage.LineX - out_), z, side * pace, across));
            var keeper = stage.Keeper(home);

            string? dive = home ? homeDive : awayDive;
            Assert.True(dive is null ? !keeper.Triggers().Intersect(DiveTriggers).Any() : keeper.Triggers().Contains(dive), $"{shot}, home {home}");
            var expectedHit = dive is null ? Vector3.Zero : new Vector3(side * (KeeperStage.LineX - hitOut), 0f, hitZ);
            Assert.True(Vector3.Distance(expectedHit, keeper.DefenseHitPoint) < 0.01f, $"{shot}, home {home}: {keeper.DefenseHitPoint}");
            // Only the smother row has a hit point off the goal line, so a hitOut other than 0
            // marks it.
            bool smother = hitOut != 0f;
            Assert.Equal(smother ? ["Foi pro abafa o goleiro!"] : [], log.Lines);
        }
    }

    [Fact]
    public void His_line_runs_square_to_the_shooter_not_along_the_goal_line()
    {
        var stage = KeeperStage.Create(beforeStart: s =>
        {
            // From 22 out and 22 across, his line runs diagonally through him: it meets the shot 2 short of the goal line.
            s.Place("A9@-30,22");
            s.Ball(-45f, -2f, -30f, 0f);
        });

        // From (-52, 0) the shooter is 22 along x and 22 along z, so the line square to him passes
        // through (-50, -2). A line along the goal would have put the point at x -52.
        Assert.True(Vector3.Distance(new Vector3(-50f, 0f, -2f), stage.Keeper().DefenseHitPoint) < 0.01f, $"{stage.Keeper().DefenseHitPoint}");
        Assert.Contains("goalkeeper-jump-right", stage.Keeper().Triggers());
    }

    [Theory]
    [InlineData("no match being played")]
    [InlineData("his own team has the ball")]
    [InlineData("a goalkeeper holds the ball")]
    [InlineData("already sliding")]
    [InlineData("already jumping up")]
    public void The_watcher_ignores_a_shot(string situation)
    {
        var stage = KeeperStage.Create(beforeStart: s =>
        {
            // The same shot makes him dive to his right in the table of shots, so here only the
            // situation set below can hold him back.
            s.Ball(-45f, 0f, -30f, -12f);
            switch (situation)
            {
                case "no match being played": s.match.PlayingMatch = false; break;
                case "his own team has the ball": s.match.IsHomeBall = true; break;
                case "a goalkeeper holds the ball": s.match.IsGoalkeeperBall = true; break;
                case "already sliding": s.Keeper().IsGoalkeeperSideJumping = true; break;
                case "already jumping up": s.Keeper().IsGoalkeeperUpJumping = true; break;
            }
        });

        Assert.False(stage.Keeper().Triggers().Intersect(DiveTriggers).Any(), situation);
    }

    [Theory]
    [InlineData(-12f, true, 0.6f)]
    [InlineData(0f, false, 0.5f)]
    public void A_dive_starts_after_a_twentieth_of_a_second_lasts_its_time_and_then_the_watcher_looks_again(
        float across, bool sideways, float lasts)
    {
        var stage = KeeperStage.Create(beforeStart: s => s.Ball(-45f, 0f, -30f, across));
        var keeper = stage.Keeper();
        bool Diving() => sideways ? keeper.IsGoalkeeperSideJumping : keeper.IsGoalkeeperUpJumping;
        // The ball goes far away, so the looks during and after the dive find nothing to read.
        stage.Ball(0f, -30f);

        // Create has set the trigger, but the jumping flag follows later: it is still off here and
        // on by 0.1 s.
        Assert.False(Diving());
        stage.Run(0.1f);
        Assert.True(Diving());
        Assert.False(sideways ? keeper.IsGoalkeeperUpJumping : keeper.IsGoalkeeperSideJumping);
        // This brings the time since Create to exactly lasts, with the dive still on. The next 0.1
        // s must end it, so a sideways dive stops between 0.6 and 0.7 s and an upward one between
        // 0.5 and 0.6 s.
        stage.Run(lasts - 0.1f);
        Assert.True(Diving());
        stage.Run(0.1f);
        Assert.False(Diving());

        keeper.playerAnimator!.ResetTrigger(sideways ? "goalkeeper-jump-right" : "goalkeeper-jump-up");
        // The shot now goes toward +z, which calls for the left-hand dive. Neither first shot set
        // that trigger, so finding it proves a fresh look within 0.04 s.
        stage.Ball(-45f, 0f, -30f, 12f);
        stage.Run(0.04f);
        Assert.Contains("goalkeeper-jump-left", keeper.Triggers());
    }
}
