/*
 * Checks the development log from its two ends: the file sink, and the capture that lets a test
 * read its own lines. The file tests open a sink in a temporary folder, write through DevLog,
 * dispose the sink and then read the files back. They cover threads, rolling over, failed opens
 * and writes, and which output a line reaches. Sinks, the failure count and Console.Error are
 * process-wide, so those tests restore what they redirect and compare counts as differences. The
 * capture tests rely on the flow of execution instead, and stand in a class of their own.
 */
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform;

// The file sink is shared by every test that logs, so this runs while nothing else does.
[Collection("Game")]
public sealed class DevLogFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test gets its own folder,
    /// removed by Dispose.
    /// </summary>
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Lines_from_several_threads_land_whole_in_the_log_file_one_entry_per_line()
    {
        string path = folder.File("logs", "game.log");
        using (DevLog.AddFileSink(path))
        {
            // The line break must become a space, or one entry would take two lines and break the
            // count below.
            DevLog.Write("first\nsecond");
            var writers = Enumerable.Range(0, 4).Select(t => new Thread(() =>
            {
                for (int i = 0; i < 200; i++) DevLog.Write($"thread {t} line {i} " + new string('x', 100));
            })).ToList();
            writers.ForEach(w => w.Start());
            // All writers finish before the sink is disposed; otherwise late lines would miss the
            // file.
            writers.ForEach(w => w.Join());
        }
        DevLog.Write("after the sink closed");

        var lines = File.ReadAllLines(path);
        Assert.Matches(Stamp + "INFO  first second$", lines[0]);
        // One joined line plus 4 * 200 makes 801. The line written after the sink closed must not
        // be among them.
        Assert.Equal(1 + 4 * 200, lines.Length);
        // The pattern is anchored at both ends, so two threads' text mixed in one line would fail.
        // Order between threads is left open.
        Assert.All(lines.Skip(1), line => Assert.Matches(Stamp + @"INFO  thread \d line \d+ x{100}$", line));
    }

    /// <summary>
    /// UTC time to the millisecond. Levels are padded to five letters before the next space, hence
    /// the two spaces after INFO.
    /// </summary>
    const string Stamp = @"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z ";

    [Fact]
    public void A_full_log_rolls_over_keeping_three_old_files_each_near_the_limit()
    {
        string path = folder.File("game.log");
        // A line takes about 80 bytes, so 300 lines come to about 24,000, more than four files of
        // 4,000 can hold. The oldest lines must be dropped, not kept in a fifth file.
        using (DevLog.AddFileSink(path, limitBytes: 4000))
            for (int i = 0; i < 300; i++) DevLog.Write(LogLevel.Warning, $"line {i} " + new string('y', 40), console: false);

        Assert.Equal(["game.log", "game.log.1", "game.log.2", "game.log.3"],
            Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName).Order());
        Assert.All(Directory.GetFiles(Path.GetDirectoryName(path)!), f => Assert.InRange(new FileInfo(f).Length, 1, 4000));
        Assert.EndsWith($"WARN  line 299 {new string('y', 40)}", File.ReadAllLines(path)[^1]);
        // Rolled files follow one another: the newest old file ends just before the current one starts.
        int Number(string line) => int.Parse(System.Text.RegularExpressions.Regex.Match(line, @"line (\d+)").Groups[1].Value);
        // The number rises by one per line, so a gap or a repeat at a roll would show as a broken
        // step between the files.
        Assert.Equal(Number(File.ReadAllLines(path)[0]) - 1, Number(File.ReadAllLines(path + ".1")[^1]));
        Assert.Equal(Number(File.ReadAllLines(path + ".1")[0]) - 1, Number(File.ReadAllLines(path + ".2")[^1]));
    }

    [Fact]
    public void A_roll_that_cannot_open_the_new_file_loses_that_line_alone_and_the_next_line_opens_it()
    {
        string path = folder.File("game.log");
        // Counts the opens: the first starts the log, the second is the failing roll, the third is
        // the retry on the next line and the fourth is the later roll.
        int opens = 0;
        // The second open is the first roll's; it fails as on a full disk.
        Stream OpenFailingOnRoll(string file) => ++opens == 2
            ? throw new IOException("No space left on device")
            : new FileStream(file, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        var stderr = new StringWriter();
        var before = Console.Error;
        Console.SetError(stderr);
        // The count belongs to the process and may already be above zero from other tests, so the
        // difference is checked.
        int failedBefore = DevLog.FailedWrites;
        try
        {
            // Two lines fill the file; the third rolls it.
            using (DevLog.AddFileSink(new RollingLogFile(path, TimeProvider.System, 200, OpenFailingOnRoll)))
                for (int i = 0; i < 6; i++) DevLog.Write(LogLevel.Warning, $"line {i} " + new string('z', 40), console: false);
        }
        finally
        {
            Console.SetError(before);
        }

        Assert.Equal(1, DevLog.FailedWrites - failedBefore);
        // Splitting on spaces gives the time, the level, the word "line" and then the number, at
        // index 3.
        string[] Numbers(string file) => File.ReadAllLines(file).Select(l => l.Split(' ', StringSplitOptions.RemoveEmptyEntries)[3]).ToArray();
        Assert.Equal(["0", "1"], Numbers(path + ".2"));
        Assert.Equal(["3", "4"], Numbers(path + ".1"));
        Assert.Equal(["5"], Numbers(path));
    }

    [Fact]
    public void A_line_carries_its_utc_time_to_the_millisecond_and_its_level()
    {
        // 21:04 at three hours behind UTC is 00:04 the next day, so the expected text also proves
        // that the date is converted.
        var time = new DateTimeOffset(2026, 12, 25, 21, 4, 5, 67, TimeSpan.FromHours(-3));

        Assert.Equal("2026-12-26T00:04:05.067Z ERROR crash", RollingLogFile.Format(time, LogLevel.Error, "crash"));
        Assert.Equal("2026-12-26T00:04:05.067Z DEBUG raylib", RollingLogFile.Format(time, LogLevel.Debug, "raylib"));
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
        // Lines lost to the file must still reach standard error, each once and in order.
        Assert.Equal(new[] { "line 0", "line 1", "line 2" }, lines.Where(l => l.StartsWith("line ")));
        // The notice is expected once per process, so it can be looked for here just when no write
        // had failed before this test.
        if (failedBefore == 0) Assert.Single(lines, l => l.Contains("could not be written"));
    }

    [Fact]
    public void Chatter_reaches_the_log_file_but_not_the_terminal()
    {
        string path = folder.File("chatter.log");
        var stderr = new StringWriter();
        var before = Console.Error;
        Console.SetError(stderr);
        try
        {
            using (DevLog.AddFileSink(path))
            {
                DevLog.Chatter("Foi buscar no canto!");
                DevLog.Write("for the terminal");
            }
        }
        finally
        {
            Console.SetError(before);
        }

        // The whole output is compared, so any trace of the chatter line on the terminal would
        // fail.
        Assert.Equal("for the terminal" + Environment.NewLine, stderr.ToString());
        var lines = File.ReadAllLines(path);
        Assert.Contains(lines, l => l.EndsWith("INFO  Foi buscar no canto!"));
        Assert.Contains(lines, l => l.EndsWith("for the terminal"));
    }

    [Fact]
    public void A_pipe_in_the_log_files_place_is_one_warning_and_never_a_wait()
    {
        string path = folder.File("arcade-eleven.log");
        // Opening a named pipe for writing blocks until someone reads it, so the sink must
        // recognise the pipe before opening it or this test would hang.
        System.Diagnostics.Process.Start("mkfifo", [path])!.WaitForExit();
        // The capture starts before the sink is added, since the warning is written while the sink
        // is being opened.
        using var log = DevLog.Capture();

        using (DevLog.AddFileSink(path)) DevLog.Write("after");

        Assert.Contains("could not be opened (it is a pipe, not a file); logging to standard error only", log.Lines[0]);
        // The line right after the warning is the test's own, so there was a single warning and
        // logging went on without the file.
        Assert.Equal("after", log.Lines[1]);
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
            // UnsafeStart does not pass the execution context to the new thread, so neither
            // capture applies there; Start would have carried both along.
            elsewhere.UnsafeStart();
            elsewhere.Join();
            // Checked after the join, so the other thread's line has already been written and its
            // absence means something.
            Assert.Equal(new[] { "two" }, inner.Lines);
        }
        DevLog.Write("four");

        // The inner capture's line also appears in the outer one, in its place in time, and the
        // other thread's line is in neither.
        Assert.Equal(new[] { "one", "two", "four" }, outer.Lines);
    }
}
