using ArcadeEleven.Difficulty;
using ArcadeEleven.Pilots;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Desktop.Cli;

/// <summary>What the command line asked for, already checked.</summary>
public sealed record HostOptions
{
    public int Seed { get; init; } = 1;
    public required string DataDir { get; init; }
    /// <summary>Folder for the log; null keeps it in the data folder.</summary>
    public string? LogDir { get; init; }
    public bool Fullscreen { get; init; }
    /// <summary>A window this run, whatever the settings say.</summary>
    public bool Windowed { get; init; }
    public string? ScreenshotFile { get; init; }
    public string? ScriptFile { get; init; }
    public bool Headless { get; init; }
    /// <summary>Frames a headless run lasts at most; null lets a script run to its end.</summary>
    public int? Frames { get; init; }
    public string? TeamsFile { get; init; }
    /// <summary>Wall seconds of autopilot play to measure in the window; null for an ordinary run.</summary>
    public double? BenchSeconds { get; init; }
    /// <summary>The autopilot plays the user's side in match after match.</summary>
    public bool Demo { get; init; }
    /// <summary>The level this run plays at whatever the settings say; null keeps the settings' level.</summary>
    public DifficultyLevel? Difficulty { get; init; }
    /// <summary>The match length this run plays with whatever the settings say; null keeps the settings' length.</summary>
    public MatchLength? Length { get; init; }
    /// <summary>Who plays a match run: each human's side and pilot, the first first.</summary>
    public IReadOnlyList<HeadlessHuman> Humans { get; init; } = HeadlessHuman.AloneAtHome;
    /// <summary>Who plays the first human's side in a match or demo run.</summary>
    public PilotKind Pilot => Humans[0].Pilot;
    /// <summary>The libraries' own messages (raylib, the sound system) on the terminal too, not only in the log.</summary>
    public bool Verbose { get; init; }
}
