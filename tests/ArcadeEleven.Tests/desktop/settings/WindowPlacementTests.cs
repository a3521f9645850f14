/*
 * Checks the two steps that make a stored window usable: Checked brings it into fixed limits or
 * rejects it, and FittedTo cuts it to a monitor.
 */
using ArcadeEleven.Desktop.Settings;

namespace ArcadeEleven.Tests.Desktop.Settings;

public sealed class WindowPlacementTests
{
    /// <summary>
    /// Positions stop at 100000 either way, and sizes stay between 320x240 and 7680x4320.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 1600, 900, 10, 20, 1600, 900)]
    [InlineData(2147483647, -2147483648, 2147483647, 2147483647, 100000, -100000, 7680, 4320)]
    [InlineData(0, 0, 100, 100, 0, 0, 320, 240)]
    public void A_stored_window_is_brought_into_the_range_a_window_can_take(int x, int y, int w, int h, int cx, int cy, int cw, int ch)
    {
        Assert.Equal(new WindowPlacement(cx, cy, cw, ch), WindowPlacement.Checked(new WindowPlacement(x, y, w, h)));
    }

    /// <summary>
    /// A zero or negative side gives null instead of being raised to the minimum.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, -1)]
    public void A_window_without_a_size_is_the_default_window(int w, int h) =>
        Assert.Null(WindowPlacement.Checked(new WindowPlacement(0, 0, w, h)));

    /// <summary>
    /// The monitor outranks the minimum size: on 200x150 the window becomes 200x150.
    /// </summary>
    [Theory]
    [InlineData(7680, 4320, 1280, 720, 1280, 720)]
    [InlineData(800, 600, 1280, 720, 800, 600)]
    [InlineData(1000, 1000, 200, 150, 200, 150)]
    public void The_size_is_cut_to_the_monitor_the_window_opens_on(int w, int h, int monitorW, int monitorH, int fw, int fh)
    {
        Assert.Equal(new WindowPlacement(5, 5, fw, fh), new WindowPlacement(5, 5, w, h).FittedTo(monitorW, monitorH));
    }
}
