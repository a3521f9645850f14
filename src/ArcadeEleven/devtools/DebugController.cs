using System.Collections;
using System.Globalization;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Devtools;

/// <summary>The developer panel's operations: the team data check and the title-scene test for a typed team.</summary>
public sealed class DebugController : Behaviour
{
    public GameController gameController = null!;
    public MatchController matchController = null!;
    public GUIManager guiManager = null!;

    /// <summary>The team number for the title-scene test.</summary>
    public Label homeTeamIDField = null!;
    /// <summary>A second team number; no operation reads it.</summary>
    public Label? awayTeamIDField;

    protected internal override void OnBegin()
    {
        gameController = scene.Shared<GameController>();
        matchController = scene.Shared<MatchController>();
        guiManager = scene.Shared<GUIManager>();
    }

    public void CheckDataBase()
    {
        foreach (string line in TeamDataCheck.Run(gameController.TeamDataObjects).Lines) DevLog.Write(line);
    }

    /// <summary>
    /// Runs only for a decimal team number: anything else stops it before it logs or changes a thing. A number
    /// outside the team table stops it too, with a line, since dressing a team that does not exist would fail.
    /// </summary>
    public void TestTitleScene()
    {
        if (!TryParseTeamID(homeTeamIDField.text, out int h)) return;
        if (!IsTeam(h))
        {
            DevLog.Write($"Cena do Título não testada: o time {h} não existe (0 a {gameController.TeamDataObjects.Count - 1}).");
            return;
        }
        DevLog.Write($"Testando Cena do Título com o Time: {h}");
        StartSequence(nameof(TestTitleSceneCoroutine), TestTitleSceneCoroutine());
    }

    /// <summary>The trophy scene for the typed team, shown for six seconds behind the cover, then back to the main menu.</summary>
    public IEnumerator TestTitleSceneCoroutine()
    {
        if (!TryParseTeamID(homeTeamIDField.text, out int h) || !IsTeam(h)) yield break;
        gameController.CurrentHomeTeamID = h;
        guiManager.DisableActivePanels();
        matchController.StartSequence(nameof(matchController.CelebrationInit), matchController.CelebrationInit(true));
        yield return Wait.Seconds(1f);

        guiManager.DisablePanel(PanelIndex.Cover);
        yield return Wait.Seconds(6f);

        guiManager.EnablePanel(PanelIndex.Cover);
        yield return Wait.Seconds(1f);

        guiManager.EnablePanel(PanelIndex.Backdrop);
        guiManager.EnablePanel(PanelIndex.MainMenu);
        foreach (var player in matchController.HomeTeamPlayers.Concat(matchController.AwayTeamPlayers))
            player.gameObject.SetActive(false);
        // The menus are drawn from the camera's start, not from the trophy scene.
        matchController.CelebrationScenaryObject.SetActive(false);
        if (gameController.cameraSmoothFollow is { } camera)
        {
            camera.positionID = 0;
            camera.transform.position = camera.initialPosition;
        }
    }

    bool IsTeam(int id) => id >= 0 && id < gameController.TeamDataObjects.Count;

    static bool TryParseTeamID(string text, out int id) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out id);
}
