/*
 * Checks the crowd ambience against the goal cheer, first in a running quick match through the two
 * audio sources, then on the volume formula alone.
 */
using ArcadeEleven.Presentation;
using ArcadeEleven.Tests.Shell;

namespace ArcadeEleven.Tests.Presentation;

public sealed class CrowdSwellTests
{
    [Fact]
    public void The_crowd_swells_with_the_goal_cheer_and_settles_back_to_the_match_level()
    {
        using var driver = new QuickMatchDriver().KickOff();
        var crowd = driver.Game.AudioSources[CrowdSwell.AmbienceSource];
        var cheer = driver.Game.AudioSources[CrowdSwell.GoalSource];
        Assert.Equal(0.5f, crowd.volume);

        cheer.Play();
        driver.headless.Tick(40);
        Assert.True(crowd.volume > 0.9f, $"ambience at {crowd.volume} during the cheer");

        // Added to the 40 ticks already run, a clip's length at 60 ticks a second outlasts the
        // cheer.
        driver.headless.Tick((int)(cheer.clipLength * 60f));
        Assert.False(cheer.isPlaying);
        Assert.Equal(0.5f, crowd.volume);
    }

    /// <summary>
    /// At progress 0.6 half of the falling four fifths is over, so the volume is halfway from 1
    /// back to 0.5, at 0.75.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 0.5f)]
    [InlineData(0.5f, 0.2f, 1f)]
    [InlineData(0.5f, 0.6f, 0.75f)]
    [InlineData(0.2f, 1f, 0.2f)]
    public void The_swell_rises_over_the_first_fifth_and_falls_over_the_rest(float resting, float progress, float volume) =>
        Assert.Equal(volume, CrowdSwell.Volume(resting, progress), 1e-4f);
}
