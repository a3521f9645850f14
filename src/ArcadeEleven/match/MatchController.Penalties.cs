using System.Collections;
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Match;

/// <summary>
/// The shoot-out: both sides kick in turn at the home goal, the home side first; a human aims his side's kicks and
/// picks his goalkeeper's dives, and the computer's taker and keeper play by fixed rules.
/// </summary>
public sealed partial class MatchController
{
    public const int FirstKickMarker = 19;
    public const int KickMarkers = 10;
    const int KicksEach = 5;
    const int WaitSignal = 3;
    const int ScreenCover = 0;
    const int PenaltyCameraView = 2;

    public static readonly Vector4 MarkerWaiting = Vector4.One;
    public static readonly Vector4 MarkerScored = new(0.18f, 0.8f, 0.3f, 1f);
    public static readonly Vector4 MarkerMissed = new(0.9f, 0.2f, 0.2f, 1f);

    /// <summary>Goal points of the three choices, indexed by the choice: right, centre, left.</summary>
    static readonly int[] ChoicePoints = [2, 6, 3];
    static readonly string[] DiveTriggers = ["goalkeeper-jump-right", "goalkeeper-flatten", "goalkeeper-jump-left"];

    static readonly Vector3 TakerFromSpot = new(4f, 0.7f, -4f);
    static readonly Vector3 KeeperFromSpot = new(-12f, 0.7f, 0f);
    static readonly Vector3 OutOfTheWay = new(0f, 1f, 0f);
    static readonly Vector3 IdleKeeperSpot = new(0f, 0.7f, 0f);

    /// <summary>Kicks taken so far in this shoot-out.</summary>
    public int PenaltyRound;

    public static bool IsHomeKick(int round) => round % 2 == 0;

    /// <summary>Home takes places 10, 8, ... 0; away 9, 7, ... 1.</summary>
    public static int TakerPlace(int round) => 10 - round;

    /// <summary>
    /// After <paramref name="kicksTaken"/> kicks, whether one side leads by more than the other can still score in
    /// its first five. From the eleventh kick on the home side has -1 left, so that kick always decides.
    /// </summary>
    public static bool IsShootoutDecided(int kicksTaken, int homeScore, int awayScore)
    {
        int homeLeft = KicksEach - (kicksTaken + 1) / 2;
        int awayLeft = KicksEach - kicksTaken / 2;
        return awayScore - homeScore > homeLeft || homeScore - awayScore > awayLeft;
    }

    public IEnumerator PenaltyInit()
    {
        gameController.AudioSources[WaitSignal].Play();
        GoToBanch = true;
        guiManager.DisablePanel(PanelIndex.MatchDisplay);
        guiManager.DisablePanel(PanelIndex.MatchControls);
        SetSticks(false);
        StopMatch();
        StopBall();
        BallTransform.position = new Vector3(0f, 0.5f, 0f);
        PenaltyRound = 0;
        gameController.AwayPenaltyScore = 0;
        gameController.HomePenaltyScore = 0;
        for (int kick = 0; kick < KickMarkers; kick++) Marker(kick).color = MarkerWaiting;
        yield return Wait.Seconds(1f);

        IsPenaltyShooting = true;
        GoToBanch = false;
        guiManager.EnablePanel(ScreenCover);
        yield return Wait.Seconds(0.5f);

        gameController.cameraSmoothFollow?.positionID = PenaltyCameraView;
        PositionPenaltyObjects();
        yield return Wait.Seconds(1f);

        guiManager.DisablePanel(ScreenCover);
        yield return Wait.Seconds(1f);

        guiManager.EnablePanel(PanelIndex.ShootoutDisplay);
        AwaitChoice();
    }

    /// <summary>The ball on the spot, the taker beside it, the keeper on his line and everyone else out of the way.</summary>
    public void PositionPenaltyObjects()
    {
        int round = PenaltyRound;
        bool homeKicks = IsHomeKick(round);
        var kickers = Roster(homeKicks);
        var keepers = Roster(!homeKicks);
        var spot = PenaltyShootTransform.position;

        StopBall();
        BallTransform.position = spot;
        // The previous taker leaves the spot; before the first kick there is none, and place 5 stands aside.
        keepers[round == 0 ? 5 : 11 - round].transform.position = OutOfTheWay;

        var taker = kickers[TakerPlace(round)];
        taker.ResetPlayer();
        taker.PlayerName?.characterSize = 0f;
        taker.transform.position = spot + TakerFromSpot;

        var keeper = keepers[0];
        keeper.ResetPlayer();
        keeper.transform.position = spot + KeeperFromSpot;
        keeper.playerAnimator?.transform.rotation = MathEx.LookRotation(Vector3.UnitX);

        // On the eleventh kick this is the taker himself, who then runs in from the centre spot.
        kickers[0].transform.position = IdleKeeperSpot;
    }

