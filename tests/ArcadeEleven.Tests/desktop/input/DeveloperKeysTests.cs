using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Ui;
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

        Tap(KeyboardKey.Two);
        Assert.False(panel.IsOpen);
        Tap(KeyboardKey.F9);
        Assert.True(panel.IsOpen);
        foreach (var key in (KeyboardKey[])[KeyboardKey.Backspace, KeyboardKey.Minus, KeyboardKey.Kp1, KeyboardKey.Backspace, KeyboardKey.Backspace, KeyboardKey.One, KeyboardKey.Kp4])
            Tap(key);
        Assert.Equal("14", panel.teamField.text);
        foreach (var key in (KeyboardKey[])[KeyboardKey.Nine, KeyboardKey.Nine, KeyboardKey.Nine, KeyboardKey.Nine, KeyboardKey.Nine])
            Tap(key);
        Assert.Equal("149999", panel.teamField.text);

        Tap(KeyboardKey.F9);
        Assert.False(panel.IsOpen);
        Tap(KeyboardKey.Backspace);
        Assert.Equal("149999", panel.teamField.text);

        Tap(KeyboardKey.F9);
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

        using var log = DevLog.Capture();
        game.Click("Check Team Data");

        Assert.Equal(["Modo de Jogo: Copa. Número de Times: 32", "Fim da checagem do Banco de Dados."], log.Lines);
        Assert.NotNull(game.Scene.FindAll<Label>().SingleOrDefault(l => l.text == DeveloperPanel.CheckedCaption));
    }
}
