using System.Diagnostics;

namespace ArcadeEleven.Tests.Desktop.Crash;

/// <summary>The built program started as a process of its own, for runs that end the process.</summary>
public static class ExeRun
{
    public static string Exe => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "arcade-eleven.exe" : "arcade-eleven");

    /// <summary>Runs to its end within two minutes; the exit code, standard output and standard error.</summary>
    public static (int code, string output, string error) Run(params string[] args)
    {
        var start = new ProcessStartInfo(Exe) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string arg in args) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"arcade-eleven {string.Join(' ', args)} did not end");
        }
        return (process.ExitCode, output.Result, error.Result);
    }
}
