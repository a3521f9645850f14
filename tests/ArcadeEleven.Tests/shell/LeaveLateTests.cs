namespace ArcadeEleven.Tests.Shell;

public sealed class LeaveLateTests
{
    [Theory]
    [InlineData(1, 2700, 100)]
    [InlineData(2, 2700, 100)]
    [InlineData(2, 60, 60)]
    public void Leaving_a_match_never_turns_the_clock_back(int half, int timer, int timerAfter)
    {
        using var m = new QuickMatchDriver().KickOff();
        (m.Game.MatchHalf, m.Game.MatchTimer) = (half, timer);

        m.LeaveMatch();

        Assert.Equal((2, timerAfter), (m.Game.MatchHalf, m.Game.MatchTimer));
    }
}
