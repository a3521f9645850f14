using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Ui;

namespace ArcadeEleven.Desktop.Input;

/// <summary>What the keyboard or gamepad holds this frame for the three match commands and the pause key.</summary>
public readonly record struct CommandInput(bool Shoot, bool Run, bool Pass, bool PausePressed);

/// <summary>
/// Drives the on-screen match buttons from keys, so a key takes exactly the path a tap on the button takes:
/// holding shoot presses the button, counts one drag each frame it stays held and releases it when let go.
/// </summary>
public sealed class MatchCommandKeys(MatchButtons controls, Button resume, MatchController match)
{
    bool shootHeld, runHeld, passHeld;

    /// <summary>True while the match takes commands, whether or not its on-screen buttons are drawn.</summary>
    public bool Live => match.AcceptsCommands;

    /// <summary>Whom the keys and every gamepad play for: human 1.</summary>
    public Human User => match.User;

    public void Frame(CommandInput input)
    {
        bool live = Live;
        shootHeld = Hold(controls.Shoot, input.Shoot && live, shootHeld, dragWhileHeld: true);
        runHeld = Hold(controls.Run, input.Run && live, runHeld, dragWhileHeld: false);
        if (input.Pass && live && !passHeld) controls.Pass.Press();
        passHeld = input.Pass;

        if (!input.PausePressed) return;
        // The pause sheet on its way out (to the leave question) no longer resumes.
        if (UiInput.IsVisible(resume.gameObject) && !UiInput.IsLeaving(resume.gameObject)) resume.Click();
        else if (live) controls.Pause.Click();
    }

    /// <summary>Presses the pause button, as the pause key would, when a running match is on screen.</summary>
    public void PauseIfLive()
    {
        if (Live) controls.Pause.Click();
    }

    static bool Hold(Button button, bool down, bool wasDown, bool dragWhileHeld)
    {
        if (down && !wasDown) button.Press();
        else if (down && dragWhileHeld) button.Drag();
        else if (!down && wasDown) button.Release();
        return down;
    }
}
