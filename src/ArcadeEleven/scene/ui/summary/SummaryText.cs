using System.Globalization;
using System.Text;
using ArcadeEleven.Presentation;

namespace ArcadeEleven.SceneData.Ui.Summary;

/// <summary>The match so far as the end-of-half sheets word it.</summary>
public static class SummaryText
{
    /// <summary>One line per scorer of the side, his minutes in order: "N. Vatrem 12', 56'"; an own goal says so.</summary>
    public static string Goals(IEnumerable<GoalEntry> goals, bool home)
    {
        var text = new StringBuilder();
        foreach (var scorer in goals.Where(g => g.Home == home).GroupBy(g => (g.Scorer, g.OwnGoal)))
        {
            if (text.Length > 0) text.Append('\n');
            text.Append(scorer.Key.Scorer).Append(' ')
                .AppendJoin(", ", scorer.Select(g => g.Minute.ToString(CultureInfo.InvariantCulture) + "'"));
            if (scorer.Key.OwnGoal) text.Append(" (o.g.)");
        }
        return text.ToString();
    }

    public static string Count(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static (string Home, string Away) Possession(float homeShare)
    {
        int home = (int)MathF.Round(homeShare * 100f);
        return ($"{home}%", $"{100 - home}%");
    }
}
