using ArcadeEleven.Platform;

namespace ArcadeEleven.Tournament;

/// <summary>One match on a board's list of a round: both teams' names and logos and, between them, the result.</summary>
public sealed class FixtureLine
{
    public GameObject root = null!;
    public Label homeName = null!;
    public Image homeLogo = null!;
    public Label middle = null!;
    public Image awayLogo = null!;
    public Label awayName = null!;
}
