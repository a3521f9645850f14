using ArcadeEleven.Humans;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// A gamepad pulled out while a match runs pauses it, and the pause sheet names whose pad it was ("P2's gamepad was
/// disconnected"). The pads that count are those a player on the pitch holds, or for a player alone the pad he was
/// playing with. The sheet's focus starts on Resume, so a pad plugged back in resumes with its A.
/// </summary>
public sealed class PadLossPause(PlayersRow row, MatchController match)
{
    readonly bool[] plugged = [.. Enumerable.Repeat(true, Gamepads.MaxPads)];

    /// <param name="live">The match takes commands this frame.</param>
    /// <param name="padInUse">The pad a player alone plays with, if he plays with one.</param>
    public void Frame(InputLayer input, bool live, int? padInUse)
    {
        for (int pad = 0; pad < Gamepads.MaxPads; pad++)
        {
            bool now = input.Plugged(pad);
            bool lost = plugged[pad] && !now;
            plugged[pad] = now;
            if (!lost || !live || Owner(pad, padInUse) is not { } owner) continue;
            match.PauseWith($"{PlayerColours.Tag(owner.Number)}'s gamepad was disconnected");
            return;
        }
    }

    // A watcher's pad may come and go as it likes.
    JoinedPlayer? Owner(int pad, int? padInUse) =>
        row.Shared ? row.Holder(PlayDevice.Gamepad(pad)) is { Seat: not Seat.Watch } holder ? holder : null
        : pad == padInUse ? row.First : null;
}
