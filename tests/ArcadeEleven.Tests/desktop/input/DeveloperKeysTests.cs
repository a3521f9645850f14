/*
 * Drives the developer panel of a headless game in two ways: keys go through InputLayer and
 * DeveloperKeys, while button clicks go straight to the game. The tests follow the panel's effects
 * on the home team, the log and the captions. The last one works on a running match, which a
 * refused title test must leave as it was.
 */
using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Ui;
using ArcadeEleven.Shell;
using ArcadeEleven.Tests.Shell;
using Raylib_cs;

namespace ArcadeEleven.Tests.Desktop.Input;

/// <summary>F9 and the developer panel: its team field typed from the keyboard, its buttons on the real game.</summary>
public sealed class DeveloperKeysTests
{
    [Fact]
    public void F9_opens_the_panel_keys_type_the_team_number_and_its_button_shows_that_team_lifting_the_trophy()
    {
        using var game = HeadlessGame.Start();
        game.Advance(1.5f); // the start-up cover lifts
        var panel = game.Scene.FindAll<DeveloperPanel>(includeInactive: true).Single();
        var keys = new DeveloperKeys(panel);
        var input = new InputLayer();
        // One frame down and one frame up. Without the release frame a repeated key, such as the
        // five nines below, would look like one long hold.
        void Tap(KeyboardKey key)
        {
            input.Press(key);
            input.BeginFrame(_ => false);
            keys.Frame(input);
            game.Tick();
            input.Release(key);
            input.BeginFrame(_ => false);
            keys.Frame(input);
            game.Tick();
        }

        // Typed while the panel is closed, so it must neither open the panel nor reach the field.
        Tap(KeyboardKey.Two);
        Assert.False(panel.IsOpen);
        Tap(KeyboardKey.F9);
        Assert.True(panel.IsOpen);
        // The second and third Backspace must leave the field empty, whether or not the minus was
        // taken, since One and Kp4 then give exactly "14". Digits from the number pad count like
        // those of the top row.
        foreach (var key in (KeyboardKey[])[KeyboardKey.Backspace, KeyboardKey.Minus, KeyboardKey.Kp1, KeyboardKey.Backspace, KeyboardKey.Backspace, KeyboardKey.One, KeyboardKey.Kp4])
            Tap(key);
        Assert.Equal("14", panel.teamField.text);
        // Four of the five nines fit: "14" grows to "149999", six characters, and the last press
        // is dropped.
        foreach (var key in (KeyboardKey[])[KeyboardKey.Nine, KeyboardKey.Nine, KeyboardKey.Nine, KeyboardKey.Nine, KeyboardKey.Nine])
            Tap(key);
        Assert.Equal("149999", panel.teamField.text);

        Tap(KeyboardKey.F9);
        Assert.False(panel.IsOpen);
        Tap(KeyboardKey.Backspace);
        Assert.Equal("149999", panel.teamField.text);

        Tap(KeyboardKey.F9);
        // Four presses take "149999" back to "14", the team the button is then expected to use.
        foreach (var key in (KeyboardKey[])[KeyboardKey.Backspace, KeyboardKey.Backspace, KeyboardKey.Backspace, KeyboardKey.Backspace])
            Tap(key);
        game.Advance(1f);
        game.Click("Test Title Scene");
        Assert.Equal(14, game.Game.Game.CurrentHomeTeamID);
        Assert.False(panel.IsOpen);
    }

    [Fact]
    public void The_panels_data_check_writes_the_check_to_the_log_and_says_so()
    {
        using var game = HeadlessGame.Start();
        game.Advance(1.5f);
        game.Scene.FindAll<DeveloperPanel>(includeInactive: true).Single().Toggle();
        game.Advance(1f);

        // Capturing starts after the panel is open, so the exact comparison below covers what the
        // click writes.
        using var log = DevLog.Capture();
        game.Click("Check Team Data");

        Assert.Equal(["Modo de Jogo: Copa. Número de Times: 32", "Fim da checagem do Banco de Dados."], log.Lines);
        Assert.NotNull(game.Scene.FindAll<Label>().SingleOrDefault(l => l.text == DeveloperPanel.CheckedCaption));
    }

    [Theory]
    [InlineData("the introduction", 2f)]
    [InlineData("play", QuickMatchDriver.IntroLength + 5f)]
    public void The_title_test_is_refused_during_a_match_which_goes_on_as_it_was(string moment, float seconds)
    {
        using var driver = new QuickMatchDriver();
        driver.headless.Click("Play");
        driver.Advance(seconds);
        var panel = driver.headless.Scene.FindAll<DeveloperPanel>(includeInactive: true).Single();
        panel.Toggle();
        driver.Advance(0.5f);
        // The state that must survive the click: the home team and the open panels, sorted so that
        // their order does not matter. The developer panel is left out, as its own opening or
        // closing is no change to the match.
        string Screens() => $"{driver.Game.CurrentHomeTeamID}: {string.Join(",", driver.Gui.activePanels.Where(p => p != PanelIndex.Developer).Order())}";
        string before = Screens();
        // A team number for the test to use if it were not refused; the home team in Screens()
        // would then show it.
        panel.teamField.text = "9";

        driver.headless.Click("Test Title Scene");

        Assert.NotNull(driver.headless.Scene.FindAll<Label>().SingleOrDefault(l => l.text == DeveloperPanel.MatchOnCaption));
        Assert.Equal(before, Screens());
        // Gives a delayed change of scene time to appear before the trophy scene is checked.
        driver.Advance(2f);
        Assert.False(driver.Match.CelebrationScenaryObject.activeSelf, moment);
        Assert.True(driver.Game.IntroRunning || driver.Match.PlayingMatch, moment);
        Assert.True(driver.Gui.activePanels.Contains(PanelIndex.MatchDisplay) || driver.Game.IntroRunning, moment);
    }
}
