using ArcadeEleven.Platform;
using ArcadeEleven.SceneData;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Desktop.Cli;

/// <summary>
/// What a user does between the kick-off and the return to the quick-match screen besides playing: the
/// second-half control and the full-time Continue when the sheet offers them and a shoot-out corner, in turn, when a kick awaits one (for every human it waits for). One step
/// a frame; it follows whatever else happens (a pause, leaving the match). It looks for a control only while the
/// sheet or the kick that offers it is up: walking the interface every frame costs more than the match itself.
/// </summary>
public sealed class MatchPilot(Scene scene, GameScene game)
{
    /// <summary>Each corner the pilot takes in turn, by its button and by the choice it stands for.</summary>
    static readonly (string Button, int Choice)[] ShootoutCorners = [("Left", 2), ("Centre", 1), ("Right", 0)];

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
        // Whoever ended the match (a leave before the pilot's first step too), its full-time sheet waits for Continue.
        if (Shown(PanelIndex.HalfSheet) && scene.ui.FindButton("Continue") is not null) scene.ui.Click("Continue");
        if (!started) return;
        if (Shown(PanelIndex.HalfSheet) && scene.ui.FindButton("Second Half") is not null) scene.ui.Click("Second Half");
        var corner = ShootoutCorners[ShootoutKicks % ShootoutCorners.Length];
        if (game.Match.PenaltyAuthorization && scene.ui.FindButton(corner.Button) is not null)
        {
            // The first human's click, then the same corner for any other human the kick waits for.
            scene.ui.Click(corner.Button);
            foreach (var human in game.Match.PenaltyChoosers) game.Match.ChoosePenalty(human, corner.Choice);
            ShootoutKicks++;
        }
    }
}
