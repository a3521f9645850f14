using System.Globalization;

namespace ArcadeEleven.Desktop.Cli;

/// <summary>A team named on the command line by its place in the team file or by its name (any case).</summary>
public static class TeamChoice
{
    /// <summary>The team's index, or an error message naming what would have been accepted.</summary>
    public static (int? Team, string? Error) Resolve(string given, IReadOnlyList<string> names)
    {
        if (int.TryParse(given, NumberStyles.None, CultureInfo.InvariantCulture, out int id) && id < names.Count)
            return (id, null);
        for (int i = 0; i < names.Count; i++)
            if (string.Equals(names[i], given.Trim(), StringComparison.OrdinalIgnoreCase))
                return (i, null);
        return (null, $"no team '{given}' in the team file: give an ID from 0 to {names.Count - 1} or a team's name");
    }
}
