namespace ArcadeEleven.Platform;

/// <summary>
/// A control that appears on a screen already showing takes the focus as soon as it can: the screen's own start
/// was chosen before it was there.
/// </summary>
public sealed class FocusWhenShown : Behaviour
{
    bool pending;

    protected internal override void OnActivate() => pending = true;

    protected internal override void OnFrame()
    {
        if (pending && GetComponent<Selectable>() is { } control && scene.ui.Focus.Focus(control)) pending = false;
    }
}
