/*
 * Starts the real game headless, attaches a developer panel to its scene and checks what the
 * panel's two operations log and change. The data check runs on a generated team file, altered by
 * a compact edit string, and its log lines are compared whole and in order. The title test is
 * given typed text, then followed through the trophy scene back to the main menu. Log capture
 * opens after the panel is bound, so the compared lines come from the operation alone.
 */
using ArcadeEleven.Devtools;
using ArcadeEleven.Platform;
using ArcadeEleven.Tests.Platform;
using ArcadeEleven.Tests.SceneData.Teams;

namespace ArcadeEleven.Tests.Devtools;

/// <summary>The developer panel's operations in the real game scene.</summary>
public sealed class DebugControllerTests
{
    const string Cup = "Modo de Jogo: Copa. Número de Times: ";
    const string League = "Modo de Jogo: Pontos Corridos. Número de Times: ";
    const string End = "Fim da checagem do Banco de Dados.";

    /// <summary>
    /// The last row brackets the limits: hair type 8, eyes 5, hair colour 4 and skin 7 pass, while
    /// 12, 6, 5 and 8 are reported. Its edits name the skin first but the expected lines name the
    /// hair type first, so the order comes from the check and not from the file. Player 11 of team
    /// 2 has the bad hair type 9 and stays unreported because he is the twelfth.
    /// </summary>
    public static TheoryData<int, int, string, string[]> DataChecks => new()
    {
        // teams, players per team, edits "team:player:field=value", lines
        { 32, 11, "", [Cup + "32", End] },
        { 20, 11, "", [League + "20", End] },
        { 32, 11, "3:4:playerHairType=9", [Cup + "32", "Cabelo com código (9) inválido no Jogador 4 do time 3.", End] },
        {
            // Every test on one player, in the check's order; the highest good codes, negative codes and the
            // players after the first eleven are not reported.
            20,
            12,
            "19:10:playerSkinColor=8 19:10:playerHairColor=5 19:10:playerEyesColor=6 19:10:playerHairType=12 " +
            "0:0:playerHairType=8 0:1:playerEyesColor=5 0:2:playerHairColor=4 0:3:playerSkinColor=7 1:5:playerHairType=-3 2:11:playerHairType=9",
            [
                League + "20",
                "Cabelo com código (12) inválido no Jogador 10 do time 19.",
                "Olho com código (6) inválido no Jogador 10 do time 19.",
                "Cor do Cabelo com código (5) inválido no Jogador 10 do time 19.",
                "Cor do Pele com código (8) inválido no Jogador 10 do time 19.",
                End,
            ]
        },
    };

    [Theory]
    [MemberData(nameof(DataChecks))]
    public void The_data_check_logs_the_mode_each_bad_appearance_code_and_the_end(int teams, int players, string edits, string[] lines)
    {
        // Declared before the game so that it is disposed after it: the folder holding the team
        // file outlives the game that was started from it.
        using var folder = new TempFolder();
        using var game = HeadlessGame.Start(TeamFileWith(folder, teams, players, edits));
        var panel = AddPanel(game);

        using var log = DevLog.Capture();
        panel.CheckDataBase();

        Assert.Equal(lines, log.Lines);
    }

