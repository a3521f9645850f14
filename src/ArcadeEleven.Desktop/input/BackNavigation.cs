using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Ui;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// Esc, and a gamepad's back buttons, press the way back of the screen in front: the topmost back button a user
/// could click right now. With none on screen the key does nothing.
/// </summary>
public static class BackNavigation
{
    /// <summary>True when a back button was pressed.</summary>
    public static bool Apply(Scene scene, bool backPressed)
    {
        if (!backPressed || BackButton.Find(scene) is not { } button) return false;
        // A tap, as the pointer would make it: press, release over it, click.
        button.Press();
        button.Release();
        button.Click();
        return true;
    }
}
