namespace ArcadeEleven.Platform;

/// <summary>
/// Puts the focus back on a control once it can take it again, as when a screen comes back from one it opened:
/// the screen's own start (a pause sheet's Resume) would otherwise win.
/// </summary>
public sealed class FocusReturn : Behaviour
{
    /// <summary>Long enough for a screen to fade back in; a control that never comes back is given up.</summary>
    const int MostFrames = 120;

    Selectable? control;
    int frames;

    public void To(Selectable target) => (control, frames) = (target, 0);

    protected internal override bool RunsWhileSimulationPaused => true;

    protected internal override void OnFrame()
    {
        if (control is null) return;
        if (scene.ui.Focus.Focus(control) || ++frames > MostFrames) control = null;
    }
}
