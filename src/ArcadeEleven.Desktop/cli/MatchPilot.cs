using ArcadeEleven.Platform;
using ArcadeEleven.SceneData;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Desktop.Cli;

/// <summary>
/// What a user does between the kick-off and the return to the quick-match screen besides playing: the
/// second-half control and the full-time Continue when the sheet offers them and a shoot-out corner, in turn, when a kick awaits one. One step
/// a frame; it follows whatever else happens (a pause, leaving the match). It looks for a control only while the
/// sheet or the kick that offers it is up: walking the interface every frame costs more than the match itself.
/// </summary>
public sealed class MatchPilot(Scene scene, GameScene game)
{
    static readonly string[] ShootoutCorners = ["Left", "Centre", "Right"];

    bool started;

    /// <summary>Shoot-out kicks aimed in this match.</summary>
    public int ShootoutKicks { get; private set; }

    /// <summary>Back on the quick-match screen after this match's kick-off.</summary>
    public bool Finished => started && Shown(PanelIndex.QuickMatch) && !Shown(PanelIndex.HalfSheet);

    bool Shown(int panel) => game.Gui.activePanels.Contains(panel);

    /// <summary>Forgets the last match; call it when the play button is pressed.</summary>
    public void NewMatch() => (started, ShootoutKicks) = (false, 0);

    public void Step()
    {
        started |= game.Match.PlayingMatch;
        if (!started) return;
        if (Shown(PanelIndex.HalfSheet) && scene.ui.FindButton("Second Half") is not null) scene.ui.Click("Second Half");
        if (Shown(PanelIndex.HalfSheet) && scene.ui.FindButton("Continue") is not null) scene.ui.Click("Continue");
        string corner = ShootoutCorners[ShootoutKicks % ShootoutCorners.Length];
        if (game.Match.PenaltyAuthorization && scene.ui.FindButton(corner) is not null)
        {
            scene.ui.Click(corner);
            ShootoutKicks++;
        }
    }
}
