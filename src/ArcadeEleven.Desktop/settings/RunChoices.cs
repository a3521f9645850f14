using ArcadeEleven.Difficulty;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Desktop.Settings;

/// <summary>
/// What the command line chose for one run over the stored settings, beside the stored values it covers. The
/// file keeps the player's own choice unless he changes the setting during the run.
/// </summary>
public sealed record RunChoices(
    (DifficultyLevel Given, DifficultyLevel Saved)? Difficulty,
    (MatchLength Given, MatchLength Saved)? Length)
{
    public static readonly RunChoices None = new(null, null);

    /// <summary>The value to store for a setting that now holds <paramref name="now"/>.</summary>
    public T Stored<T>((T Given, T Saved)? choice, T now) where T : struct, Enum =>
        choice is { } c && c.Given.Equals(now) ? c.Saved : now;
}
