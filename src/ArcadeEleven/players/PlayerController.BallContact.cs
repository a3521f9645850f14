using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Players;

/// <summary>
/// The ball contact: whether the footballer can take the ball, and the user's touch (first-touch pass, armed shot,
/// armed pass, dribble) or the penalty kick. The computer's touch is in its own file.
/// </summary>
public sealed partial class PlayerController
{
    const int KickSound = 4;

    /// <summary>Any ball slower than this can be taken; a team-mate's ball up to <see cref="TeamMateControlSpeed"/>.</summary>
    const float ControlSpeed = 30f;
    const float TeamMateControlSpeed = 50f;
    const float DribbleSpeed = 9f;
    const float FastDribbleSpeed = 12f;
    const float PenaltyPower = 40f;

    /// <summary>The user's shot bends a little either way, and a touch more often to the left.</summary>
    static readonly float[] ShotYawOffsets = [0f, -4f, 4f, -8f, 8f, -2f];

    /// <summary>The human who plays his side, if any: his touches then follow that human's stick and commands.</summary>
    Human? OwnHuman => matchController.HumanOn(Side);

    bool IsUserTeam => OwnHuman is not null;

    PlayerController[] OwnRoster => HomePlayer ? matchController.HomeTeamPlayers : matchController.AwayTeamPlayers;

    Transform[] AttackedGoal => HomePlayer ? matchController.AwayGoalTransform : matchController.HomeGoalTransform;

    internal void BallCollide(Collider collider)
    {
        var ball = ballRigidBody ?? collider.attachedRigidbody!;
        float speed = ball.velocity.Length();
        BallInPlayerCount = 0;

        if (IsGoalkeeper && !matchController.IsBallExit && !matchController.IsGoalScored)
            GoalkeeperBallContact(speed);
        else if (IsShootingPenalty)
            KickPenalty(ball);
        else if (CanControl(speed))
            TakeBall(ball);
        // A ball too fast to take goes on under physics.
        // A tackle lunge ends when the tackler reaches the ball, whatever he did with it.
        Tackling = false;
    }

    /// <summary>Never while his own kick is still leaving his feet; a team-mate's ball may come in harder.</summary>
    bool CanControl(float speed)
    {
        string clip = playerAnimator?.CurrentClipName ?? "";
        if (clip is KickClip or PassClip) return false;
        var last = matchController.LastPlayerTouch;
        bool fromTeamMate = last is not null && last.HomePlayer == HomePlayer;
        return speed < ControlSpeed || (speed < TeamMateControlSpeed && fromTeamMate);
    }

    void TakeBall(Rigidbody ball)
    {
        KnockDownCloseLoser();

        var previous = matchController.LastPlayerTouch;
        var f1 = matchController.FreestPlayerFromOpponents(HomePlayer, this, false);
        var f2 = matchController.FreestPlayerFromOpponents(HomePlayer, this, true);
        if (IsUserTeam) UserTouch(ball, f1, f2);
        else ComputerTouch(ball, f1, f2);

        matchController.IsHomeBall = HomePlayer;
        matchController.LastPlayerTouch = this;
        if (IsUserTeam) matchController.BallTakenBy(this, previous);
        matchController.UpdateTextCommandButtons();
    }

    void UserTouch(Rigidbody ball, PlayerController f1, PlayerController f2)
    {
        // The human steering him, or the side's first when the ball found a footballer nobody steers.
        var human = Controller ?? OwnHuman!;
        var j = MathEx.Normalized(new Vector3(human.Stick.Horizontal, 0f, human.Stick.Vertical));
        var position = transform.position;

        if (PassOnFirstTouch)
        {
            Trigger("pass");
            Pass(ball, MathEx.Normalized(FirstTouchAim(f1, f2)));
            PassOnFirstTouch = false;
            BallTouches = 0;
        }
        else if (human.IsShootPending)
        {
            Trigger("shoot");
            var target = matchController.MinorAngleGoalTarget(HomePlayer, j, position);
            var (power, lift) = ShotStrength(human.shootCount);
            var n = MathEx.Normalized(target - position);
            var yaw = ShotYawOffsets[scene.random.Range(0, ShotYawOffsets.Length)];
            var v = MathEx.RotateY(new Vector3(n.X, lift, n.Z), yaw);
            ball.velocity = power * v;
            KickSoundPlay();
            Face(v);
            human.IsShootPending = false;
        }
        else if (human.IsPassPending)
        {
            Trigger("pass");
            Pass(ball, UserPassAim(j, f1, f2));
            human.IsPassPending = false;
            matchController.LastPlayerPosse = this;
            BallTouches = 0;
        }
        else
        {
            ball.velocity = j * (human.IsDribbling ? FastDribbleSpeed : DribbleSpeed);
            if (j != Vector3.Zero) Face(j);
        }
    }

