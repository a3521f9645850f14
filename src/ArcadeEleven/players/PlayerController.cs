using System.Numerics;
using ArcadeEleven.Difficulty;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Players;

/// <summary>One footballer on the pitch: his flags, his scene parts and his picture of the ball.</summary>
public sealed partial class PlayerController : Behaviour
{
    public MatchController matchController = null!;
    public GameController gameController = null!;
    public Collider? ballCollider;
    public Animator? playerAnimator;

    /// <summary>The human who steers him, if any.</summary>
    public Human? Controller;
    public bool SelectedPlayer => Controller is not null;
    /// <summary>The side of the roster he stands in.</summary>
    public Side Side => Sides.Of(HomePlayer);
    public bool HomePlayer;
    public bool Tackled;
    public bool Tackling;
    public bool PassOnFirstTouch;
    public bool IsGoalkeeper;
    public bool IsSideExitPlayer;
    public bool IsGoalkeeperJumping;
    public bool IsGoalkeeperSideJumping;
    public bool IsGoalkeeperUpJumping;
    public bool IsCelebrating;
    public bool IsShootingPenalty;

    public Transform InitialPosition = null!;
    public Transform AttackPosition = null!;
    public Transform DefensePosition = null!;
    public Transform? GoalkeeperBallParent;

    public float PlayerSpeed = 10.5f;
    public float ClosestOpponent;
    public float DistanceFromGoal;
    public float DistanceFromDefenseGoal;
    public float GoToAttackSpeed = 0.8f;
    public float GoToDefenseSpeed = 0.9f;

    public Vector3 CollidingDirection;
    public Vector3 PlayerVelocity;
    public Vector3 PlayerLastPosition;
    public Vector3 DefenseHitPoint;
    public Vector3 BallFuturePosition;
    public int BallTouches;

    public GameObject[] ParticleHighlightObjects = [];
    /// <summary>His human's colour and tag, shown only while two or more humans play.</summary>
    public HumanMark? HumanMark;
    public GameObject? BodyShapeObject;
    public GameObject? HairShapeObjectsParent;
    public List<Transform> HairShapeObjects = new();
    public GameObject? BootsShapeObject;
    public int BallInPlayerCount;
    public int LastDribbleIndex;

    public Vector3 ballDistance;
    public Vector3 BallDirection;
    public Vector3 ballDistanceLag;
    public PlayerController? closestPlayerFromBallTeam;
    public PlayerController? closestPlayerFromBallOpponent;
    public PlayerController? secondClosestPlayerFromBall;
    public Rigidbody? ballRigidBody;
    public TextLabel3D? PlayerName;

    /// <summary>What he plays by: the level's tuning on the computer's side, the standard one on the user's.</summary>
    ComputerTuning Tuning => matchController.TuningFor(Side);
}
