using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Presentation;

/// <summary>Over the trophy scene, while its scenery stands: the caption and the champions' name.</summary>
public sealed class TrophyCaption : Behaviour
{
    public GameController game = null!;
    public GameObject band = null!;
    public Label teamName = null!;

    protected internal override bool RunsWhileSimulationPaused => true;

    protected internal override void OnFrame()
    {
        bool shown = game.matchController.CelebrationScenaryObject is { activeSelf: true };
        if (shown) teamName.text = game.TeamDataObjects[game.CurrentHomeTeamID].TeamName;
        if (band.activeSelf != shown) band.SetActive(shown);
    }
}
