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

    // Other footballers and the ball, all moving with bodies.
    protected internal override bool HearsStillVolumes => false;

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
    /// other's push ends 0.5 s after each of these contacts, on this footballer's timers, untouched by the other's
    /// own restarts. Contacts come every physics step, so the timers are kept in one sequence instead of a new
    /// sequence a contact.
    /// </summary>
    void PushApart(PlayerController other)
    {
        var away = transform.position - other.transform.position;
        if (pushTimers is not { IsRunning: true })
        {
            // Timers a stopped sequence held were stopped with it.
            ownPushUntil = null;
            othersPushUntil.Clear();
            pushTimers = StartSequence(PushTimers());
        }
        CollidingDirection = MathEx.Normalized(away);
        ownPushUntil = Time.After(PushSeconds);
        other.CollidingDirection = MathEx.Normalized(-away);
        othersPushUntil.Enqueue((Time.After(PushSeconds), other));
    }

    const float PushSeconds = 0.5f;
    Sequence? pushTimers;
    double? ownPushUntil;
    readonly Queue<(double until, PlayerController other)> othersPushUntil = new();

    IEnumerator PushTimers()
    {
        // The first step runs as the sequence starts, before any timer is set.
        yield return null;
        while (ownPushUntil is not null || othersPushUntil.Count > 0)
        {
            if (ownPushUntil is { } until && Time.Reached(until))
            {
                CollidingDirection = Vector3.Zero;
                ownPushUntil = null;
            }
            while (othersPushUntil.TryPeek(out var push) && Time.Reached(push.until))
                othersPushUntil.Dequeue().other.CollidingDirection = Vector3.Zero;
            yield return null;
        }
    }
}
