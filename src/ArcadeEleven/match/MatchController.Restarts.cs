using System.Collections;
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;

namespace ArcadeEleven.Match;

/// <summary>The ball out of play: a throw-in over a touchline, a corner or a goal kick over a goal line.</summary>
public sealed partial class MatchController
{
    const float TouchLineZ = 41f;
    const float ThrowerOutside = 41.7f;
    const float ReceiverInside = 33f;
    const float ThrowSpeed = 30f;
    const int ThrowerPlace = 4;
    const int ReceiverPlace = 1;
    const int CornerTakerPlace = 1;

    public void BallSideExit(Vector3 exitPosition)
    {
        Events.ThrowIn(LastPlayerTouch!.Side.Other(), exitPosition);
        IsBallExit = true;
        StartSequence(nameof(BallSideExitCoroutine), BallSideExitCoroutine(exitPosition));
    }

    /// <summary>Over a goal line outside the goal; <paramref name="isHomeSide"/> names the home goal line.</summary>
    public void BallBottomExit(bool isHomeSide, Vector3 exitPosition)
    {
        bool corner = LastPlayerTouch!.HomePlayer == isHomeSide;
        Events.OverGoalLine(corner, Sides.Of(corner ? !isHomeSide : isHomeSide), exitPosition);
        IsBallExit = true;
        StartSequence(nameof(BallBottomExitCoroutine), BallBottomExitCoroutine(isHomeSide, exitPosition));
    }

    /// <summary>The side that did not put the ball out throws it from the touchline to a team-mate 8 inside.</summary>
    public IEnumerator BallSideExitCoroutine(Vector3 exitPosition)
    {
        bool throwingHome = !LastPlayerTouch!.HomePlayer;
        // A ball out exactly at z = 0 is taken on the -z touchline.
        float side = exitPosition.Z > 0f ? 1f : -1f;
        var thrower = Roster(throwingHome)[ThrowerPlace];
        var receiver = Roster(throwingHome)[ReceiverPlace];
        gameController.AudioSources[RestartSignal].Play();
        IsHomeBall = throwingHome;
        yield return Wait.Seconds(1f);

        StopBall();
        BallTransform.position = new Vector3(exitPosition.X, 0.5f, TouchLineZ * side);
        thrower.transform.position = new Vector3(exitPosition.X, 1f, ThrowerOutside * side);
        receiver.transform.position = new Vector3(exitPosition.X, 1f, ReceiverInside * side);
        thrower.IsSideExitPlayer = true;
        receiver.IsSideExitPlayer = true;
        receiver.playerAnimator?.ResetTrigger("run");
        receiver.playerAnimator?.SetTrigger("idle");
        thrower.playerAnimator?.ResetTrigger("idle");
        thrower.playerAnimator?.SetTrigger("lateral-idle");
        FaceTowards(thrower, receiver);
        Ball.ParentTransform = thrower.GoalkeeperBallParent;
        Ball.FollowParent = true;
        yield return Wait.Seconds(2f);

        FaceTowards(thrower, receiver);
        thrower.playerAnimator?.SetTrigger("lateral-cobra");
        yield return Wait.Seconds(0.2f);

        Ball.FollowParent = false;
        if (BallBody is { } ball)
            ball.velocity = ThrowSpeed * MathEx.Normalized(receiver.transform.position - thrower.transform.position);
        Ball.JustCollide = false;
        receiver.IsSideExitPlayer = false;
        IsBallExit = false;
        yield return Wait.Seconds(1f);

        thrower.IsSideExitPlayer = false;
    }

    static void FaceTowards(PlayerController player, PlayerController target)
    {
        var toTarget = target.transform.position - player.transform.position;
        if (player.playerAnimator is { } model && toTarget != Vector3.Zero)
            model.transform.rotation = MathEx.LookRotation(toTarget);
    }

    /// <summary>
    /// A corner when the defending side touched it last, else a goal kick; either way the side attacking that goal
    /// line is treated as in possession, even while the defenders take the goal kick.
    /// </summary>
    public IEnumerator BallBottomExitCoroutine(bool isHomeSide, Vector3 exitPosition)
    {
        gameController.AudioSources[RestartSignal].Play();
        bool corner = LastPlayerTouch!.HomePlayer == isHomeSide;
        if (corner) IsCorner = true;
        IsHomeBall = !isHomeSide;
        yield return Wait.Seconds(1f);

        StopBall();
        var spot = RestartSpot(isHomeSide, corner, exitPosition.Z);
        BallTransform.position = spot;
        var taker = corner ? Roster(!isHomeSide)[CornerTakerPlace] : Roster(isHomeSide)[0];
        taker.transform.position = spot + RestartTakerOffset(isHomeSide, corner, exitPosition.Z);
        if (!corner)
        {
            taker.playerAnimator?.ResetTrigger("run");
            taker.playerAnimator?.SetTrigger("idle");
        }
        taker.PassOnFirstTouch = true;
        yield return Wait.Seconds(3.5f);

        IsBallExit = false;
        IsCorner = false;
        Ball.JustCollide = false;
    }

    /// <summary>
    /// Both spot arrays run home line z ≥ 0, home line z &lt; 0, away line z &lt; 0, away line z ≥ 0; the z ≥ 0
    /// side includes z = 0.
    /// </summary>
    Vector3 RestartSpot(bool isHomeSide, bool corner, float exitZ)
    {
        bool positive = exitZ >= 0f;
        int entry = isHomeSide ? (positive ? 0 : 1) : (positive ? 3 : 2);
        return (corner ? CornerTransform : GoalkickTransform)[entry].position;
    }

    /// <summary>A corner taker stands just outside the ball on the pitch's edge; a goalkeeper 2 behind it, toward his line.</summary>
    static Vector3 RestartTakerOffset(bool isHomeSide, bool corner, float exitZ)
    {
        if (corner) return new Vector3(0f, 1f, exitZ >= 0f ? 1f : -1f);
        return new Vector3(isHomeSide ? -2f : 2f, 0.61f, 0f);
    }

    void StopBall()
    {
        if (BallBody is not { } ball) return;
        ball.velocity = Vector3.Zero;
        ball.angularVelocity = Vector3.Zero;
    }
}