    /// <summary>The longer the user dragged on the shoot button, the harder and higher the shot.</summary>
    internal static (float power, float lift) ShotStrength(int shootCount) => shootCount switch
    {
        < 26 => (50f, 0.23f),
        <= 50 => (55f, 0.28f),
        _ => (60f, 0.33f),
    };

    /// <summary>The footballer pointed at; else along the stick; else the freest team-mates; else straight ahead.</summary>
    Vector3 UserPassAim(Vector3 j, PlayerController f1, PlayerController f2)
    {
        var position = transform.position;
        var pointed = matchController.MinorAnglePlayer(HomePlayer, j, position, this);
        if (pointed is not null && pointed != this) return pointed.transform.position - position;
        if (j != Vector3.Zero) return j;
        return FreeMateAim(f1, f2);
    }

    /// <summary>
    /// To place 1; when he is place 1 himself (a corner taker) the aim would be nothing and the ball would go
    /// straight up, so the freest team-mate takes the pass instead.
    /// </summary>
    Vector3 FirstTouchAim(PlayerController f1, PlayerController f2)
    {
        var receiver = OwnRoster[1];
        return receiver != this ? receiver.transform.position - transform.position : FreeMateAim(f1, f2);
    }

    Vector3 FreeMateAim(PlayerController f1, PlayerController f2)
    {
        if (f1 != this) return f1.transform.position - transform.position;
        if (f2 != this) return f2.transform.position - transform.position;
        return playerAnimator?.transform.forward ?? transform.forward;
    }

    /// <summary>
    /// Every outfield pass: nearly flat at 30 plus half the aim's length, so a raw aim to a team-mate carries
    /// further the further he is, and a unit aim lifts the ball a little.
    /// </summary>
    void Pass(Rigidbody ball, Vector3 aim)
    {
        var v = new Vector3(aim.X, 0.2f, aim.Z);
        ball.velocity = MathEx.Normalized(v) * (30f + v.Length() / 2f);
        KickSoundPlay();
        Face(v);
    }

    /// <summary>Every penalty is taken at the home goal, at the point the shoot-out chose for the taker's side.</summary>
    void KickPenalty(Rigidbody ball)
    {
        IsShootingPenalty = false;
        int target = IsUserTeam ? matchController.PenaltyPlayerTargetID : matchController.PenaltyCPUTargetID;
        var n = MathEx.Normalized(matchController.HomeGoalTransform[target].position - transform.position);
        ball.velocity = new Vector3(PenaltyPower * n.X, 4f, PenaltyPower * n.Z);
        Face(new Vector3(n.X, 0.1f, n.Z));
        StrikeTriggers();
        KickSoundPlay();
    }

    /// <summary>A full strike from any stance: the standing and running triggers must not cut it short.</summary>
    void StrikeTriggers()
    {
        playerAnimator?.ResetTrigger("idle");
        playerAnimator?.ResetTrigger("run");
        Trigger("shoot");
    }

    void Trigger(string trigger) => playerAnimator?.SetTrigger(trigger);

    /// <summary>The model turns at once; the root never rotates.</summary>
    void Face(Vector3 direction)
    {
        if (playerAnimator is not null && direction != Vector3.Zero)
            playerAnimator.transform.rotation = MathEx.LookRotation(direction);
    }

    /// <summary>
    /// Every strike sounds and is told to the match's events; <paramref name="named"/> is whom the match names as
    /// the last to play the ball after it, when not the kicker.
    /// </summary>
    void KickSoundPlay(PlayerController? named = null)
    {
        gameController.AudioSources[KickSound].Play();
        matchController.Events.Kicked(this, named ?? this);
    }
}
