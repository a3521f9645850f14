/*
 * Checks how difficulty and match length travel between settings.json, a running session and the
 * command line. The first two tests call SettingsFile directly, saving and loading in a temporary
 * folder. The last opens a whole GameSession on that folder with command line choices that differ
 * from the file, saves from within it, and loads the file again after the session is disposed.
 * Sharing the "Game" collection keeps these tests from running in parallel with the others in it.
 */
using ArcadeEleven.Desktop.Cli;
using ArcadeEleven.Desktop.Hosting;
using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Desktop.Settings;
using ArcadeEleven.Difficulty;
using ArcadeEleven.Platform;
using ArcadeEleven.Tests.Platform;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Tests.Desktop.Settings;

/// <summary>The difficulty and the match length in settings.json, and the command line's choice over them for one run.</summary>
[Collection("Game")]
public sealed class PlayChoiceSettingsTests
{
    [Theory]
    [InlineData(DifficultyLevel.Easy, MatchLength.Long, "Easy", "Long")]
    [InlineData(DifficultyLevel.Hard, MatchLength.Short, "Hard", "Short")]
    [InlineData(DifficultyLevel.Normal, MatchLength.Normal, "Normal", "Normal")]
    [InlineData(DifficultyLevel.Beginner, MatchLength.Longer, "Beginner", "Longer")]
    [InlineData(DifficultyLevel.Expert, MatchLength.Longest, "Expert", "Longest")]
    public void The_difficulty_and_the_length_are_kept_by_name(DifficultyLevel level, MatchLength length, string levelName, string lengthName)
    {
        using var folder = new TempFolder();
        string path = folder.File(SettingsFile.FileName);

        SettingsFile.Save(path, new GameSettings { Difficulty = level, MatchLength = length }, ControlBindings.Defaults(), null);

        // The raw text is checked as well as the reload, since a file holding enum numbers could
        // also load back correctly.
        string text = File.ReadAllText(path);
        Assert.Contains($"\"difficulty\": \"{levelName}\"", text);
        Assert.Contains($"\"matchLength\": \"{lengthName}\"", text);
        var loaded = SettingsFile.Load(path);
        Assert.Equal((level, length), (loaded.Difficulty, loaded.MatchLength));
    }

    /// <summary>
    /// Names match whatever their case, so "HARD" and "long" are accepted. Each value that is not a
    /// name costs one log line and becomes Normal without disturbing the other: "brutal" beside
    /// "long" gives Normal, Long and one line.
    /// </summary>
    [Theory]
    [InlineData("\"HARD\"", "\"Long\"", DifficultyLevel.Hard, MatchLength.Long, 0)]
    [InlineData("\"brutal\"", "\"long\"", DifficultyLevel.Normal, MatchLength.Long, 1)]
    // A number names no choice, even one that happens to be an enum's value.
    [InlineData("\"2\"", "\"\"", DifficultyLevel.Normal, MatchLength.Normal, 2)]
    public void A_choice_it_does_not_know_is_logged_and_normal_applies(string level, string length, DifficultyLevel expectedLevel,
        MatchLength expectedLength, int logLines)
    {
        using var folder = new TempFolder();
        string path = folder.File(SettingsFile.FileName);
        // With two dollar signs, only double braces insert a value; the single ones are the JSON's
        // own. The music volume is there to show that a bad choice leaves its neighbours alone.
        File.WriteAllText(path, $$"""{ "musicVolume": 0.5, "difficulty": {{level}}, "matchLength": {{length}} }""");

        using var log = DevLog.Capture();
        var loaded = SettingsFile.Load(path);

        Assert.Equal((expectedLevel, expectedLength, 0.5f), (loaded.Difficulty, loaded.MatchLength, loaded.MusicVolume));
        Assert.Equal(logLines, log.Lines.Count);
        Assert.All(log.Lines, line => Assert.Contains("Normal applies", line));
    }

    [Theory]
    // The run plays at the command line's choice; the file keeps the player's own unless he changes it meanwhile.
    [InlineData(null, DifficultyLevel.Hard)]
    [InlineData(DifficultyLevel.Normal, DifficultyLevel.Normal)]
    [InlineData(DifficultyLevel.Hard, DifficultyLevel.Hard)]
    public void A_command_line_level_holds_for_the_run_and_the_file_keeps_the_players_own(DifficultyLevel? changedTo, DifficultyLevel stored)
    {
        using var folder = new TempFolder();
        string path = folder.File(SettingsFile.FileName);
        // The file's hard and short differ from the run's Easy and Long, so each assertion shows
        // which source a value came from.
        File.WriteAllText(path, """{ "difficulty": "hard", "matchLength": "short" }""");

        using (var session = GameSession.Open(new HostOptions { DataDir = folder.Root, Headless = true, Difficulty = DifficultyLevel.Easy, Length = MatchLength.Long }))
        {
            Assert.Equal((DifficultyLevel.Easy, MatchLength.Long), (session.Settings.Difficulty, session.Settings.MatchLength));
            // The choice must reach the settings the match itself reads, not just the session's
            // copy.
            Assert.Equal(MatchLength.Long, session.Game.Game.settings.MatchLength);
            // Null means the player changes nothing, so the save must write back Hard, not the
            // run's Easy. Setting Normal is a real change and is stored.
            if (changedTo is { } level) session.Settings.Difficulty = level;
            session.SaveSettings(null);
        }

        var loaded = SettingsFile.Load(path);
        // The length is not touched in any row, so Short must survive although the run was opened
        // with Long.
        Assert.Equal((stored, MatchLength.Short), (loaded.Difficulty, loaded.MatchLength));
    }
}
