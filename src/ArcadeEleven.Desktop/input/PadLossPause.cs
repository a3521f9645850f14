using ArcadeEleven.Humans;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// A gamepad pulled out while a match runs pauses it, and the pause sheet names whose pad it was ("P2's gamepad was
/// disconnected"). The pads that count are those a player on the pitch holds, or for a player alone the pad he was
/// playing with. The sheet's focus starts on Resume, so a pad plugged back in resumes with its A; the pad of a player
/// who does not steer the menus resumes with its A on its own.
/// </summary>
public sealed class PadLossPause(PlayersRow row, MatchController match)
{
    readonly bool[] plugged = [.. Enumerable.Repeat(true, Gamepads.MaxPads)];
    /// <summary>The pad of the player whose loss paused the match, when he does not steer the menus.</summary>
    int? awaited;
    string awaitedNote = "";

    /// <param name="live">The match takes commands this frame.</param>
    /// <param name="padInUse">The pad a player alone plays with, if he plays with one.</param>
    public void Frame(InputLayer input, bool live, int? padInUse)
    {
        ResumeOnAwaitedPad(input);
        for (int pad = 0; pad < Gamepads.MaxPads; pad++)
        {
            bool now = input.Plugged(pad);
            bool lost = plugged[pad] && !now;
            plugged[pad] = now;
            if (!lost || !live || Owner(pad, padInUse) is not { } owner) continue;
            awaitedNote = $"{PlayerColours.Tag(owner.Number)}'s gamepad was disconnected";
            match.PauseWith(awaitedNote);
            awaited = owner == row.InCharge ? null : pad;
            return;
        }
    }

    void ResumeOnAwaitedPad(InputLayer input)
    {
        if (awaited is not { } pad) return;
        if (match.PauseNote != awaitedNote) awaited = null;
        else if (input.Plugged(pad) && input.WasPressed(pad, GamepadButton.RightFaceDown))
        {
            match.ButtonUnpauseClick();
            awaited = null;
        }
    }

    // A watcher's pad may come and go as it likes.
    JoinedPlayer? Owner(int pad, int? padInUse) =>
        row.Shared ? row.Holder(PlayDevice.Gamepad(pad)) is { Seat: not Seat.Watch } holder ? holder : null
        : pad == padInUse ? row.First : null;
}
