using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Humans;

/// <summary>One person on the players row: his number (P1..P4), the devices in his hands and his seat.</summary>
public sealed class JoinedPlayer(int number, PlayDevice device, Seat seat)
{
    readonly List<PlayDevice> devices = [device];

    public int Number { get; } = number;
    public Seat Seat { get; internal set; } = seat;
    public IReadOnlyList<PlayDevice> Devices => devices;

    /// <summary>"Keys", "Pad 2", or "Keys L + Pad 1" for the first player with a pad of his own.</summary>
    public string DeviceCaption => string.Join(" + ", devices.Select(d => d.Caption));

    /// <summary>The binding set of the keyboard part he holds; null for a player with pads alone.</summary>
    public KeyboardSet? KeySet =>
        devices.Contains(PlayDevice.KeysLeft) ? KeyboardSet.LeftHalf
        : devices.Contains(PlayDevice.KeysRight) ? KeyboardSet.RightHalf
        : devices.Contains(PlayDevice.Keyboard) ? KeyboardSet.OnePlayer
        : null;

    public bool HoldsPad => devices.Any(d => d.Kind == PlayDeviceKind.Gamepad);

    /// <summary>What he has bound to a command: the keys of his part of the keyboard and his pads' buttons.</summary>
    public string Bound(IControlBindings bindings, GameCommand command, bool firstOnly = false) =>
        BindingSlots.Line(bindings, command, KeySet ?? KeyboardSet.OnePlayer, withKeys: KeySet is not null, withButtons: HoldsPad, firstOnly);

    public bool Holds(PlayDevice device) =>
        devices.Contains(device) || (device.IsKeyboard && devices.Contains(PlayDevice.Keyboard));

    internal void Take(PlayDevice device) => devices.Add(device);
    internal void Give(PlayDevice device) => devices.Remove(device);
    internal void Swap(PlayDevice from, PlayDevice to) => devices[devices.IndexOf(from)] = to;
}
