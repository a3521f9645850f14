using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>The empty place of a team in the bracket before the team is known.</summary>
public sealed record KnobTexture : TextureDescriptor;
