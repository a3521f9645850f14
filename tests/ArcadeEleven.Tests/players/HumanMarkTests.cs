/*
 * Checks the marks that tell human players apart in a match: the floating tag, the coloured disc
 * and edge at the feet, and the colour on the mini-map dot. Kickoff starts a quick match with one
 * or two humans and plays ten frames, after which the tests read the marks from the scene. The
 * helpers at the end find each mark by the name of its object, so those names are part of what the
 * tests rely on. Steered footballers are checked against everyone else on both teams, so a mark on
 * the wrong man fails too.
 */
using ArcadeEleven.Humans;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.SceneData.Ui;
using ArcadeEleven.Tests.Shell;

namespace ArcadeEleven.Tests.Players;

/// <summary>
/// Who is who when two or more humans play: each steered footballer wears his human's colour at his feet and on the
/// mini-map and his "P1" tag over his head; a human alone sees nothing new.
/// </summary>
public sealed class HumanMarkTests
{
    /// <summary>A quick match just after the kick-off; P2 joins with pad 2 and stands on the given side.</summary>
    static QuickMatchDriver Kickoff(Seat? second)
    {
        var m = new QuickMatchDriver();
        if (second is { } seat)
        {
            // P2 joins and takes his side before KickOff, so the match begins with him in it. A
            // null seat skips this and leaves one human.
            var p2 = m.Game.Players.Join(PlayDevice.Gamepad(1))!;
            // A move of 1 leads to the away side and -1 to the home side.
            m.Game.Players.Move(p2, seat == Seat.Away ? 1 : -1);
        }
        m.KickOff();
        m.headless.Tick(10);
        return m;
    }

    [Theory]
    [InlineData(Seat.Away)] // one against one
    [InlineData(Seat.Home)] // both against the computer
    public void With_two_humans_each_steered_footballer_wears_his_own_colour_and_tag(Seat second)
    {
        using var m = Kickoff(second);
        var humans = m.Match.Humans;
        Assert.Equal([1, 2], humans.Select(h => h.Number));
        var steered = humans.Select(h => h.SelectedPlayer!).ToArray();
        // Matters most when both humans share the home side, where they must not steer the same
        // man.
        Assert.Equal(2, steered.Distinct().Count());
        foreach (var human in humans)
        {
            var footballer = human.SelectedPlayer!;
            var colour = PlayerColours.Of(human.Number);
            var tag = Tag(footballer);
            Assert.True(tag.IsVisible);
            Assert.Equal((PlayerColours.Tag(human.Number), colour), (tag.text, tag.color));
            // The tag must outrank the footballer's own name label, which is also over his head.
            Assert.True(tag.priority > footballer.PlayerName!.priority);
            Assert.True(Part(footballer, "HumanDisc").activeSelf && Part(footballer, "HumanEdge").activeSelf);
            Assert.Equal(colour, Part(footballer, "HumanDisc").GetComponent<MeshRenderer>()!.material!.color);
            // His disc stands in for the plain ring, whose yellow would read as P3's.
            Assert.False(footballer.ParticleHighlightObjects[0].activeSelf);
            // activeInHierarchy also requires the parents to be active, so this proves the colour
            // is really displayed and not just switched on inside a hidden map.
            Assert.True(MapColour(m, footballer).gameObject.activeInHierarchy);
            Assert.Equal(colour, MapColour(m, footballer).color);
        }
        // Covers the other footballers of both teams, so a mark switched on for the wrong man is
        // caught.
        foreach (var other in Everyone(m).Except(steered))
        {
            Assert.False(Tag(other).IsVisible);
            Assert.False(Part(other, "HumanDisc").activeSelf);
            Assert.False(MapColour(m, other).gameObject.activeSelf);
        }
    }

    [Fact]
    public void A_human_alone_gets_no_tag_no_disc_and_the_plain_ring_as_ever()
    {
        using var m = Kickoff(second: null);
        var his = m.Match.User.SelectedPlayer!;
        // Ring 0 is the plain one, which the disc replaces only when there are two or more humans.
        Assert.True(his.ParticleHighlightObjects[0].activeSelf);
        Assert.All(Everyone(m), p =>
        {
            Assert.False(Tag(p).IsVisible);
            Assert.False(Part(p, "HumanDisc").activeSelf || Part(p, "HumanEdge").activeSelf);
        });
        Assert.Equal(Palette.Ink, MapRing(m, his).color);
        Assert.False(MapColour(m, his).gameObject.activeSelf);
        float Width(PlayerController p) => MapRing(m, p).GetComponent<UiRect>()!.sizeDelta.X;
        // His dot must be as wide as a team-mate's, so a lone human gets no enlarged mark on the
        // map.
        Assert.Equal(Width(m.Match.HomeTeamPlayers[1]), Width(his), 0.001f);
    }

    [Fact]
    public void An_armed_shot_shows_its_ring_inside_a_dark_band_on_his_disc_so_red_on_red_still_reads()
    {
        using var m = Kickoff(Seat.Away);
        // Humans are listed in number order, so index 1 is P2, here on the away side.
        var p2 = m.Match.Humans[1];
        var footballer = p2.SelectedPlayer!;
        Assert.False(Part(footballer, "HumanBand").activeSelf);

        // Armed through the flag, with no button press. The band is checked as hidden first, so
        // its appearance after one tick comes from this change.
        p2.IsShootPending = true;
        m.headless.Tick();

        // Index 1 is the ring for an armed shot. It has to show together with the band and the
        // disc, not in place of them.
        Assert.True(footballer.ParticleHighlightObjects[1].activeSelf);
        Assert.True(Part(footballer, "HumanBand").activeSelf);
        Assert.True(Part(footballer, "HumanDisc").activeSelf);
    }

    static IEnumerable<PlayerController> Everyone(QuickMatchDriver m) => m.Match.HomeTeamPlayers.Concat(m.Match.AwayTeamPlayers);

    static TextLabel3D Tag(PlayerController footballer) => Part(footballer, "HumanTag").GetComponent<TextLabel3D>()!;

    /// <summary>
    /// Looks the child up by name and finds it even when inactive, which the checks for hidden
    /// marks need. A renamed child ends in a null reference here, not in a failed assertion.
    /// </summary>
    static GameObject Part(PlayerController footballer, string name) => footballer.transform.Find(name)!.gameObject;

    /// <summary>
    /// The human's colour is a separate image under the dot, so the dot keeps its own colour and
    /// the two can be checked apart.
    /// </summary>
    static Image MapColour(QuickMatchDriver m, PlayerController footballer) =>
        MapRing(m, footballer).transform.Find("Human colour")!.gameObject.GetComponent<Image>()!;

    /// <summary>
    /// The map dot is tied to its footballer only by name, as his object's name followed by " dot".
    /// </summary>
    static Image MapRing(QuickMatchDriver m, PlayerController footballer) =>
        m.headless.Scene.Find($"{footballer.gameObject.name} dot")!.GetComponent<Image>()!;
}
