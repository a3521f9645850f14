using System.Collections;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Match;

/// <summary>
/// The user's commands. Each command button has one role while the user's side has the ball and another while it
/// defends; a pass or shot is only armed here and carried out by the controlled footballer's next touch.
/// </summary>
public sealed partial class MatchController
{
    public const int ShootCaptionLabel = 28;
    public const int RunCaptionLabel = 29;
    public const int PassCaptionLabel = 30;
    public const int AmbienceAudio = 1;

    /// <summary>How long an armed pass waits for the controlled footballer's touch.</summary>
    public const float PassPendingSeconds = 3f;
    public const float ShootPendingSeconds = 1f;
    public const float TackleLockSeconds = 3.5f;

    /// <summary>
    /// Commands reach the match while its controls are up and it runs: a paused match (under its pause sheet or the
    /// help opened from it) takes none. Whether the on-screen buttons are drawn has no say.
    /// </summary>
    public bool AcceptsCommands => guiManager?.activePanels.Contains(PanelIndex.MatchControls) == true && scene.time.timeScale > 0f;

    // Each command is one human's: the user's when none is named (the on-screen buttons are his).

    public void ButtonShootDown(Human? human = null)
    {
        human ??= User;
        if (human.Side == BallSide) human.shootCount = 0;
        else ButtonTackleClick(human);
    }

    public void ButtonShootDrag(Human? human = null) => (human ?? User).shootCount++;

    /// <summary>Arms a shot in either role, so a tackle press that wins the ball can still be followed by a shot.</summary>
    public void ButtonShootUp(Human? human = null)
    {
        human ??= User;
        human.IsShootPending = true;
        StartSequence(ResetShoot(human));
    }

    public void ButtonPassClick(Human? human = null)
    {
        human ??= User;
        if (human.Side == BallSide)
        {
            human.IsPassPending = true;
            StartSequence(ResetPass(human));
        }
        else
        {
            UpdateSelectedPlayer(human, true);
            human.JustTackle = false;
        }
    }

    public void ButtonSpeedDribblingClick(Human? human = null)
    {
        human ??= User;
        if (human.Side != BallSide) human.PressureLevel = 2;
        human.IsDribbling = true;
    }

    public void ButtonSpeedDribblingRelease(Human? human = null)
    {
        human ??= User;
        human.PressureLevel = 0;
        human.IsDribbling = false;
    }

    public void ButtonPressureClick(bool isDouble, Human? human = null)
    {
        human ??= User;
        if (human.Side != BallSide) human.PressureLevel = isDouble ? 2 : 1;
    }

    public void ButtonPressureRelease(Human? human = null) => (human ?? User).PressureLevel = 0;

    /// <summary>Lunges with the controlled footballer unless an earlier tackle still locks the command.</summary>
    public void ButtonTackleClick(Human? human = null)
    {
        human ??= User;
        if (human.JustTackle) return;
        StartSequence(TackleLockName(human), ResetTackleButton(human));
        human.SelectedPlayer?.PerformTackle();
    }

    public void ButtonChangePlayerClick(Human? human = null)
    {
        human ??= User;
        if (human.Side != BallSide) human.JustTackle = false;
    }

    /// <summary>The user's keeps the name it always had; each other human's lock runs apart from his.</summary>
    string TackleLockName(Human human) => human == User ? nameof(ResetTackleButton) : $"{nameof(ResetTackleButton)} {human.Number}";

    /// <summary>Why the match waits, when it was not a pause press: the pause sheet says it. Empty otherwise.</summary>
    public string PauseNote { get; private set; } = "";

    public void ButtonPauseClick()
    {
        (PauseNote, PausedBy) = ("", null);
        guiManager.EnablePanel(PanelIndex.Pause);
        Time.timeScale = 0f;
        gameController.AudioSources[AmbienceAudio].Pause();
    }

    /// <summary>Pauses as the pause button does, with the reason the sheet shows (a gamepad pulled out).</summary>
    public void PauseWith(string note)
    {
        ButtonPauseClick();
        PauseNote = note;
    }

    public void ButtonUnpauseClick()
    {
        (PauseNote, PausedBy) = ("", null);
        guiManager.DisablePanel(PanelIndex.Pause);
        Time.timeScale = GameController.PlayTimeScale;
        gameController.AudioSources[AmbienceAudio].Play();
    }

    /// <summary>
    /// Captions follow the last toucher rather than possession, so during a throw-in they still show the role of
    /// the side that touched the ball last.
    /// </summary>
    public void UpdateTextCommandButtons()
    {
        var captions = CommandCaptions.For(this, User);
        guiManager.UpdateLabelText(ShootCaptionLabel, captions[0]);
        guiManager.UpdateLabelText(RunCaptionLabel, captions[1]);
        guiManager.UpdateLabelText(PassCaptionLabel, captions[2]);
    }

    // Each press starts its own timer and none is cancelled, so an earlier press may withdraw a later command.
    public IEnumerator ResetPass(Human human)
    {
        yield return Wait.Seconds(PassPendingSeconds);
        human.IsPassPending = false;
    }

    public IEnumerator ResetShoot(Human human)
    {
        yield return Wait.Seconds(ShootPendingSeconds);
        human.IsShootPending = false;
        human.shootCount = 0;
    }

    public IEnumerator ResetTackleButton(Human human)
    {
        human.JustTackle = true;
        yield return Wait.Seconds(TackleLockSeconds);
        human.JustTackle = false;
    }
}
