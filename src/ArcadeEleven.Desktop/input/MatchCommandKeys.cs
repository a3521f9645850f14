using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Ui;

namespace ArcadeEleven.Desktop.Input;

/// <summary>What the keyboard or gamepad holds this frame for the three match commands and the pause key.</summary>
public readonly record struct CommandInput(bool Shoot, bool Run, bool Pass, bool PausePressed);

/// <summary>
/// Drives the first human's match commands from keys through the on-screen buttons, so a key takes exactly the path
/// a tap on the button takes, and the pause key pauses or resumes.
/// </summary>
public sealed class MatchCommandKeys(MatchButtons controls, Button resume, MatchController match)
{
    readonly CommandHolds holds = new();

    /// <summary>True while the match takes commands, whether or not its on-screen buttons are drawn.</summary>
    public bool Live => match.AcceptsCommands;

    public void Frame(CommandInput input)
    {
        bool live = Live;
        holds.Frame(match.User.Buttons, input, live);

        if (!input.PausePressed) return;
        if (ResumeOffered) resume.Click();
        else if (live) controls.Pause.Click();
    }

    /// <summary>The pause sheet's Resume is on screen; on its way out (to the leave question) it no longer resumes.</summary>
    public bool ResumeOffered => UiInput.IsVisible(resume.gameObject) && !UiInput.IsLeaving(resume.gameObject);

    /// <summary>Presses the pause button, as the pause key would, when a running match is on screen.</summary>
    public void PauseIfLive()
    {
        if (Live) controls.Pause.Click();
    }
}
