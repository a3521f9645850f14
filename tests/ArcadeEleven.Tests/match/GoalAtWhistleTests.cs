using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Shell;
using ArcadeEleven.Tests.Shell;

namespace ArcadeEleven.Tests.Match;

/// <summary>A match left while a goal is being celebrated (the clock stands still then, so only leaving stops it).</summary>
public sealed class GoalAtWhistleTests
{
    [Fact]
    public void Leaving_as_a_goal_goes_in_leaves_no_controls_or_banner_behind_and_the_next_match_starts_whole()
    {
        using var m = new QuickMatchDriver().KickOff();
        m.Match.GoalScored(true);
        // The pause key, while the match controls fade out for the goal.
        m.headless.Game.Interface.Controls.Pause.Click();
        m.ClickWhenShown("Leave Match");
        m.ClickWhenShown("Leave");
        m.AdvanceUntil(() => m.IsShown(6), 15f);
        m.Advance(8f);

        Assert.False(m.IsShown(PanelIndex.MatchControls));
        Assert.False(m.IsShown(PanelIndex.GoalBanner));
        Assert.False(m.Match.IsGoalScored);

        m.KickOff();
        m.Advance(1f);
        Assert.True(m.IsShown(13));
        Assert.True(m.IsShown(PanelIndex.MatchControls));
    }

    [Fact]
    public void A_ball_knocked_into_a_goal_after_the_whistle_is_no_goal()
    {
        using var m = new QuickMatchDriver().KickOff();
        m.LeaveMatch();
        m.Advance(1f);

        m.PlaceBall(new Vector3(57f, 0.5f, 0f));
        m.Advance(1f);

        Assert.Equal("0-3", m.Score);
        Assert.False(m.Match.IsGoalScored);
        Assert.False(m.IsShown(PanelIndex.GoalBanner));
    }
}
