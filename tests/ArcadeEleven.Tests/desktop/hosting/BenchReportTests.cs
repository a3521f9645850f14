/*
 * Runs the bench's frame time report into a StringWriter and checks its wording, once with no
 * frames and once with a hundred.
 */
using ArcadeEleven.Desktop.Hosting;

namespace ArcadeEleven.Tests.Desktop.Hosting;

public sealed class BenchReportTests
{
    [Fact]
    public void A_bench_that_never_reached_kick_off_says_so_instead_of_printing_zero_frames_per_second()
    {
        var output = new StringWriter();

        BenchRun.WriteFrameTimes(output, [], 5.2, 0);

        var text = output.ToString();
        Assert.Contains("no match frame was measured", text);
        Assert.Contains("5.2 s", text);
        Assert.DoesNotContain("frames per second", text);
    }

    [Fact]
    public void Measured_frames_give_their_median_99th_percentile_worst_and_rate()
    {
        var output = new StringWriter();
        // The frames add up to 99 × 10 + 40 = 1030 ms, so the rate is 100 / 1.03 = 97.1. It comes
        // from the frame times, not from the 12.0 s.
        double[] frames = [.. Enumerable.Repeat(10.0, 99), 40.0];

        BenchRun.WriteFrameTimes(output, frames, 12.0, 1);

        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal("bench: 100 match frames in 12.0 s of 1 match(es)", lines[0]);
        Assert.Equal("bench: frame time median 10.00 ms, 99th percentile 40.00 ms, worst 40.00 ms, 97.1 frames per second", lines[1]);
    }
}
