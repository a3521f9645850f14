/*
 * Plays seeded headless matches until goals go in, then checks the recorded clips and the replay
 * that shows them. ReplayMatch starts the matches and waits on conditions, while the helpers here
 * find the goal's first frame and open the pause sheet. MatchState takes a snapshot of the match
 * before a replay and again after it, so that any lasting change shows up as a difference. The
 * remaining tests work on the clips themselves: where the ball sits in the picture and how much
 * memory the buffers take.
 */
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Replay;

namespace ArcadeEleven.Tests.Replay;

/// <summary>Goals are recorded as they go in, and watching them again leaves the match exactly where it stood.</summary>
public sealed class ReplayTests
{
    /// <summary>Everything of the match a replay could disturb, as exact values.</summary>
    sealed record MatchState(string[] Places, string[] Poses, string[] Bodies, double Time, int Timer, int Half, (int, int) Score, int Sequences)
    {
        /// <summary>
        /// Takes the snapshot through the same cast a replay gathers, then adds poses, velocities,
        /// clock, score and the number of running sequences. Places and poses are turned into text
        /// with the object's name, so a failed comparison says which object moved.
        /// </summary>
        public static MatchState Of(HeadlessGame game)
        {
            var scene = game.Scene;
            var g = game.Game.Game;
            var cast = ReplayCast.Gather(scene, game.Game.Match.BallTransform, Camera.MainOf(scene)!.transform);
            var places = cast.Actors.SelectMany(a => new[] { a.Root, a.Model }).Append(cast.Ball).Append(cast.Camera)
                .Select(t => $"{t.name} {t.position} {t.rotation}").ToArray();
            // The interface's panels run on real time; the match's animators on game time.
            var poses = scene.FindAll<Animator>(includeInactive: true).Where(a => !a.useUnscaledTime)
                .Select(a => $"{a.name} {a.CapturePose()} {string.Join(",", a.LatchedTriggers)}").ToArray();
            var bodies = scene.FindAll<Rigidbody>().Select(b => $"{b.velocity} {b.angularVelocity}").ToArray();
            return new MatchState(places, poses, bodies, scene.time.time, g.MatchTimer, g.MatchHalf, (g.HomeScore, g.AwayScore),
                scene.sequences.Count);
        }

        /// <summary>
        /// Compares member by member because the equality a record gets by itself would compare the
        /// arrays by reference, and two snapshots would never be equal.
        /// </summary>
        public void AssertSame(MatchState other)
        {
            Assert.Equal(Places, other.Places);
            Assert.Equal(Poses, other.Poses);
            Assert.Equal(Bodies, other.Bodies);
            Assert.Equal((Time, Timer, Half, Score, Sequences), (other.Time, other.Timer, other.Half, other.Score, other.Sequences));
        }
    }

    /// <summary>Ticks until the first frame a goal is being celebrated, and returns where the ball was then.</summary>
    static Vector3 PlayToGoalFrame(HeadlessGame game)
    {
        var match = game.Game.Match;
        // 60 ticks a second for 600 seconds makes 36,000 ticks; a match without a goal by then
        // throws instead of hanging the run.
        for (int tick = 0; tick < 60 * 600; tick++)
        {
            game.Tick();
            if (match.IsGoalScored) return match.BallTransform.position;
        }
        throw new InvalidOperationException("no goal in ten minutes of play");
    }

    /// <summary>Plays on past the goal's restart, until the match can be paused again.</summary>
    static void Pause(HeadlessGame game)
    {
        // The Pause button cannot be found while the goal is celebrated, so its return is the sign
        // that the click will land.
        ReplayMatch.TickUntil(game, () => game.Scene.ui.FindButton("Pause") is not null);
        game.Click("Pause");
        // The sheet fades in on real time.
        game.Tick(20);
    }


