using ArcadeEleven.UserSettings;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// The keyboard shared by two players. Each sits at his own end, steering with the outer hand and pressing the
/// commands with the inner one, the fingers in the same order on both sides: the left player steers with WASD and
/// shoots, passes and runs on F, G and H (Left Shift runs too, as it does alone); the right player steers with the
/// arrows and shoots, passes and runs on /, . and , (the keys a laptop has beside its arrows), or on the number
/// pad's 1, 2 and 3 where there is one. Esc pauses (and goes back) for the left, P and Backspace for the right.
/// Full screen (F11) and the camera's zoom (= and -) belong to the screen, which both share.
/// The gamepad slots stay empty: a player with a pad uses the gamepad buttons of the one-player set.
/// </summary>
public static class Halves
{
    public static ControlBindings Left()
    {
        var b = new ControlBindings();
        b.Bind(GameCommand.MoveUp, [KeyboardKey.W], []);
        b.Bind(GameCommand.MoveDown, [KeyboardKey.S], []);
        b.Bind(GameCommand.MoveLeft, [KeyboardKey.A], []);
        b.Bind(GameCommand.MoveRight, [KeyboardKey.D], []);
        b.Bind(GameCommand.Shoot, [KeyboardKey.F], []);
        b.Bind(GameCommand.Run, [KeyboardKey.H, KeyboardKey.LeftShift], []);
        b.Bind(GameCommand.Pass, [KeyboardKey.G], []);
        b.Bind(GameCommand.Pause, [KeyboardKey.Escape], []);
        b.Bind(GameCommand.Back, [KeyboardKey.Escape], []);
        b.Bind(GameCommand.FullScreen, [KeyboardKey.F11], []);
        b.Bind(GameCommand.ZoomIn, [KeyboardKey.Equal], []);
        b.Bind(GameCommand.ZoomOut, [KeyboardKey.Minus], []);
        return b;
    }

    public static ControlBindings Right()
    {
        var b = new ControlBindings();
        b.Bind(GameCommand.MoveUp, [KeyboardKey.Up], []);
        b.Bind(GameCommand.MoveDown, [KeyboardKey.Down], []);
        b.Bind(GameCommand.MoveLeft, [KeyboardKey.Left], []);
        b.Bind(GameCommand.MoveRight, [KeyboardKey.Right], []);
        b.Bind(GameCommand.Shoot, [KeyboardKey.Slash, KeyboardKey.Kp1], []);
        b.Bind(GameCommand.Run, [KeyboardKey.Comma, KeyboardKey.Kp3], []);
        b.Bind(GameCommand.Pass, [KeyboardKey.Period, KeyboardKey.Kp2], []);
        b.Bind(GameCommand.Pause, [KeyboardKey.P], []);
        b.Bind(GameCommand.Back, [KeyboardKey.Backspace], []);
        b.Bind(GameCommand.FullScreen, [KeyboardKey.F11], []);
        b.Bind(GameCommand.ZoomIn, [KeyboardKey.Equal], []);
        b.Bind(GameCommand.ZoomOut, [KeyboardKey.Minus], []);
        return b;
    }
}
