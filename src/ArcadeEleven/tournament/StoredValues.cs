using System.Globalization;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tournament;

/// <summary>
/// Reads of the stored tournament with each value checked against what it can mean. A value outside that (a
/// store written by another team file, edited by hand or by a bug) is one log line per key and reads as unset,
/// so no board looks up a team there is not and no round is taken for played that was not.
/// </summary>
public sealed class StoredValues(PreferenceStore store)
{
    /// <summary>Goals one side can score in a match or a shoot-out and the boards can show.</summary>
    public const int MaxGoals = 99;

    readonly HashSet<string> reported = new();

    public int Goals(string key) => Read(key, 0, MaxGoals, "goals");

    /// <summary>A 0-or-1 flag: a match's result, a tournament started; anything else is unset.</summary>
    public int Flag(string key) => Read(key, 0, 1, "a flag");

    /// <summary>
    /// The user's stored team, when it is one of the <paramref name="teams"/> that take part; null when it is
    /// outside them, which leaves no tournament to continue.
    /// </summary>
    public int? TeamID(int teams)
    {
        int value = store.GetInt(TournamentKeys.TeamID);
        return InRange(TournamentKeys.TeamID, value, 0, teams - 1, "a team number") ? value : null;
    }

    int Read(string key, int min, int max, string what)
    {
        int value = store.GetInt(key);
        return InRange(key, value, min, max, what) ? value : 0;
    }

    bool InRange(string key, int value, int min, int max, string what)
    {
        if (value >= min && value <= max) return true;
        if (reported.Add(key))
            DevLog.Write(string.Create(CultureInfo.InvariantCulture,
                $"Stored tournament: {key} is {value}, not {what} ({min} to {max}); it reads as unset"));
        return false;
    }
}