    [Fact]
    public void A_goal_replays_to_the_ball_position_it_was_recorded_at_from_every_view()
    {
        using var game = ReplayMatch.Start();
        // The live position has to be noted on the goal's own frame, before the wait below lets
        // the ball move on.
        var live = PlayToGoalFrame(game);
        var recorder = ReplayMatch.Recorder(game);
        ReplayMatch.TickUntil(game, () => !recorder.IsRecordingAfterGoal);
        var clip = Assert.Single(recorder.Clips);
        // The clip opens with the ring of play before the goal, so with slots counted from zero
        // the goal takes the ring's last slot, RingFrames - 1. The frames recorded afterwards fill
        // the rest up to ClipFrames.
        Assert.Equal(GoalRecorder.RingFrames - 1, clip.GoalSlot);
        Assert.Equal(GoalRecorder.ClipFrames, clip.Count);
        // In the goal: beyond a goal line, under the crossbar.
        Assert.InRange(MathF.Abs(clip.Frames.BallAt(clip.GoalSlot).X), 55f, 60f);

        Pause(game);
        game.Click("Replay last goal");
        var director = game.Game.Interface.Replays;
        Assert.True(director.IsWatching);
        var ball = game.Game.Match.BallTransform;
        var seen = new List<ReplayAngle>();
        // Each round handles one view: wait for the cursor to reach the goal, compare the ball,
        // then wait for the view to change. Without that second wait the same view would be added
        // to the list again.
        while (director.IsWatching)
        {
            var angle = director.Angle;
            // The frame the cursor reaches the goal, in each view.
            ReplayMatch.TickUntil(game, () => !director.IsWatching || director.Angle != angle || director.Cursor >= clip.GoalTime);
            // The wait also ends when the view changes or the replay stops. A view that never
            // reached the goal is then left out of the list, and the final comparison fails.
            if (!director.IsWatching || director.Angle != angle) continue;
            Assert.True(Vector3.Distance(live, ball.position) < 0.5f, $"{angle}: {ball.position} against {live}");
            seen.Add(angle);
            ReplayMatch.TickUntil(game, () => !director.IsWatching || director.Angle != angle);
        }
        Assert.Equal([ReplayAngle.Match, ReplayAngle.BehindGoal, ReplayAngle.Side], seen);
    }

    [Fact]
    public void The_ball_stays_well_inside_the_picture_of_both_fixed_views_around_the_goal()
    {
        using var game = ReplayMatch.Start();
        var clip = ReplayMatch.PlayToGoal(game);
        // The eye lives in a scene of its own, so aiming it cannot move the match's camera.
        var eye = new Scene().CreateObject("eye").transform;
        // The sign of the ball's X at the goal tells which end it went in: 1 or -1.
        float end = MathF.Sign(clip.Frames.BallAt(clip.GoalSlot).X);
        foreach (var (angle, before, after, _) in ReplayDirector.Passes.Where(p => p.angle != ReplayAngle.Match))
        {
            for (int slot = 0; slot < clip.Count; slot++)
            {
                float time = clip.Frames.TimeAt(slot);
                // Only the slots this view would show count, from before seconds ahead of the goal
                // to after seconds past it.
                if (time < clip.GoalTime - before || time > clip.GoalTime + after) continue;
                var ball = clip.Frames.BallAt(slot);
                ReplayAngles.Aim(eye, angle, end, ball);
                // The dot product of two unit vectors is the cosine of the angle between them, so
                // a ball 15 degrees off the view's axis gives about 0.966.
                float off = MathF.Acos(Vector3.Dot(eye.forward, Vector3.Normalize(ball - eye.position))) * 180f / MathF.PI;
                // The picture is 60 degrees high: the ball stays in its middle half.
                Assert.True(off < 15f, $"{angle} at {time - clip.GoalTime:0.00} s: the ball is {off:0} degrees off the middle");
            }
        }
    }

