using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Match;

/// <summary>Set-up of the engine, starting and stopping play, and the kick-off placement.</summary>
public sealed partial class MatchController
{
    /// <summary>Beside the ball on the halfway line: +z for a home kick-off, -z for an away one.</summary>
    const float KickoffTakerOffset = 1.7f;

    protected internal override void OnBegin()
    {
        gameController = scene.Shared<GameController>();
        guiManager = scene.Shared<GUIManager>();
        // The roster a footballer stands in decides his side, whatever the scene said.
        foreach (var player in HomeTeamPlayers) player.HomePlayer = true;
        foreach (var player in AwayTeamPlayers) player.HomePlayer = false;
        // The stick only works while play runs.
        SetSticks(false);
        StartSequence(UpdateClosestOpponent());
    }

    /// <summary>The footballers may play the ball: while play runs, or while a shoot-out kick is being taken.</summary>
    public bool IsBallLive => PlayingMatch || IsPenaltyKickOn;

    public void RunMatch()
    {
        PlayingMatch = true;
        // Whoever the match named while play stood still has the ball now.
        Events.Touched(LastPlayerTouch);
        foreach (var human in Humans) UpdateSelectedPlayer(human, false);
    }

    /// <summary>
    /// The end of a half or of a left match: a goal still being celebrated ends with it, or its restart would
    /// bring the match controls back over the sheets and the menus; a restart being taken ends too, so nobody
    /// walks off with the ball in his hands or throws it in after the whistle.
    /// </summary>
    public void StopMatch()
    {
        PlayingMatch = false;
        EndStoppage();
        if (!IsGoalScored) return;
        StopSequence(nameof(GoalScoredCoroutine));
        IsGoalScored = false;
        guiManager.DisablePanel(PanelIndex.GoalBanner);
    }

    void EndStoppage()
    {
        StopSequence(nameof(BallSideExitCoroutine));
        StopSequence(nameof(BallBottomExitCoroutine));
        foreach (var player in HomeTeamPlayers.Concat(AwayTeamPlayers))
        {
            player.StopSequence(nameof(PlayerController.GoalkeeperDefendCoroutine));
            player.IsSideExitPlayer = false;
        }
        if (BallTransform.gameObject.GetComponent<BallObject>() is { } ball)
        {
            ball.FollowParent = false;
            ball.JustCollide = false;
        }
        IsBallExit = IsCorner = IsGoalkeeperBall = false;
    }

    /// <summary>
    /// Both sides back on their kick-off spots, the ball still on the centre spot and the kicking side's last
    /// footballer beside it, due to pass at his first touch. Possession and the controlled footballer stay as they
    /// are until that touch.
    /// </summary>
    public void ResetPlayers(bool isHomeBall)
    {
        foreach (var player in HomeTeamPlayers) player.ResetPlayer();
        foreach (var player in AwayTeamPlayers) player.ResetPlayer();

        if (BallBody is { } ball)
        {
            ball.velocity = Vector3.Zero;
            ball.angularVelocity = Vector3.Zero;
        }
        // The ball's transform is its centre: resting on the spot puts it one radius up.
        BallTransform.position = new Vector3(0f, BallRadius, 0f);

        var taker = (isHomeBall ? HomeTeamPlayers : AwayTeamPlayers)[^1];
        taker.transform.position = new Vector3(0f, 1f, isHomeBall ? KickoffTakerOffset : -KickoffTakerOffset);
        taker.PassOnFirstTouch = true;

        LastPlayerTouch = HomeTeamPlayers[^1];
        Events.KickOff(Sides.Of(isHomeBall));
    }

    Rigidbody? BallBody => BallTransform.gameObject.GetComponent<Rigidbody>();

    float BallRadius
    {
        get
        {
            if (BallTransform.gameObject.GetComponent<SphereCollider>() is not { } sphere) return 0f;
            var scale = Vector3.Abs(BallTransform.lossyScale);
            return sphere.radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }
}
