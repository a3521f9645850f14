/*
 * Checks LabelLayout.Place, which answers each request with a placement at the same index, either
 * shown with a rectangle or hidden. One test crowds twelve labels together to see which give way;
 * the other spreads them out and puts one behind a card. Both pass the result to AssertApart,
 * which looks only at shown labels.
 */
using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform.Ui;

public sealed class LabelLayoutTests
{
    static readonly Vector2 NameSize = new(96f, 22f);

    /// <summary>A dozen names over footballers packed within a few label widths of each other.</summary>
    static List<LabelRequest> Huddle(int controlled, int onTheBall)
    {
        // A fixed seed keeps the huddle the same on each run.
        var random = new GameRandom(5);
        var labels = new List<LabelRequest>();
        for (int i = 0; i < 12; i++)
        {
            // The points fall within 120 by 50 units, while one name alone takes 96 by 22, so the
            // names have to compete for room.
            var at = new Vector2(600f + random.Range(-60f, 60f), 340f + random.Range(-25f, 25f));
            labels.Add(new LabelRequest(at, NameSize, i == controlled ? 2 : i == onTheBall ? 1 : 0));
        }
        return labels;
    }

    static void AssertApart(IReadOnlyList<LabelPlacement> placements, IReadOnlyList<RectF> blocked)
    {
        var shown = placements.Where(p => p.Shown).Select(p => p.Rect).ToList();
        for (int a = 0; a < shown.Count; a++)
        {
            // Starting at a + 1 compares each pair once and never a label with itself.
            for (int b = a + 1; b < shown.Count; b++) Assert.False(LabelLayout.Intersects(shown[a], shown[b]), $"{shown[a]} and {shown[b]}");
            Assert.DoesNotContain(blocked, r => LabelLayout.Intersects(r, shown[a]));
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 3)]
    [InlineData(11, 4)]
    public void A_huddle_of_a_dozen_shows_no_two_names_over_each_other_and_the_controlled_and_carrier_names_win(int controlled, int onTheBall)
    {
        var labels = Huddle(controlled, onTheBall);
        var placements = LabelLayout.Place(labels, []);

        AssertApart(placements, []);
        Assert.True(placements[controlled].Shown);
        Assert.True(placements[onTheBall].Shown);
        // The upper bound of 11 means at least one of the twelve names must be hidden.
        Assert.InRange(placements.Count(p => p.Shown), 3, 11);
    }

    [Fact]
    public void Labels_far_apart_stay_centred_on_their_points_and_none_goes_under_a_card()
    {
        var card = new RectF(500f, 300f, 300f, 200f);
        LabelRequest[] labels =
        [
            new(new Vector2(100f, 100f), NameSize, 0),
            new(new Vector2(400f, 100f), NameSize, 0),
            new(new Vector2(650f, 400f), NameSize, 2),
        ];
        var placements = LabelLayout.Place(labels, [card]);

        // Centred on (100, 100): 100 - 96 / 2 = 52 and 100 - 22 / 2 = 89.
        Assert.Equal(new RectF(52f, 89f, 96f, 22f), placements[0].Rect);
        Assert.True(placements[0].Shown && placements[1].Shown);
        // The point lies in the middle of the card, so even priority 2 does not get the name
        // shown.
        Assert.False(placements[2].Shown);
        AssertApart(placements, [card]);
    }
}
