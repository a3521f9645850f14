/*
 * Checks that LogTailAtFault keeps the log lines as they stood when an error was thrown, and that
 * For falls back to the current log for an error that Seize was not given.
 */
using ArcadeEleven.Desktop.Crash;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Desktop.Crash;

public sealed class LogTailAtFaultTests
{
    [Fact]
    public void The_tail_ends_where_the_error_was_thrown_not_with_the_teardown_after_it()
    {
        var tail = new LogTailAtFault();
        // A unique marker tells this test's lines from others in the shared log.
        string marker = Guid.NewGuid().ToString("N");
        IReadOnlyList<string>? lines = null;
        try
        {
            // The inner finally must sit below the outer filter. The runtime evaluates exception
            // filters before it runs the finally blocks on the way up, so Seize sees the log
            // before the teardown lines are written.
            try
            {
                DevLog.Write($"{marker} just before the fault");
                throw new InvalidOperationException("fault");
            }
            finally
            {
                // Far more teardown than the tail holds, as a closing window logs.
                for (int i = 0; i < 100; i++) DevLog.Write($"{marker} teardown {i}");
            }
        }
        catch (Exception e) when (tail.Seize(e))
        {
            lines = tail.For(e);
        }

        Assert.NotNull(lines);
        Assert.EndsWith($"{marker} just before the fault", lines.Last(l => l.Contains(marker, StringComparison.Ordinal)));
        Assert.DoesNotContain(lines, l => l.Contains($"{marker} teardown", StringComparison.Ordinal));
    }

    [Fact]
    public void An_error_never_seized_gets_the_log_as_it_is_now()
    {
        var tail = new LogTailAtFault();
        tail.Seize(new InvalidOperationException("an earlier one"));
        string marker = Guid.NewGuid().ToString("N");
        DevLog.Write(marker);

        Assert.Contains(tail.For(new InvalidOperationException("another")), l => l.EndsWith(marker, StringComparison.Ordinal));
    }
}
