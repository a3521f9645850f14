using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.SceneData.World;

namespace ArcadeEleven.Soak;

/// <summary>
/// What must hold on every frame of a running game: finite motion, the ball inside the stadium, one selected
/// footballer on the user's side while play runs, no panel listed twice, and a clock that never runs backwards
/// within a half.
/// </summary>
public sealed class FrameChecks(HeadlessGame game)
{
    /// <summary>The ball may lean past a wall by its own radius while it bounces off.</summary>
    const float WallSlack = 1f;

    int half = -1, timer = int.MaxValue;
    public long Frames { get; private set; }

    public void Check()
    {
        Frames++;
        var match = game.Game.Match;
        CheckBall(match.BallTransform);
        foreach (var side in (PlayerController[][])[match.HomeTeamPlayers, match.AwayTeamPlayers])
            foreach (var player in side)
            {
                Finite(player.transform.position, player.name, "position");
                Finite(player.PlayerVelocity, player.name, "velocity");
            }
        if (match.PlayingMatch && !match.IsPenaltyShooting)
        {
            var users = match.Roster(match.User.Side);
            int selected = users.Count(p => p.SelectedPlayer);
            Fail(selected != 1, $"{selected} selected footballers on the user's side while play runs");
        }
        var panels = game.Game.Gui.activePanels;
        Fail(panels.Distinct().Count() != panels.Count, $"active panels listed twice: {string.Join(",", panels)}");
        CheckClock();
    }

    Vector3 lastBall;
    bool wasOutside;
    /// <summary>How often the ball left the stadium after a half's whistle.</summary>
    public int BallLeftAfterWhistle { get; private set; }

    void CheckBall(Transform ball)
    {
        var position = ball.position;
        Finite(position, "ball", "position");
        var velocity = Vector3.Zero;
        if (ball.gameObject.GetComponent<Rigidbody>() is { } body)
        {
            velocity = body.velocity;
            Finite(body.velocity, "ball", "velocity");
            Finite(body.angularVelocity, "ball", "spin");
        }
        bool inside = MathF.Abs(position.X) <= Pitch.WallX + WallSlack && MathF.Abs(position.Z) <= Pitch.WallZ + WallSlack
            && position.Y >= -WallSlack && position.Y <= Pitch.Ceiling + WallSlack;
        // After the whistle the footballers walking off still play the ball, and a thrower caught by the end of a
        // half walks off with it in his hands: both carry it into the tunnel behind the near wall. Counted, not
        // failed, until play over means nobody touches the ball.
        if (!game.Game.Match.PlayingMatch)
        {
            if (!inside && !wasOutside) BallLeftAfterWhistle++;
            wasOutside = !inside;
            return;
        }
        wasOutside = false;
        Fail(!inside, $"ball outside the stadium at {position} moving at {velocity}, a frame earlier at {lastBall}, {MatchState()}");
        lastBall = position;
    }

    string MatchState()
    {
        var m = game.Game.Match;
        var all = m.HomeTeamPlayers.Concat(m.AwayTeamPlayers).ToList();
        var nearest = all.MinBy(p => Vector3.Distance(p.transform.position, m.BallTransform.position));
        return $"playing {m.PlayingMatch}, out {m.IsBallExit}, corner {m.IsCorner}, keeper's ball {m.IsGoalkeeperBall}, goal {m.IsGoalScored}, "
            + $"shoot-out {m.IsPenaltyShooting}, last touch {m.LastPlayerTouch?.name}, nearest {nearest?.name} at {nearest?.transform.position}";
    }

    /// <summary>The match timer counts the half down; within one half it may only fall.</summary>
    void CheckClock()
    {
        var controller = game.Game.Game;
        if (controller.MatchHalf != half || controller.MatchTimer == Shell.GameController.HalfLength)
        {
            (half, timer) = (controller.MatchHalf, controller.MatchTimer);
            return;
        }
        Fail(controller.MatchTimer > timer, $"the clock ran back from {timer} to {controller.MatchTimer} in half {half}");
        timer = controller.MatchTimer;
    }

    void Finite(Vector3 v, string who, string what) =>
        Fail(!float.IsFinite(v.X) || !float.IsFinite(v.Y) || !float.IsFinite(v.Z), $"{who}'s {what} is {v}");

    void Fail(bool failed, string message)
    {
        if (failed) throw new SoakFailure($"frame {Frames}, game time {game.Scene.time.time:F2}: {message}");
    }
}

public sealed class SoakFailure(string message) : Exception(message);
