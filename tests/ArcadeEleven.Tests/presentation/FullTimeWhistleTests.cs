/*
 * Checks the choice of closing whistle: the second half gets the full-time clip, but a shoot-out
 * turns that back into the half-time one.
 */
using ArcadeEleven.Presentation;

namespace ArcadeEleven.Tests.Presentation;

public sealed class FullTimeWhistleTests
{
    [Theory]
    [InlineData(1, false, FullTimeWhistle.HalfTimeClip)]
    [InlineData(2, false, FullTimeWhistle.FullTimeClip)]
    [InlineData(2, true, FullTimeWhistle.HalfTimeClip)]
    public void The_end_signal_blows_three_times_only_at_the_end_of_the_second_half(int half, bool shootOut, string clip) =>
        Assert.Equal(clip, FullTimeWhistle.Clip(half, shootOut));
}
