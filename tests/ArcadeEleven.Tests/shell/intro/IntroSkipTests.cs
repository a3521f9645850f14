using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Shell.Intro;

public sealed class IntroSkipTests
{
    /// <summary>What a user could tell apart at the kick-off: where everybody stands, who is steered, what shows and sounds, what is stored.</summary>
    static string State(QuickMatchDriver m)
    {
        var match = m.Match;
        var people = match.HomeTeamPlayers.Concat(match.AwayTeamPlayers)
            .Select(p => $"{p.name}@{p.transform.position.X:0.000},{p.transform.position.Z:0.000}:{p.gameObject.activeSelf}");
        var game = m.Game;
        var sounds = game.AudioSources.Select(a => $"{a.isPlaying}/{a.volume:0.00}/{a.PlayCount}");
        var labels = Enumerable.Range(6, 12).Select(m.Label);
        return string.Join("\n", [
            string.Join(";", people),
            // On the centre spot; its height settles on the grass over the seconds a full introduction runs.
            $"ball {match.BallTransform.position.X:0.000},{match.BallTransform.position.Z:0.000}",
            $"selected {match.User.SelectedPlayer?.name} playing {match.PlayingMatch} home ball {match.IsHomeBall}",
            $"panels {string.Join(",", m.Gui.activePanels.Order())}",
            $"sounds {string.Join(";", sounds)}",
            $"labels {string.Join("|", labels)}",
            $"camera {game.cameraSmoothFollow?.positionID} kits {game.KitHomeTeamID}{game.KitAwayTeamID} init {game.matchInit} timer {game.MatchTimer}",
            $"store {string.Join(";", m.headless.Store.Entries.Select(e => $"{e.Key}={e.Value}"))}",
        ]);
    }

    [Fact]
    public void A_click_during_the_introduction_ends_in_the_state_the_introduction_ends_in_and_only_once()
    {
        using var ran = new QuickMatchDriver().KickOff();
        string expected = State(ran);

        using var skipped = new QuickMatchDriver();
        skipped.headless.Click("Play");
        skipped.Advance(4f);
        Assert.True(skipped.Game.IntroRunning);
        var ui = skipped.headless.Scene.ui;
        ui.PointerDown(640f, 360f);
        ui.PointerUp(640f, 360f);

        Assert.False(skipped.Game.IntroRunning);
        Assert.Equal(expected, State(skipped));

        // Nothing of the introduction is left to run later, and a second click skips nothing.
        ui.PointerDown(640f, 360f);
        ui.PointerUp(640f, 360f);
        skipped.Advance(15f);
        Assert.Equal(1, skipped.Game.AudioSources[2].PlayCount);
        Assert.True(skipped.Match.PlayingMatch);
    }

    [Fact]
    public void The_tap_on_play_itself_cannot_skip_the_introduction()
    {
        using var m = new QuickMatchDriver();
        m.headless.Click("Play");
        m.headless.Tick(3);
        m.Game.SkipIntro();
        Assert.True(m.Game.IntroRunning);
        Assert.True(m.IsShown(12));
    }
}
