/*
 * Follows the difficulty from the screen buttons to the match. The first test clicks through
 * Settings and Quick Match, checking that captions and stored settings move together and that both
 * screens show one shared choice. The second sets a level directly, kicks off and checks that the
 * computer's side received its tuning while the user's side kept the standard.
 */
using ArcadeEleven.Difficulty;
using ArcadeEleven.Match;
using ArcadeEleven.Tests.Shell;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Tests.Difficulty;

/// <summary>The difficulty as the player chooses it on the screens, and the match that takes it at its kick-off.</summary>
public sealed class DifficultyChoiceTests
{
    /// <summary>
    /// The search text is only the fixed part, such as "Difficulty", while the caption returned
    /// carries the current value too. Null means that no such button was found.
    /// </summary>
    static string? Caption(HeadlessGame game, string text) => game.Scene.ui.FindButton(text)?.Caption;

    [Fact]
    public void Each_click_moves_the_choice_on_and_every_screen_shows_the_same_one()
    {
        using var game = HeadlessGame.Start();
        var settings = game.Game.Game.settings;
        game.Advance(1.5f);
        game.Click("Settings");
        game.Advance(0.5f);
        Assert.Equal(("Difficulty: Normal", "Match Length: 1 min halves"), (Caption(game, "Difficulty"), Caption(game, "Match Length")));

        game.Click("Difficulty");
        game.Click("Match Length");
        Assert.Equal(("Difficulty: Hard", "Match Length: 2 min halves"), (Caption(game, "Difficulty"), Caption(game, "Match Length")));
        Assert.Equal((DifficultyLevel.Hard, MatchLength.Long), (settings.Difficulty, settings.MatchLength));
        game.Click("Match Length");
        Assert.Equal(("Match Length: 4 min halves", MatchLength.Longer), (Caption(game, "Match Length"), settings.MatchLength));
        // Two clicks from 4 minutes bring the length round to 30 seconds; the step between them is
        // not checked.
        game.Click("Match Length");
        game.Click("Match Length");
        Assert.Equal(("Match Length: 30 s halves", MatchLength.Short), (Caption(game, "Match Length"), settings.MatchLength));

        game.Click("Back");
        game.Advance(0.5f);
        game.Click("Quick Match");
        game.Advance(0.5f);
        Assert.Equal("Difficulty: Hard", Caption(game, "Difficulty"));
        game.Click("Difficulty");
        Assert.Equal(("Difficulty: Expert", DifficultyLevel.Expert), (Caption(game, "Difficulty"), settings.Difficulty));
        // Expert is the last level, so one more click wraps round to Beginner.
        game.Click("Difficulty");
        Assert.Equal(("Difficulty: Beginner", DifficultyLevel.Beginner), (Caption(game, "Difficulty"), settings.Difficulty));
    }

    /// <summary>
    /// Normal is left out because its tuning is the standard object itself, which could not tell
    /// the two sides apart.
    /// </summary>
    [Theory]
    [InlineData(DifficultyLevel.Beginner)]
    [InlineData(DifficultyLevel.Easy)]
    [InlineData(DifficultyLevel.Hard)]
    [InlineData(DifficultyLevel.Expert)]
    public void A_match_plays_at_the_level_chosen_before_its_kick_off(DifficultyLevel level)
    {
        using var m = new QuickMatchDriver();
        // Must come before KickOff, where the match takes its level from the settings.
        m.Game.settings.Difficulty = level;
        m.KickOff();
        Assert.Same(DifficultyTable.For(level), m.Match.TuningFor(m.Match.User.Side.Other()));
        Assert.Same(ComputerTuning.Standard, m.Match.TuningFor(m.Match.User.Side));
    }
}
