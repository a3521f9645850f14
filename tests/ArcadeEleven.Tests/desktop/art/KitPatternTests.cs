using ArcadeEleven.Desktop.Art;
using ArcadeEleven.SceneData.Teams;

namespace ArcadeEleven.Tests.Desktop.Art;

public sealed class KitPatternTests
{
    // Points of the shirt front (u across, v down) and whether the pattern puts the trim colour there.
    [Theory]
    [InlineData(KitPattern.Plain, 0.5f, 0.5f, false)]
    [InlineData(KitPattern.Plain, 0.9f, 0.1f, false)]
    [InlineData(KitPattern.VerticalStripes, 0.5f / 7f, 0.5f, false)]    // first band: the shirt
    [InlineData(KitPattern.VerticalStripes, 1.5f / 7f, 0.5f, true)]     // next band: the trim
    [InlineData(KitPattern.VerticalStripes, 2.5f / 7f, 0.9f, false)]    // and back, all the way down
    [InlineData(KitPattern.VerticalStripes, 6.5f / 7f, 0.2f, false)]    // both edges in the shirt colour
    [InlineData(KitPattern.Hoops, 0.5f, 0.5f / 6f, false)]
    [InlineData(KitPattern.Hoops, 0.1f, 1.5f / 6f, true)]
    [InlineData(KitPattern.Hoops, 0.9f, 1.5f / 6f, true)]               // a hoop runs right across
    [InlineData(KitPattern.Halves, 0.49f, 0.5f, false)]
    [InlineData(KitPattern.Halves, 0.51f, 0.5f, true)]                  // split at the middle
    [InlineData(KitPattern.Quarters, 0.25f, 0.25f, false)]
    [InlineData(KitPattern.Quarters, 0.75f, 0.25f, true)]
    [InlineData(KitPattern.Quarters, 0.25f, 0.75f, true)]
    [InlineData(KitPattern.Quarters, 0.75f, 0.75f, false)]
    [InlineData(KitPattern.Sash, 0.1f, 0.1f, true)]                     // from the left shoulder
    [InlineData(KitPattern.Sash, 0.5f, 0.5f, true)]
    [InlineData(KitPattern.Sash, 0.9f, 0.9f, true)]                     // down to the right hip
    [InlineData(KitPattern.Sash, 0.9f, 0.1f, false)]
    [InlineData(KitPattern.Sash, 0.1f, 0.9f, false)]
    [InlineData(KitPattern.Chevron, 0.5f, 0.5f, true)]                  // the point, low in the middle
    [InlineData(KitPattern.Chevron, 0.05f, 0.25f, true)]                // the arms, high at the edges
    [InlineData(KitPattern.Chevron, 0.5f, 0.25f, false)]
    [InlineData(KitPattern.Chevron, 0.05f, 0.5f, false)]
    public void A_pattern_lays_the_trim_where_its_design_says(KitPattern pattern, float u, float v, bool trim) =>
        Assert.Equal(trim, KitPatterns.IsTrim(pattern, u, v));

    [Fact]
    public void Pinstripes_are_thin_regular_lines()
    {
        const int Steps = 800;
        int trimmed = 0, lines = 0;
        bool previous = false;
        for (int i = 0; i < Steps; i++)
        {
            bool now = KitPatterns.IsTrim(KitPattern.Pinstripes, (i + 0.5f) / Steps, 0.5f);
            if (now) trimmed++;
            if (now && !previous) lines++;
            previous = now;
        }
        Assert.Equal(KitPatterns.Pinstripes, lines);
        Assert.InRange(trimmed / (float)Steps, KitPatterns.PinstripeWidth * 0.9f, KitPatterns.PinstripeWidth * 1.1f);
    }
}
