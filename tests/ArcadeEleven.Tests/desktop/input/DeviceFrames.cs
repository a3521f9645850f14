using System.Numerics;
using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Humans;
using ArcadeEleven.UserSettings;
using Raylib_cs;

namespace ArcadeEleven.Tests.Desktop.Input;

/// <summary>
/// The real frame controls over a headless game, frame by frame as the window runs them, one fixed tick a frame:
/// keys and pads to tap, sticks to lean, pads to pull out.
/// </summary>
internal sealed class DeviceFrames(HeadlessGame game)
{
    readonly InputLayer input = new();
    readonly FrameControls controls = new(game.Scene, game.Game.Interface, new GameSettings(), new BindingEditor(ControlBindings.Defaults()));
    public readonly bool[] plugged = [true, true, true, true];

    public PlayersRow Row => game.Game.Game.Players;
    public string Focused => (game.Scene.ui.Focus.Current as ArcadeEleven.Platform.Button)?.Caption ?? "(none)";

    public void Frame()
    {
        input.BeginFrame(_ => false, padPlugged: pad => plugged[pad]);
        controls.Apply(input);
        game.Tick();
    }

    public void Tap(int pad, GamepadButton button)
    {
        input.Press(pad, button);
        Frame();
        input.Release(pad, button);
        Frame();
    }

    public void Tap(KeyboardKey key)
    {
        input.Press(key);
        Frame();
        input.Release(key);
        Frame();
    }

    public void Lean(int pad)
    {
        input.SetScriptedPadStick(pad, new Vector2(0.9f, 0f));
        Frame();
        input.SetScriptedPadStick(pad, Vector2.Zero);
        Frame();
    }

    public void Wait(float seconds)
    {
        for (int frame = 0; frame < seconds / HeadlessGame.TickSeconds; frame++) Frame();
    }
}