    [Fact]
    public void Watching_the_last_goal_from_the_pause_sheet_and_leaving_gives_back_the_match_as_it_stood()
    {
        // A store file with a unique name lets the test compare its bytes before and after without
        // meeting another run's data.
        var store = Path.Combine(Path.GetTempPath(), $"replay-{Guid.NewGuid():N}.db");
        try
        {
            using var game = HeadlessGame.Start(seed: 3, storePath: store);
            game.Advance(1.5f);
            game.Click("Quick Match");
            game.Advance(0.5f);
            game.Click("pick away 05");
            game.Autopilot.Enabled = true;
            game.Click("Play");
            ReplayMatch.PlayToGoal(game);
            Pause(game);
            game.Tick(30);
            // The snapshot is taken with the pause sheet already up, because leaving the replay
            // leads back to that sheet and not to running play.
            var before = MatchState.Of(game);
            var storeBefore = File.ReadAllBytes(store);
            var goalSound = game.Game.Game.AudioSources[5].PlayCount;

            game.Click("Replay last goal");
            var director = game.Game.Interface.Replays;
            game.Tick(200);
            Assert.True(director.IsWatching);
            Assert.True(game.Scene.SimulationPaused);
            // The picture shows the goal, but the clock stands still and the match's goal sound stays silent.
            Assert.Equal(before.Time, game.Scene.time.time);
            Assert.Equal(goalSound, game.Game.Game.AudioSources[5].PlayCount);
            // The pause sheet must be out of reach during the replay and back once it is left.
            Assert.Null(game.Scene.ui.FindButton("Resume"));

            game.Click("Leave");
            game.Tick();
            Assert.False(director.IsWatching);
            Assert.False(game.Scene.SimulationPaused);
            MatchState.Of(game).AssertSame(before);
            Assert.Equal(storeBefore, File.ReadAllBytes(store));
            Assert.NotNull(game.Scene.ui.FindButton("Resume"));
        }
        finally
        {
            // Pooled connections can keep the database file open after the game is disposed, which
            // would make the delete fail on systems that lock open files.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            File.Delete(store);
        }
    }

    [Fact]
    public void A_match_that_pauses_for_a_replay_plays_on_as_one_that_only_paused()
    {
        // Both runs start from the same default seed and tick the same 300 frames on the sheet, so
        // after eight more seconds of play a difference in places can only come from the replay.
        string[] Run(bool watch)
        {
            using var game = ReplayMatch.Start();
            ReplayMatch.PlayToGoal(game);
            Pause(game);
            if (watch) game.Click("Replay last goal");
            game.Tick(300);
            if (watch) game.Click("Leave");
            game.Tick();
            game.Click("Resume");
            game.Advance(8f);
            return MatchState.Of(game).Places;
        }

        Assert.Equal(Run(watch: false), Run(watch: true));
    }

    [Fact]
    public void Ten_goals_keep_their_fixed_buffers_within_ten_megabytes()
    {
        using var game = ReplayMatch.Start();
        var match = game.Game.Match;
        var recorder = ReplayMatch.Recorder(game);
        ReplayMatch.TickUntil(game, () => match.PlayingMatch, 60 * 30);
        for (int goal = 0; goal < 10; goal++)
        {
            // Put back to the middle of the half in each round, so that the half cannot run out
            // before ten goals are in.
            game.Game.Game.MatchTimer = ArcadeEleven.Shell.GameController.HalfLength / 2;
            game.Advance(2f);
            // The autopilot may have scored during the two seconds above; only when it has not is
            // a goal given, to alternating sides, so each round yields one.
            if (!match.IsGoalScored) match.GoalScored(goal % 2 == 0);
            ReplayMatch.TickUntil(game, () => !match.IsGoalScored);
        }

        Assert.Equal(10, recorder.Clips.Count);
        // The first clip must carry a total of one goal, the second two, and so on to ten, which
        // proves both the order and that none was skipped or kept twice.
        Assert.Equal(Enumerable.Range(1, 10), recorder.Clips.Select(c => c.Facts.HomeScore + c.Facts.AwayScore));
        Assert.All(recorder.Clips, c => Assert.Equal(GoalRecorder.ClipFrames, c.Frames.Capacity));
        // Ten goals' buffers and the ring of recent play, all of sizes fixed when made.
        long frame = recorder.Clips[0].Frames.Bytes / GoalRecorder.ClipFrames;
        // Ten clips of ClipFrames each plus one ring of RingFrames, times the bytes of a single
        // frame. The limit below, 10L << 20, is 10,485,760 bytes.
        Assert.Equal((10L * GoalRecorder.ClipFrames + GoalRecorder.RingFrames) * frame, recorder.Bytes);
        Assert.InRange(recorder.Bytes, 1, 10L << 20);
    }
}
