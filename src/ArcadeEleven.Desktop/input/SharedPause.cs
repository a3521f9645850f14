using ArcadeEleven.Humans;
using ArcadeEleven.Match;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// With others on the players row, anyone's pause key pauses a running match, and the pause sheet says who pressed
/// it ("Paused by P2"). A player alone pauses as he always has.
/// </summary>
public sealed class SharedPause(PlayersRow row, MatchController match, BindingEditor sets)
{
    /// <param name="inChargePressed">The pause key of whoever steers went down this frame.</param>
    /// <returns>True when it paused the match, and the press is spent.</returns>
    public bool Frame(InputLayer input, bool live, bool inChargePressed)
    {
        if (!row.Shared || !live) return false;
        var presser = inChargePressed ? row.InCharge
            : row.Players.FirstOrDefault(p => p != row.InCharge && new PlayerCommands(p, sets).PadPressed(GameCommand.Pause, input));
        if (presser is null) return false;
        match.PauseWith($"Paused by {PlayerColours.Tag(presser.Number)}");
        return true;
    }
}
