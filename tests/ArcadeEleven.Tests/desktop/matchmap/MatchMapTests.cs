/*
 * Holds the match map up against the statistics and event log of the match it was made from. The
 * fixture plays one seeded match, which all the tests share and only read; each then derives the
 * map figures from it and compares shots, goal marks, heat or possession with the match's own
 * counts. Two tests go on to paint the figures, checking pixels under the marks and that painting
 * repeats exactly.
 */
using System.Numerics;
using ArcadeEleven.Desktop.Art;
using ArcadeEleven.Desktop.Cli;
using ArcadeEleven.Match.Events;
using ArcadeEleven.Presentation;
using ArcadeEleven.Presentation.MatchMap;
using ArcadeEleven.SceneData.Ui.Summary;

namespace ArcadeEleven.Tests.Desktop.MatchMap;

/// <summary>The match map of a seeded match against the match's events and figures.</summary>
public sealed class MatchMapTests(SeededMapMatch played) : IClassFixture<SeededMapMatch>
{
    HeadlessGame Game => played.Game;
    MatchStats Stats => Game.Stats;
    /// <summary>
    /// Worked out anew on each access, so a test that compares several parts of the map keeps it in
    /// a local first.
    /// </summary>
    MatchMapFigures Map => MatchMapExport.Figures(Game, SeededMapMatch.Home, SeededMapMatch.Away);

    [Fact]
    public void Each_shot_of_the_report_is_one_mark_at_its_spot_in_its_sides_colour_and_outcome()
    {
        var map = Map;
        var shots = Game.Game.Match.Events.All.Where(e => e.Kind == MatchEventKind.Shot).ToList();

        Assert.Equal(Stats.HomeShots + Stats.AwayShots, map.Shots.Count);
        Assert.Equal(Stats.HomeShots, map.Shots.Count(s => s.Home));
        // Compared as sequences, so the marks must also keep the order of the shot events.
        Assert.Equal(
            shots.Select(s => (map.Layout.ToPixel(s.Spot), s.Home, s.Outcome)),
            map.Shots.Select(s => (s.At, s.Home, s.Outcome)));
        // An own goal counts in the score but has no scoring shot, so own goals are added to the
        // shots that went in.
        Assert.Equal(Stats.HomeGoals + Stats.AwayGoals, map.Shots.Count(s => s.Outcome == ShotOutcome.Goal) + Stats.MatchGoals.Count(g => g.OwnGoal));
        Assert.All(map.Shots.Where(s => s.Outcome == ShotOutcome.Goal), s => Assert.Contains(Stats.MatchGoals, g => g.Scorer == s.Scorer && g.Minute == s.Minute));
    }

    [Fact]
    public void Every_goal_has_one_mark_with_its_minute_even_one_no_shot_went_in_from()
    {
        var map = Map;
        var events = Game.Game.Match.Events.All;
        // Built by hand, so the case is covered whether or not the seeded match has an own goal.
        var ownGoal = new[] { new MatchEvent(MatchEventKind.Goal, ArcadeEleven.Match.Side.Away, 600, 11, new Vector2(-55.5f, 1f)) { Player = "A. Keeper", OwnGoal = true } };

        // Both lists are sorted, as the marks need not come in scoring order.
        Assert.Equal(Stats.MatchGoals.Select(g => g.Minute).Order(), map.GoalMarks.Select(g => g.Minute).Order());
        var marked = MatchMapMarks.GoalsWithoutShot(ownGoal, map.Layout);
        Assert.Equal([(map.Layout.ToPixel(new Vector2(-55.5f, 1f)), false, 11, "A. Keeper (o.g.)")], marked.Select(m => (m.At, m.Home, m.Minute, m.Scorer)));
        Assert.Equal(events.Count(e => e.Kind == MatchEventKind.Goal), map.GoalMarks.Count());
    }

    [Fact]
    public void The_picture_shows_each_mark_in_its_sides_colour_where_no_other_mark_covers_it()
    {
        var map = Map;
        var picture = MatchMapPainter.Paint(MatchMapExport.Width, MatchMapExport.Height, map, MapView.Both);
        // Four pitch units in pixels. A mark whose nearest neighbour is no farther than this is
        // left out, since the other could be painted over its middle.
        float apart = 4f * map.Layout.Scale;
        var alone = map.Shots.Where(s => map.Shots.All(o => o == s || Vector2.Distance(o.At, s.At) > apart)).ToList();
        Assert.NotEmpty(alone);
        foreach (var shot in alone)
        {
            var pixel = picture[(int)shot.At.X, (int)shot.At.Y];
            var expected = shot.Home ? map.HomeColour : map.AwayColour;
            Assert.True(Vector3.Distance(new Vector3(pixel.X, pixel.Y, pixel.Z), expected) < 0.02f, $"{shot} shows {pixel}");
        }
    }

    [Fact]
    public void The_heat_cells_sum_to_the_frames_in_play_and_those_frames_are_the_possession_time()
    {
        var heat = Stats.Heat;
        // The cells are whole frame counts, so the sum must match exactly: a frame put in no cell,
        // or in two, would show.
        int sum = 0;
        for (int c = 0; c < BallHeat.Columns; c++)
            for (int r = 0; r < BallHeat.Rows; r++)
                sum += heat[c, r];

        Assert.Equal(heat.Frames, sum);
        // A tick covers more or less match time than real time, so the play-time scale turns
        // frames into the seconds possession is counted in.
        float frameSeconds = HeadlessGame.TickSeconds * ArcadeEleven.Shell.GameController.PlayTimeScale;
        Assert.Equal(Stats.ThisMatch.HomePossession + Stats.ThisMatch.AwayPossession, heat.Frames * frameSeconds, 0.5f);
        // The map's heat is scaled so that its busiest cell reads 1, unlike the raw counts summed
        // above.
        Assert.Equal(1f, Map.Heat.Cast<float>().Max());
    }

    [Fact]
    public void The_run_of_play_adds_up_to_the_possession_the_full_time_sheet_shows()
    {
        var run = Stats.RunOfPlay;
        float home = Enumerable.Range(0, MatchClock.Slices).Sum(run.Home);
        float away = Enumerable.Range(0, MatchClock.Slices).Sum(run.Away);
        var figures = Stats.ThisMatch;

        Assert.Equal(figures.HomePossession, home, 0.01f);
        Assert.Equal(figures.AwayPossession, away, 0.01f);
        // Compared as the text on the sheet, so the rounding a player sees has to agree as well.
        Assert.Equal(SummaryText.Possession(figures.HomePossessionShare), SummaryText.Possession(home / (home + away)));
        // Play ran in both halves.
        Assert.Contains(Enumerable.Range(0, MatchClock.SlicesPerHalf), s => run.HomeShare(s) is not null);
        // The second argument of Range is a count, so this runs from the first slice of the second
        // half to the last.
        Assert.Contains(Enumerable.Range(MatchClock.SlicesPerHalf, MatchClock.SlicesPerHalf), s => run.HomeShare(s) is not null);
    }

    [Fact]
    public void The_same_match_paints_the_same_picture_and_each_view_its_own()
    {
        var map = Map;
        // Each call paints afresh from the same figures, so equal bytes show that nothing carries
        // over from one painting to the next.
        byte[] Paint(MapView view) => MatchMapPainter.Paint(MatchMapExport.Width, MatchMapExport.Height, map, view).ToRgba8();

        Assert.Equal(Paint(MapView.Both), Paint(MapView.Both));
        Assert.NotEqual(Paint(MapView.Shots), Paint(MapView.Heat));
        Assert.NotEqual(Paint(MapView.Shots), Paint(MapView.Both));
    }
}
