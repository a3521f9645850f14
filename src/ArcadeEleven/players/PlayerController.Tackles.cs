using System.Collections;
using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Players;

/// <summary>
/// Tackles: a short lunge at the ball with no success roll. The tackler wins the ball only if the lunge carries him
/// into it and the ordinary control test lets him take it; whoever loses it at close range falls for a second.
/// </summary>
public sealed partial class PlayerController
{
    public const float LungeSeconds = 0.06f;
    public const float KnockDownSeconds = 1f;
    /// <summary>A ball taken from an opponent nearer than this knocks him down; further off it is an interception.</summary>
    public const float KnockDownReach = 5f;

    /// <summary>Lunges at the ball, unless it is out of play or in a goalkeeper's hands.</summary>
    public void PerformTackle()
    {
        if (matchController.IsBallExit || matchController.IsGoalkeeperBall) return;
        StartSequence(nameof(TackleCoroutine), TackleCoroutine());
    }

    /// <summary>The lunge itself is the frame step's; this only holds the flag for its short span.</summary>
    public IEnumerator TackleCoroutine()
    {
        Tackling = true;
        playerAnimator?.SetTrigger("tackle");
        yield return Wait.Seconds(LungeSeconds);
        Tackling = false;
    }

    /// <summary>Started on the footballer who lost the ball; while down he ignores every contact.</summary>
    public IEnumerator TackledCoroutine()
    {
        Tackled = true;
        playerAnimator?.SetTrigger("tackled");
        yield return Wait.Seconds(KnockDownSeconds);
        Tackled = false;
    }

    /// <summary>
    /// Called as this footballer takes the ball: the last toucher falls when he is an opponent within reach. His
    /// fall runs on this footballer's behalf, so his own restarts by name leave it alone.
    /// </summary>
    public void KnockDownCloseLoser()
    {
        var loser = matchController.LastPlayerTouch;
        if (loser is null || loser.HomePlayer == HomePlayer) return;
        if (Vector3.Distance(loser.transform.position, transform.position) >= KnockDownReach) return;
        StartSequence(loser.TackledCoroutine());
    }
}
