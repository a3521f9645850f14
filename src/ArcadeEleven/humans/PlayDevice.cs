namespace ArcadeEleven.Humans;

/// <summary>
/// The whole keyboard (one player alone), either half of it (two players sharing it), or one gamepad by its slot.
/// </summary>
public enum PlayDeviceKind { Keyboard, KeysLeft, KeysRight, Gamepad }

/// <summary>One device a player holds; <see cref="Pad"/> counts from 0 and means something only for a gamepad.</summary>
public readonly record struct PlayDevice(PlayDeviceKind Kind, int Pad = 0)
{
    public static PlayDevice Keyboard { get; } = new(PlayDeviceKind.Keyboard);
    public static PlayDevice KeysLeft { get; } = new(PlayDeviceKind.KeysLeft);
    public static PlayDevice KeysRight { get; } = new(PlayDeviceKind.KeysRight);
    public static PlayDevice Gamepad(int pad) => new(PlayDeviceKind.Gamepad, pad);

    public bool IsKeyboard => Kind != PlayDeviceKind.Gamepad;

    /// <summary>As the players row names it, short enough to sit under a tag.</summary>
    public string Caption => Kind switch
    {
        PlayDeviceKind.Keyboard => "Keys",
        PlayDeviceKind.KeysLeft => "Keys L",
        PlayDeviceKind.KeysRight => "Keys R",
        _ => $"Pad {Pad + 1}",
    };
}
