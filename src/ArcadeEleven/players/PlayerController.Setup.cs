using System.Collections;
using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Players;

/// <summary>Wiring to the match on activation, the kick-off reset and the two timers that refresh the ball picture.</summary>
public sealed partial class PlayerController
{
    public const int BodyLayer = 20;
    public const int BootsLayer = 21;
    public const int HairParentLayer = 23;
    public const int BallHoldLayer = 24;

    /// <summary>The pace the ball prediction assumes a footballer runs at to reach the ball.</summary>
    const float PredictionRunSpeed = 25f;

    protected internal override void OnActivate()
    {
        matchController = scene.Shared<MatchController>();
        gameController = scene.Shared<GameController>();
        ballCollider = matchController.BallTransform.gameObject.GetComponent<Collider>();
        // Before the timers start: the dive watcher reads the ball's flight at its first look.
        ballRigidBody = matchController.BallTransform.gameObject.GetComponent<Rigidbody>();
        playerAnimator = gameObject.GetComponentInChildren<Animator>();
        FindParts();
        if (HairShapeObjects.Count == 0 && HairShapeObjectsParent is not null)
            HairShapeObjects = Hierarchy(HairShapeObjectsParent.transform);
        if (IsGoalkeeper) StartSequence(nameof(GoalkeeperBallAttention), GoalkeeperBallAttention());
        PlayerName = gameObject.GetComponentInChildren<TextLabel3D>();
        if (PlayerName is not null) PlayerName.characterSize = 0f;
        StartSequence(nameof(VarTimerUpdate10), VarTimerUpdate10());
        StartSequence(UpdateBallLagPosition());
    }

    /// <summary>Sorts the parts of the whole hierarchy, hidden ones too, by layer; a later part wins. Kit parts are not needed here.</summary>
    void FindParts()
    {
        foreach (var part in Hierarchy(transform))
        {
            switch (part.gameObject.layer)
            {
                case BodyLayer: BodyShapeObject = part.gameObject; break;
                case BootsLayer: BootsShapeObject = part.gameObject; break;
                case HairParentLayer: HairShapeObjectsParent = part.gameObject; break;
                case BallHoldLayer: GoalkeeperBallParent = part; break;
            }
        }
    }

    /// <summary>A transform and everything under it, hidden or not, depth first with each parent before its children.</summary>
    static List<Transform> Hierarchy(Transform root)
    {
        var found = new List<Transform>();
        var pending = new Stack<Transform>();
        pending.Push(root);
        while (pending.Count > 0)
        {
            var next = pending.Pop();
            found.Add(next);
            for (int i = next.childCount - 1; i >= 0; i--) pending.Push(next.GetChild(i));
        }
        return found;
    }

    /// <summary>Back on the kick-off spot, on his feet, facing the centre spot; every other flag stays as it is.</summary>
    public void ResetPlayer()
    {
        transform.position = InitialPosition.position;
        Tackled = false;
        IsCelebrating = false;
        if (playerAnimator is null) return;
        playerAnimator.SetTrigger("idle");
        var position = transform.position;
        var toCentre = new Vector3(-position.X, 0f, -position.Z);
        if (toCentre != Vector3.Zero) playerAnimator.transform.rotation = MathEx.LookRotation(toCentre);
    }

    /// <summary>One refresh of the ball picture, then the next one 0.1 s later.</summary>
    public IEnumerator VarTimerUpdate10()
    {
        var position = transform.position;
        if (matchController.PlayingMatch || matchController.IsPenaltyShooting)
        {
            position.Y = 1f;
            transform.position = position;
            var ball = matchController.BallTransform.position;
            ballDistance = ball - position;
            BallDirection = new Vector3(ball.X - position.X, 0f, ball.Z - position.Z);
            ballDistanceLag = BallFuturePosition - position;
            closestPlayerFromBallTeam = matchController.ClosestPlayerFromBall(HomePlayer, true);
            closestPlayerFromBallOpponent = matchController.ClosestPlayerFromBall(!HomePlayer, true);
            secondClosestPlayerFromBall = matchController.SecondClosestPlayerFromBall(HomePlayer);
        }
        else
        {
            // Outside play everyone looks at the centre spot.
            BallDirection = new Vector3(-position.X, 1f - position.Y, -position.Z);
        }
        yield return Wait.Seconds(Tuning.BallPictureSeconds);
        StartSequence(nameof(VarTimerUpdate10), VarTimerUpdate10());
    }

    /// <summary>Every 0.25 s: where the ball will be by the time he could reach it.</summary>
    public IEnumerator UpdateBallLagPosition()
    {
        yield return Wait.Seconds(0.25f);
        var ball = matchController.BallTransform.position;
        float distance = Vector3.Distance(ball, transform.position);
        var velocity = ballRigidBody?.velocity ?? Vector3.Zero;
        BallFuturePosition = ball + velocity * distance / PredictionRunSpeed;
        StartSequence(UpdateBallLagPosition());
    }
}
