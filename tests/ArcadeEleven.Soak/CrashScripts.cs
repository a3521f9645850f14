using System.Text;
using ArcadeEleven.Tournament;

namespace ArcadeEleven.Soak;

/// <summary>Scripts of user actions that keep the store busy, for runs of the real program that are killed.</summary>
public static class CrashScripts
{
    public const string Cup = "cup32.json";
    public const string League = "league20.json";

    public static string TeamFile(string teams) => Path.Combine(AppContext.BaseDirectory, "data", "teams", teams);

    /// <summary>From the board: the next match, left soon after kick-off and gone on from its full-time sheet, which stores it as a 0-3 defeat with its round.</summary>
    public const string LeaveMatch = "click Play Match\nwait 1\nclick Kick Off\nwait 21.5\nclick Pause\nwait 0.3\nclick Leave Match\nwait 0.5\nclick Leave\nwait-for 10 Continue\nclick Continue\nwait 6\n";

    /// <summary>From the main menu: a new tournament with the given team, up to its board.</summary>
    public static StringBuilder NewTournament(bool stored, int team)
    {
        var script = new StringBuilder("wait 1.5\nclick Tournament\nwait 1\nclick New Tournament\nwait 1\n");
        if (stored) script.Append("click Yes\nwait 1\n");
        return script.Append($"click pick team {team:00}\nwait 0.5\nclick Go\nwait 3\n");
    }

    /// <summary>New tournaments started one after another: the reset of every result and the team choice.</summary>
    public static string NewTournaments(string teams, bool stored, Random random)
    {
        var script = new StringBuilder("wait 1.5\n");
        for (int i = 0; i < 60; i++)
        {
            script.Append("click Tournament\nwait 1\nclick New Tournament\nwait 1\n");
            if (stored || i > 0) script.Append("click Yes\nwait 1\n");
            script.Append($"click pick team {random.Next(teams == League ? 20 : 32):00}\nwait 0.5\nclick Go\nwait 3\nclick Exit\nwait 3\n");
        }
        return script.Append("quit\n").ToString();
    }

    /// <summary>A new league whose fixtures the user leaves one after another: each full time stores a whole round.</summary>
    public static string LeftLeagueMatches(bool stored, Random random)
    {
        var script = NewTournament(stored, random.Next(20));
        for (int round = 0; round < TournamentFormat.LeagueRounds; round++) script.Append(LeaveMatch);
        return script.Append("quit\n").ToString();
    }

    /// <summary>
    /// A whole cup: the user leaves the three group matches (each a 0-3 defeat), is out, and the rest of the cup is
    /// played for him down to the champion.
    /// </summary>
    public static string WholeCup(bool stored, int team)
    {
        var script = NewTournament(stored, team);
        for (int matchday = 0; matchday < 3; matchday++) script.Append(LeaveMatch);
        return script.Append("click Play Match\nwait 3\nclick OK\nwait 2\nclick Play Match\nwait 8\nclick Back\nwait 3\nquit\n").ToString();
    }

    /// <summary>Opens the stored tournament's board and stops there.</summary>
    public const string ContinueTournament = OpenBoard + "quit\n";

    /// <summary>From the main menu to the stored tournament's board.</summary>
    public const string OpenBoard = "wait 1.5\nclick Tournament\nwait 1\nclick Continue\nwait 3\n";

    public static string Write(string folder, string script)
    {
        string path = Path.Combine(folder, "script.txt");
        File.WriteAllText(path, script);
        return path;
    }
}
