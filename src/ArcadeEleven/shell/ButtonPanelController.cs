using ArcadeEleven.Platform;

namespace ArcadeEleven.Shell;

/// <summary>Lets the scene wire a button to panel changes: hide some (or all), then show some.</summary>
public sealed class ButtonPanelController : Behaviour
{
    public GUIManager gui = null!;
    public List<int> EnablePanels = new();
    public List<int> DisablePanels = new();
    public bool DisabelAllPanels;

    public void ButtonClick()
    {
        if (DisabelAllPanels) gui.DisableActivePanels();
        else foreach (int id in DisablePanels) gui.DisablePanel(id);
        foreach (int id in EnablePanels) gui.EnablePanel(id);
    }
}
