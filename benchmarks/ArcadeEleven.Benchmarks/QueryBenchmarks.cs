/*
 * Times five searches over the footballers on a match that Setup has already brought into open
 * play. No benchmark ticks the game, so repeated calls ask about the moment Setup stopped at, and
 * each returns its result so the work cannot be optimised away.
 */
using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Players;
using BenchmarkDotNet.Attributes;

namespace ArcadeEleven.Benchmarks;

/// <summary>The match's searches over the footballers, as the players ask them many times a frame.</summary>
[MemoryDiagnoser]
public class QueryBenchmarks
{
    HeadlessGame game = null!;
    MatchController match = null!;
    PlayerController carrier = null!;

    [GlobalSetup]
    public void Setup()
    {
        game = MatchInPlay.Start();
        match = game.Game.Match;
        // Needs at least ten home players; he plays the carrier whether or not he has the ball.
        carrier = match.HomeTeamPlayers[9];
    }

    [Benchmark]
    public PlayerController ClosestPlayerFromBall() => match.ClosestPlayerFromBall(true, true);

    [Benchmark]
    public PlayerController SecondClosestPlayerFromBall() => match.SecondClosestPlayerFromBall(true);

    [Benchmark]
    public PlayerController FreestPlayerFromOpponents() => match.FreestPlayerFromOpponents(true, carrier, false);

    [Benchmark]
    public PlayerController? MinorAnglePlayer() => match.MinorAnglePlayer(true, Vector3.UnitX, carrier.transform.position);

    [Benchmark]
    public Vector3 MinorAngleGoalTarget() => match.MinorAngleGoalTarget(true, Vector3.UnitX, carrier.transform.position);

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();
}