    /// <summary>
    /// A null line means the panel must stay silent. "-0" parses to 0 and is logged as 0, "32" and
    /// "-1" are numbers just outside the table and get a refusal, and "99999999999" does not fit an
    /// int, so it counts as no number at all.
    /// </summary>
    [Theory]
    [InlineData("7", "Testando Cena do Título com o Time: 7")]
    [InlineData("-0", "Testando Cena do Título com o Time: 0")]
    [InlineData("32", "Cena do Título não testada: o time 32 não existe (0 a 31).")]
    [InlineData("-1", "Cena do Título não testada: o time -1 não existe (0 a 31).")]
    [InlineData("", null)]
    [InlineData("seven", null)]
    [InlineData("7.0", null)]
    [InlineData(" 7", null)]
    [InlineData("0x7", null)]
    [InlineData("99999999999", null)]
    public void The_title_test_runs_only_for_a_decimal_team_number(string field, string? line)
    {
        using var game = HeadlessGame.Start();
        var panel = AddPanel(game);
        panel.homeTeamIDField.text = field;
        int homeTeam = game.Game.Game.CurrentHomeTeamID;
        // ToList takes a copy; holding the list itself would compare it with itself below and hide
        // a change.
        var panels = game.Game.Gui.activePanels.ToList();

        using var log = DevLog.Capture();
        panel.TestTitleScene();

        Assert.Equal(line is null ? [] : new[] { line }, log.Lines);
        // A number outside the team table is only a line: nothing else changes either.
        if (line?.StartsWith("Testando", StringComparison.Ordinal) != true)
        {
            Assert.Equal(homeTeam, game.Game.Game.CurrentHomeTeamID);
            Assert.Equal(panels, game.Game.Gui.activePanels);
        }
    }

    [Fact]
    public void The_title_test_shows_the_typed_team_lifting_the_trophy_then_returns_to_the_main_menu()
    {
        using var game = HeadlessGame.Start();
        var (shell, match, gui) = (game.Game.Game, game.Game.Match, game.Game.Gui);
        var panel = AddPanel(game);
        panel.homeTeamIDField.text = "9";

        panel.TestTitleScene();
        Assert.Equal(9, shell.CurrentHomeTeamID);
        Assert.Empty(gui.activePanels);
        game.Advance(1.2f);
        // The captain is found by using the team's PlayerCaptainID as an index into the home
        // players, so the typed team must have been loaded as the home side by now.
        var captain = match.HomeTeamPlayers[shell.TeamDataObjects[9].PlayerCaptainID];
        Assert.Equal(match.CelebrationTransform[11].position, captain.transform.position);
        Assert.True(match.CelebrationScenaryObject.activeSelf);

        // With the 1.2 before it, 8.2 seconds of game time have passed since the call, by which
        // point the scene must have put the menu back by itself.
        game.Advance(7f);
        // The screen cover may still be lifting.
        Assert.Equal([1, 2], gui.activePanels.Where(p => p != 0).Order());
        Assert.All(match.HomeTeamPlayers.Concat(match.AwayTeamPlayers), p => Assert.False(p.gameObject.activeSelf));
        // The menus are seen from the camera's start again, without the trophy decor.
        Assert.False(match.CelebrationScenaryObject.activeSelf);
        Assert.Equal(0, shell.cameraSmoothFollow!.positionID);
    }

    /// <summary>The developer panel on a started game: its two fields and the controller, bound when it begins.</summary>
    static DebugController AddPanel(HeadlessGame game)
    {
        var panel = game.Scene.CreateObject("Developer panel");
        var controller = panel.AddComponent(new DebugController
        {
            homeTeamIDField = game.Scene.CreateObject("Home team", panel.transform).AddComponent<Label>(),
            awayTeamIDField = game.Scene.CreateObject("Away team", panel.transform).AddComponent<Label>(),
        });
        // One tick lets the new component begin and find its game controller; the assertion stops
        // a test here if that binding did not happen.
        game.Tick();
        Assert.Same(game.Game.Game, controller.gameController);
        return controller;
    }

    static string TeamFileWith(TempFolder folder, int count, int players, string edits)
    {
        var teams = TeamFileFixture.Teams(count, players);
        foreach (string edit in edits.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // "3:4:playerHairType=9" splits into the place [3, 4, playerHairType] and the value 9,
            // which sets that field on player 4 of team 3. An empty edit string gives no pieces,
            // so the teams stay as the fixture made them.
            var (place, value) = (edit.Split('=')[0].Split(':'), int.Parse(edit.Split('=')[1]));
            TeamFileFixture.PlayerAt(teams, int.Parse(place[0]), int.Parse(place[1]))[place[2]] = value;
        }
        string path = folder.File("teams.json");
        File.WriteAllText(path, teams.ToJsonString());
        return path;
    }
}
