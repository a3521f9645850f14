using System.Numerics;
using ArcadeEleven.Shell;
using ArcadeEleven.Shell.Kits;

namespace ArcadeEleven.Tests.Shell.Kits;

public sealed class KitClashTests
{
    static Vector3 Worn(GameController game, bool isHome, int teamID)
    {
        var team = game.TeamDataObjects[teamID];
        int kit = isHome ? game.KitHomeTeamID : game.KitAwayTeamID;
        // The material the footballers wear must carry the kit the choice names.
        var worn = (isHome ? game.HomeTeamMaterials : game.AwayTeamMaterials)[0].mainTexture;
        Assert.Same(kit == 0 ? team.TeamJerseyHomeSprite : team.TeamJerseyAwaySprite, worn);
        return team.ShirtColours[kit];
    }

    [Theory]
    [InlineData("cup32.json")]
    [InlineData("league20.json")]
    public void Every_pair_of_shipped_teams_wears_shirts_far_enough_apart_and_apart_first_kits_stay(string file)
    {
        using var driver = new QuickMatchDriver(QuickMatchDriver.ShippedTeams(file));
        var game = driver.Game;
        int teams = game.TeamDataObjects.Count;
        var failures = new List<string>();
        for (int home = 0; home < teams; home++)
            for (int away = 0; away < teams; away++)
            {
                game.SelectQuickMatchHomeTeam(home);
                game.SelectQuickMatchAwayTeam(away);
                var shirts = game.TeamDataObjects[away].ShirtColours;
                float firstApart = ShirtColour.Distance(game.TeamDataObjects[home].ShirtColours[0], shirts[0]);
                float worn = ShirtColour.Distance(Worn(game, true, home), Worn(game, false, away));
                Assert.Equal(0, game.KitHomeTeamID);
                if (worn < KitClash.MinimumDistance) failures.Add($"{home} v {away}: {worn:0.0}");
                if (firstApart >= KitClash.MinimumDistance && game.KitAwayTeamID != 0) failures.Add($"{home} v {away} changed kit at {firstApart:0.0}");
            }
        Assert.Empty(failures);
    }

    [Fact]
    public void Team_0_against_itself_plays_in_two_kits_and_the_quick_match_screen_shows_them()
    {
        using var driver = new QuickMatchDriver();
        var game = driver.Game;

        Assert.Equal((0, 0), (game.QuickMatchHomeTeamID, game.QuickMatchAwayTeamID));
        Assert.Equal((0, 1), (game.KitHomeTeamID, game.KitAwayTeamID));
        Assert.Same(game.TeamDataObjects[0].TeamJerseyAwaySprite, game.AwayTeamMaterials[0].mainTexture);

        driver.KickOff();
        Assert.Same(game.TeamDataObjects[0].TeamJerseyHomeSprite, game.HomeTeamMaterials[0].mainTexture);
        Assert.Same(game.TeamDataObjects[0].TeamJerseyAwaySprite, game.AwayTeamMaterials[0].mainTexture);
    }

    [Fact]
    public void The_pre_match_sheet_dresses_a_clashing_away_side_in_its_other_kit_and_its_swatches_show_it()
    {
        using var driver = new QuickMatchDriver();
        var game = driver.Game;
        var teams = game.TeamDataObjects;
        int apart = Enumerable.Range(1, teams.Count - 1)
            .First(a => ShirtColour.Distance(teams[0].ShirtColours[0], teams[a].ShirtColours[0]) >= KitClash.MinimumDistance);
        var swatches = driver.headless.Scene.FindAll<ArcadeEleven.SceneData.Ui.KitSwatch>(includeInactive: true).Where(k => !k.isHome).ToList();

        foreach (var (away, kit) in new[] { (0, 1), (apart, 0) })
        {
            (game.CurrentHomeTeamID, game.CurrentAwayTeamID) = (0, away);
            game.PreMatch();
            driver.headless.Tick();
            Assert.Equal((0, kit), (game.KitHomeTeamID, game.KitAwayTeamID));
            var worn = kit == 0 ? teams[away].TeamJerseyHomeSprite : teams[away].TeamJerseyAwaySprite;
            Assert.All(swatches, s => Assert.Same(worn, s.gameObject.GetComponent<ArcadeEleven.Platform.Image>()!.texture));
        }
    }

    [Fact]
    public void A_home_swap_into_a_clashing_kit_sends_the_away_side_into_its_other_kit_and_an_away_swap_stands()
    {
        using var driver = new QuickMatchDriver();
        var game = driver.Game;
        var teams = game.TeamDataObjects;
        // Find a pair whose first kits stand apart but whose home second kit clashes with the away first kit.
        var (home, away) = Enumerable.Range(0, teams.Count).SelectMany(h => Enumerable.Range(0, teams.Count).Select(a => (h, a)))
            .First(p => ShirtColour.Distance(teams[p.h].ShirtColours[0], teams[p.a].ShirtColours[0]) >= KitClash.MinimumDistance
                && KitClash.AwayChanges(teams[p.h].ShirtColours[1], teams[p.a].ShirtColours[0], teams[p.a].ShirtColours[1]));
        game.SelectQuickMatchHomeTeam(home);
        game.SelectQuickMatchAwayTeam(away);
        Assert.Equal((0, 0), (game.KitHomeTeamID, game.KitAwayTeamID));

        game.ChangeUniformColor(true);
        Assert.Equal((1, 1), (game.KitHomeTeamID, game.KitAwayTeamID));

        game.ChangeUniformColor(false);
        Assert.Equal((1, 0), (game.KitHomeTeamID, game.KitAwayTeamID));
    }
}
