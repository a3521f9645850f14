using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;

namespace ArcadeEleven.Tests.Players;

/// <summary>
/// The real scene's 22 footballers with nobody under the user's control, while the ball is carried by hand along
/// the pitch at a running pace and then left lying: the shape has to hold, each side's nearest man has to get to
/// the ball, and nobody may leave the pitch.
/// </summary>
public sealed class ShapeTests
{
    const float CarrySpeed = 16f;

    /// <summary>Where the ball is taken, and which side has it on the way there.</summary>
    static readonly (Vector2 to, bool homeBall)[] Route =
    [
        (new(25f, 12f), true),
        (new(44f, -20f), true),
        (new(-10f, -30f), false),
        (new(-46f, 25f), false),
        (new(10f, 36f), true),
    ];

    [Fact]
    public void The_shape_holds_the_nearest_man_chases_and_everyone_stays_on_the_pitch()
    {
        using var game = HeadlessGame.Start();
        var match = game.Game.Match;
        var everyone = match.HomeTeamPlayers.Concat(match.AwayTeamPlayers).ToArray();
        foreach (var player in everyone) player.gameObject.SetActive(true);
        // Nobody plays the ball: it goes only where the test carries it.
        foreach (var player in everyone) player.ballCollider = null;
        match.User.Side = Side.Home;
        match.ResetPlayers(true);
        match.PlayingMatch = true;
        var ball = match.BallTransform.gameObject.GetComponent<Rigidbody>()!;
        var at = Vector2.Zero;

        foreach (var (to, homeBall) in Route)
        {
            match.IsHomeBall = homeBall;
            match.LastPlayerTouch = Nearest(homeBall ? match.HomeTeamPlayers : match.AwayTeamPlayers, at);
            for (float carried = 0f; carried < Vector2.Distance(at, to); carried += CarrySpeed * game.Scene.time.deltaTime)
            {
                Place(ball, Vector2.Lerp(at, to, carried / Vector2.Distance(at, to)));
                game.Tick();
                AssertOnThePitch(everyone);
            }
            at = to;
            Place(ball, at);
            game.Advance(2.5f);
            AssertOnThePitch(everyone);

            foreach (bool home in new[] { true, false })
            {
                var side = home ? match.HomeTeamPlayers : match.AwayTeamPlayers;
                var chaser = side[5].closestPlayerFromBallTeam!;
                Assert.True(Vector2.Distance(Flat(chaser), at) < 2f, $"{chaser.name} gets to the ball at {at}");
                AssertLinesHold(side, home, home == homeBall, chaser, side[5].secondClosestPlayerFromBall);
            }
        }
    }

    static void Place(Rigidbody ball, Vector2 at)
    {
        ball.position = new Vector3(at.X, 0.45f, at.Y);
        ball.velocity = Vector3.Zero;
    }

    static Vector2 Flat(PlayerController player) => new(player.transform.position.X, player.transform.position.Z);

    static PlayerController Nearest(PlayerController[] side, Vector2 ball) =>
        side.Skip(1).MinBy(p => Vector2.Distance(Flat(p), ball))!;

    static void AssertOnThePitch(IEnumerable<PlayerController> everyone)
    {
        foreach (var player in everyone)
        {
            var p = player.transform.position;
            Assert.True(MathF.Abs(p.X) <= 55f && MathF.Abs(p.Z) <= 41f, $"{player.name} left the pitch at {p}");
        }
    }

    /// <summary>
    /// Back four behind the midfield behind the strikers, toward the goal the side attacks, and compact; with the ball
    /// the back four push up past 30 from their goal, without it they drop within 27 of it.
    /// </summary>
    static void AssertLinesHold(PlayerController[] side, bool home, bool hasBall, params PlayerController?[] chasers)
    {
        // A line both of whose men are chasing drops out of the comparison.
        float? Depth(int from, int to)
        {
            var line = side[from..(to + 1)].Where(p => !chasers.Contains(p)).ToArray();
            return line.Length == 0 ? null : line.Average(p => home ? p.transform.position.X : -p.transform.position.X);
        }

        float?[] depths = [Depth(1, 4), Depth(5, 8), Depth(9, 10)];
        var held = depths.Where(d => d is not null).Select(d => d!.Value).ToArray();
        string lines = $"{(home ? "home" : "away")} lines at {string.Join(", ", depths.Select(d => d?.ToString("F1") ?? "-"))}";
        for (int i = 1; i < held.Length; i++) Assert.True(held[i - 1] + 5f < held[i], lines);
        Assert.True(held[^1] - held[0] < 50f, lines);
        if (depths[0] is { } back) Assert.True(hasBall ? back > -25f : back < -28f, lines);
    }
}
