using System.Collections;
using System.Numerics;
using ArcadeEleven.Difficulty;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Players;

/// <summary>
/// The goalkeeper's hands: a watcher that reads shots and dives at the crossing point, and his ball contact,
/// which catches a slow ball, parries a hard one, or plays the restart pass he takes.
/// </summary>
public sealed partial class PlayerController
{
    public const string DiveRightClip = "Pulo Direita";
    public const string DiveLeftClip = "Pulo Esquerda";

    const float DiveWatchInterval = 0.03f;
    /// <summary>Slower balls are rolling, not shots, and never make him dive.</summary>
    const float ShotSpeed = 10f;
    const float SmotherRange = 3f;
    /// <summary>A shot crossing this close to him, across the pitch, goes over his head: he jumps up.</summary>
    const float UpJumpBand = 0.5f;
    const float SideDiveTime = 0.6f;
    const float UpJumpTime = 0.5f;

    const float ParryRecovery = 0.7f;
    const float HoldTime = 2f;
    const float ThrowSpeed = 40f;
    const float AfterThrow = 1f;
    const int RestartReceiverPlace = 5;
    /// <summary>After any of his touches the match counts this team-mate as the last to play the ball.</summary>
    const int LastTouchPlace = 2;

    /// <summary>One look at the ball every 0.03 s; a dive replaces the looks while it lasts.</summary>
    public IEnumerator GoalkeeperBallAttention()
    {
        if (ShotToRead() is { } read)
        {
            var ball = matchController.BallTransform.position;
            var ballOnGround = new Vector3(ball.X, 0f, ball.Z);
            var (crossing, overHim) = read;
            var dive = DiveFor(crossing, ballOnGround, overHim);
            DefenseHitPoint = dive == DiveKind.Smother ? ballOnGround : crossing;
            playerAnimator?.SetTrigger(DiveTrigger(dive));
            if (dive == DiveKind.Smother) DevLog.Chatter("Foi pro abafa o goleiro!");
            yield return Wait.Seconds(Tuning.KeeperDiveDelay);
            if (dive == DiveKind.Up)
            {
                IsGoalkeeperUpJumping = true;
                yield return Wait.Seconds(UpJumpTime);
                IsGoalkeeperUpJumping = false;
            }
            else
            {
                IsGoalkeeperSideJumping = true;
                yield return Wait.Seconds(SideDiveTime);
                IsGoalkeeperSideJumping = false;
            }
        }
        yield return Wait.Seconds(DiveWatchInterval);
        StartSequence(nameof(GoalkeeperBallAttention), GoalkeeperBallAttention());
    }

    enum DiveKind { Smother, Right, Left, Up }

    /// <summary>
    /// Where to meet an opponent's shot, on the ground: where it crosses his line, or, for a keeper who reads the
    /// flight, where a ball passing over his reach comes down (then <c>OverHim</c>). Null when there is no shot to read.
    /// </summary>
    (Vector3 Point, bool OverHim)? ShotToRead()
    {
        var match = matchController;
        if (!match.PlayingMatch || IsGoalkeeperSideJumping || IsGoalkeeperUpJumping || match.IsGoalkeeperBall) return null;
        if (match.IsHomeBall == HomePlayer || match.LastPlayerTouch is null) return null;
        var ball = match.BallTransform.position;
        var velocity = ballRigidBody?.velocity ?? Vector3.Zero;
        if (ShotCrossing(ball, velocity, transform.position, match.LastPlayerTouch.transform.position, Tuning) is not { } crossing)
            return null;
        if (!Tuning.KeeperReadsFlight) return (crossing, false);
        var goalLine = (HomePlayer ? match.HomeGoalTransform : match.AwayGoalTransform)[0].position.X;
        return FlightMeeting(ball, velocity, crossing, goalLine, -scene.physics.gravity.Y) is { } down ? (down, true) : (crossing, false);
    }

    /// <summary>The highest ball his body reaches standing: his volume's top plus the ball's radius.</summary>
    const float StandingReach = 2.4f;

