/*
 * Builds small match and goalkeeper stages, gives the computer's side one level's tuning and
 * compares how the two sides act in the same situation. Most tests run over the level and side
 * pairs from Levels, and Play applies such a pair inside the stage's setup callback. Expected
 * results are read from DifficultyTable or from the match's own tuning where possible, so they
 * follow a change of figures. The goalkeeper tests mirror their positions through a sign, -1 for
 * the home goal and 1 for the away goal.
 */
using System.Numerics;
using ArcadeEleven.Difficulty;
using ArcadeEleven.Match;
using ArcadeEleven.Players;
using ArcadeEleven.Tests.Match;
using ArcadeEleven.Tests.Players;

namespace ArcadeEleven.Tests.Difficulty;

/// <summary>
/// Each level's tuning reaches the computer's footballers only: the same situation played by a footballer of the
/// user's side and one of the computer's, at every level and with the user on either side.
/// </summary>
public sealed class ComputerSideTests
{
    const float Speed = 10f;

    /// <summary>
    /// Pairs each level with the user at home and away, so a level added to the enum is tested
    /// without touching this list.
    /// </summary>
    public static TheoryData<DifficultyLevel, bool> Levels()
    {
        var data = new TheoryData<DifficultyLevel, bool>();
        foreach (var level in Enum.GetValues<DifficultyLevel>())
            foreach (bool userHome in new[] { true, false }) data.Add(level, userHome);
        return data;
    }

    /// <summary>
    /// Sets both halves of the situation: whose side is the user's, and the tuning for the other
    /// one. User and Computer below read the side set here, so they give the right footballer only
    /// after this has run.
    /// </summary>
    static void Play(MatchStage stage, DifficultyLevel level, bool userHome)
    {
        stage.match.User.Side = Sides.Of(userHome);
        stage.match.ComputerSideTuning = DifficultyTable.For(level);
    }

    /// <summary>
    /// With the user at home, place 5 gives "H5" here and "A5" from Computer; with the user away
    /// the two swap.
    /// </summary>
    static PlayerController User(MatchStage stage, int place) => stage[$"{(stage.match.User.Side.IsHome() ? 'H' : 'A')}{place}"];
    static PlayerController Computer(MatchStage stage, int place) => stage[$"{(stage.match.User.Side.IsHome() ? 'A' : 'H')}{place}"];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Only_the_computer_side_plays_by_the_level_and_the_user_side_always_by_the_standard(DifficultyLevel level, bool userHome)
    {
        var stage = MatchStage.Create(s => Play(s, level, userHome));
        Assert.Same(ComputerTuning.Standard, stage.match.TuningFor(Sides.Of(userHome)));
        Assert.Same(DifficultyTable.For(level), stage.match.TuningFor(Sides.Of(!userHome)));
        Assert.True(stage.match.IsComputer(Sides.Of(!userHome)));
        Assert.False(stage.match.IsComputer(Sides.Of(userHome)));
    }

