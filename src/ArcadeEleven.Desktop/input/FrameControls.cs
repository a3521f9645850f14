using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Ui;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// The keyboard and gamepad of one frame, applied to the game through the player's bindings: back takes the
/// screen's way back, and pause pauses unless that same press went back; shoot, run and pass hold the match
/// buttons; the move commands and the left stick steer, and in a shoot-out they pick the corner; full screen
/// flips the setting; F9 opens the developer panel; outside a match in play the move commands, the stick, Enter and
/// shoot move and press the interface focus. While a binding slot waits for its input, the frame's presses go to it alone.
/// </summary>
public sealed class FrameControls(Scene scene, GameInterface ui, GameSettings settings, BindingEditor editor)
{
    readonly MatchCommandKeys commands = new(ui.Controls, ui.Resume);
    readonly AimKeys aim = new(ui.PenaltyCorners, editor.Bindings);
    readonly DeveloperKeys developer = new(scene.FindAll<DeveloperPanel>(includeInactive: true).FirstOrDefault());
    readonly FocusKeys focus = FocusKeys.For(scene.ui.Focus, editor.Bindings, ui.Controls);

    /// <summary>The window went to the background: a running match waits under its pause sheet.</summary>
    public void PauseMatch() => commands.PauseIfLive();

    public void Apply(InputLayer input)
    {
        var joystick = scene.joysticks.Get("General");
        if (input.UsedNow is { } device) scene.ui.LastDevice = device;
        if (editor.Frame(input))
        {
            commands.Frame(default);
            joystick.SetAxes(0f, 0f);
            return;
        }
        var bindings = editor.Bindings;
        bool wentBack = BackNavigation.Apply(scene, bindings.WasPressed(GameCommand.Back, input));
        if (bindings.WasPressed(GameCommand.FullScreen, input)) settings.Fullscreen = !settings.Fullscreen;
        commands.Frame(new CommandInput(
            Shoot: bindings.IsDown(GameCommand.Shoot, input),
            Run: bindings.IsDown(GameCommand.Run, input),
            Pass: bindings.IsDown(GameCommand.Pass, input),
            PausePressed: bindings.WasPressed(GameCommand.Pause, input) && !wentBack));
        var stick = bindings.Stick(input, input.PadStick);
        bool aiming = aim.Active;
        aim.Frame(input, stick);
        focus.Frame(input, inPlay: commands.Live, movesTaken: aiming);
        developer.Frame(input);
        joystick.SetAxes(stick.X, stick.Y);
    }
}
