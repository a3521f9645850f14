/*
 * Checks how the game dresses and poses both teams. Match starts a fixture and sets the two team
 * ids, a test then changes records or kits, and PlayerCustomization or PoseInit applies them to
 * the footballers. The results are read back from renderers, labels, textures and animator
 * triggers. Changes must come before the call, since the records are read when it runs.
 */
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Tests.Shell;

public sealed class DressingTests
{
    /// <summary>
    /// The ids are written after Start, so they are the last values set before a test dresses the
    /// teams.
    /// </summary>
    static ShellFixture Match(int home, int away)
    {
        var f = new ShellFixture().Start();
        f.game.CurrentHomeTeamID = home;
        f.game.CurrentAwayTeamID = away;
        return f;
    }

    static MeshRenderer Renderer(GameObject part) => part.GetComponent<MeshRenderer>()!;

    /// <summary>
    /// Lists the hair codes whose shape is active. Shape k sits in slot k + 1, so type 8 is read
    /// from slot 9 and slot 0 is passed over; a properly dressed head gives exactly one code.
    /// </summary>
    static int[] ShownHair(PlayerController p) =>
        Enumerable.Range(0, GameController.HairShapes).Where(k => p.HairShapeObjects[k + 1].gameObject.activeSelf).ToArray();

    [Fact]
    public void Every_footballer_wears_his_record_skin_eyes_hair_and_name()
    {
        var f = Match(home: 3, away: 8);
        var game = f.game;

        game.PlayerCustomization();

        foreach (var (roster, team) in new[] { (f.match.HomeTeamPlayers, f.teams[3]), (f.match.AwayTeamPlayers, f.teams[8]) })
            for (int place = 0; place < GameController.RosterPlaces; place++)
            {
                var (player, record) = (roster[place], team.TeamPlayers[place]);
                var body = Renderer(player.BodyShapeObject!);
                // The body has two material slots: skin first, then eyes.
                Assert.Same(game.PlayerBodyType0Materials[record.PlayerSkinColor], body.materials[0]);
                Assert.Same(game.PlayerEyesMaterials[record.PlayerEyesColor], body.materials[1]);
                Assert.Equal([record.PlayerHairType], ShownHair(player));
                Assert.Same(game.PlayerHairMaterials[record.PlayerHairColor],
                    Renderer(player.HairShapeObjects[record.PlayerHairType + 1].gameObject).material);
                // The record is not consulted for boots, so the test only asks that they come from
                // the known set.
                Assert.Contains(Renderer(player.BootsShapeObject!).material, game.PlayerBootsMaterials);
                Assert.Equal(record.PlayerName, player.GetComponentsInChildren<TextLabel3D>()[0].text);
            }
    }

    /// <summary>
    /// The first row is valid and worn as given. The second is one past the end of each list, with
    /// nine hair shapes, eight skins, six eyes and five hair colours; the third lies below zero.
    /// Each bad code falls back to 0 on its own list.
    /// </summary>
    [Theory]
    [InlineData(8, 3, 2, 4, 8, 3, 2, 4)]
    [InlineData(9, 8, 6, 5, 0, 0, 0, 0)]
    [InlineData(-1, -1, -1, -1, 0, 0, 0, 0)]
    public void Hair_type_8_shows_the_ninth_shape_and_codes_out_of_range_dress_as_code_0(
        int hairType, int skin, int eyes, int hairColour, int shownHair, int wornSkin, int wornEyes, int wornHairColour)
    {
        var f = Match(home: 2, away: 2);
        var record = f.teams[2].TeamPlayers[4];
        (record.PlayerHairType, record.PlayerSkinColor, record.PlayerEyesColor, record.PlayerHairColor) = (hairType, skin, eyes, hairColour);

        f.game.PlayerCustomization();

        var player = f.match.HomeTeamPlayers[4];
        Assert.Equal([shownHair], ShownHair(player));
        var body = Renderer(player.BodyShapeObject!);
        Assert.Same(f.game.PlayerBodyType0Materials[wornSkin], body.materials[0]);
        Assert.Same(f.game.PlayerEyesMaterials[wornEyes], body.materials[1]);
        Assert.Same(f.game.PlayerHairMaterials[wornHairColour], Renderer(player.HairShapeObjects[shownHair + 1].gameObject).material);
    }

