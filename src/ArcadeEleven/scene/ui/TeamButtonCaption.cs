using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>
/// Names a logo button after its team, so a script or a test can find it by the team's name. The caption is
/// drawn at size 0: the logo says it on screen.
/// </summary>
public sealed class TeamButtonCaption : Behaviour
{
    public GameController game = null!;
    public int teamID;

    /// <summary>The team table is known once the game has begun, before any picker is first shown.</summary>
    protected internal override void OnBegin() =>
        GetComponent<Label>()!.text = teamID < game.TeamDataObjects.Count ? game.TeamDataObjects[teamID].TeamName : "";
}
