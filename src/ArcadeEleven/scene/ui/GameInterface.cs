using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>What the interface build hands back: the canvas and the controls the match engine connects.</summary>
/// <param name="Resume">The pause sheet's way back into the match.</param>
/// <param name="MiniMap">The match display's map, where the scene puts a dot for each pitch object.</param>
/// <param name="PenaltyCorners">The shoot-out's corner buttons, indexed by the choice each stands for.</param>
public sealed record GameInterface(GameObject Canvas, Toggle MusicSwitch, MatchButtons Controls, Button Resume, Button[] PenaltyCorners, Transform MiniMap)
{
    /// <summary>Plays recorded goals: the last one from the pause sheet, every one from the full-time sheet.</summary>
    public ArcadeEleven.Replay.ReplayDirector Replays { get; init; } = null!;
    public MatchMapView MatchMap { get; init; } = null!;
}
