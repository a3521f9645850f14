/*
 * Turns parsed team records into scene objects with TeamTable.Build and compares those objects
 * with the records. Records supplies the data from the JSON fixture, and Read converts a scene
 * player back into a record so that whole squads can be compared by value. Player lists are filled
 * when the objects begin, so the test that reads them runs Start and a Tick after Build, while
 * captain, logo and kits are checked straight after Build.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Teams;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Tests.SceneData.Teams;

public sealed class TeamTableTests
{
    static IReadOnlyList<TeamRecord> Records()
    {
        var root = TeamFileFixture.Teams(20);
        var players = root[1]!["teamPlayers"]!.AsArray();
        // Team 1 grows to 15 players while the others keep 11, so a builder that stopped at eleven
        // would be noticed.
        for (int p = 11; p < 15; p++) players.Add(TeamFileFixture.Player(1, p));
        return TeamFile.Parse(System.Text.Encoding.UTF8.GetBytes(root.ToJsonString()), "league.json", _ => { });
    }

    /// <summary>
    /// The arguments are positional and must follow the order of PlayerRecord; two ratings swapped
    /// here would still compile but make the squads differ.
    /// </summary>
    static PlayerRecord Read(PlayerDataObject p) => new(
        p.PlayerName, p.PlayerNumber, p.PlayerPosition, p.IsLeftHanded, p.PlayerSkinColor, p.PlayerEyesColor,
        p.PlayerHairType, p.PlayerHairColor, p.PlayerControl, p.PlayerDribble, p.PlayerMarking, p.PlayerSpeed,
        p.PlayerStamina, p.PlayerShotPower, p.PlayerFinishing, p.PlayerGoalkeeping);

    [Fact]
    public void Built_teams_fill_their_players_in_child_order_when_they_begin_with_extra_players_kept()
    {
        var records = Records();
        var scene = new Scene();
        var parent = scene.CreateObject("TeamDataParent");

        TeamTable.Build(scene, records, parent.transform);
        scene.Start();
        scene.Tick(1 / 60f);

        var teams = parent.GetComponentsInChildren<TeamDataObject>();
        Assert.Equal(records.Select(r => r.TeamName), teams.Select(t => t.TeamName));
        Assert.Equal(records.Select(r => r.TeamName), parent.transform.Children.Select(c => c.name));
        for (int t = 0; t < records.Count; t++)
        {
            Assert.Equal(records[t].TeamPlayers, teams[t].TeamPlayers.Select(Read));
            // Compares the components themselves, so the list must hold the very objects found on
            // the child transforms, in child order.
            Assert.Equal(teams[t].transform.Children.Select(c => c.gameObject.GetComponent<PlayerDataObject>()),
                teams[t].TeamPlayers);
        }
        Assert.Equal(15, teams[1].TeamPlayers.Count);
    }

    [Fact]
    public void A_built_team_carries_its_captain_logo_and_two_kits_as_separate_textures()
    {
        var record = Records()[3];
        var scene = new Scene();
        var parent = scene.CreateObject("TeamDataParent");

        var team = TeamTable.Build(scene, [record], parent.transform)[0];

        Assert.Equal(record.PlayerCaptainID, team.PlayerCaptainID);
        // The descriptors are compared with freshly made ones, so they match by content and not by
        // being the same object.
        Assert.Equal(new LogoTexture(record.TeamLogo), team.TeamLogo!.Descriptor);
        Assert.Equal(new KitTexture(record.TeamJerseyHomeSprite), team.TeamJerseyHomeSprite!.Descriptor);
        Assert.Equal(new KitTexture(record.TeamJerseyAwaySprite), team.TeamJerseyAwaySprite!.Descriptor);
        Assert.NotSame(team.TeamJerseyHomeSprite, team.TeamJerseyAwaySprite);
    }
}
