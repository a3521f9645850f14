namespace ArcadeEleven.Humans;

/// <summary>
/// Who plays, on the quick-match screen and a tournament's team choice and pre-match sheets: the first player is
/// always there with the keyboard, on the home side; each other device that joins is the next player (up to four),
/// standing in the middle until he picks a side (or, on a screen with one side, <see cref="OneSide"/>, playing it at
/// once). When the keyboard's right half joins, the first player keeps its left half, and gets the whole keyboard
/// back when the right half leaves.
/// </summary>
public sealed class PlayersRow
{
    public const int MaxPlayers = 4;

    readonly List<JoinedPlayer> players = [new(1, PlayDevice.Keyboard, Seat.Home)];

    /// <summary>Someone joined, left or moved.</summary>
    public event Action? Changed;

    /// <summary>In number order; the first is P1.</summary>
    public IReadOnlyList<JoinedPlayer> Players => players;

    public JoinedPlayer First => players[0];

    /// <summary>More than one person: each device then answers only for the player holding it.</summary>
    public bool Shared => players.Count > 1;

    public JoinedPlayer? Holder(PlayDevice device) => players.FirstOrDefault(p => p.Holds(device));

    /// <summary>The player with this number (his P1..P4 tag), if he is on the row.</summary>
    public JoinedPlayer? Numbered(int number) => players.FirstOrDefault(p => p.Number == number);

    /// <summary>The players on a side, in number order.</summary>
    public IEnumerable<JoinedPlayer> On(Seat seat) => players.Where(p => p.Seat == seat);

    /// <summary>The players on either side, in number order: everyone but the watchers.</summary>
    public IEnumerable<JoinedPlayer> Playing => players.Where(p => p.Seat != Seat.Watch);

    /// <summary>
    /// Set while the screen shows one side, the team of a tournament: a player then plays it (from either side he
    /// stood on) or watches, any step takes him from one to the other, and a newcomer plays.
    /// </summary>
    public bool OneSide { get; set; }

    /// <summary>The new player, or null when the row is full or the device is already someone's.</summary>
    public JoinedPlayer? Join(PlayDevice device)
    {
        if (players.Count >= MaxPlayers || device.Kind == PlayDeviceKind.Keyboard) return null;
        if (Holder(device) is { } holder && !(holder == First && device.Kind == PlayDeviceKind.KeysRight)) return null;
        if (device.Kind == PlayDeviceKind.KeysRight) First.Swap(PlayDevice.Keyboard, PlayDevice.KeysLeft);
        int number = Enumerable.Range(1, MaxPlayers).First(n => players.All(p => p.Number != n));
        var player = new JoinedPlayer(number, device, OneSide ? Seat.Home : Seat.Watch);
        players.Add(player);
        players.Sort((a, b) => a.Number.CompareTo(b.Number));
        Changed?.Invoke();
        return player;
    }

    /// <summary>The first player's own pad, so that a press on it is his and not a newcomer's.</summary>
    public void GiveFirstPad(int pad)
    {
        var device = PlayDevice.Gamepad(pad);
        if (Holder(device) is not null || First.Devices.Any(d => d.Kind == PlayDeviceKind.Gamepad)) return;
        First.Take(device);
        Changed?.Invoke();
    }

    /// <summary>Takes a player off the row; the first player stays.</summary>
    public void Leave(JoinedPlayer player)
    {
        if (player == First || !players.Remove(player)) return;
        if (player.Holds(PlayDevice.KeysRight) && First.Devices.Contains(PlayDevice.KeysLeft))
            First.Swap(PlayDevice.KeysLeft, PlayDevice.Keyboard);
        Changed?.Invoke();
    }

    /// <summary>
    /// One step toward the home side (negative) or the away side (positive), stopping at either end; with one side,
    /// between playing and watching.
    /// </summary>
    public void Move(JoinedPlayer player, int direction)
    {
        var seat = OneSide ? (player.Seat == Seat.Watch ? Seat.Home : Seat.Watch)
            : (Seat)Math.Clamp((int)player.Seat + Math.Sign(direction), (int)Seat.Home, (int)Seat.Away);
        if (seat == player.Seat) return;
        player.Seat = seat;
        Changed?.Invoke();
    }

    /// <summary>
    /// Who steers menus, and plays as the match's first human: the first player on a side (the one player there
    /// when only one plays), else P1.
    /// </summary>
    public JoinedPlayer InCharge => Playing.FirstOrDefault() ?? First;
}