    /// <summary>
    /// Where a ball that will be over his reach at <paramref name="crossing"/> comes down to it, on the ground, when
    /// that is still in front of his goal line; null when his line is where to meet it, or it comes down only behind
    /// the goal line, where no keeper can get it.
    /// </summary>
    internal static Vector3? FlightMeeting(Vector3 ball, Vector3 velocity, Vector3 crossing, float goalLineX, float gravity)
    {
        var flat = MathEx.Flat(velocity);
        float flatSpeed = flat.Length();
        if (flatSpeed <= 0f || gravity <= 0f) return null;
        float t = MathEx.Flat(crossing - ball).Length() / flatSpeed;
        if (ball.Y + velocity.Y * t - 0.5f * gravity * t * t <= StandingReach) return null;
        float drop = velocity.Y * velocity.Y + 2f * gravity * (ball.Y - StandingReach);
        float down = (velocity.Y + MathF.Sqrt(MathF.Max(drop, 0f))) / gravity;
        var meeting = MathEx.Flat(ball) + flat * down;
        return MathF.Abs(meeting.X) < MathF.Abs(goalLineX) ? meeting : null;
    }

    /// <summary>
    /// Where the ball's flat path crosses the keeper's line, the line through him square to the shooter's
    /// direction. Null unless it is a real shot that reaches the line within his reach ahead of the ball (8 units
    /// as standard) and no farther from him than his dive reach (9).
    /// </summary>
    static Vector3? ShotCrossing(Vector3 ballPosition, Vector3 ballVelocity, Vector3 keeper, Vector3 shooter, ComputerTuning reach)
    {
        var b = MathEx.Flat(ballPosition);
        var v = MathEx.Flat(ballVelocity);
        var g = MathEx.Flat(keeper);
        var line = MathEx.RotateY(g - MathEx.Flat(shooter), -90f);
        var c1 = Vector3.Cross(v, line);
        var c2 = Vector3.Cross(g - b, line);
        float parallel = c1.LengthSquared();
        if (MathF.Abs(Vector3.Dot(g - b, c1)) >= 0.0001f || parallel <= 0.0001f) return null;
        float s = Vector3.Dot(c2, c1) / parallel;
        var crossing = b + s * v;
        // A positive s puts the crossing ahead of the ball, along its flight.
        if (v.Length() <= ShotSpeed || s <= 0f || Vector3.Distance(crossing, b) > reach.KeeperLineReach) return null;
        if (Vector3.Distance(crossing, g) > reach.KeeperDiveReach) return null;
        return crossing;
    }

    /// <summary>
    /// Smother a ball at his feet; otherwise dive to the crossing's side, his right being -z at home. A ball read
    /// coming down behind him is always a dive, never a jump on the spot, since only a dive carries him there.
    /// </summary>
    DiveKind DiveFor(Vector3 crossing, Vector3 ballOnGround, bool overHim)
    {
        if (Vector3.Distance(transform.position, ballOnGround) <= SmotherRange) return DiveKind.Smother;
        float across = crossing.Z - transform.position.Z;
        if (MathF.Abs(across) <= UpJumpBand && !overHim) return DiveKind.Up;
        bool towardMinusZ = across < 0f;
        return towardMinusZ == HomePlayer ? DiveKind.Right : DiveKind.Left;
    }

    static string DiveTrigger(DiveKind dive) => dive switch
    {
        DiveKind.Left => "goalkeeper-jump-left",
        DiveKind.Up => "goalkeeper-jump-up",
        _ => "goalkeeper-jump-right",
    };

    /// <summary>
    /// His ball contact: the restart pass he was given, else a catch below his catch speed (30 as standard) or a
    /// parry above; after every touch the match hands the ball to the other side and names his team-mate at place 2
    /// as the last to touch it.
    /// </summary>
    public void GoalkeeperBallContact(float ballSpeed)
    {
        var match = matchController;
        if (PassOnFirstTouch)
        {
            match.Events.KeeperStopped(this);
            RestartPass();
        }
        else if (!match.IsGoalkeeperBall && !IsGoalkeeperJumping)
        {
            if (ballSpeed < Tuning.KeeperCatchSpeed) Catch();
            else Parry();
            match.Events.KeeperStopped(this);
        }
        CountAsGoalkeeperTouch();
    }

