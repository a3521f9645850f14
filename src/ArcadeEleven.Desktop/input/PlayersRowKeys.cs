using ArcadeEleven.Humans;
using ArcadeEleven.Platform;
using ArcadeEleven.UserSettings;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// The players row's devices, while a screen shows it (the quick match, the tournament's team choice and pre-match
/// sheet): a gamepad's A on a pad no one holds, or the shoot key of the keyboard's right half, joins as the next
/// player; each player but the first moves with his own left and right and leaves with his own back. The first
/// player moves with the focus on his tag. The pad the first player came to the screen with is his.
/// </summary>
public sealed class PlayersRowKeys(PlayersRow row, BindingEditor sets)
{
    bool wasShown;

    /// <summary>True when the frame's presses joined, moved or let go a player: then they press nothing else.</summary>
    public bool Frame(InputLayer input, bool shown, InputDevice lastDevice)
    {
        bool opened = shown && !wasShown;
        wasShown = shown;
        if (!shown) return false;
        if (opened && lastDevice == InputDevice.Gamepad && input.LastPad is { } pad) row.GiveFirstPad(pad);

        bool took = false;
        for (int slot = 0; slot < Gamepads.MaxPads; slot++)
            if (input.WasPressed(slot, GamepadButton.RightFaceDown) && row.Holder(PlayDevice.Gamepad(slot)) is null)
                took |= row.Join(PlayDevice.Gamepad(slot)) is not null;
        if (row.First.Devices.Contains(PlayDevice.Keyboard) && sets.For(KeyboardSet.RightHalf).KeyPressed(GameCommand.Shoot, input))
            took |= row.Join(PlayDevice.KeysRight) is not null;

        foreach (var player in row.Players.Skip(1).ToArray())
        {
            var commands = new PlayerCommands(player, sets);
            if (commands.PadPressed(GameCommand.Back, input)) row.Leave(player);
            else if (commands.PadPressed(GameCommand.MoveLeft, input)) row.Move(player, -1);
            else if (commands.PadPressed(GameCommand.MoveRight, input)) row.Move(player, 1);
            else continue;
            took = true;
        }
        return took;
    }
}
