using System.Collections;
using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Players;

/// <summary>What the footballer's volume touches: another footballer pushes both apart, the ball is a ball contact.</summary>
public sealed partial class PlayerController
{
    public const int HomeFootballerLayer = 8;
    public const int AwayFootballerLayer = 9;

    /// <summary>A ball that rests in the volume is played again after this many further physics steps.</summary>
    const int RestingBallSteps = 14;

    protected internal override void OnVolumeEnter(Collider other) => Touch(other, entered: true);

    protected internal override void OnVolumeStay(Collider other) => Touch(other, entered: false);

    void Touch(Collider other, bool entered)
    {
        if (Tackled || matchController.IsBallExit) return;
        if (other.gameObject.layer is HomeFootballerLayer or AwayFootballerLayer
            && other.GetComponent<PlayerController>() is { } footballer)
            PushApart(footballer);
        // After the whistle the footballers walking off must not carry the ball away with them.
        if (other != ballCollider || !matchController.IsBallLive) return;
        if (!entered && ++BallInPlayerCount <= RestingBallSteps) return;
        BallInPlayerCount = 0;
        BallCollide(other);
    }

    /// <summary>
    /// Both footballers are pushed away from each other. His own push lasts 0.5 s after the latest contact; the
    /// other's push ends on a timer of this footballer's, untouched by the other's own restarts.
    /// </summary>
    void PushApart(PlayerController other)
    {
        var away = transform.position - other.transform.position;
        CollidingDirection = MathEx.Normalized(away);
        StopSequence(nameof(CollidingCoroutine));
        StartSequence(nameof(CollidingCoroutine), CollidingCoroutine());
        other.CollidingDirection = MathEx.Normalized(-away);
        StartSequence(other.CollidingCoroutine());
    }

    public IEnumerator CollidingCoroutine()
    {
        yield return Wait.Seconds(0.5f);
        CollidingDirection = Vector3.Zero;
    }
}
