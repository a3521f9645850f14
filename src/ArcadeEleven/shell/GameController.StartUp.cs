using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Tournament;

namespace ArcadeEleven.Shell;

/// <summary>Start-up, the team pickers and the user's team choices.</summary>
public sealed partial class GameController
{
    /// <summary>All game time runs at this share of real time; the pause sets 0 and comes back to it.</summary>
    public const float PlayTimeScale = 0.85f;
    /// <summary>Each picker grid has a place for every team of the cup.</summary>
    public const int PickerSize = 32;
    public const int PickerGrids = 3;
    const int BodyLayer = 20;

    protected internal override void OnBegin()
    {
        TeamDataObjects = TeamDataParent.gameObject.GetComponentsInChildren<TeamDataObject>(true);
        scene.time.timeScale = PlayTimeScale;
        guiManager = scene.Shared<GUIManager>();
        matchController = scene.Shared<MatchController>();
        guiManager.EnablePanel(PanelIndex.Cover);
        guiManager.EnablePanel(PanelIndex.Backdrop);
        guiManager.EnablePanel(PanelIndex.MainMenu);
        TournamentTeamID = Stored.TeamID(TournamentTeamCount) ?? 0;
        CheckContinueTournamentButton();
        AudioSources[0].Play();
        UpdateButtonLogos();
        for (int label = 31; label <= 37; label++) guiManager.UpdateLabelText(label, GameTitle);
        foreach (var anchor in CharactersUIHomeParent) PlaceModel(CharactersPrefabs[0], anchor);
        foreach (var anchor in CharactersUIAwayParent) PlaceModel(CharactersPrefabs[1], anchor);
        PlaceRefereeLineUp();
    }

    /// <summary>Every character model stands under its anchor the same way.</summary>
    public GameObject PlaceModel(Template template, Transform anchor)
    {
        var model = scene.Instantiate(template, anchor);
        model.transform.localPosition = new Vector3(0f, -1f, 0f);
        model.transform.localScale = new Vector3(1.5f);
        return model;
    }

    /// <summary>The referees beside the line-up get random looks; the line-up stays hidden until a match intro.</summary>
    void PlaceRefereeLineUp()
    {
        foreach (var anchor in RefereePerfilados)
        {
            var figure = PlaceModel(CharactersPrefabs[6], anchor);
            foreach (var part in figure.GetComponentsInChildren<MeshRenderer>(true))
            {
                if (part.gameObject.layer != BodyLayer) continue;
                part.materials[0] = PlayerBodyType0Materials[scene.random.Range(0, 7)];
                part.materials[1] = PlayerEyesMaterials[scene.random.Range(0, 4)];
            }
        }
        RefereePerfilados[0].parent!.gameObject.SetActive(false);
    }

    /// <summary>Team k shows in every grid at k, k+32 and k+64; a league hides the places it has no team for.</summary>
    public void UpdateButtonLogos()
    {
        int teams = TournamentTeamCount;
        for (int k = 0; k < PickerSize; k++)
            for (int grid = 0; grid < PickerGrids; grid++)
            {
                var logo = ButtonLogoTeams[k + grid * PickerSize];
                if (k < teams) logo.texture = TeamDataObjects[k].TeamLogo;
                else logo.transform.parent!.gameObject.SetActive(false);
            }
    }

    /// <summary>The user's tournament team is stored at once, so it survives a restart.</summary>
    public void SelectTournamentTeam(int selectedTeamID)
    {
        TournamentTeamID = selectedTeamID;
        store.SetInt(TournamentKeys.TeamID, selectedTeamID);
        ShowTeam(selectedTeamID, 0, 0);
        UpdateUniformSelection(true, selectedTeamID);
    }

    public void SelectQuickMatchHomeTeam(int selectedTeamID)
    {
        QuickMatchHomeTeamID = selectedTeamID;
        ShowTeam(selectedTeamID, 1, 1);
        UpdateUniformSelection(true, selectedTeamID);
        DressAwayApart(selectedTeamID, QuickMatchAwayTeamID);
    }

    public void SelectQuickMatchAwayTeam(int selectedTeamID)
    {
        QuickMatchAwayTeamID = selectedTeamID;
        ShowTeam(selectedTeamID, 2, 2);
        UpdateUniformSelection(false, selectedTeamID);
        DressAwayApart(QuickMatchHomeTeamID, selectedTeamID);
    }

    /// <summary>The screen opens on the current picks, each side back in its first kit unless the shirts clash.</summary>
    public void QuickMatchOpen()
    {
        SelectQuickMatchHomeTeam(QuickMatchHomeTeamID);
        SelectQuickMatchAwayTeam(QuickMatchAwayTeamID);
    }

    void ShowTeam(int teamID, int imageID, int labelID)
    {
        var team = TeamDataObjects[teamID];
        guiManager.images[imageID].texture = team.TeamLogo;
        guiManager.UpdateLabelText(labelID, team.TeamName);
    }
}
