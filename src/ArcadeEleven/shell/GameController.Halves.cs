using System.Collections;
using System.Globalization;
using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Shell.Captions;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Shell;

/// <summary>The end of each half, the second-half kick-off, full time and giving a match up.</summary>
public sealed partial class GameController
{
    /// <summary>Where the ball rests while nobody plays: on the centre spot.</summary>
    static readonly Vector3 RestingBall = new(0f, 0.5f, 0f);

    /// <summary>Runs once per half: <see cref="showAd"/> is its latch, so a second request to end the same half does nothing.</summary>
    public IEnumerator EndHalf()
    {
        if (!showAd) yield break;
        showAd = false;
        bool firstHalf = MatchHalf == 1;
        matchController.Events.HalfOver(firstHalf);
        StopPlay();
        ShowHalfSheet(firstHalf);
        yield return Wait.Seconds(0.1f);

        // Without an ad network no ad can come, so there is no overlay to say so. Its wait goes too where a sheet
        // waits for the player anyway (full time, waiting for Continue); at half time the break keeps its length,
        // so a seeded match plays its second half exactly as ever.
        bool adsCanCome = admob?.CanShowAds ?? true;
        bool waitForContinue = !firstHalf && settings.FullTimeSheet == FullTimeSheet.WaitForMe;
        waitAd.SetActive(adsCanCome);
        if (adsCanCome || !waitForContinue) yield return Wait.Seconds(1.5f);

        admob?.ShowAds();
        waitAd.SetActive(false);
        yield return Wait.Seconds(0.5f);

        guiManager.DisablePanel(PanelIndex.Cover);
        CameraView(7);
        if (firstHalf)
        {
            yield return Wait.Seconds(1f);
            guiManager.objects[4].SetActive(true);
            FollowPlayFromStart();
            yield break;
        }
        fullTimeContinued = false;
        fullTimeContinue?.SetActive(waitForContinue);
        yield return Wait.Seconds(3f);
        // The sheet stays until Continue, and never goes earlier than it would by itself.
        if (waitForContinue) yield return Wait.Until(() => fullTimeContinued);
        fullTimeContinue?.SetActive(false);

        guiManager.DisablePanel(PanelIndex.HalfSheet);
        matchController.GoToExit = false;
        HoldCover();
        yield return Wait.Seconds(1f);

        if (CurrentMatchType == 0)
        {
            guiManager.EnablePanel(PanelIndex.Backdrop);
            yield return Wait.Seconds(1f);
            BackToMenus();
            guiManager.EnablePanel(PanelIndex.QuickMatch);
            LiftCover();
            yield break;
        }
        if (!RecordTournamentResult())
        {
            guiManager.EnablePanel(PanelIndex.Backdrop);
            StartSequence(nameof(ContinueTournamentCoroutine), ContinueTournamentCoroutine());
            BackToMenus();
            LiftCover();
            yield break;
        }
        HoldCover();
        yield return Wait.Seconds(1f);

        matchController.StartSequence(nameof(matchController.CelebrationInit), matchController.CelebrationInit(false));
        yield return Wait.Seconds(1.5f);

        LiftCover();
        yield return Wait.Seconds(6f);

        HoldCover();
        yield return Wait.Seconds(1f);

        foreach (var player in AllFootballers) player.gameObject.SetActive(false);
        StartSequence(nameof(ContinueTournamentCoroutine), ContinueTournamentCoroutine());
        BackToMenus();
        LiftCover();
    }

    /// <summary>
    /// Full time changes the whole scene behind the cover, later than the cover would lift by itself, so it is held
    /// up until the change is made.
    /// </summary>
    void HoldCover()
    {
        guiManager.coverHeld = true;
        guiManager.EnablePanel(PanelIndex.Cover);
    }

    void LiftCover()
    {
        guiManager.coverHeld = false;
        guiManager.DisablePanel(PanelIndex.Cover);
    }

    /// <summary>Whistle, controls off, play stopped and the ball back on the centre spot.</summary>
    void StopPlay()
    {
        AudioSources[3].Play();
        guiManager.DisablePanel(PanelIndex.MatchControls);
        matchController.SetSticks(false);
        matchController.StopMatch();
        if (matchController.BallTransform.gameObject.GetComponent<Rigidbody>() is { } ball)
        {
            ball.velocity = Vector3.Zero;
            ball.angularVelocity = Vector3.Zero;
        }
        matchController.BallTransform.position = RestingBall;
    }

