using ArcadeEleven.Platform;
using ArcadeEleven.Replay;

namespace ArcadeEleven.Tests.Replay;

/// <summary>The full-time sheet's highlights: every goal in order with its minute and score, watched one after another.</summary>
public sealed class HighlightsTests
{

    static bool Shows(HeadlessGame game, string caption) => game.Scene.ui.FindButton(caption) is not null;

    /// <summary>A quick match of two goals, both to the away side so no shoot-out follows, brought to its full-time sheet.</summary>
    static HeadlessGame FullTimeWithTwoGoals()
    {
        // An ad network, so that the sheet waits for an ad.
        var game = ReplayMatch.Start(adService: new ScriptedAdService());
        var match = game.Game.Match;
        var controller = game.Game.Game;
        ReplayMatch.PlayToGoal(game);
        ReplayMatch.TickUntil(game, () => match.PlayingMatch && !match.IsGoalScored);
        if (controller.HomeScore + controller.AwayScore < 2) match.GoalScored(controller.HomeScore > controller.AwayScore);
        ReplayMatch.TickUntil(game, () => !match.IsGoalScored && !ReplayMatch.Recorder(game).IsRecordingAfterGoal);
        controller.MatchTimer = 0;
        ReplayMatch.TickUntil(game, () => Shows(game, "Second Half"));
        Assert.False(Shows(game, "Highlights"));
        game.Click("Second Half");
        ReplayMatch.TickUntil(game, () => match.PlayingMatch);
        controller.MatchTimer = 0;
        // Not while the sheet waits for an ad: the open list would hold that wait for ever.
        ReplayMatch.TickUntil(game, () => controller.waitAd.IsShown);
        game.Tick();
        Assert.False(Shows(game, "Highlights"));
        ReplayMatch.TickUntil(game, () => Shows(game, "Highlights"));
        return game;
    }

    [Fact]
    public void The_list_shows_every_goal_in_order_and_plays_them_one_after_another_while_the_match_stands_still()
    {
        using var game = FullTimeWithTwoGoals();
        var clips = ReplayMatch.Recorder(game).Clips;
        Assert.Equal(2, clips.Count);
        var director = game.Game.Interface.Replays;

        game.Click("Highlights");
        game.Tick(20);
        double time = game.Scene.time.time;
        var rows = clips.Select((c, i) => ReplayMenus.RowText(i + 1, c.Facts)).ToArray();
        Assert.All(rows, row => Assert.True(Shows(game, row), row));
        Assert.Matches(@"^1\.   \d+'   .+ \d-\d .+$", rows[0]);
        // The full-time sheet waits behind the open list.
        game.Tick(600);
        Assert.Equal(time, game.Scene.time.time);
        Assert.True(Shows(game, "Watch All"));

        game.Click("Watch All");
        Assert.Equal((true, 0), (director.IsWatching, director.GoalIndex));
        director.overlay.next.Click();
        Assert.Equal((true, 1), (director.IsWatching, director.GoalIndex));
        // The last goal plays out to its end and the list comes back.
        ReplayMatch.TickUntil(game, () => !director.IsWatching, 60 * 60);
        game.Tick(20);
        Assert.True(Shows(game, "Watch All"));

        game.Click(rows[1]);
        Assert.Equal((true, 1), (director.IsWatching, director.GoalIndex));
        game.Click("Leave");
        game.Tick(20);
        Assert.True(Shows(game, "Watch All"));

        game.Click("Back");
        Assert.False(game.Scene.SimulationPaused);
        Assert.Equal(time, game.Scene.time.time);
        // Full time goes on to the quick-match screen as it would have, and the goals' buffers go with the match.
        ReplayMatch.TickUntil(game, () => Shows(game, "Continue"));
        game.Click("Continue");
        ReplayMatch.TickUntil(game, () => Shows(game, "Play"));
        Assert.Equal(0, ReplayMatch.Recorder(game).Bytes);
    }
}
