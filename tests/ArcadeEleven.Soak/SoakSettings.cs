using System.Globalization;

// One game at a time: the game keeps static instances, and the memory check needs the process to itself.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace ArcadeEleven.Soak;

/// <summary>
/// How long the soak runs, from the environment, so the same suite serves the short run of the CI script and a
/// long run in the background: SOAK_MATCHES, SOAK_TOURNAMENTS (of each format), FUZZ_SECONDS (game seconds),
/// CRASH_RUNS, SOAK_SEED. A line per run goes to SOAK_LOG when it is set.
/// </summary>
public static class SoakSettings
{
    public static int Matches => Read("SOAK_MATCHES", 3);
    public static int Tournaments => Read("SOAK_TOURNAMENTS", 1);
    public static int FuzzSeconds => Read("FUZZ_SECONDS", 240);
    public static int CrashRuns => Read("CRASH_RUNS", 4);
    public static int Seed => Read("SOAK_SEED", 1);

    static int Read(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), NumberStyles.None, CultureInfo.InvariantCulture, out int value) && value > 0
            ? value
            : fallback;

    /// <summary>Appends a line to the soak log, when one is named.</summary>
    public static void Log(string line)
    {
        if (Environment.GetEnvironmentVariable("SOAK_LOG") is { Length: > 0 } file)
            File.AppendAllText(file, $"{DateTime.UtcNow:HH:mm:ss} {line}{Environment.NewLine}");
    }
}
