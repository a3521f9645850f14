using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform.Ui;

/// <summary>A crest grid of eight by four, as the pickers lay it out, and a neighbouring grid to its right.</summary>
public sealed class FocusNavigatorTests
{
    const float Cell = 46f, Step = 50f;

    /// <summary>Places 0-31 are the left grid (group 0), 32-63 the right grid (group 1), 60 units further on.</summary>
    static List<FocusPlace> Grids(int grids, params int[] disabled)
    {
        var places = new List<FocusPlace>();
        for (int g = 0; g < grids; g++)
            for (int k = 0; k < 32; k++)
                places.Add(new FocusPlace(new RectF(g * (8 * Step + 60f) + k % 8 * Step, k / 8 * Step, Cell, Cell), g,
                    !disabled.Contains(g * 32 + k)));
        return places;
    }

    [Theory]
    [InlineData(9, FocusDirection.Right, 10)]    // along the row
    [InlineData(9, FocusDirection.Left, 8)]
    [InlineData(9, FocusDirection.Down, 17)]     // down the column
    [InlineData(9, FocusDirection.Up, 1)]
    [InlineData(15, FocusDirection.Right, 8)]    // the right edge wraps to the start of the row
    [InlineData(8, FocusDirection.Left, 15)]     // and the left edge to its end
    [InlineData(3, FocusDirection.Up, 27)]       // the top wraps to the bottom of the column
    [InlineData(27, FocusDirection.Down, 3)]
    [InlineData(31, FocusDirection.Right, 24)]   // the last corner
    [InlineData(0, FocusDirection.Left, 7)]
    public void One_grid_moves_by_rows_and_columns_and_wraps_at_its_edges(int from, FocusDirection direction, int to) =>
        Assert.Equal(to, FocusNavigator.Next(Grids(1), from, direction));

    [Theory]
    [InlineData(9, FocusDirection.Right, 11)]    // 10 is locked: passed over
    [InlineData(11, FocusDirection.Left, 9)]
    [InlineData(2, FocusDirection.Down, 9)]      // 10 locked: the nearest open place below, beside the column
    [InlineData(15, FocusDirection.Right, 9)]    // wrapping never lands on a locked place (8 is locked)
    [InlineData(31, FocusDirection.Down, 7)]     // the league's hidden places (here 23 locked) are skipped on a wrap too
    public void Locked_places_are_skipped(int from, FocusDirection direction, int to) =>
        Assert.Equal(to, FocusNavigator.Next(Grids(1, 10, 18, 8, 23), from, direction));

    [Theory]
    [InlineData(7, FocusDirection.Right, 32)]    // off the left grid's edge into the grid beside it, same row
    [InlineData(32, FocusDirection.Left, 7)]
    [InlineData(39, FocusDirection.Right, 32)]   // nothing beyond the right grid: it wraps within itself
    [InlineData(0, FocusDirection.Left, 7)]      // and so does the left grid
    [InlineData(63, FocusDirection.Down, 39)]
    public void Side_by_side_grids_join_and_each_wraps_within_itself(int from, FocusDirection direction, int to) =>
        Assert.Equal(to, FocusNavigator.Next(Grids(2), from, direction));

    [Fact]
    public void A_lone_place_stays_where_it_is_and_a_lone_control_in_its_group_wraps_over_the_screen()
    {
        var alone = new List<FocusPlace> { new(new RectF(0f, 0f, 100f, 40f), 0) };
        Assert.Equal(0, FocusNavigator.Next(alone, 0, FocusDirection.Down));

        // Play alone at the bottom, the menu above it in another group: down from Play comes round to the top.
        var screen = new List<FocusPlace>
        {
            new(new RectF(500f, 100f, 300f, 60f), 0),
            new(new RectF(500f, 200f, 300f, 60f), 0),
            new(new RectF(540f, 600f, 200f, 50f), 1),
        };
        Assert.Equal(0, FocusNavigator.Next(screen, 2, FocusDirection.Down));
        Assert.Equal(2, FocusNavigator.Next(screen, 1, FocusDirection.Down));
    }

    [Fact]
    public void A_move_keeps_to_its_row_before_it_takes_a_nearer_place_off_the_row()
    {
        // A caption-and-switch row under a slider row: down from the slider reaches the switch, not the wide button below.
        var card = new List<FocusPlace>
        {
            new(new RectF(260f, 192f, 160f, 24f), 0),   // slider
            new(new RectF(464f, 256f, 36f, 36f), 0),    // switch on the next row, off to the right
            new(new RectF(60f, 396f, 440f, 56f), 0),    // a wide button further down
        };
        Assert.Equal(1, FocusNavigator.Next(card, 0, FocusDirection.Down));
        Assert.Equal(2, FocusNavigator.Next(card, 1, FocusDirection.Down));
    }
}
