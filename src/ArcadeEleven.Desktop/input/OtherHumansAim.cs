using ArcadeEleven.Humans;
using ArcadeEleven.Match;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// While a shoot-out kick awaits them, every human after the first picks his corner or his keeper's dive from his
/// own keys and pads, with the keys and the stick the first uses on the corners; no press of one reaches another.
/// </summary>
public sealed class OtherHumansAim(PlayersRow row, MatchController match, BindingEditor sets)
{
    public void Frame(InputLayer input)
    {
        foreach (var human in match.PenaltyChoosers)
        {
            if (human == match.User || row.Numbered(human.Number) is not { } player) continue;
            var own = new PlayerCommands(player, sets);
            if (AimKeys.Choice(command => own.PadPressed(command, input), own.OwnStick(input)) is { } choice)
                match.ChoosePenalty(human, choice);
        }
    }
}
