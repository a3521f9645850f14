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
[Collection("Game")]
public sealed class ComputerSideTests
{
    const float Speed = 10f;

    public static TheoryData<DifficultyLevel, bool> Levels()
    {
        var data = new TheoryData<DifficultyLevel, bool>();
        foreach (var level in Enum.GetValues<DifficultyLevel>())
            foreach (bool userHome in new[] { true, false }) data.Add(level, userHome);
        return data;
    }

    static void Play(MatchStage stage, DifficultyLevel level, bool userHome)
    {
        stage.match.User.Side = Sides.Of(userHome);
        stage.match.ComputerSideTuning = DifficultyTable.For(level);
    }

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
        Assert.Same(ComputerTuning.Standard, DifficultyTable.For(DifficultyLevel.Normal));
        Assert.Equal(new ComputerTuning(), DifficultyTable.For(DifficultyLevel.Normal));
        Assert.NotEqual(ComputerTuning.Standard, DifficultyTable.For(DifficultyLevel.Easy));
        Assert.NotEqual(ComputerTuning.Standard, DifficultyTable.For(DifficultyLevel.Hard));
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
        foreach (var runner in new[] { user, computer })
        {
            runner.PlayerSpeed = Speed;
            runner.PlayerLastPosition = runner.transform.position;
            runner.closestPlayerFromBallTeam = runner;
            runner.ballDistanceLag = new Vector3(0f, 0f, 30f);
        }

        stage.scene.Tick(MatchStage.Frame);

        float dt = stage.scene.time.deltaTime;
        Assert.Equal(Speed * dt, user.transform.position.Z, 5);
        Assert.Equal(Speed * DifficultyTable.For(level).Pace * dt, computer.transform.position.Z, 5);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_ball_between_the_standard_and_the_hard_tackle_reach_draws_a_lunge_only_from_a_computer_footballer_on_hard(
        DifficultyLevel level, bool userHome)
    {
        float reach = (ComputerTuning.Standard.TackleReach + DifficultyTable.For(DifficultyLevel.Hard).TackleReach) / 2f;
        var stage = MatchStage.Create(s => Play(s, level, userHome));
        stage.match.PlayingMatch = true;
        var computer = Computer(stage, 5);
        var user = User(stage, 6);
        // Each has an opponent on the ball beside him, who played it last.
        var computersOpponent = User(stage, 7);
        var usersOpponent = Computer(stage, 8);
        stage.match.LastPlayerTouch = computersOpponent;
        foreach (var (tackler, carrier) in new[] { (computer, computersOpponent), (user, usersOpponent) })
        {
            tackler.ballDistance = new Vector3(reach, 0f, 0f);
            tackler.closestPlayerFromBallOpponent = carrier;
            carrier.transform.position = stage.ball.position + new Vector3(1f, 0f, 0f);
        }

        stage.scene.Tick(MatchStage.Frame);

        Assert.Equal(level == DifficultyLevel.Hard, computer.Tackling);
        Assert.False(user.Tackling);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_shot_crossing_beyond_the_standard_dive_reach_is_dived_for_only_by_a_computer_keeper_on_hard(
        DifficultyLevel level, bool userHome)
    {
        float across = (ComputerTuning.Standard.KeeperDiveReach + DifficultyTable.For(DifficultyLevel.Hard).KeeperDiveReach) / 2f;
        foreach (bool homeKeeper in new[] { true, false })
        {
            float side = homeKeeper ? -1f : 1f;
            var stage = KeeperStage.Create(homeKeeper, s =>
            {
                Play(s, level, userHome);
                s.Ball(side * (KeeperStage.LineX - 5f), across, side * 30f, 0f);
            });
            bool dives = stage.Keeper(homeKeeper).Triggers().Any(t => t.StartsWith("goalkeeper-jump", StringComparison.Ordinal));
            bool computerKeeper = homeKeeper != userHome;
            Assert.True(dives == (computerKeeper && level == DifficultyLevel.Hard), $"home keeper {homeKeeper}");
        }
    }
}
