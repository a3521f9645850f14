using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace ArcadeEleven.Desktop.Cli;

/// <summary>
/// A short batch run (`--match`, `--bench-matches`) spends most of its first match waiting for the compiler's
/// optimised code. Measured side by side, a whole match takes about half the wall time with profile-guided tiering
/// off and no delay before the runtime counts calls, while the window starts no faster with them; so only these runs
/// use them. They can only be chosen as a process starts, so the run starts itself once more with them. A setting
/// the user gave in the environment is left alone, and a program compiled ahead of time has no compiler to tune.
/// </summary>
public static class BatchRuntime
{
    const string Marker = "ARCADE_ELEVEN_BATCH_RUNTIME";
    static readonly (string name, string value)[] settings = [("DOTNET_TieredPGO", "0"), ("DOTNET_TC_CallCountingDelayMs", "0")];

    /// <summary>The exit code of the same run in a process started with the batch settings, or null to run it here.</summary>
    public static int? RunWithBatchSettings(IReadOnlyList<string> args)
    {
        // Only the game's own program restarts itself; a test calling in must not start its host again.
        if (!RuntimeFeature.IsDynamicCodeCompiled || Assembly.GetEntryAssembly() != typeof(BatchRuntime).Assembly
            || Environment.GetEnvironmentVariable(Marker) is not null
            || settings.Any(s => Environment.GetEnvironmentVariable(s.name) is not null) || Environment.ProcessPath is not { } program)
            return null;
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        // Started as `dotnet arcade-eleven.dll`, the host needs the program's file again.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, typeof(BatchRuntime).Assembly.GetName().Name + ".dll"));
        foreach (string arg in args) start.ArgumentList.Add(arg);
        start.Environment[Marker] = "1";
        foreach (var (name, value) in settings) start.Environment[name] = value;
        try
        {
            using var child = Process.Start(start);
            if (child is null) return null;
            child.WaitForExit();
            return child.ExitCode;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
