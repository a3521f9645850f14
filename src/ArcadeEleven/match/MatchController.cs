using ArcadeEleven.Difficulty;
using ArcadeEleven.Match.Events;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Match;

/// <summary>The match engine: the rosters, the ball, the anchors and the flags of the match in play.</summary>
public sealed partial class MatchController : Behaviour
{

    public GameController gameController = null!;
    public GUIManager guiManager = null!;

    public bool PlayingMatch;
    public bool IsHomeBall;
    public bool GoToBanch;
    public bool GoToExit;
    public bool IsGoalScored;
    public bool IsBallExit;
    public bool IsCorner;
    public bool IsGoalkeeperBall;
    public bool PenaltyAuthorization;
    public bool IsPenaltyShooting;
    /// <summary>From the taker's run-up until the kick's outcome is settled.</summary>
    public bool IsPenaltyKickOn;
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

    List<Human>? humans;

    /// <summary>The people playing, in player-number order; the first is the user of a one-player match.</summary>
    public IReadOnlyList<Human> Humans => humans ??= [Seated(new Human(1, scene.joysticks.Get(Human.FirstStickName)), first: true)];

    /// <summary>The on-screen shoot, run and pass buttons, which the first human's presses go through.</summary>
    public CommandButtons? OnScreenButtons
    {
        get => onScreenButtons;
        set
        {
            onScreenButtons = value;
            if (humans is [var first, ..]) Seated(first, first: true);
        }
    }
    CommandButtons? onScreenButtons;

    Human Seated(Human human, bool first)
    {
        human.Buttons = first && OnScreenButtons is { } buttons ? buttons : CommandButtons.Of(this, human);
        return human;
    }

    /// <summary>Human 1: the user of a one-player match, and whom the on-screen controls play for.</summary>
    public Human User => Humans[0];

    /// <summary>
    /// Who plays the next match: each human's number (his tag, P1..P4) and side, in order. The first steers with
    /// the on-screen stick; every footballer is let go, and the new sticks wait for play like the first.
    /// </summary>
    public void SeatHumans(IReadOnlyList<(int Number, Side Side)> seats)
    {
        if (seats.Count == 0) throw new ArgumentException("A match needs at least one human.", nameof(seats));
        foreach (var player in HomeTeamPlayers.Concat(AwayTeamPlayers)) player.Controller = null;
        humans = [.. seats.Select((seat, i) => Seated(new Human(seat.Number, scene.joysticks.Get(i == 0 ? Human.FirstStickName : Human.StickName(seat.Number))) { Side = seat.Side }, first: i == 0))];
        foreach (var human in humans.Skip(1)) human.Stick.Disable();
    }

    /// <summary>The first human who plays this side, or none: then it is the computer's.</summary>
    public Human? HumanOn(Side side)
    {
        foreach (var human in Humans)
            if (human.Side == side) return human;
        return null;
    }

    /// <summary>Every human who plays this side, in order.</summary>
    public IReadOnlyList<Human> HumansOn(Side side) => [.. Humans.Where(h => h.Side == side)];

    /// <summary>Whether the computer plays this side: the one no human plays.</summary>
    public bool IsComputer(Side side) => HumanOn(side) is null;

    /// <summary>Every human steers only while play runs: off clears his stick, on lays it out again.</summary>
    public void SetSticks(bool on)
    {
        foreach (var human in Humans)
        {
            if (!on) human.Stick.Disable();
            else
            {
                human.Stick.Enable();
                human.Stick.UpdatePositioning();
            }
        }
    }

    /// <summary>The side that has the ball, or last had it.</summary>
    public Side BallSide => Sides.Of(IsHomeBall);

    /// <summary>The computer's tuning for its own side; the user's side always plays by the standard one.</summary>
    public ComputerTuning TuningFor(Side side) => IsComputer(side) ? ComputerSideTuning : ComputerTuning.Standard;

    protected internal override void OnCreate() => scene.Share(this);
}
