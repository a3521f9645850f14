using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Teams;

public enum LogoShape
{
    Shield,
    Circle,
    Diamond,
    Hexagon,
    Pennant,
    Square,
}

public enum LogoEmblem
{
    Star,
    Ball,
    Stripes,
    Crown,
    Tower,
    Wave,
    Wings,
    Anchor,
    Tree,
    Bolt,
}

/// <summary>
/// How a badge looks: the shape filled with the primary colour, the emblem in the secondary one, the initials and
/// the border in the tertiary one (the secondary again when there is no third colour).
/// </summary>
public sealed record LogoDesign(
    LogoShape Shape, TeamColor Primary, TeamColor Secondary, TeamColor? Tertiary, LogoEmblem Emblem, string Initials);

/// <summary>A logo texture; the host paints it from the design.</summary>
public sealed record LogoTexture(LogoDesign Design) : TextureDescriptor;
