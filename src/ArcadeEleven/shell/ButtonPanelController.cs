using ArcadeEleven.Platform;

namespace ArcadeEleven.Shell;

/// <summary>Lets the scene wire a button to panel changes: hide some (or all), then show some.</summary>
public sealed class ButtonPanelController : Behaviour
{
    public List<int> EnablePanels = new();
    public List<int> DisablePanels = new();
    public bool DisabelAllPanels;

    public void ButtonClick()
    {
        var gui = GUIManager.instance;
        if (DisabelAllPanels) gui.DisableActivePanels();
        else foreach (int id in DisablePanels) gui.DisablePanel(id);
        foreach (int id in EnablePanels) gui.EnablePanel(id);
    }
}
