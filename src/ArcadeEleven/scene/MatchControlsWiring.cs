using ArcadeEleven.Match;
using ArcadeEleven.SceneData.Ui;

namespace ArcadeEleven.SceneData;

/// <summary>
/// Connects the on-screen match commands to the engine: the shoot button counts its drag between press and
/// release, the run button holds while pressed, pass acts as soon as it is pressed, and the pause sheet's resume
/// button unpauses when the first human may. They are the first human's: the pointer is his.
/// </summary>
public static class MatchControlsWiring
{
    public static void Connect(GameInterface ui, MatchController match)
    {
        var controls = ui.Controls;
        controls.Shoot.onPress += () => match.ButtonShootDown();
        controls.Shoot.onDrag += () => match.ButtonShootDrag();
        controls.Shoot.onRelease += () => match.ButtonShootUp();
        controls.Run.onPress += () => match.ButtonSpeedDribblingClick();
        controls.Run.onRelease += () => match.ButtonSpeedDribblingRelease();
        controls.Pass.onPress += () => match.ButtonPassClick();
        controls.Pause.onClick += match.ButtonPauseClick;
        match.OnScreenButtons = new CommandButtons(controls.Shoot.Press, controls.Shoot.Drag, controls.Shoot.Release,
            controls.Run.Press, controls.Run.Release, controls.Pass.Press);
        ui.Resume.onClick += () => match.ResumeFor(match.User.Number);
    }
}
