using ArcadeEleven.Humans;
using ArcadeEleven.Match;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// With others on the players row, anyone's pause key pauses a running match, and the pause sheet says who pressed
/// it ("Paused by P2"); while the sheet is up, the pause key of each player but the one in charge resumes when the
/// match lets him (the one in charge resumes through the sheet's Resume). A player alone pauses as he always has.
/// </summary>
public sealed class SharedPause(PlayersRow row, MatchController match, BindingEditor sets)
{
    /// <param name="inChargePressed">The pause key of whoever steers went down this frame.</param>
    /// <param name="resumeOffered">The pause sheet's Resume is on screen.</param>
    /// <returns>True when it paused the match, and the press is spent.</returns>
    public bool Frame(InputLayer input, bool live, bool inChargePressed, bool resumeOffered)
    {
        if (!row.Shared) return false;
        bool OwnPause(JoinedPlayer p) => p != row.InCharge && new PlayerCommands(p, sets).PadPressed(GameCommand.Pause, input);
        if (resumeOffered)
        {
            if (row.Players.FirstOrDefault(p => OwnPause(p) && match.MayResume(p.Number)) is { } resumer) match.ResumeFor(resumer.Number);
            return false;
        }
        if (!live) return false;
        var presser = inChargePressed ? row.InCharge : row.Players.FirstOrDefault(OwnPause);
        if (presser is null) return false;
        match.PauseBy(presser.Number, $"Paused by {PlayerColours.Tag(presser.Number)}");
        return true;
    }
}
