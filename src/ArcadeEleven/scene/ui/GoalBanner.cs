using System.Collections;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>Shows the "GOAL" banner each time the goal effect starts, and takes it down a little later.</summary>
public sealed class GoalBanner : Behaviour
{
    public const float ShownSeconds = 3f;

    public GameController game = null!;
    public GUIManager gui = null!;
    public int panelID;
    int seenPlays;

    protected internal override void OnFrame()
    {
        if (game.GoalParticles is not { } effect || effect.PlayCount == seenPlays) return;
        seenPlays = effect.PlayCount;
        gui.EnablePanel(panelID);
        StopSequence(nameof(TakeDown));
        StartSequence(nameof(TakeDown), TakeDown());
    }

    IEnumerator TakeDown()
    {
        yield return Wait.Seconds(ShownSeconds);
        gui.DisablePanel(panelID);
    }
}
