using ArcadeEleven.Match;
using ArcadeEleven.Pilots;

namespace ArcadeEleven.Desktop.Cli;

/// <summary>One human of a headless match run: the side he plays and the pilot that plays for him.</summary>
public sealed record HeadlessHuman(Side Side, PilotKind Pilot)
{
    /// <summary>The one human of a run that names none: the autopilot at home.</summary>
    public static HeadlessHuman Alone { get; } = new(Side.Home, PilotKind.Autopilot);

    /// <summary>The humans of a run that names none: one list, so that options that name none compare equal.</summary>
    public static IReadOnlyList<HeadlessHuman> AloneAtHome { get; } = [Alone];
}
