using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Ui;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// The keyboard and gamepad of one frame, applied to the game through the player's bindings: back takes the
/// screen's way back, and pause pauses unless that same press went back; shoot, run and pass hold the match
/// buttons; the move commands and the left stick steer, and in a shoot-out they pick the corner; full screen
/// flips the setting; F9 opens the developer panel. While a binding slot waits for its input, the frame's presses go to it alone.
/// </summary>
public sealed class FrameControls(Scene scene, GameInterface ui, GameSettings settings, BindingEditor editor)
{
    readonly MatchCommandKeys commands = new(ui.Controls, ui.Resume);
    readonly AimKeys aim = new(ui.PenaltyCorners, editor.Bindings);
    readonly ReplayKeys replay = new(ui.Replays, ui.Replays.overlay.next);
    readonly DeveloperKeys developer = new(scene.FindAll<DeveloperPanel>(includeInactive: true).FirstOrDefault());

    /// <summary>The window went to the background: a running match waits under its pause sheet.</summary>
    public void PauseMatch() => commands.PauseIfLive();

    public void Apply(InputLayer input, Vector2 padStick)
    {
        var joystick = scene.joysticks.Get("General");
        if (editor.Frame(input))
        {
            commands.Frame(default);
            joystick.SetAxes(0f, 0f);
            return;
        }
        var bindings = editor.Bindings;
        bool wentBack = BackNavigation.Apply(scene, bindings.WasPressed(GameCommand.Back, input));
        replay.Frame(input, wentBack);
        if (bindings.WasPressed(GameCommand.FullScreen, input)) settings.Fullscreen = !settings.Fullscreen;
        commands.Frame(new CommandInput(
            Shoot: bindings.IsDown(GameCommand.Shoot, input),
            Run: bindings.IsDown(GameCommand.Run, input),
            Pass: bindings.IsDown(GameCommand.Pass, input),
            PausePressed: bindings.WasPressed(GameCommand.Pause, input) && !wentBack));
        var stick = bindings.Stick(input, padStick);
        aim.Frame(input, stick);
        developer.Frame(input);
        joystick.SetAxes(stick.X, stick.Y);
    }
}
