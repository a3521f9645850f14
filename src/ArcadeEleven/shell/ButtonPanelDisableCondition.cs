using ArcadeEleven.Platform;

namespace ArcadeEleven.Shell;

/// <summary>Hides panels on click, but only while a given panel is shown.</summary>
public sealed class ButtonPanelDisableCondition : Behaviour
{
    public GUIManager gui = null!;
    public List<int> DisablePanels = new();
    public int ActivePanelCondition;

    public void ButtonClick()
    {
        if (!gui.activePanels.Contains(ActivePanelCondition)) return;
        foreach (int id in DisablePanels) gui.DisablePanel(id);
    }
}
