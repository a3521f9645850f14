using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Ui;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// The keyboard and gamepad of one frame, applied to the game: Esc or B takes the screen's way back, and with no
/// way back on screen Esc pauses; Space shoots or tackles (held to charge), Shift runs or presses, E passes or
/// changes player, P pauses and resumes, F9 opens the developer panel; arrows or WASD and the left stick steer, and in a shoot-out
/// they pick the corner, as do the gamepad's d-pad and A with the stick.
/// </summary>
public sealed class FrameControls(Scene scene, GameInterface ui)
{
    readonly MatchCommandKeys commands = new(ui.Controls, ui.Resume);
    readonly AimKeys aim = new(ui.PenaltyCorners);
    readonly DeveloperKeys developer = new(scene.FindAll<DeveloperPanel>(includeInactive: true).FirstOrDefault());

    public void Apply(InputLayer input, GamepadState pad)
    {
        bool escape = input.WasPressed(KeyboardKey.Escape);
        bool wentBack = BackNavigation.Apply(scene, escape || pad.BackPressed);
        bool pause = input.WasPressed(KeyboardKey.P) || pad.StartPressed || (escape && !wentBack);
        commands.Frame(new CommandInput(
            Shoot: input.IsDown(KeyboardKey.Space) || pad.Shoot,
            Run: input.IsDown(KeyboardKey.LeftShift) || input.IsDown(KeyboardKey.RightShift) || pad.Run,
            Pass: input.IsDown(KeyboardKey.E) || pad.Pass,
            PausePressed: pause));
        aim.Frame(input, pad);
        developer.Frame(input);
        var stick = input.Stick(pad.Stick);
        scene.joysticks.Get("General").SetAxes(stick.X, stick.Y);
    }
}
