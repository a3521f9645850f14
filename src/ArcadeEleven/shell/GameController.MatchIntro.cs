using System.Collections;
using System.Globalization;
using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Shell.Captions;

namespace ArcadeEleven.Shell;

/// <summary>The timed introduction: line-up, opening camera views, music into ambience, kick-off.</summary>
public sealed partial class GameController
{

    /// <summary>A skip within this much real time of play is the play tap's own double, not a wish to skip.</summary>
    const float SkipGuardSeconds = 0.5f;
    const float IntroSeconds = 17.5f;

    double? introStartedAt;

    /// <summary>From the play button until the kick-off.</summary>
    public bool IntroRunning => introStartedAt is not null;

    void StartIntro()
    {
        introStartedAt = scene.time.unscaledTime;
        matchController.Events.BeginMatch();
        StartSequence(nameof(MatchIntro), MatchIntro());
    }

    /// <summary>
    /// Plays the rest of the introduction at once, frame by frame at the last frame's length without drawing it, so
    /// the kick-off, line-up, sounds and store are exactly those of an introduction left to run out. Called by the
    /// host between frames; does nothing outside an introduction or in the first moment after the play tap.
    /// </summary>
    public void SkipIntro()
    {
        if (introStartedAt is not { } started || scene.time.unscaledTime - started < SkipGuardSeconds) return;
        float frame = scene.time.unscaledDeltaTime > 0f ? scene.time.unscaledDeltaTime : 1f / 60f;
        int budget = (int)MathF.Ceiling(IntroSeconds / (frame * PlayTimeScale)) + 60;
        for (int i = 0; i < budget && IntroRunning; i++) scene.Tick(frame);
    }

    /// <summary>17.5 seconds of game time from the play button to the kick-off.</summary>
    public IEnumerator MatchIntro()
    {
        LineUpForIntro();
        yield return Wait.Seconds(1f);

        guiManager.DisablePanel(PanelIndex.Cover);
        yield return Wait.Seconds(2f);

        guiManager.DisablePanel(PanelIndex.MatchIntro);
        yield return Wait.Seconds(2.5f);

        cameraSmoothFollow?.SetInitialPositionByID(3);
        CameraView(4);
        yield return Wait.Seconds(6f);

        guiManager.EnablePanel(PanelIndex.Cover);
        yield return Wait.Seconds(0.5f);

        guiManager.DisablePanel(PanelIndex.Cover);
        RefereeLineUp.SetActive(false);
        RefereeParent?.SetActive(true);
        matchController.ResetPlayers(true);
        CameraView(6);
        yield return Wait.Seconds(2f);

        CameraView(7);
        yield return Wait.Seconds(0.5f);

        // The menu music fades out under the rising crowd.
        var ambience = AudioSources[1];
        var music = AudioSources[0];
        (ambience.volume, music.volume) = (0.3f, 0.8f);
        yield return Wait.Seconds(0.25f);
        (ambience.volume, music.volume) = (0.4f, 0.6f);
        yield return Wait.Seconds(0.25f);
        (ambience.volume, music.volume) = (0.5f, 0.4f);
        yield return Wait.Seconds(0.25f);
        music.volume = 0.2f;
        yield return Wait.Seconds(0.25f);
        music.Stop();
        music.volume = 1f;
        yield return Wait.Seconds(0.25f);

        FollowPlayFromStart();
        yield return Wait.Seconds(0.75f);

        AudioSources[2].Play();
        guiManager.EnablePanel(PanelIndex.MatchDisplay);
        yield return Wait.Seconds(1f);

        KickOff();
        matchInit = false;
        introStartedAt = null;
    }

    /// <summary>The first step: footballers dressed and posed beside the referees, every display reset for a new match.</summary>
    void LineUpForIntro()
    {
        if (!playerGenerated)
        {
            playerGenerated = true;
            BuildFootballerModels();
        }
        foreach (var player in AllFootballers) player.gameObject.SetActive(true);
        CameraView(9);
        matchController.IsGoalkeeperBall = false;
        matchController.CelebrationScenaryObject.SetActive(false);
        for (int slider = 0; slider < 3; slider++) guiManager.sliders[slider].value = 0.5f;
        // The mini-map is drawn for the home side; mirrored, it reads the same for the user on the away side.
        guiManager.objects[1].transform.localScale = matchController.User.Side.Pick(Vector3.One, new Vector3(-1f, 1f, 1f));
        guiManager.UpdateLabelText(6, MatchCaptions.Kind(settings.Captions, tournament: CurrentMatchType != 0));
        AudioSources[1].volume = 0.2f;
        AudioSources[1].Play();
        PlayerCustomization();
        RefereeLineUp.SetActive(true);
        PoseInit(LineUpPose);
        ShowTeamsOnDisplays();
        guiManager.DisableActivePanels(PanelIndex.Cover);
        guiManager.EnablePanel(PanelIndex.MatchIntro);
    }

    /// <summary>Once per run: keepers and outfield footballers of each side from their own templates.</summary>
    internal void BuildFootballerModels()
    {
        for (int place = 0; place < RosterPlaces; place++)
        {
            bool keeper = place == 0;
            PlaceModel(CharactersPrefabs[keeper ? 4 : 2], matchController.HomeTeamPlayers[place].transform);
            PlaceModel(CharactersPrefabs[keeper ? 5 : 3], matchController.AwayTeamPlayers[place].transform);
        }
    }

    void ShowTeamsOnDisplays()
    {
        var home = TeamDataObjects[CurrentHomeTeamID];
        var away = TeamDataObjects[CurrentAwayTeamID];
        foreach (int image in (int[])[5, 7, 9, 17]) guiManager.images[image].texture = home.TeamLogo;
        foreach (int image in (int[])[6, 8, 10, 18]) guiManager.images[image].texture = away.TeamLogo;
        guiManager.UpdateLabelText(7, home.TeamName);
        guiManager.UpdateLabelText(16, home.TeamName);
        guiManager.UpdateLabelText(8, away.TeamName);
        guiManager.UpdateLabelText(17, away.TeamName);
        guiManager.UpdateLabelText(9, MatchHalf.ToString(CultureInfo.InvariantCulture));
        UpdateScoreBoard();
        guiManager.UpdateLabelText(10, ClockText(0));
    }

    /// <summary>Clock running, controls on, play handed to the footballers.</summary>
    void KickOff()
    {
        StartSequence(nameof(TimerRun), TimerRun());
        guiManager.EnablePanel(PanelIndex.MatchControls);
        matchController.SetSticks(true);
        matchController.RunMatch();
    }

    /// <summary>The referee figures beside the line-up share one parent.</summary>
    GameObject RefereeLineUp => RefereePerfilados[0].parent!.gameObject;

    IEnumerable<PlayerController> AllFootballers => matchController.HomeTeamPlayers.Concat(matchController.AwayTeamPlayers);

    void CameraView(int view) => cameraSmoothFollow?.positionID = view;

    /// <summary>The follow view, starting from the camera's start spot so it glides to play.</summary>
    void FollowPlayFromStart()
    {
        if (cameraSmoothFollow is not { } camera) return;
        camera.positionID = 0;
        camera.transform.position = camera.initialPosition;
    }
}