    [Fact]
    public void A_second_dressing_keeps_every_look_but_draws_the_boots_anew()
    {
        var f = Match(home: 5, away: 6);
        var players = f.match.HomeTeamPlayers.Concat(f.match.AwayTeamPlayers).ToArray();
        // Looks and Boots read the renderers anew at each call and return arrays, so the values
        // stored after the first dressing survive the second for comparison.
        object[] Looks() => players.SelectMany(p => new object[]
        {
            Renderer(p.BodyShapeObject!).materials[0], Renderer(p.BodyShapeObject!).materials[1], string.Join(",", ShownHair(p)),
        }).ToArray();
        Material[] Boots() => players.Select(p => Renderer(p.BootsShapeObject!).material!).ToArray();

        f.game.PlayerCustomization();
        var (looks, boots) = (Looks(), Boots());
        f.game.PlayerCustomization();

        Assert.Equal(looks, Looks());
        // The whole sequence is compared, so some footballers may draw the same boots again as
        // long as one differs.
        Assert.NotEqual(boots, Boots());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    public void The_footballers_wear_the_kit_chosen_for_their_side(int homeKit, int awayKit)
    {
        // Id 99 stands for an away side not yet chosen; dressing turns it into 0, so the away kit
        // is checked against team 0.
        var f = Match(home: 1, away: 99);
        (f.game.KitHomeTeamID, f.game.KitAwayTeamID) = (homeKit, awayKit);

        f.game.PlayerCustomization();

        // No away team yet means team 0.
        Assert.Equal(0, f.game.CurrentAwayTeamID);
        foreach (var (kit, team, choice) in new[] { (f.game.HomeTeamMaterials, f.teams[1], homeKit), (f.game.AwayTeamMaterials, f.teams[0], awayKit) })
        {
            // Slot 0 holds the kit being worn and slot 1 the other one. With choice 1 the away
            // jersey moves to slot 0 and the home jersey to slot 1.
            var (worn, other) = choice == 0 ? (team.TeamJerseyHomeSprite, team.TeamJerseyAwaySprite) : (team.TeamJerseyAwaySprite, team.TeamJerseyHomeSprite);
            Assert.Same(worn, kit[0].mainTexture);
            Assert.Same(other, kit[1].mainTexture);
        }
    }

    [Fact]
    public void The_line_up_places_both_sides_on_their_spots_with_the_pose_of_their_place()
    {
        var f = Match(home: 1, away: 2);
        var spots = f.match.PerfiladosTransform;
        // Two triggers are latched beforehand so that the final check proves the line-up clears
        // old ones: only the pose may remain.
        foreach (var p in f.match.HomeTeamPlayers.Concat(f.match.AwayTeamPlayers))
        {
            p.playerAnimator!.SetTrigger("idle");
            p.playerAnimator.SetTrigger("goalkeeper-idle");
        }

        f.game.PoseInit(GameController.LineUpPose);

        string[] poses = ["perfilado", "perfilado2", "perfilado3"];
        // Home takes spots 0 to 10 and away 11 to 21, while poses repeat every three places: away
        // place 4 stands on spot 15 in "perfilado2".
        for (int place = 0; place < GameController.RosterPlaces; place++)
            foreach (var (player, spot) in new[] { (f.match.HomeTeamPlayers[place], spots[place]), (f.match.AwayTeamPlayers[place], spots[place + 11]) })
            {
                Assert.True(player.IsCelebrating);
                Assert.Equal(spot.position, player.transform.position);
                // A quaternion and its negative describe the same rotation, so the absolute
                // product is compared with 1. The rotation is read from the animator's object, the
                // position from the player's.
                Assert.True(MathF.Abs(Quaternion.Dot(spot.rotation, player.playerAnimator!.transform.rotation)) > 0.99999f);
                Assert.Equal([poses[place % 3]], player.playerAnimator.LatchedTriggers);
            }
    }
}
