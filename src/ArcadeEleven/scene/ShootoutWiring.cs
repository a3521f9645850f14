using ArcadeEleven.Match;
using ArcadeEleven.SceneData.Ui;

namespace ArcadeEleven.SceneData;

/// <summary>Each corner button of the shoot-out's aim panel sends the choice it stands for.</summary>
public static class ShootoutWiring
{
    public static void Connect(GameInterface ui, MatchController match)
    {
        for (int choice = 0; choice < ui.PenaltyCorners.Length; choice++)
        {
            int positionID = choice;
            ui.PenaltyCorners[choice].onClick += () => match.ButtonPenaltyClick(positionID);
        }
    }
}
