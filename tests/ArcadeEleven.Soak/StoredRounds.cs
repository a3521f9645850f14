using ArcadeEleven.Platform;
using ArcadeEleven.Tournament;

namespace ArcadeEleven.Soak;

/// <summary>
/// Reads a stored tournament round by round: it is sound when its rounds are a run of complete ones followed by
/// untouched ones, never a round half stored.
/// </summary>
public static class StoredRounds
{
    public static int Rounds(bool cup) => cup ? TournamentFormat.CupStageMarkers.Length : TournamentFormat.LeagueRounds;

    /// <summary>The played flag of every match of a round.</summary>
    public static IEnumerable<string> PlayedKeys(bool cup, int round)
    {
        if (!cup)
        {
            for (int match = 0; match < TournamentFormat.LeagueMatchesPerRound; match++) yield return TournamentKeys.Played(round, match);
            yield break;
        }
        var markers = TournamentFormat.CupStageMarkers;
        int end = round + 1 < markers.Length ? markers[round + 1] : TournamentFormat.CupMatches;
        for (int id = markers[round]; id < end; id++) yield return TournamentKeys.Played(id);
    }

    /// <summary>The goals, and in the cup the shoot-out goals, of every match of a round.</summary>
    static IEnumerable<string> ScoreKeys(bool cup, int round) => PlayedKeys(cup, round).SelectMany(played =>
    {
        string match = played["played-".Length..];
        var keys = new List<string> { "home-" + match, "away-" + match };
        if (cup && int.Parse(match) >= TournamentFormat.FirstKnockoutMatch) keys.AddRange(["penalty-home-" + match, "penalty-away-" + match]);
        return keys;
    });

    /// <summary>Every key a finished tournament of the format holds.</summary>
    public static IEnumerable<string> ResultKeys(bool cup)
    {
        if (cup)
            return Enumerable.Range(0, TournamentFormat.CupMatches)
                .SelectMany(id => new[] { TournamentKeys.Home(id), TournamentKeys.Away(id), TournamentKeys.Played(id) });
        return Enumerable.Range(0, TournamentFormat.LeagueRounds).SelectMany(round =>
            Enumerable.Range(0, TournamentFormat.LeagueMatchesPerRound).SelectMany(match =>
                new[] { TournamentKeys.Home(round, match), TournamentKeys.Away(round, match), TournamentKeys.Played(round, match) }));
    }

    /// <summary>The number of complete rounds, or an error naming the round stored in part or out of turn.</summary>
    public static (int complete, string? error) Check(PreferenceStore store, bool cup)
    {
        int complete = 0;
        bool ended = false;
        for (int round = 0; round < Rounds(cup); round++)
        {
            var played = PlayedKeys(cup, round).Select(key => store.GetInt(key)).ToList();
            int count = played.Count(p => p == 1);
            if (count != 0 && count != played.Count) return (complete, $"round {round} is stored in part: {count} of {played.Count} played");
            if (count == 0 && ScoreKeys(cup, round).FirstOrDefault(key => store.GetInt(key) != 0) is { } scored)
                return (complete, $"round {round} is unplayed but {scored} holds {store.GetInt(scored)}");
            if (count == 0) ended = true;
            else if (ended) return (complete, $"round {round} is stored after an unplayed round");
            else complete++;
        }
        return (complete, null);
    }
}
