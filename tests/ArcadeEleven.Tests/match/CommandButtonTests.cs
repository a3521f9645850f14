/*
 * Presses the on-screen match buttons of a headless game and reads what reaches the match, the
 * clock and the sound. The caption test sets the user's side and the last toucher, then asks the
 * match to rewrite the texts. The other two go through the controls themselves, so they also prove
 * that the buttons are connected.
 */
using ArcadeEleven.Match;
using ArcadeEleven.Shell;
namespace ArcadeEleven.Tests.Match;

/// <summary>The command buttons of the real game scene: their captions, their wiring and the pause sheet.</summary>
public sealed class CommandButtonTests
{

    [Theory]
    // The captions follow the side of the last toucher, not the possession flag.
    [InlineData(true, "A10", true, "TACKLE PRESS CHANGE")]
    [InlineData(true, "H10", false, "SHOOT RUN PASS")]
    [InlineData(false, "H10", false, "TACKLE PRESS CHANGE")]
    [InlineData(false, "A10", true, "SHOOT RUN PASS")]
    public void Captions_show_the_role_of_each_command(bool playerHome, string toucher, bool homeBall, string expected)
    {
        using var game = HeadlessGame.Start();
        var match = game.Game.Match;
        var controls = game.Game.Interface.Controls;
        match.User.Side = Sides.Of(playerHome);
        match.IsHomeBall = homeBall;
        // Only the first letter of the name is read, to pick the side; the footballer is number 10
        // either way.
        match.LastPlayerTouch = (toucher[0] == 'H' ? match.HomeTeamPlayers : match.AwayTeamPlayers)[10];
        game.Game.Gui.EnablePanel(PanelIndex.MatchControls);

        match.UpdateTextCommandButtons();

        Assert.Equal(expected, string.Join(' ', controls.Shoot.Caption, controls.Run.Caption, controls.Pass.Caption));
    }

    [Fact]
    public void The_buttons_drive_the_commands()
    {
        using var game = HeadlessGame.Start();
        var match = game.Game.Match;
        var controls = game.Game.Interface.Controls;
        match.User.Side = Side.Home;
        match.IsHomeBall = true;

        controls.Shoot.Press();
        for (int i = 0; i < 5; i++) controls.Shoot.Drag();
        controls.Shoot.Release();
        controls.Pass.Press();
        controls.Run.Press();

        // No game time passes between the presses, so the shot and the pass are both still
        // pending. The count is 5, one for each drag.
        Assert.Equal((5, true, true, true), (match.User.shootCount, match.User.IsShootPending, match.User.IsPassPending, match.User.IsDribbling));
        controls.Run.Release();
        Assert.False(match.User.IsDribbling);
    }

    [Fact]
    public void Pause_stops_game_time_and_the_ambience_and_resume_brings_both_back()
    {
        using var game = HeadlessGame.Start();
        var ambience = game.Game.Game.AudioSources[1];
        // Started by hand, so that the pause has a playing sound to stop and resume has one to
        // bring back.
        ambience.Play();

        game.Game.Interface.Controls.Pause.Click();
        // Read after the click: thirty ticks later the game time must be exactly this.
        double pausedAt = game.Scene.time.time;
        game.Tick(30);

        Assert.Equal(0f, game.Scene.time.timeScale);
        Assert.Equal(pausedAt, game.Scene.time.time);
        Assert.Contains(29, game.Game.Gui.activePanels);
        Assert.True(ambience.isPaused);

        game.Game.Interface.Resume.Click();
        game.Tick();

        // Normal play runs at 0.85 of real time, so resume must restore that and not 1.
        Assert.Equal(0.85f, game.Scene.time.timeScale);
        Assert.DoesNotContain(29, game.Game.Gui.activePanels);
        Assert.True(ambience.isPlaying);
    }
}
