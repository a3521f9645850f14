/*
 * Keeps the list of shown panels and drives their animators to match. Hiding a panel takes its ID
 * off the list at once and fires "hide", but its object stays on until a delayed sequence switches
 * it off. That sequence reads the list again, so the list, not the object's active state, decides
 * whether a panel counts as shown.
 */
using System.Collections;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Shell;

/// <summary>Every screen is a panel; the game addresses panels, labels, buttons and the rest only by index.</summary>
public sealed class GUIManager : Behaviour
{
    /// <summary>Long enough for any hide animation to finish before its panel is switched off.</summary>
    public const float HideDelay = 2f;

    public List<Animator> panelAnimators = new();
    public List<Label> labelTexts = new();
    public List<Button> buttons = new();
    public List<Slider> sliders = new();
    public List<Image> images = new();
    public List<Animator> cameraAnimators = new();
    public List<GameObject> objects = new();
    public List<int> activePanels = new();
    /// <summary>While set, the screen cover stays up past its own clock until the flow lifts it.</summary>
    public bool coverHeld;

    protected internal override void OnCreate() => scene.Share(this);

    public void EnablePanel(int panelID)
    {
        if (activePanels.Contains(panelID)) return;
        activePanels.Add(panelID);
        var panel = panelAnimators[panelID];
        panel.gameObject.SetActive(true);
        panel.SetTrigger("show");
    }

    public void DisablePanel(int panelID)
    {
        if (!activePanels.Remove(panelID)) return;
        panelAnimators[panelID].SetTrigger("hide");
        StartSequence(DisablePanelCoroutine(panelID));
    }

    public IEnumerator DisablePanelCoroutine(int panelID)
    {
        yield return Wait.Seconds(HideDelay);
        // A panel shown again during the wait is back in the list and stays on: hidden at 0 s and
        // shown at 1 s, it is still listed at 2 s.
        if (!activePanels.Contains(panelID)) panelAnimators[panelID].gameObject.SetActive(false);
    }

    public void TriggerPanel(int panelID, string triggerName) => panelAnimators[panelID].SetTrigger(triggerName);

    public void UpdateLabelText(int labelID, string textToChange) => labelTexts[labelID].text = textToChange;

    public void SetButtonInteractable(int buttonID, bool isInteractable) => buttons[buttonID].interactable = isInteractable;

    public void DisableActivePanels()
    {
        // HideNow leaves the list alone, because removing entries inside this loop would make the
        // enumeration throw.
        foreach (int panelID in activePanels) HideNow(panelID);
        activePanels.Clear();
    }

    public void DisableActivePanels(int panelToKeep)
    {
        // Read before the list is cleared. With 1, 4 and 6 shown, keeping 4 leaves only 4; keeping
        // 5 hides all three and does not show 5.
        bool keep = activePanels.Contains(panelToKeep);
        foreach (int panelID in activePanels)
            if (panelID != panelToKeep) HideNow(panelID);
        activePanels.Clear();
        if (keep) activePanels.Add(panelToKeep);
    }

    void HideNow(int panelID)
    {
        // An ID without an animator is passed over, so it cannot stop the loop from hiding the
        // remaining panels.
        if (panelID < 0 || panelID >= panelAnimators.Count) return;
        panelAnimators[panelID].SetTrigger("hide");
        StartSequence(DisablePanelCoroutine(panelID));
    }
}
