using System.Numerics;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Desktop.Input;

/// <summary>The commands of whoever steers menus and the match this frame: the one-player bindings while a player is alone.</summary>
public sealed class InCharge(ICommandReader alone) : ICommandReader
{
    public ICommandReader Current { get; set; } = alone;

    public bool IsDown(GameCommand command, InputLayer input) => Current.IsDown(command, input);
    public bool WasPressed(GameCommand command, InputLayer input) => Current.WasPressed(command, input);
    public Vector2 Stick(InputLayer input, Vector2 gamepad) => Current.Stick(input, gamepad);
}
