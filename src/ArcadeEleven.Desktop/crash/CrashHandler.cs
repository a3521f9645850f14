using ArcadeEleven.Platform;

namespace ArcadeEleven.Desktop.Crash;

/// <summary>
/// Catches what nothing else did, on any thread: the open store is closed first, then the report is written and
/// named on standard error. An error on the main loop's thread is seized by an exception filter before the run
/// unwinds (so the report's log tail ends where the error happened, not with the teardown) and reported through
/// <see cref="Report"/> once the run has unwound and closed its store on the way; one on another thread through the
/// runtime's last-chance event, which ends the process after it.
/// </summary>
public static class CrashHandler
{
    public const int CrashExitCode = 70;

    static readonly object gate = new();
    static readonly List<IDisposable> closeFirst = new();
    static string? folder;
    static readonly LogTailAtFault tail = new();
    /// <summary>Set once another thread's error is reported; the process is on its way out.</summary>
    static bool otherThreadReported;

    /// <summary>Reports unhandled errors of every thread into the folder (the one the log is in) from now on.</summary>
    public static void Install(string reportFolder)
    {
        Thread.CurrentThread.Name ??= "main";
        lock (gate)
        {
            if (folder is null) AppDomain.CurrentDomain.UnhandledException += (_, e) => OnOtherThread(e.ExceptionObject);
            folder = reportFolder;
        }
    }

    /// <summary>For the exception filter of the last catch: see <see cref="LogTailAtFault.Seize"/>.</summary>
    public static bool Seize(Exception error) => tail.Seize(error);

    /// <summary>Something to close before a report is written (the store); disposing the result forgets it.</summary>
    public static IDisposable CloseFirst(IDisposable resource)
    {
        lock (gate) closeFirst.Add(resource);
        return new Forget(resource);
    }

    /// <summary>Reports an error that reached the top of the main thread; the exit code to end with.</summary>
    public static int Report(Exception error)
    {
        Write(error, Thread.CurrentThread.Name ?? $"thread {Environment.CurrentManagedThreadId}", otherThread: false);
        return CrashExitCode;
    }

    static void OnOtherThread(object error)
    {
        var exception = error as Exception ?? new Exception(error.ToString());
        Seize(exception);
        Write(exception, Thread.CurrentThread.Name ?? $"thread {Environment.CurrentManagedThreadId}", otherThread: true);
        // Exit here rather than let the runtime abort: the store is closed and the report says the rest.
        Environment.Exit(CrashExitCode);
    }

    static void Write(Exception error, string thread, bool otherThread)
    {
        IDisposable[] toClose;
        string? target;
        IReadOnlyList<string> lastLines;
        lock (gate)
        {
            // The main loop may trip over the store another thread's report closed: that report is the one.
            if (otherThreadReported) return;
            otherThreadReported = otherThread;
            toClose = closeFirst.ToArray();
            closeFirst.Clear();
            target = folder;
            lastLines = tail.For(error);
        }
        foreach (var resource in toClose)
        {
            try
            {
                resource.Dispose();
            }
            catch (Exception e)
            {
                DevLog.Write(LogLevel.Error, $"Crash: closing {resource.GetType().Name} failed too ({e.Message})");
            }
        }
        DevLog.Write(LogLevel.Error, $"Crash: {error.GetType().Name}: {error.Message}");
        string path = CrashReport.Write(target ?? Path.GetTempPath(), error, TimeProvider.System.GetUtcNow(), thread, lastLines);
        Console.Error.WriteLine($"arcade-eleven: stopped on an unexpected error; the report is in {path}");
    }

    sealed class Forget(IDisposable resource) : IDisposable
    {
        public void Dispose()
        {
            lock (gate) closeFirst.Remove(resource);
        }
    }
}
