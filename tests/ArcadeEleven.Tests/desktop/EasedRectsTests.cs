/*
 * Steps a rectangle from width 50 to 140 over six frames and checks that it grows smoothly without
 * overshooting.
 */
using ArcadeEleven.Desktop.Interface;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Desktop;

public sealed class EasedRectsTests
{
    [Fact]
    public void A_stepped_width_is_drawn_through_the_values_between_and_arrives_within_one_step()
    {
        var from = new RectF(0f, 0f, 50f, 24f);
        var to = new RectF(0f, 0f, 140f, 24f);
        var widths = new List<float>();
        var shown = from;
        for (int frame = 0; frame < 6; frame++)
        {
            shown = EasedRects.Step(shown, to, 1f / 60f);
            widths.Add(shown.width);
        }
        Assert.All(widths, w => Assert.InRange(w, 50.01f, 140f));
        Assert.Equal(widths.OrderBy(w => w), widths);
        // Six frames make 0.1 s, after which under a tenth of the 90 may be left, so the width
        // must be above 131.
        Assert.True(140f - widths[^1] < 0.1f * 90f, $"still {140f - widths[^1]} short after 0.1 s");
        Assert.True(widths[0] < 120f, "the first frame jumps most of the way");
    }
}
