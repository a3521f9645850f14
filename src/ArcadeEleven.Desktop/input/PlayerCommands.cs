using System.Numerics;
using ArcadeEleven.Humans;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// One player's commands when several share the machine: the keys of his own set when he holds the keyboard or a
/// half of it, and the one-player set's buttons on the pads he holds, so a key of one half never reaches the player
/// on the other. <see cref="IsDown"/> and <see cref="WasPressed"/> read the merged pads, which are the pads of the
/// player in charge; <see cref="PadPressed"/> reads each of his pads on its own for the others.
/// </summary>
public sealed class PlayerCommands(JoinedPlayer player, BindingEditor sets) : ICommandReader
{
    ControlBindings? Keys => player.KeySet is { } set ? sets.For(set) : null;

    IEnumerable<int> Pads => player.Devices.Where(d => d.Kind == PlayDeviceKind.Gamepad).Select(d => d.Pad);

    public bool IsDown(GameCommand command, InputLayer input) =>
        Keys?.KeyDown(command, input) == true || sets.Bindings.ButtonDown(command, input);

    public bool WasPressed(GameCommand command, InputLayer input) =>
        Keys?.KeyPressed(command, input) == true || sets.Bindings.ButtonPressed(command, input);

    /// <summary>A press of the command on his keys or on any of his own pads, whoever is in charge.</summary>
    public bool PadPressed(GameCommand command, InputLayer input) =>
        Keys?.KeyPressed(command, input) == true || Pads.Any(pad => sets.Bindings.PadPressed(command, input, pad));

    public Vector2 Stick(InputLayer input, Vector2 gamepad) => Lean(input, IsDown, gamepad + input.ScriptedStick);

    /// <summary>Held on his keys or on any of his own pads, whoever is in charge.</summary>
    public bool OwnDown(GameCommand command, InputLayer input) =>
        Keys?.KeyDown(command, input) == true || Pads.Any(pad => sets.Bindings.PadDown(command, input, pad));

    /// <summary>His keys and his own pads' buttons and left sticks, whoever is in charge.</summary>
    public Vector2 OwnStick(InputLayer input) =>
        Lean(input, OwnDown, Pads.Aggregate(Vector2.Zero, (sum, pad) => sum + input.StickOf(pad)));

    static Vector2 Lean(InputLayer input, Func<GameCommand, InputLayer, bool> down, Vector2 sticks)
    {
        float Axis(GameCommand command) => down(command, input) ? 1f : 0f;
        var keys = new Vector2(Axis(GameCommand.MoveRight) - Axis(GameCommand.MoveLeft), Axis(GameCommand.MoveUp) - Axis(GameCommand.MoveDown));
        return Vector2.Clamp(keys + sticks, -Vector2.One, Vector2.One);
    }
}
