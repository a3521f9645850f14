/*
 * Builds the keys through TournamentKeys: Cup(7) gives "home-7", "away-7" and "played-7", while
 * League(12, 3) gives "home-12-3", "away-12-3" and "played-12-3".
 */
namespace ArcadeEleven.Tournament;

/// <summary>The three keys that hold one match's outcome.</summary>
internal readonly record struct MatchKeys(string Home, string Away, string Played)
{
    public static MatchKeys Cup(int matchID) =>
        new(TournamentKeys.Home(matchID), TournamentKeys.Away(matchID), TournamentKeys.Played(matchID));

    public static MatchKeys League(int round, int match) =>
        new(TournamentKeys.Home(round, match), TournamentKeys.Away(round, match), TournamentKeys.Played(round, match));
}
