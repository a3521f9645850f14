/*
 * Plays full quick matches headless with two pilots as the humans, once on the same side and once
 * against each other. Each test starts a HeadlessGame, hands it to an AutopilotMatch with the
 * humans and an AfterTick check, then calls OpenQuickMatch and Play in that order. The checks run
 * inside Play, after each tick, and totals are looked at once it returns.
 */
using ArcadeEleven.Desktop.Cli;
using ArcadeEleven.Difficulty;
using ArcadeEleven.Match;
using ArcadeEleven.Pilots;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Tests.Desktop;

/// <summary>Whole seeded quick matches of two humans, each played by a pilot, checked frame by frame.</summary>
public sealed class TwoHumanMatchTests
{
    /// <summary>
    /// Seed 3 makes the run repeatable. Length and level are set before the quick match is opened.
    /// The caller owns the game and must dispose of it.
    /// </summary>
    static HeadlessGame Short(DifficultyLevel level)
    {
        var game = HeadlessGame.Start(GameFiles.DefaultTeamsFile, seed: 3);
        game.Game.Game.settings.MatchLength = MatchLength.Short;
        game.Game.Game.settings.Difficulty = level;
        return game;
    }

    [Fact]
    public void Two_humans_of_one_side_never_steer_the_same_footballer()
    {
        using var game = Short(DifficultyLevel.Normal);
        var match = game.Game.Match;
        // Counts the frames in which the main check really ran; without it the test would pass
        // even if the two never steered at the same time.
        int bothSteering = 0;
        var run = new AutopilotMatch(game)
        {
            Humans = [new(Side.Home, PilotKind.Autopilot), new(Side.Home, PilotKind.Rusher)],
            AfterTick = () =>
            {
                var steered = match.HomeTeamPlayers.Concat(match.AwayTeamPlayers).Where(p => p.Controller is not null).ToList();
                // As many different controllers as steered footballers means that no human steers
                // two at once.
                Assert.Equal(steered.Count, steered.Select(p => p.Controller).Distinct().Count());
                foreach (var human in match.Humans)
                    Assert.True(human.SelectedPlayer is null || human.SelectedPlayer.Controller == human);
                // Matches only when there are exactly two humans and both have a footballer
                // selected; other frames are passed over.
                if (match.Humans is [{ SelectedPlayer: { } a }, { SelectedPlayer: { } b }])
                {
                    Assert.NotSame(a, b);
                    Assert.Equal([Side.Home, Side.Home], [a.Side, b.Side]);
                    bothSteering++;
                }
            },
        };
        run.OpenQuickMatch();
        run.Play(4, 9);
        Assert.True(bothSteering > 1000, $"both humans steered in only {bothSteering} frames");
        Assert.True(game.Stats.Passes > 0);
    }

    [Fact]
    public void One_against_the_other_both_sides_play_by_the_standard_rules_and_the_report_counts_each()
    {
        using var game = Short(DifficultyLevel.Expert);
        var match = game.Game.Match;
        var run = new AutopilotMatch(game)
        {
            Humans = [new(Side.Home, PilotKind.Autopilot), new(Side.Away, PilotKind.Autopilot)],
            AfterTick = () =>
            {
                // AfterTick also runs outside play, where the rules below are not checked.
                if (!match.PlayingMatch) return;
                // With a human on each side, neither counts as the computer's, and both must get
                // the standard tuning even though the level is Expert.
                Assert.False(match.IsComputer(Side.Home) || match.IsComputer(Side.Away));
                Assert.Same(ComputerTuning.Standard, match.TuningFor(Side.Home));
                Assert.Same(ComputerTuning.Standard, match.TuningFor(Side.Away));
            },
        };
        run.OpenQuickMatch();
        run.Play(4, 9);
        Assert.Equal([Side.Home, Side.Away], match.Humans.Select(h => h.Side));
        // Shots on both sides show that each pilot really played and that the report credits the
        // right side.
        Assert.True(game.Stats.HomeShots > 0 && game.Stats.AwayShots > 0, $"shots {game.Stats.HomeShots}-{game.Stats.AwayShots}");
    }
}