    /// <summary>
    /// What every touch of his tells the match: the ball counts as the other side's, last played by his team-mate
    /// at place 2, so a ball he sends over his own line is a corner.
    /// </summary>
    public void CountAsGoalkeeperTouch()
    {
        var match = matchController;
        match.IsHomeBall = !HomePlayer;
        match.LastPlayerTouch = Team()[LastTouchPlace];
        match.UpdateTextCommandButtons();
    }

    PlayerController[] Team() => HomePlayer ? matchController.HomeTeamPlayers : matchController.AwayTeamPlayers;

    /// <summary>A lofted pass to place 5, harder the farther he stands.</summary>
    void RestartPass()
    {
        var toReceiver = Team()[RestartReceiverPlace].transform.position - transform.position;
        float pace = 30f + 20f * toReceiver.Length() / 60f;
        var n = MathEx.Normalized(toReceiver);
        ballRigidBody!.velocity = new Vector3(n.X * pace, 0.3f * pace, n.Z * pace);
        if (playerAnimator is not null)
        {
            playerAnimator.transform.rotation = MathEx.LookRotation(new Vector3(n.X, 0.3f, n.Z));
            playerAnimator.SetTrigger("pass");
        }
        KickSoundPlay(Team()[LastTouchPlace]);
        PassOnFirstTouch = false;
        BallTouches = 0;
    }

    void Catch()
    {
        matchController.IsGoalkeeperBall = true;
        StopSequence(nameof(GoalkeeperDefendCoroutine));
        StartSequence(nameof(GoalkeeperDefendCoroutine), GoalkeeperDefendCoroutine());
    }

    /// <summary>The ball comes back toward the pitch at a quarter of its pace and pops up.</summary>
    void Parry()
    {
        IsGoalkeeperJumping = true;
        StartSequence(nameof(GoalkeeperFlattenCoroutine), GoalkeeperFlattenCoroutine());
        if (!IsGoalkeeperSideJumping && !IsGoalkeeperUpJumping && playerAnimator is not null)
        {
            playerAnimator.SetTrigger("goalkeeper-flatten");
            playerAnimator.ResetTrigger("run");
        }
        var v = ballRigidBody!.velocity;
        ballRigidBody.velocity = new Vector3(-v.X / 4f, 1.5f * v.Y, v.Z / 4f);
    }

    public IEnumerator GoalkeeperFlattenCoroutine()
    {
        yield return Wait.Seconds(ParryRecovery);
        IsGoalkeeperJumping = false;
    }

    /// <summary>Ball in his hands for 2 s, thrown at 40 to one of places 1 to 4, play on a second later.</summary>
    public IEnumerator GoalkeeperDefendCoroutine()
    {
        var match = matchController;
        var ball = match.BallTransform.gameObject.GetComponent<BallObject>()!;
        if (playerAnimator is not null)
        {
            playerAnimator.SetTrigger("goalkeeper-defends");
            playerAnimator.ResetTrigger("run");
        }
        ball.ParentTransform = GoalkeeperBallParent;
        ball.FollowParent = true;
        match.IsHomeBall = HomePlayer;
        match.UpdateTextCommandButtons();
        yield return Wait.Seconds(HoldTime);

        ball.FollowParent = false;
        var mate = Team()[scene.random.Range(1, 5)];
        ballRigidBody!.velocity = MathEx.Normalized(mate.transform.position - transform.position) * ThrowSpeed;
        playerAnimator?.SetTrigger("goalkeeper-launch-ball");
        yield return Wait.Seconds(AfterThrow);

        match.IsGoalkeeperBall = false;
        match.IsBallExit = false;
    }
}
