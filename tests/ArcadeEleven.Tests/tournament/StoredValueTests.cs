/*
 * Puts one out-of-range value into an otherwise valid stored tournament and starts the game shell
 * on it. The store is filled first and the bad value written last, then the shell reads it through
 * the leaderboard and through continuing. The checks cover the log, the Continue state, the round
 * counter and the fixtures.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.Tests.Shell;
using ArcadeEleven.Tournament;

namespace ArcadeEleven.Tests.Tournament;

/// <summary>A stored tournament with one value no game of this team file wrote: logged, read as unset, never a crash.</summary>
public sealed class StoredValueTests
{
    /// <summary>
    /// The limits depend on the format: team 25 exists among 32 teams but not among 20, and IDs 32
    /// and 20 are the first ones past the end. A score of 100 is already over the goal limit.
    /// </summary>
    public static TheoryData<int, string, int> BadValues => new()
    {
        // teams, key, stored value
        { 32, "played-0", 7 },
        { 32, "played-0", -1 },
        { 32, "played-48", 2 },
        { 32, "home-0", -3 },
        { 32, "away-5", 1000 },
        { 32, "home-15", 100 },
        { 32, "tournamentTeamID", 32 },
        { 32, "tournamentTeamID", 99 },
        { 32, "tournamentTeamID", -1 },
        { 32, "tournament", 2 },
        { 20, "played-0-0", 7 },
        { 20, "home-3-2", int.MinValue },
        { 20, "tournamentTeamID", 25 },
        { 20, "tournamentTeamID", 20 },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_bad_stored_value_is_one_log_line_and_reads_as_unset(int teams, string key, int value)
    {
        var store = PreferenceStore.InMemory();
        store.SetInt(TournamentKeys.Started, 1);
        store.SetInt(TournamentKeys.TeamID, 3);
        bool cup = teams > 20;
        // The group stage's first round is played, so the round counter has something to lose.
        for (int m = 0; m < (cup ? 16 : 10); m++)
            foreach (var k in cup
                ? new[] { TournamentKeys.Home(m), TournamentKeys.Away(m), TournamentKeys.Played(m) }
                : [TournamentKeys.Home(0, m), TournamentKeys.Away(0, m), TournamentKeys.Played(0, m)])
                store.SetInt(k, 1);
        // Written after the loop, since several of these keys were just given a valid 1 that would
        // otherwise replace the bad value.
        store.SetInt(key, value);

        using var log = DevLog.Capture();
        var f = new ShellFixture(teams, store).Start();
        f.game.UpdateLeaderboardMatches();
        f.game.ContinueTournament();
        f.Run(3f);
        // The matches are read again on purpose: repeated reads of the same bad value must still
        // add up to one log line.
        f.game.UpdateLeaderboardMatches();

        Assert.Single(log.Lines, l => l.Contains($"{key} is {value}") && l.Contains("reads as unset"));
        bool badTeam = key == TournamentKeys.TeamID;
        // A bad team ID counts as no tournament at all, even though the started flag itself is
        // valid.
        bool notStarted = key == TournamentKeys.Started || badTeam;
        Assert.Equal(!notStarted, f.gui.buttons[0].interactable);
        if (badTeam) Assert.Equal(0, f.game.TournamentTeamID);
        bool firstRoundMarker = key is "played-0" or "played-0-0";
        // A round counts through the marker of its first match, so only a bad value there takes
        // the counter from 1 back to 0. Bad goals in the same round leave it at 1.
        Assert.Equal(firstRoundMarker ? 0 : 1, f.game.GetCurrentRound());
        var matches = f.game.Matches();
        Assert.All(matches, m => Assert.InRange(m.ScoreHome, 0, StoredValues.MaxGoals));
        Assert.All(matches, m => Assert.InRange(m.Played, 0, 1));
        // The value itself stays as it was: reading never writes.
        Assert.Equal(value, store.GetInt(key));
    }
}
