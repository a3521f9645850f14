using System.Diagnostics;

namespace ArcadeEleven.Soak;

/// <summary>The built exe, started with an argument list (no shell) and killed outright when asked.</summary>
public sealed class GameProcess : IDisposable
{
    readonly Process process;
    readonly Task<string> output, error;

    GameProcess(Process process)
    {
        this.process = process;
        output = process.StandardOutput.ReadToEndAsync();
        error = process.StandardError.ReadToEndAsync();
    }

    public static string Exe => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "arcade-eleven.exe" : "arcade-eleven");

    public static GameProcess Start(params string[] args) => StartWith(new Dictionary<string, string>(), args);

    /// <summary>Starts it with some environment variables set (a display, say).</summary>
    public static GameProcess StartWith(IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        var start = new ProcessStartInfo(Exe)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string arg in args) start.ArgumentList.Add(arg);
        foreach (var (name, value) in environment) start.Environment[name] = value;
        return new GameProcess(Process.Start(start) ?? throw new InvalidOperationException($"could not start {Exe}"));
    }

    /// <summary>Runs to its end within the time; the exit code and everything it printed.</summary>
    public static (int code, string text) Run(TimeSpan within, params string[] args)
    {
        using var game = Start(args);
        if (!game.process.WaitForExit(within))
        {
            game.Kill();
            throw new TimeoutException($"arcade-eleven {string.Join(' ', args)} did not end within {within}");
        }
        return (game.process.ExitCode, game.Text);
    }

    public bool HasExited => process.HasExited;

    /// <summary>Watches, as often as the machine allows, until the condition holds, the program ends or the time is up.</summary>
    public void WaitFor(Func<bool> condition, TimeSpan within)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < within && !process.HasExited && !condition()) Thread.SpinWait(50);
    }

    public bool WaitForExit(TimeSpan within) => process.WaitForExit(within);

    /// <summary>Sends a POSIX signal by its number, as <c>kill -N</c> would.</summary>
    public void Signal(int number)
    {
        if (kill(process.Id, number) != 0) throw new InvalidOperationException($"kill -{number} {process.Id} failed");
    }

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    static extern int kill(int pid, int signal);

    public int ExitCode => process.ExitCode;

    /// <summary>
    /// SIGKILL on Linux: no handler, no flush, no clean-up runs. The program alone is killed, at once: walking a
    /// process tree takes long enough for a store write to finish.
    /// </summary>
    public void Kill()
    {
        if (!process.HasExited) process.Kill();
        process.WaitForExit();
    }

    public string Text => output.Result + error.Result;

    public void Dispose() => process.Dispose();
}
