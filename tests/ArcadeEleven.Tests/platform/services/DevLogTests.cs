using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform;

// The file sink is shared by every test that logs, so this runs while nothing else does.
[Collection("Game")]
public sealed class DevLogFileTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Lines_from_several_threads_land_whole_in_the_log_file_one_entry_per_line()
    {
        string path = folder.File("logs", "game.log");
        using (DevLog.AddFileSink(path))
        {
            DevLog.Write("first\nsecond");
            var writers = Enumerable.Range(0, 4).Select(t => new Thread(() =>
            {
                for (int i = 0; i < 200; i++) DevLog.Write($"thread {t} line {i} " + new string('x', 100));
            })).ToList();
            writers.ForEach(w => w.Start());
            writers.ForEach(w => w.Join());
        }
        DevLog.Write("after the sink closed");

        var lines = File.ReadAllLines(path);
        Assert.Equal("first second", lines[0]);
        Assert.Equal(1 + 4 * 200, lines.Length);
        Assert.All(lines.Skip(1), line => Assert.Matches(@"^thread \d line \d+ x{100}$", line));
    }

    [Fact]
    public void A_log_file_on_a_full_disk_counts_its_lost_lines_and_says_so_once_on_standard_error()
    {
        var stderr = new StringWriter();
        var before = Console.Error;
        Console.SetError(stderr);
        int failedBefore = DevLog.FailedWrites;
        try
        {
            // Every write to this device fails as a full disk does.
            using (DevLog.AddFileSink("/dev/full"))
                for (int i = 0; i < 3; i++) DevLog.Write($"line {i}");
        }
        finally
        {
            Console.SetError(before);
        }

        Assert.Equal(3, DevLog.FailedWrites - failedBefore);
        var lines = stderr.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(new[] { "line 0", "line 1", "line 2" }, lines.Where(l => l.StartsWith("line ")));
        if (failedBefore == 0) Assert.Single(lines, l => l.Contains("could not be written"));
    }

}

public sealed class DevLogCaptureTests
{
    [Fact]
    public void A_capture_sees_the_lines_of_its_own_flow_and_hands_them_to_an_outer_capture()
    {
        using var outer = DevLog.Capture();
        DevLog.Write("one");
        using (var inner = DevLog.Capture())
        {
            DevLog.Write("two");
            // A thread that does not inherit this flow stands for another test logging at the same time.
            var elsewhere = new Thread(() => DevLog.Write("elsewhere"));
            elsewhere.UnsafeStart();
            elsewhere.Join();
            Assert.Equal(new[] { "two" }, inner.Lines);
        }
        DevLog.Write("four");

        Assert.Equal(new[] { "one", "two", "four" }, outer.Lines);
    }
}
