using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;
using ArcadeEleven.Tournament;

namespace ArcadeEleven.Tests.Shell;

public sealed class StartUpTests
{
    [Theory]
    [InlineData(false, 0, 0, false)]
    [InlineData(true, 13, 13, true)]
    public void Start_up_opens_the_menu_and_restores_the_stored_team(bool stored, int storedTeam, int team, bool canContinue)
    {
        var store = PreferenceStore.InMemory();
        if (stored)
        {
            store.SetInt(TournamentKeys.Started, 1);
            store.SetInt(TournamentKeys.TeamID, storedTeam);
        }
        var f = new ShellFixture(store: store).Start();

        Assert.Equal(team, f.game.TournamentTeamID);
        Assert.Equal(canContinue, f.gui.buttons[0].interactable);
        Assert.Equal([0, 1, 2], f.gui.activePanels);
        Assert.Equal((0.85f, 60), (f.scene.time.timeScale, f.scene.time.targetFrameRate));
        Assert.True(f.Music.isPlaying);
        Assert.All(Enumerable.Range(31, 7), label => Assert.Equal("Test Eleven", f.Label(label)));
        Assert.Same(f.teams[5], f.game.TeamDataObjects[5]);
        Assert.Equal(f.teams.Count, f.game.TeamDataObjects.Count);
    }

    [Fact]
    public void Menu_figures_stand_under_every_anchor_and_the_referee_line_up_waits_hidden_with_random_looks()
    {
        var f = new ShellFixture().Start();
        var game = f.game;

        foreach (var (anchors, template) in new[] { (f.homeAnchors, "Template 0"), (f.awayAnchors, "Template 1"), (f.refereeAnchors, "Template 6") })
            foreach (var anchor in anchors)
            {
                var model = Assert.Single(anchor.Children);
                Assert.Equal(template, model.name);
                Assert.Equal((new Vector3(0f, -1f, 0f), new Vector3(1.5f)), (model.localPosition, model.localScale));
            }
        Assert.False(f.refereeAnchors[0].parent!.gameObject.activeSelf);

        var bodies = f.refereeAnchors.Select(a => a.GetChild(0).Find("Body")!.gameObject.GetComponent<MeshRenderer>()!).ToList();
        // Skin is drawn from the first seven materials and eyes from the first four only.
        Assert.All(bodies, b => Assert.Contains(b.materials[0], game.PlayerBodyType0Materials[..7]));
        Assert.All(bodies, b => Assert.Contains(b.materials[1], game.PlayerEyesMaterials[..4]));
    }

    [Theory]
    [InlineData(32)]
    [InlineData(20)]
    public void Pickers_offer_one_logo_button_per_team_in_each_of_the_three_grids(int teamCount)
    {
        var f = new ShellFixture(teamCount).Start();

        for (int grid = 0; grid < GameController.PickerGrids; grid++)
            for (int k = 0; k < GameController.PickerSize; k++)
            {
                var logo = f.game.ButtonLogoTeams[k + grid * GameController.PickerSize];
                bool offered = k < teamCount;
                Assert.Equal(offered, logo.transform.parent!.gameObject.activeSelf);
                if (offered) Assert.Same(f.teams[k].TeamLogo, logo.texture);
            }
    }

    [Fact]
    public void The_quick_match_screen_first_opens_on_team_0_against_team_0_the_away_side_in_its_other_kit()
    {
        var f = new ShellFixture().Start();
        var team = f.teams[0];

        f.game.QuickMatchOpen();

        Assert.Equal((team.TeamName, team.TeamName), (f.Label(1), f.Label(2)));
        Assert.Equal((team.TeamLogo, team.TeamLogo), (f.gui.images[1].texture, f.gui.images[2].texture));
        Assert.Same(team.TeamJerseyHomeSprite, f.game.HomeTeamMaterials[0].mainTexture);
        Assert.Same(team.TeamJerseyAwaySprite, f.game.AwayTeamMaterials[0].mainTexture);
    }

    public static TheoryData<string, Action<GameController, int>, bool> Selections() => new()
    {
        { "quick match home", (g, t) => g.SelectQuickMatchHomeTeam(t), true },
        { "quick match away", (g, t) => g.SelectQuickMatchAwayTeam(t), false },
        { "tournament", (g, t) => g.SelectTournamentTeam(t), true },
    };

    [Theory]
    [MemberData(nameof(Selections))]
    public void A_selection_dresses_its_side_from_the_team_and_its_captain_and_writes_the_line_up(
        string kind, Action<GameController, int> select, bool isHome)
    {
        var f = new ShellFixture().Start();
        var game = f.game;
        var team = f.teams[6];
        var captain = team.TeamPlayers[team.PlayerCaptainID];

        select(game, 6);

        var kit = isHome ? game.HomeTeamMaterials : game.AwayTeamMaterials;
        // Every fixture team wears the same kits, so an away pick changes into its other kit against any home team.
        var (worn, other) = isHome ? (team.TeamJerseyHomeSprite, team.TeamJerseyAwaySprite) : (team.TeamJerseyAwaySprite, team.TeamJerseyHomeSprite);
        Assert.Same(worn, kit[0].mainTexture);
        Assert.Same(other, kit[1].mainTexture);
        var skin = game.PlayerBodyType0Materials[captain.PlayerSkinColor];
        var hair = game.PlayerHairMaterials[captain.PlayerHairColor];
        Assert.Equal(skin.color, (isHome ? game.HomeBodyMaterial : game.AwayBodyMaterial).color);
        Assert.Equal(hair.color, (isHome ? game.HomeHairMaterial : game.AwayHairMaterial).color);
        string lineUp = string.Concat(team.TeamPlayers.Take(11).Select(p => $"{p.PlayerNumber}. {p.PlayerName}\n"));
        Assert.Equal(lineUp, f.Label(isHome ? 19 : 20));
        if (isHome) Assert.Equal(lineUp, f.Label(21));
        Assert.Equal(kind == "tournament" ? 6 : 0, f.store.GetInt(TournamentKeys.TeamID));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kit_swap_wears_the_second_kit_until_swapped_back_or_the_team_is_picked_again(bool isHome)
    {
        var f = new ShellFixture().Start();
        var game = f.game;
        game.QuickMatchOpen();
        if (isHome) game.SelectQuickMatchHomeTeam(4);
        else game.SelectQuickMatchAwayTeam(4);
        var team = f.teams[4];
        var kit = isHome ? game.HomeTeamMaterials : game.AwayTeamMaterials;
        (TextureHandle?, TextureHandle?, int) Worn() => (kit[0].mainTexture, kit[1].mainTexture, isHome ? game.KitHomeTeamID : game.KitAwayTeamID);
        var first = (team.TeamJerseyHomeSprite, team.TeamJerseyAwaySprite, 0);
        var second = (team.TeamJerseyAwaySprite, team.TeamJerseyHomeSprite, 1);
        // The fixture's teams all wear the same kits: the away pick is already in its other kit.
        var picked = isHome ? first : second;
        var swapped = isHome ? second : first;
        Assert.Equal(picked, Worn());

        game.ChangeUniformColor(isHome);
        Assert.Equal(swapped, Worn());
        game.ChangeUniformColor(isHome);
        Assert.Equal(picked, Worn());

        game.ChangeUniformColor(isHome);
        if (isHome) game.SelectQuickMatchHomeTeam(4);
        else game.SelectQuickMatchAwayTeam(4);
        Assert.Equal(picked, Worn());
    }
}
