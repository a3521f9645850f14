using System.Globalization;

namespace ArcadeEleven.Tournament;

/// <summary>
/// The names the stored tournament lives under. Numbers are plain decimal: cup matches by match ID ("home-7"),
/// league matches by round and match ("played-12-3").
/// </summary>
public static class TournamentKeys
{
    /// <summary>1 once a tournament has been started; never set back.</summary>
    public const string Started = "tournament";
    public const string TeamID = "tournamentTeamID";

    public static string Home(int matchID) => Key("home-", matchID);
    public static string Away(int matchID) => Key("away-", matchID);
    public static string Played(int matchID) => Key("played-", matchID);
    public static string PenaltyHome(int matchID) => Key("penalty-home-", matchID);
    public static string PenaltyAway(int matchID) => Key("penalty-away-", matchID);

    public static string Home(int round, int match) => Key("home-", round, match);
    public static string Away(int round, int match) => Key("away-", round, match);
    public static string Played(int round, int match) => Key("played-", round, match);

    static string Key(string prefix, int id) => prefix + id.ToString(CultureInfo.InvariantCulture);

    static string Key(string prefix, int round, int match) =>
        prefix + round.ToString(CultureInfo.InvariantCulture) + "-" + match.ToString(CultureInfo.InvariantCulture);
}