    [Fact]
    public void Normal_is_the_standard_tuning_and_the_other_levels_differ_from_it()
    {
        // The first check wants the very same object, the next wants equal values in a newly built
        // tuning, so the defaults of ComputerTuning are themselves the Normal figures. Changing a
        // default therefore changes Normal.
        Assert.Same(ComputerTuning.Standard, DifficultyTable.For(DifficultyLevel.Normal));
        Assert.Equal(new ComputerTuning(), DifficultyTable.For(DifficultyLevel.Normal));
        foreach (var level in Enum.GetValues<DifficultyLevel>().Where(l => l != DifficultyLevel.Normal))
            Assert.NotEqual(ComputerTuning.Standard, DifficultyTable.For(level));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_user_footballer_runs_at_his_own_pace_on_every_level_and_a_computer_one_at_the_levels(DifficultyLevel level, bool userHome)
    {
        var stage = MatchStage.Create(s => Play(s, level, userHome));
        stage.match.PlayingMatch = true;
        var user = User(stage, 5);
        var computer = Computer(stage, 5);
        // Standing still before the frame, so no turn slows either; each runs for the ball's predicted spot.
        (user.transform.position, computer.transform.position) = (new Vector3(-20f, 1f, 0f), new Vector3(20f, 1f, 0f));
        // Each runner is made the closest of his team to the ball, so that he is the one to chase
        // it. The ball's offset lies purely along Z and both start at Z 0, so the Z reached after
        // one frame is the whole distance run.
        foreach (var runner in new[] { user, computer })
        {
            runner.PlayerSpeed = Speed;
            runner.PlayerLastPosition = runner.transform.position;
            runner.closestPlayerFromBallTeam = runner;
            runner.ballDistanceLag = new Vector3(0f, 0f, 30f);
        }

        stage.scene.Tick(MatchStage.Frame);

        // Read after the tick, so it is the length of the frame just played and the expected
        // distance uses the same step as the run.
        float dt = stage.scene.time.deltaTime;
        Assert.Equal(Speed * dt, user.transform.position.Z, 5);
        Assert.Equal(Speed * DifficultyTable.For(level).Pace * dt, computer.transform.position.Z, 5);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_ball_between_the_standard_and_the_hard_tackle_reach_draws_a_lunge_only_from_a_computer_footballer_on_a_level_reaching_it(
        DifficultyLevel level, bool userHome)
    {
        // Halfway between the two reaches, so it is out of range for the standard tuning and in
        // range for Hard as long as Hard reaches farther. Taking it from the table keeps the case
        // valid when either figure changes.
        float reach = (ComputerTuning.Standard.TackleReach + DifficultyTable.For(DifficultyLevel.Hard).TackleReach) / 2f;
        var stage = MatchStage.Create(s => Play(s, level, userHome));
        stage.match.PlayingMatch = true;
        var computer = Computer(stage, 5);
        var user = User(stage, 6);
        // Each has an opponent on the ball beside him, who played it last.
        var computersOpponent = User(stage, 7);
        var usersOpponent = Computer(stage, 8);
        stage.match.LastPlayerTouch = computersOpponent;
        // The computer's man and the user's man get the same distance and a carrier equally near
        // the ball, which leaves the tuning to explain a difference between them.
        foreach (var (tackler, carrier) in new[] { (computer, computersOpponent), (user, usersOpponent) })
        {
            tackler.ballDistance = new Vector3(reach, 0f, 0f);
            tackler.closestPlayerFromBallOpponent = carrier;
            carrier.transform.position = stage.ball.position + new Vector3(1f, 0f, 0f);
        }

        stage.scene.Tick(MatchStage.Frame);

        Assert.Equal(DifficultyTable.For(level).TackleReach > reach, computer.Tackling);
        Assert.False(user.Tackling);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_shot_crossing_beyond_the_standard_dive_reach_is_dived_for_only_by_a_computer_keeper_on_a_level_reaching_it(
        DifficultyLevel level, bool userHome)
    {
        // The same midpoint idea as for the tackle: too wide for the standard dive, within Hard's.
        // Other levels are judged by their own reach in the assertion.
        float across = (ComputerTuning.Standard.KeeperDiveReach + DifficultyTable.For(DifficultyLevel.Hard).KeeperDiveReach) / 2f;
        foreach (bool homeKeeper in new[] { true, false })
        {
            float side = homeKeeper ? -1f : 1f;
            var stage = KeeperStage.Create(homeKeeper, s =>
            {
                Play(s, level, userHome);
                // The ball starts 5 short of the line and moves towards it at 30, so it would
                // cross in about a sixth of a second.
                s.Ball(side * (KeeperStage.LineX - 5f), across, side * 30f, 0f);
            });
            bool dives = stage.Keeper(homeKeeper).Triggers().Any(t => t.StartsWith("goalkeeper-jump", StringComparison.Ordinal));
            // The keeper is the computer's when his side is not the user's: a home keeper with the
            // user away, or an away keeper with the user at home.
            bool computerKeeper = homeKeeper != userHome;
            Assert.True(dives == (computerKeeper && DifficultyTable.For(level).KeeperDiveReach > across), $"home keeper {homeKeeper}");
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_keeper_drawn_upfield_by_the_ball_is_held_near_his_line_only_on_the_computer_side_of_a_level_that_holds_him(
        DifficultyLevel level, bool userHome)
    {
        foreach (bool homeKeeper in new[] { true, false })
        {
            float side = homeKeeper ? -1f : 1f;
            var stage = KeeperStage.Create(homeKeeper, s =>
            {
                Play(s, level, userHome);
                var keeper = s.Keeper(homeKeeper);
                // At 7 a second, the four seconds run below allow about 28 of ground, enough to
                // pass the 20 that an unheld keeper must exceed.
                keeper.PlayerSpeed = 7f;
                // His defence spot 15 off his line, the ball at midfield pulling him farther out.
                keeper.DefensePosition.position = new Vector3(side * 40f, 1f, 0f);
                s.Ball(0f, 0f);
            });

            stage.Run(4f);

            // The goal lines lie at X -55 and 55, so the absolute value serves both ends: a keeper
            // at X -40 is 15 off his line.
            float offLine = 55f - MathF.Abs(stage.Keeper(homeKeeper).transform.position.X);
            var tuning = stage.match.TuningFor(Sides.Of(homeKeeper));
            // A depth that is not finite means the keeper is not held at all, so there is no band
            // to test and he must simply have gone far out.
            if (float.IsFinite(tuning.KeeperLineDepth)) Assert.InRange(offLine, tuning.KeeperLineDepth - 0.5f, tuning.KeeperLineDepth + 0.2f);
            else Assert.True(offLine > 20f, $"home keeper {homeKeeper}: {offLine} off his line");
            // Pins which levels hold the keeper, so the branch above cannot pass merely because a
            // depth was dropped from the table. The comparison relies on the enum running from
            // easiest to hardest.
            Assert.Equal(homeKeeper != userHome && level >= DifficultyLevel.Hard, float.IsFinite(tuning.KeeperLineDepth));
        }
    }

    [Theory]
    [InlineData(DifficultyLevel.Hard)]
    [InlineData(DifficultyLevel.Expert)]
    public void With_the_ball_near_his_goal_a_computer_keeper_comes_out_as_on_normal(DifficultyLevel level)
    {
        var stage = KeeperStage.Create(homeKeeper: false, s =>
        {
            Play(s, level, userHome: true);
            var keeper = s.Keeper(home: false);
            keeper.PlayerSpeed = 7f;
            keeper.DefensePosition.position = new Vector3(40f, 1f, 0f);
            // 20 out: a shot from here is no lob, and he narrows the angle as everyone's keeper does.
            s.Ball(35f, 0f);
        });

        stage.Run(4f);

        // His defence spot at X 40 is 15 off the line and the ball at X 35 is 20 off, so the band
        // has him at that spot or slightly towards the ball, whatever depth the level sets.
        Assert.InRange(55f - stage.Keeper(home: false).transform.position.X, 15f, 16.5f);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_lob_over_his_head_sends_only_a_computer_keeper_of_a_level_that_reads_the_flight_back_to_where_it_comes_down(
        DifficultyLevel level, bool userHome)
    {
        foreach (bool homeKeeper in new[] { true, false })
        {
            float side = homeKeeper ? -1f : 1f;
            var stage = KeeperStage.Create(homeKeeper, s =>
            {
                Play(s, level, userHome);
                // He stands 8 off his line; the ball, 4.5 in front of him at 3, passes over his reach and comes down
                // about 6.5 behind him, in front of the goal line.
                s.Place(FormattableString.Invariant($"{(homeKeeper ? "H0" : "A0")}@{side * 47f},0"));
                s.ball.useGravity = true;
                // At speed 45 the ball is above him after 0.1 s, having dropped 0.1 to 2.9. About
                // 6.5 behind him it has travelled 11 in 0.24 s and dropped 0.6, to 2.4. Coming
                // down thus means sinking towards his reach, not landing; a change to speed,
                // height or gravity moves that point.
                s.scene.physics.gravity = new Vector3(0f, -20f, 0f);
                s.ball.transform.position = new Vector3(side * 42.5f, 3f, 0f);
                s.ball.velocity = new Vector3(side * 45f, 0f, 0f);
            });

            // The ball covers only 2.25 of the 4.5 to the keeper in this time, so the test looks
            // at where he decides to go, not at the save.
            stage.Run(0.05f);

            var keeper = stage.Keeper(homeKeeper);
            bool reads = stage.match.TuningFor(Sides.Of(homeKeeper)).KeeperReadsFlight;
            Assert.Equal(homeKeeper != userHome && level >= DifficultyLevel.Hard, reads);
            Assert.Contains(keeper.Triggers(), t => t.StartsWith("goalkeeper-jump", StringComparison.Ordinal));
            // The sign makes a point nearer his own goal positive at either end: for the home
            // keeper, X -53.5 gives (-53.5 + 47) * -1 = 6.5. A keeper who does not read the flight
            // aims level with where he stands, near 0.
            float behind = (keeper.DefenseHitPoint.X - side * 47f) * side;
            if (reads) Assert.InRange(behind, 5f, 7.5f);
            else Assert.InRange(behind, -0.5f, 0.5f);
        }
    }
}
