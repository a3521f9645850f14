using ArcadeEleven.Difficulty;
using ArcadeEleven.Match.Events;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Match;

/// <summary>The match engine: the rosters, the ball, the anchors and the flags of the match in play.</summary>
public sealed partial class MatchController : Behaviour
{
    public static MatchController instance = null!;

    public GameController gameController = null!;
    public GUIManager guiManager = null!;

    public bool PlayingMatch;
    public bool IsHomeBall;
    public bool GoToBanch;
    public bool GoToExit;
    public bool IsPlayerHome;
    public bool IsGoalScored;
    public bool IsBallExit;
    public bool IsCorner;
    public bool IsGoalkeeperBall;
    public bool JustTackle;
    public bool IsDribbling;
    public bool IsShootPending;
    public bool IsPassPending;
    public bool PenaltyAuthorization;
    public bool IsPenaltyShooting;
    /// <summary>From the taker's run-up until the kick's outcome is settled.</summary>
    public bool IsPenaltyKickOn;
    public int shootCount;
    public int PressureLevel;
    public int PenaltyPlayerTargetID;
    public int PenaltyCPUTargetID;

    public PlayerController[] HomeTeamPlayers = [];
    public PlayerController[] AwayTeamPlayers = [];
    /// <summary>Whom the match names as the last to play the ball; the event log follows each change.</summary>
    public PlayerController? LastPlayerTouch
    {
        get => lastPlayerTouch;
        set
        {
            lastPlayerTouch = value;
            Events.Touched(value);
        }
    }
    PlayerController? lastPlayerTouch;
    public PlayerController? LastPlayerPosse;
    public PlayerController? SelectedPlayer;

    public Transform BallTransform = null!;
    public Transform HomeBanchTransform = null!;
    public Transform AwayBanchTransform = null!;
    public Transform ExitTransform = null!;
    public Transform[] HomeGoalTransform = [];
    public Transform[] AwayGoalTransform = [];
    public Transform[] CornerTransform = [];
    public Transform[] GoalkickTransform = [];
    public Transform[] CelebrationTransform = [];
    public Transform[] PerfiladosTransform = [];
    public Transform[] FotoTransform = [];
    public Transform PenaltyShootTransform = null!;
    public GameObject CelebrationScenaryObject = null!;

    /// <summary>What the computer's side plays by in this match; taken from the difficulty at each match start.</summary>
    public ComputerTuning ComputerSideTuning = ComputerTuning.Standard;

    /// <summary>What happened in the match under way, told where the match decides it.</summary>
    public MatchEventLog Events => events ??= new MatchEventLog(this);
    MatchEventLog? events;

    /// <summary>Whether the computer plays this side: the one the user does not.</summary>
    public bool IsComputer(bool homeSide) => homeSide != IsPlayerHome;

    /// <summary>The computer's tuning for its own side; the user's side always plays by the standard one.</summary>
    public ComputerTuning TuningFor(bool homeSide) => IsComputer(homeSide) ? ComputerSideTuning : ComputerTuning.Standard;

    protected internal override void OnCreate() => instance = this;
}
