using ArcadeEleven.Shell;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Tests.Shell;

/// <summary>A match's length sets only how fast the clock runs: every half still reads 00:00 to 45:00.</summary>
public sealed class MatchLengthTests
{
    [Theory]
    [InlineData(MatchLength.Short, 0.11f)]
    [InlineData(MatchLength.Normal, 0.22f)]
    [InlineData(MatchLength.Long, 0.44f)]
    [InlineData(MatchLength.Longer, 0.88f)]
    [InlineData(MatchLength.Longest, 1.76f)]
    public void The_half_reads_45_00_after_270_ticks_of_the_lengths_pace_and_ends_at_the_next(MatchLength length, float tick)
    {
        using var m = new QuickMatchDriver();
        m.Game.settings.MatchLength = length;
        m.KickOff();
        // Nobody plays the ball: it stays on the centre spot and never leaves play, so the clock never stands still.
        foreach (var player in m.Match.HomeTeamPlayers.Concat(m.Match.AwayTeamPlayers)) player.ballCollider = null;
        var time = m.headless.Scene.time;

        // Each tick lasts its wait rounded up to whole frames.
        double frame = time.timeScale * HeadlessGame.TickSeconds;
        double tickTime = Math.Ceiling(tick / frame - 1e-4) * frame;

        m.AdvanceUntil(() => m.Label(10) == "00:10", 2f * tick);
        double first = time.time;
        m.AdvanceUntil(() => m.Label(10) == "45:00", 280f * tick);
        Assert.Equal(269 * tickTime, time.time - first, 0.001);
        Assert.False(m.IsShown(14));

        m.AdvanceUntil(() => m.IsShown(14), 2f * tick);
        Assert.Equal(270 * tickTime, time.time - first, 0.001);
        Assert.Equal(("ハーフエンド", "45:00"), (m.Label(15), m.Label(10)));
    }

    [Theory]
    [InlineData(MatchLength.Short, "30 s halves")]
    [InlineData(MatchLength.Normal, "1 min halves")]
    [InlineData(MatchLength.Long, "2 min halves")]
    [InlineData(MatchLength.Longer, "4 min halves")]
    [InlineData(MatchLength.Longest, "8 min halves")]
    public void The_length_is_shown_as_the_running_clock_a_half_takes(MatchLength length, string caption)
    {
        Assert.Equal(caption, ArcadeEleven.SceneData.Ui.ChoiceButtons.LengthCaption(length));
    }

    [Fact]
    public void Normal_is_the_standard_clock()
    {
        Assert.Equal(GameController.ClockTickSeconds, GameController.ClockTickFor(MatchLength.Normal));
    }
}
