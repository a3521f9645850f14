using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>
/// The match's on-screen commands, left for the match engine to connect: shoot (press, drag, release), run
/// (press, release), pass and pause (click).
/// </summary>
public sealed record MatchButtons(Button Shoot, Button Run, Button Pass, Button Pause);
