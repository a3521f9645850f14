using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Players;

/// <summary>The goalkeeper's own places in the frame step: his facing, his slide into a dive, his name, his rush.</summary>
public sealed partial class PlayerController
{
    const float KeeperRestartTurnRate = 360f;
    const float KeeperTurnRate = 90f;
    /// <summary>A dive carries him at this many times his running pace.</summary>
    const float DiveSlidePace = 3.5f;
    const float KeeperNameRange = 10f;
    /// <summary>A ball farther out than this is where the long lob comes from.</summary>
    const float LongBallDistance = 30f;

    static bool IsDiving(string clip) => clip is DiveRightClip or DiveLeftClip;

    /// <summary>How a goalkeeper turns and animates; his pace is never lowered by turning.</summary>
    void GoalkeeperFacing(string clip, float dt)
    {
        var match = matchController;
        if (IsGoalkeeperJumping || IsGoalkeeperSideJumping || IsGoalkeeperUpJumping || IsCelebrating || match.IsGoalScored) return;
        bool leaving = match.GoToExit || match.GoToBanch;
        bool standing = PlayerVelocity.Length() < RunningThreshold;
        if ((match.IsBallExit || match.IsGoalkeeperBall) && !leaving)
        {
            // While play waits he looks up the pitch, quickly.
            TurnToward(MathEx.LookRotation(MathEx.Flat(-transform.position)), KeeperRestartTurnRate, dt);
            return;
        }
        if (standing && !leaving)
        {
            if (!IsDiving(clip)) playerAnimator?.SetTrigger("goalkeeper-idle");
            TurnToward(MathEx.LookRotation(BallDirectionOrCentre()), KeeperTurnRate, dt);
            return;
        }
        if (standing) return;
        if (!IsDiving(clip))
        {
            playerAnimator?.ResetTrigger("idle");
            playerAnimator?.SetTrigger("run");
        }
        var heading = match.GoToBanch ? (HomePlayer ? match.HomeBanchTransform : match.AwayBanchTransform).position - transform.position
            : match.GoToExit ? match.ExitTransform.position - transform.position
            : BallDirectionOrCentre();
        TurnToward(MathEx.LookRotation(heading), KeeperTurnRate, dt);
    }

    /// <summary>The slide toward his dive point, which takes the whole of this frame's move; he stops on the point.</summary>
    void GoalkeeperSlide(float dt)
    {
        // Measured on the ground: the point lies at height 0 and he at 1, which would otherwise slow the slide
        // near the point and keep him from ever reaching it.
        var toPoint = MathEx.Flat(DefenseHitPoint - transform.position);
        var step = MathEx.Normalized(toPoint) * (PlayerSpeed * DiveSlidePace * dt);
        transform.position += toPoint.Length() < step.Length() ? toPoint : step;
    }

    /// <summary>His name shows while the ball is near him; at exactly 10 it stays as it was.</summary>
    void GoalkeeperNameLabel()
    {
        float distance = ballDistance.Length();
        if (distance < KeeperNameRange) ShowName(true);
        else if (distance > KeeperNameRange) ShowName(false);
    }

    /// <summary>
    /// While the ball is far, where he stands is kept within his level's depth off his goal line, so a ball lofted
    /// from out there cannot drop over him; nearer, he comes out as on Normal to narrow the angle and to rush. A
    /// target inside the depth is left exactly as it was.
    /// </summary>
    Vector3 GoalkeeperHold(Vector3 target)
    {
        var goalLine = (HomePlayer ? matchController.HomeGoalTransform : matchController.AwayGoalTransform)[0].position.X;
        float upfield = HomePlayer ? 1f : -1f;
        float depth = (transform.position.X + target.X - goalLine) * upfield;
        bool ballFar = (matchController.BallTransform.position.X - goalLine) * upfield > LongBallDistance;
        if (!ballFar || depth <= Tuning.KeeperLineDepth) return target;
        return target with { X = target.X - (depth - Tuning.KeeperLineDepth) * upfield };
    }

    /// <summary>
    /// He comes off his line for a loose ball near him that his team does not have. The shape has just sent him to
    /// his defence point, so he runs at his defending pace.
    /// </summary>
    Vector3 GoalkeeperRush(Vector3 target)
    {
        var match = matchController;
        bool inPlay = !match.IsBallExit && !match.IsGoalkeeperBall;
        return ballDistance.Length() < Tuning.KeeperRushRange && inPlay && HomePlayer != match.IsHomeBall ? ballDistance : target;
    }
}
