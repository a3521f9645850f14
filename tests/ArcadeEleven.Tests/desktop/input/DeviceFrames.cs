using System.Numerics;
using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Humans;
using ArcadeEleven.UserSettings;
using Raylib_cs;

namespace ArcadeEleven.Tests.Desktop.Input;

/// <summary>Keys and gamepads played into a headless game frame by frame, through the real frame controls, as the window runs them.</summary>
sealed class DeviceFrames(HeadlessGame game)
{
    readonly InputLayer input = new();
    readonly FrameControls controls = new(game.Scene, game.Game.Interface, new GameSettings(), new BindingEditor(ControlBindings.Defaults()));
    readonly HashSet<KeyboardKey> held = [];

    /// <summary>Which of the four pads are plugged in: all, until a test pulls one.</summary>
    public readonly bool[] plugged = [true, true, true, true];

    public PlayersRow Row => game.Game.Game.Players;
    public string Focused => (game.Scene.ui.Focus.Current as ArcadeEleven.Platform.Button)?.Caption ?? "(none)";

    public void Frame()
    {
        input.BeginFrame(held.Contains, padPlugged: pad => plugged[pad]);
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
        Hold(key);
        Frame();
        Let(key);
        Frame();
    }

    /// <summary>The key stays down from the next frame until let go.</summary>
    public void Hold(KeyboardKey key) => held.Add(key);

    public void Let(KeyboardKey key) => held.Remove(key);

    public void Lean(int pad, Vector2 stick) => input.SetScriptedPadStick(pad, stick);

    /// <summary>A short lean of the pad's stick to the right and back.</summary>
    public void Nudge(int pad)
    {
        Lean(pad, new Vector2(0.9f, 0f));
        Frame();
        Lean(pad, Vector2.Zero);
        Frame();
    }

    public void Wait(float seconds)
    {
        for (int frame = 0; frame < seconds / HeadlessGame.TickSeconds; frame++) Frame();
    }
}
