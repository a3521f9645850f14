using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>
/// The screen cover hides a change of scene behind it. Once fully shown for the length of its "shown" clip it
/// lifts by itself, so a transition that never hides it still ends on a visible screen, and the next show
/// covers again; unless a flow holds it up until the scene behind it has changed.
/// </summary>
public sealed class TransitionCover : Behaviour
{
    public GUIManager gui = null!;
    public int panelID;
    Animator animator = null!;

    protected internal override void OnCreate() => animator = GetComponent<Animator>()!;

    protected internal override void OnFrame()
    {
        if (!gui.coverHeld && animator.CurrentStateName == "shown" && animator.normalizedTime >= 1f) gui.DisablePanel(panelID);
    }
}