    /// <summary>At half time the footballers walk to their benches; at full time they leave, and a shoot-out shows its score.</summary>
    void ShowHalfSheet(bool firstHalf)
    {
        var penalties = guiManager.objects[3];
        if (firstHalf)
        {
            guiManager.UpdateLabelText(15, MatchCaptions.EndOfHalf(settings.Captions, firstHalf: true));
            matchController.GoToBanch = true;
            penalties.SetActive(false);
        }
        else
        {
            guiManager.UpdateLabelText(15, MatchCaptions.EndOfHalf(settings.Captions, firstHalf: false));
            matchController.GoToExit = true;
            bool shootOut = matchController.IsPenaltyShooting;
            penalties.SetActive(shootOut);
            if (shootOut)
            {
                guiManager.UpdateLabelText(26, HomePenaltyScore.ToString(CultureInfo.InvariantCulture));
                guiManager.UpdateLabelText(27, AwayPenaltyScore.ToString(CultureInfo.InvariantCulture));
            }
        }
        guiManager.UpdateLabelText(11, HomeScore.ToString(CultureInfo.InvariantCulture));
        guiManager.UpdateLabelText(12, AwayScore.ToString(CultureInfo.InvariantCulture));
        guiManager.DisablePanel(PanelIndex.MatchDisplay);
        guiManager.EnablePanel(PanelIndex.HalfSheet);
    }

    /// <summary>The match is over and its footballers leave the pitch for the menus.</summary>
    public event Action? MatchLeft;

    /// <summary>Menu music back, the pitch cleared (the trophy decor too, which the menus' camera would see) and the camera at its start.</summary>
    void BackToMenus()
    {
        MatchLeft?.Invoke();
        AudioSources[0].Play();
        AudioSources[1].Stop();
        spotLight.SetActive(true);
        matchController.IsPenaltyShooting = false;
        foreach (var player in AllFootballers) player.gameObject.SetActive(false);
        matchController.CelebrationScenaryObject.SetActive(false);
        RefereeParent?.SetActive(false);
        FollowPlayFromStart();
    }

    /// <summary>
    /// The half-time sheet's second-half control. Only from half time: the control stays clickable while the sheet fades out, and each further click would
    /// start another kick-off and another clock.
    /// </summary>
    public void StartSecondHalf()
    {
        if (MatchHalf != 1) return;
        StartSequence(nameof(StartSecondHalfCoroutine), StartSecondHalfCoroutine());
    }

    /// <summary>The away side kicks off the second half on a clock back at 00:00.</summary>
    public IEnumerator StartSecondHalfCoroutine()
    {
        guiManager.DisablePanel(PanelIndex.HalfSheet);
        FollowPlayFromStart();
        guiManager.EnablePanel(PanelIndex.MatchDisplay);
        MatchTimer = HalfLength;
        MatchHalf = 2;
        guiManager.UpdateLabelText(9, MatchHalf.ToString(CultureInfo.InvariantCulture));
        guiManager.UpdateLabelText(10, ClockText(0));
        matchController.GoToBanch = false;
        matchController.ResetPlayers(false);
        RefereeParent?.GetComponent<RefereeController>()?.ResetPosition();
        AudioSources[2].Play();
        yield return Wait.Seconds(1f);

        KickOff();
        guiManager.objects[4].SetActive(false);
        showAd = true;
    }

    /// <summary>The full-time sheet's Continue, shown while the sheet waits for it.</summary>
    public GameObject? fullTimeContinue;
    bool fullTimeContinued;

    /// <summary>The full-time sheet's Continue: the full-time flow goes on.</summary>
    public void ContinueFromFullTime()
    {
        if (fullTimeContinue is { activeSelf: true }) fullTimeContinued = true;
    }

    /// <summary>Where the clock of a left match stands: ten ticks before it runs out.</summary>
    const int LeftMatchTimer = 100;

    /// <summary>The pause sheet's leave button: the user's side loses 0-3 and the match goes straight to full time.</summary>
    public void ExitMatch()
    {
        // The clock keeps running; it soon asks for the end of the half again, and the cleared latch ignores that.
        // Left in the last seconds of the second half, it stays where it is rather than running back.
        MatchTimer = MatchHalf == 2 ? Math.Min(MatchTimer, LeftMatchTimer) : LeftMatchTimer;
        MatchHalf = 2;
        (HomeScore, AwayScore) = matchController.User.Side.Pick((0, 3), (3, 0));
        matchController.Events.Forfeit(matchController.User.Side, HomeScore, AwayScore);
        UpdateScoreBoard();
        matchController.ButtonUnpauseClick();
        StartSequence(nameof(EndHalf), EndHalf());
    }

    /// <summary>The score on the match display and on the end-of-half sheet.</summary>
    public void UpdateScoreBoard()
    {
        string home = HomeScore.ToString(CultureInfo.InvariantCulture);
        string away = AwayScore.ToString(CultureInfo.InvariantCulture);
        guiManager.UpdateLabelText(11, home);
        guiManager.UpdateLabelText(13, home);
        guiManager.UpdateLabelText(12, away);
        guiManager.UpdateLabelText(14, away);
    }
}
