using System.Collections;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Players;

/// <summary>A volume beside a goal that sends its goalkeeper diving into that corner, or knocks the ball away.</summary>
public sealed class GoalkeeperSideJump : Behaviour
{
    /// <summary>The dive goes to the goalkeeper's right (else to his left).</summary>
    public bool isRightJump;
    /// <summary>Instead of a dive, the volume deflects the ball.</summary>
    public bool isAddForce;
    /// <summary>The goalkeeper's state machine; his model is built at the first match, so this starts empty.</summary>
    public Animator? GoalkeeperAnimator;
    public PlayerController GoalkeeperController = null!;

    const float DeflectSpeed = 10f;
    const float CornerDiveTime = 0.8f;

    // Only the ball sets it off.
    protected internal override bool HearsStillVolumes => false;

    protected internal override void OnVolumeEnter(Collider other)
    {
        var match = scene.Shared<MatchController>();
        if (match.IsGoalkeeperBall || !match.IsBallLive || other.gameObject != match.BallTransform.gameObject) return;
        if (isAddForce)
        {
            // Away from the goalkeeper, through the volume: over the bar or round the post. It is his fingertips that
            // turn it away, so a ball that goes out behind the goal is a corner, not a goal kick.
            var away = MathEx.Normalized(transform.position - GoalkeeperController.transform.position);
            other.attachedRigidbody!.velocity = away * DeflectSpeed;
            GoalkeeperController.CountAsGoalkeeperTouch();
        }
        else if (!GoalkeeperController.IsGoalkeeperJumping)
            StartSequence(nameof(SideJumpCoroutine), SideJumpCoroutine());
    }

    /// <summary>The dive is all animation: the frame step keeps him on his spot while he is jumping.</summary>
    public IEnumerator SideJumpCoroutine()
    {
        var keeper = GoalkeeperController;
        GoalkeeperAnimator ??= keeper.playerAnimator;
        keeper.IsGoalkeeperJumping = true;
        DevLog.Chatter("Foi buscar no canto!");
        GoalkeeperAnimator?.SetTrigger(isRightJump ? "goalkeeper-jump-right" : "goalkeeper-jump-left");
        GoalkeeperAnimator?.ResetTrigger("run");
        yield return Wait.Seconds(CornerDiveTime);
        keeper.IsGoalkeeperJumping = false;
    }
}
