namespace ArcadeEleven.Tournament;

/// <summary>
/// The fixed rotation behind the cup groups and the league: team 0 stays in match 0 of every round while the
/// others turn, so every pair meets exactly once; home and away swap on odd rounds.
/// </summary>
public static class RoundRobin
{
    /// <param name="n">the number of teams minus one (odd)</param>
    /// <param name="round">0 to n - 1</param>
    /// <param name="match">0 to (n + 1) / 2 - 1</param>
    public static (int home, int away) Pair(int n, int round, int match)
    {
        int a = Wrap(match == 0 ? 0 : match - round);
        int b = Wrap(n - match - round);
        return round % 2 == 0 ? (a, b) : (b, a);

        // Only match 0 may hold team 0; elsewhere its slot is team n.
        int Wrap(int team)
        {
            if (team < 0) team += n;
            return match != 0 && team == 0 ? n : team;
        }
    }
}
