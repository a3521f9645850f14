using ArcadeEleven.Match;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Presentation.Labels;

/// <summary>
/// Ranks the footballers' name tags for the screen: the controlled footballer's first, then the one on the ball's,
/// so where names would pile up those two are the ones read.
/// </summary>
public sealed class NameTagPriority(MatchController match) : Behaviour
{
    /// <summary>A human's "P1" tag, when two or more play: it keeps its place over his footballer, and his name stands on it.</summary>
    public const int HumanTag = 3;
    public const int Controlled = 2;
    public const int OnTheBall = 1;

    protected internal override void OnFrame()
    {
        foreach (var side in (Players.PlayerController[][])[match.HomeTeamPlayers, match.AwayTeamPlayers])
            foreach (var player in side)
            {
                if (player.PlayerName is not { } tag) continue;
                tag.priority = player.SelectedPlayer ? Controlled
                    : match.PlayingMatch && match.LastPlayerTouch == player ? OnTheBall
                    : 0;
            }
    }
}
