using ArcadeEleven.Shell;

namespace ArcadeEleven.Desktop.Hosting;

/// <summary>
/// Whether the screens have come to rest: some screen up and every shown screen fully in, and the screen cover gone.
/// Before the first frame nothing is shown yet, which is not rest.
/// </summary>
public static class ScreenRest
{
    const int Cover = 0;

    public static bool Settled(GUIManager gui) =>
        gui.activePanels.Count > 0
        && !gui.activePanels.Contains(Cover)
        && gui.panelAnimators[Cover].CurrentStateName == "hidden"
        && gui.activePanels.All(id => gui.panelAnimators[id].CurrentStateName == "shown");
}
