/*
 * Exercises a footballer's contacts with the ball and with other footballers, by placing them on a
 * stage and stepping it by the fixed physics step. The ball tests follow BallInPlayerCount and
 * LastPlayerTouch, and the pushing tests follow CollidingDirection, which is the zero vector while
 * no push is on. Match flags and positions are set before the run they are meant to affect, and
 * each test builds its own stage, so nothing carries over between them.
 */
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Tests.Match;

namespace ArcadeEleven.Tests.Players;

/// <summary>Runs one physics step per frame, so every frame has its contact reports.</summary>
public sealed class PlayerContactTests
{
    const float Step = GameTime.FixedDeltaTime;

    /// <summary>Runs an action every frame, after the physics step and the footballers' own frame.</summary>
    sealed class EachFrame(Action action) : Behaviour
    {
        protected internal override void OnFrame() => action();
    }

    [Fact]
    public void A_ball_resting_in_the_volume_is_played_on_entry_and_then_every_fifteenth_step()
    {
        var stage = MatchStage.Create().Place("H5@0,0");
        stage.match.PlayingMatch = true;
        var player = stage["H5"];
        // His own kick still playing, he cannot take the ball, so it stays resting in his volume.
        player.playerAnimator!.controller = new AnimatorController("kick").State("kick", PlayerController.KickClip, 1f, loop: true).Default("kick");
        // Starting from 9 shows that entry itself plays the ball: the first recorded value must be
        // 0, where mere counting would give 10.
        player.BallInPlayerCount = 9;
        stage.Ball(0.5f, 0f);

        var counts = new List<int>();
        // 31 steps make two full cycles of 15 and one more, so the ball is played at steps 0, 15
        // and 30.
        for (int step = 0; step < 31; step++)
        {
            stage.Run(Step, Step);
            counts.Add(player.BallInPlayerCount);
        }

        // Zero marks a step in which the ball was played.
        int[] cycle = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14];
        Assert.Equal([.. cycle, .. cycle, 0], counts);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Nothing_is_touched_while_knocked_down_or_with_the_ball_out_of_play(bool tackled, bool ballOut)
    {
        // At 1.5 apart the two do push each other in normal play, as the last test shows, so a
        // zero direction here comes from the flags and not from the distance.
        var stage = MatchStage.Create().Place("H5@0,0 H6@1.5,0");
        stage["H5"].Tackled = stage["H6"].Tackled = tackled;
        stage.match.IsBallExit = ballOut;
        stage["H5"].BallInPlayerCount = 9;
        stage.Ball(-0.5f, 0f);

        stage.Run(0.2f, Step);

        Assert.Equal(Vector3.Zero, stage["H5"].CollidingDirection);
        Assert.Equal(Vector3.Zero, stage["H6"].CollidingDirection);
        // A played ball would have set the count to 0 and a resting one would have raised it, so
        // an unchanged 9 shows that neither happened.
        Assert.Equal(9, stage["H5"].BallInPlayerCount);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    // After the whistle the footballers walking off leave the ball where it is.
    [InlineData(false, false, false)]
    public void The_ball_is_played_only_while_play_runs_or_a_shoot_out_kick_is_on(bool playing, bool kickOn, bool played)
    {
        var stage = MatchStage.Create().Place("H5@0,0");
        stage.match.PlayingMatch = playing;
        stage.match.IsPenaltyKickOn = kickOn;
        // An opponent is the last toucher beforehand, so H5 can only appear there through a touch
        // made in this step.
        stage.match.LastPlayerTouch = stage["A5"];
        stage.Ball(-0.5f, 0f, 5f, 0f);

        stage.Run(Step, Step);

        Assert.Equal(played, stage.match.LastPlayerTouch == stage["H5"]);
    }

    [Theory]
    [InlineData(false)]
    // He ignores the touch himself, so only the other's timer ends his push.
    [InlineData(true)]
    public void One_touch_pushes_both_apart_for_half_a_second(bool otherKnockedDown)
    {
        var stage = MatchStage.Create().Place("H5@0,0 A6@0,1.5");
        stage["A6"].Tackled = otherKnockedDown;
        stage.Run(Step, Step);
        // Moved far off after a single step in contact, so that no second touch can restart the
        // timers.
        stage.Place("A6@0,10");

        stage.Run(0.4f, Step);
        Assert.Equal(-Vector3.UnitZ, stage["H5"].CollidingDirection);
        Assert.Equal(Vector3.UnitZ, stage["A6"].CollidingDirection);

        // 0.4 and 0.12 make 0.52 seconds, just past the half second.
        stage.Run(0.12f, Step);
        Assert.Equal(Vector3.Zero, stage["H5"].CollidingDirection);
        Assert.Equal(Vector3.Zero, stage["A6"].CollidingDirection);
    }

    [Fact]
    public void Footballers_who_keep_touching_keep_pushing_and_stop_half_a_second_after_the_last_touch()
    {
        var stage = MatchStage.Create();
        bool holding = true;
        var pushes = new List<(Vector3 home, Vector3 away)>();
        // Records the pushes first and then puts both men back, so every physics step starts with
        // them 1.5 apart however the push has moved them.
        stage.scene.CreateObject("Holder").AddComponent(new EachFrame(() =>
        {
            if (!holding) return;
            pushes.Add((stage["H5"].CollidingDirection, stage["H6"].CollidingDirection));
            stage.Place("H5@0,0 H6@1.5,0");
        }));
        stage.Place("H5@0,0 H6@1.5,0");

        stage.Run(1.2f, Step);
        holding = false;
        stage.Place("H6@10,0");
        stage.Run(0.52f, Step);

        // Assert.All passes on an empty list, so the count has to show that each of the 60 steps
        // in 1.2 seconds was recorded.
        Assert.Equal(60, pushes.Count);
        Assert.All(pushes, p => Assert.Equal((-Vector3.UnitX, Vector3.UnitX), p));
        Assert.Equal(Vector3.Zero, stage["H5"].CollidingDirection);
        Assert.Equal(Vector3.Zero, stage["H6"].CollidingDirection);
    }
}
