/*
 * Plays a stored cup up to the middle of a match, disposes the game there and compares the store's
 * rows from before the match with those after closing. It then continues the tournament from the
 * same file and expects the same fixture to be offered.
 */
using ArcadeEleven.Tests.Platform;
using ArcadeEleven.Tests.Tournament;
using Microsoft.Data.Sqlite;

namespace ArcadeEleven.Tests.Headless;

/// <summary>Closing the window ends the run between two frames: a match under way leaves no trace in the store.</summary>
public sealed class ClosingMidMatchTests
{
    [Fact]
    public void Closing_the_game_during_a_tournament_match_stores_nothing_of_it_and_the_fixture_waits()
    {
        using var folder = new TempFolder();
        string path = folder.File("progress.db");
        IReadOnlyList<string> before;
        (string home, string away) fixture;
        using (var driver = TournamentDriver.New(TournamentStage.Cup, 7, path))
        {
            before = Rows(path);
            // Shows that the first reading found a real tournament; two empty readings would
            // otherwise compare as equal.
            Assert.Contains(before, row => row.StartsWith("tournamentTeamID="));
            Assert.True(driver.Play());
            fixture = driver.Fixture;
            driver.ClickWhenShown("Kick Off");
            driver.Until(() => driver.Match.PlayingMatch, 20f);
            driver.Headless.Advance(40f);
            // The match must still be running when the block ends, or the test would be closing a
            // finished one.
            Assert.True(driver.Match.PlayingMatch);
        }

        Assert.Equal(before, Rows(path));
        using var again = TournamentDriver.Continue(TournamentStage.Cup, path);
        Assert.True(again.Play());
        Assert.Equal(fixture, again.Fixture);
    }

    /// <summary>The stored tournament, read beside the game as any other reader would, without the play-time counter.</summary>
    static IReadOnlyList<string> Rows(string path)
    {
        // Read-only, so the check cannot alter the store, and unpooled, so disposing the
        // connection really closes the file while the game goes on using it.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());
        connection.Open();
        using var select = connection.CreateCommand();
        // The play-time counter is left out because it may change without the match storing
        // anything; the ordering lets two readings be compared row by row.
        select.CommandText = "SELECT key, value FROM prefs WHERE key <> 'PlayTime' ORDER BY key";
        using var reader = select.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read()) rows.Add($"{reader.GetString(0)}={reader.GetValue(1)}");
        return rows;
    }
}
