using ArcadeEleven.Humans;
using ArcadeEleven.Match;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// Every human of the match after the first steers and commands from his own devices alone: the keys of his set
/// and the buttons and sticks of his own pads, so nothing one player holds reaches another's footballer. (The first
/// plays through the on-screen controls, as a player alone does.)
/// </summary>
public sealed class OtherHumans(PlayersRow row, MatchController match, BindingEditor sets)
{
    readonly Dictionary<Human, CommandHolds> holds = [];
    /// <summary>The humans the holds belong to: each match seats new ones.</summary>
    IReadOnlyList<Human>? seated;

    /// <param name="live">The match takes commands: otherwise every held command is let go and the sticks centre.</param>
    public void Frame(InputLayer input, bool live)
    {
        var humans = match.Humans;
        if (!ReferenceEquals(humans, seated))
        {
            seated = humans;
            holds.Clear();
        }
        for (int i = 1; i < humans.Count; i++)
        {
            var human = humans[i];
            if (row.Numbered(human.Number) is not { } player) continue;
            var own = new PlayerCommands(player, sets);
            if (!holds.TryGetValue(human, out var hold)) holds[human] = hold = new CommandHolds();
            hold.Frame(human.Buttons, new CommandInput(
                Shoot: own.OwnDown(GameCommand.Shoot, input),
                Run: own.OwnDown(GameCommand.Run, input),
                Pass: own.OwnDown(GameCommand.Pass, input),
                PausePressed: false), live);
            var stick = live ? own.OwnStick(input) : default;
            human.Stick.SetAxes(stick.X, stick.Y);
        }
    }
}
