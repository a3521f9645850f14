/*
 * Steps a crowd's mood at 60 frames a second through spells with and without a goal, and checks
 * how fast its excitement rises and falls and that it stays between 0 and 1.
 */
using ArcadeEleven.Desktop.Rendering;

namespace ArcadeEleven.Tests.Desktop.Rendering;

public sealed class CrowdMoodTests
{
    static CrowdMood After(params (bool goal, float seconds)[] spells)
    {
        var mood = new CrowdMood();
        // The small margin stops rounding in the summed time from adding a step: 0.1 seconds must
        // be 6 steps, not 7.
        foreach (var (goal, seconds) in spells)
            for (float t = 0f; t < seconds - 1e-4f; t += 1f / 60f) mood.Step(goal, 1f / 60f);
        return mood;
    }

    [Theory]
    [InlineData(false, 5f, 0f)]
    [InlineData(true, 0.1f, 0.3f)]
    [InlineData(true, 0.5f, 1f)]
    [InlineData(true, 10f, 1f)]
    public void The_crowd_is_on_its_feet_within_a_moment_of_a_goal(bool goal, float seconds, float excitement) =>
        Assert.Equal(excitement, After((goal, seconds)).Excitement, 2);

    /// <summary>
    /// Excitement falls by 0.4 a second from 1, so 2 seconds leave 0.2 and 4 seconds stop at 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.6f)]
    [InlineData(2f, 0.2f)]
    [InlineData(4f, 0f)]
    public void After_the_goal_it_settles_slowly(float seconds, float excitement) =>
        Assert.Equal(excitement, After((true, 1f), (false, seconds)).Excitement, 2);

    [Fact]
    public void A_paused_frame_changes_nothing()
    {
        var mood = After((true, 0.2f));
        float before = mood.Excitement;
        mood.Step(false, 0f);
        Assert.Equal(before, mood.Excitement);
    }
}