    public IEnumerator PerformPenalty()
    {
        int round = PenaltyRound;
        bool homeKicks = IsHomeKick(round);
        bool userKicks = PenaltyTaker(round) is not null;
        bool userKeeps = PenaltyKeeper(round) is not null;
        Roster(homeKicks)[TakerPlace(round)].IsShootingPenalty = true;
        IsPenaltyKickOn = true;
        // The computer's keeper never guesses right; its taker avoids the user's dive for its first two kicks only.
        // Between two humans nothing is drawn.
        if (!(userKicks && userKeeps))
            PenaltyCPUTargetID = userKicks || round <= 3 ? OtherPoint(PenaltyPlayerTargetID) : PenaltyPlayerTargetID;
        yield return Wait.Seconds(1f);

        var keeper = Roster(!homeKicks)[0];
        // A human keeper dives where his human chose: apart from the taker's corner when a human takes the kick too.
        Dive(keeper, !userKeeps ? PenaltyCPUTargetID : userKicks ? penaltyDivePoint : PenaltyPlayerTargetID);
        yield return Wait.Seconds(0.5f);

        keeper.IsGoalkeeperSideJumping = false;
        yield return Wait.Seconds(2f);

        IsPenaltyKickOn = false;
        if (round < KickMarkers && Marker(round).color != MarkerScored) Marker(round).color = MarkerMissed;
        PenaltyRound = round + 1;
        foreach (var player in HomeTeamPlayers.Concat(AwayTeamPlayers))
        {
            player.playerAnimator?.SetTrigger("idle");
            player.IsCelebrating = false;
        }
        if (IsShootoutDecided(PenaltyRound, gameController.HomePenaltyScore, gameController.AwayPenaltyScore))
        {
            guiManager.DisablePanel(PanelIndex.ShootoutDisplay);
            gameController.StartSequence(nameof(gameController.EndHalf), gameController.EndHalf());
            yield break;
        }
        PositionPenaltyObjects();
        yield return Wait.Seconds(2f);

        AwaitChoice();
    }

    /// <summary>The kick counts for the side taking it, whichever goal the ball went into.</summary>
    void PenaltyGoalScored()
    {
        if (PenaltyRound < KickMarkers) Marker(PenaltyRound).color = MarkerScored;
        if (IsHomeKick(PenaltyRound)) gameController.HomePenaltyScore++;
        else gameController.AwayPenaltyScore++;
        StartSequence(nameof(GoalPenaltyScoredCoroutine), GoalPenaltyScoredCoroutine());
    }

    public IEnumerator GoalPenaltyScoredCoroutine()
    {
        bool homeScored = IsHomeKick(PenaltyRound);
        foreach (var player in Roster(homeScored)) player.IsCelebrating = true;
        CelebrateGoal(homeScored);
        yield return Wait.Seconds(2f);

        Ball.JustCollide = false;
    }

    void AwaitChoice()
    {
        penaltyChosen.Clear();
        guiManager.EnablePanel(PanelIndex.ShootoutAim);
        gameController.AudioSources[WaitSignal].Play();
        PenaltyAuthorization = true;
    }

    /// <summary>One of the two goal points other than <paramref name="point"/>, each as likely.</summary>
    int OtherPoint(int point)
    {
        var left = ChoicePoints.Where(p => p != point).ToArray();
        return left[scene.random.Range(0, 2)];
    }

    void Dive(PlayerController keeper, int point)
    {
        keeper.playerAnimator?.ResetTrigger("goalkeeper-idle");
        keeper.playerAnimator?.ResetTrigger("run");
        // A target never chosen through the three choices moves him without a dive clip.
        int choice = Array.IndexOf(ChoicePoints, point);
        if (choice >= 0) keeper.playerAnimator?.SetTrigger(DiveTriggers[choice]);
        var target = HomeGoalTransform[point].position + new Vector3(3f, 0f, 0f);
        target.Z *= User.Side.Pick(0.7f, 0.9f);
        keeper.DefenseHitPoint = target;
        keeper.IsGoalkeeperSideJumping = true;
    }

    Image Marker(int kick) => guiManager.images[FirstKickMarker + kick];
}
