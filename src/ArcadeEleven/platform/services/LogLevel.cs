namespace ArcadeEleven.Platform;

/// <summary>How much a log line matters; written in every line of the log file.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
