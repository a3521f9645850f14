using System.Numerics;
using ArcadeEleven.Humans;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Ui;
using ArcadeEleven.Shell;
using ArcadeEleven.UserSettings;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// The keyboard and gamepad of one frame, applied to the game through the player's bindings: back takes the
/// screen's way back, and pause pauses unless that same press went back; shoot, run and pass hold the match
/// buttons; the move commands and the left stick steer, and in a shoot-out they pick the corner (each other human
/// picks his own from his own devices); full screen
/// flips the setting; the zoom commands step the camera's zoom; F9 opens the developer panel; Space, Enter or A skips the introduction; outside a match in play
/// the move commands, the stick, Enter and shoot move and press the interface focus. Any key, button or stick held
/// tells the interface the keyboard or gamepad is in use. The pointer's stick zone steers while it is held and the
/// keys and the left stick lean nowhere: the device in use wins. While a binding slot waits for its input, the
/// frame's presses go to it alone.
/// </summary>
public sealed class FrameControls
{
    readonly Scene scene;
    readonly GameSettings settings;
    readonly BindingEditor editor;
    readonly MatchCommandKeys commands;
    /// <summary>The one-player bindings while a player is alone; with others on the row, the devices of whoever steers.</summary>
    readonly InCharge inCharge;
    readonly AimKeys aim;
    readonly OtherHumansAim othersAim;
    readonly ReplayKeys replay;
    readonly GameController game;
    /// <summary>After a key skipped the introduction, the match commands wait until that key is let go.</summary>
    bool holdOffCommands;
    readonly DeveloperKeys developer;
    readonly FocusKeys focus;
    readonly TouchStick touch;
    readonly PlayersRowKeys rowKeys;
    readonly Func<int, bool> mergesPad;
    readonly PadLossPause padLoss;
    readonly SharedPause sharedPause;
    readonly OtherHumans others;
    readonly MatchController match;

    public FrameControls(Scene scene, GameInterface ui, GameSettings settings, BindingEditor editor)
    {
        (this.scene, this.settings, this.editor) = (scene, settings, editor);
        match = scene.FindAll<MatchController>(includeInactive: true).First();
        commands = new(ui.Controls, ui.Resume, match);
        inCharge = new(editor.Bindings);
        aim = new(ui.PenaltyCorners, inCharge);
        replay = new(ui.Replays, ui.Replays.overlay.next);
        game = scene.FindAll<GameController>(includeInactive: true).First();
        developer = new(scene.FindAll<DeveloperPanel>(includeInactive: true).FirstOrDefault());
        focus = FocusKeys.For(scene.ui.Focus, inCharge, ui.Controls);
        touch = scene.FindAll<TouchStick>(includeInactive: true).First();
        var row = game.Players;
        rowKeys = new(row, editor);
        padLoss = new(row, match);
        sharedPause = new(row, match, editor);
        others = new(row, match, editor);
        othersAim = new(row, match, editor);
        // With others on the row, the merged pads are those of whoever steers.
        mergesPad = pad => !row.Shared || row.InCharge.Holds(PlayDevice.Gamepad(pad));
    }

    /// <summary>The window went to the background: a running match waits under its pause sheet.</summary>
    public void PauseMatch() => commands.PauseIfLive();

    /// <summary>Space, Enter or the gamepad's A during the introduction skips it, whatever they are bound to.</summary>
    void SkipIntroOnConfirm(InputLayer input)
    {
        if (!game.IntroRunning) return;
        if (!input.WasPressed(KeyboardKey.Space) && !input.WasPressed(KeyboardKey.Enter) && !input.WasPressed(GamepadButton.RightFaceDown)) return;
        game.SkipIntro();
        holdOffCommands = !game.IntroRunning;
    }

    public void Apply(InputLayer input)
    {
        var joystick = match.User.Stick;
        input.MergesPad = mergesPad;
        var row = game.Players;
        inCharge.Current = row.Shared ? new PlayerCommands(row.InCharge, editor) : editor.Bindings;
        if (input.UsedNow is { } device) scene.ui.LastDevice = device;
        padLoss.Frame(input, commands.Live, scene.ui.LastDevice == InputDevice.Gamepad ? input.LastPad : null);
        bool rowTook = rowKeys.Frame(input, game.PlayersRowShown, scene.ui.LastDevice);
        if (editor.Frame(input) || rowTook)
        {
            commands.Frame(default);
            others.Frame(input, live: false);
            joystick.SetAxes(0f, 0f);
            return;
        }
        var bindings = inCharge;
        bool wentBack = BackNavigation.Apply(scene, bindings.WasPressed(GameCommand.Back, input));
        replay.Frame(input, wentBack);
        if (bindings.WasPressed(GameCommand.FullScreen, input)) settings.Fullscreen = !settings.Fullscreen;
        if (bindings.WasPressed(GameCommand.ZoomIn, input)) settings.CameraZoom++;
        if (bindings.WasPressed(GameCommand.ZoomOut, input)) settings.CameraZoom--;
        var held = (Shoot: bindings.IsDown(GameCommand.Shoot, input), Run: bindings.IsDown(GameCommand.Run, input),
            Pass: bindings.IsDown(GameCommand.Pass, input));
        holdOffCommands &= held.Shoot || held.Run || held.Pass;
        bool pausePressed = bindings.WasPressed(GameCommand.Pause, input) && !wentBack;
        if (sharedPause.Frame(input, commands.Live, pausePressed, commands.ResumeOffered)) pausePressed = false;
        commands.Frame(new CommandInput(
            Shoot: held.Shoot && !holdOffCommands,
            Run: held.Run && !holdOffCommands,
            Pass: held.Pass && !holdOffCommands,
            PausePressed: pausePressed));
        others.Frame(input, commands.Live);
        SkipIntroOnConfirm(input);
        var stick = bindings.Stick(input, input.PadStick);
        if (input.AnyDown || stick != Vector2.Zero) scene.ui.KeysUsed();
        bool aiming = aim.Active;
        aim.Frame(input, stick);
        if (aiming) othersAim.Frame(input);
        focus.Frame(input, inPlay: commands.Live, movesTaken: aiming);
        developer.Frame(input);
        var steer = stick == Vector2.Zero && touch.Held ? touch.Axes : stick;
        joystick.SetAxes(steer.X, steer.Y);
    }
}
