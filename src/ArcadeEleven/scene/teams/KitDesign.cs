using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Teams;

public enum KitPattern
{
    Plain,
    VerticalStripes,
    Pinstripes,
    Hoops,
    Halves,
    Quarters,
    Sash,
    Chevron,
}

/// <summary>How one kit looks: the pattern lays the trim colour over the shirt.</summary>
public sealed record KitDesign(KitPattern Pattern, TeamColor Shirt, TeamColor Shorts, TeamColor Socks, TeamColor Trim);

/// <summary>A kit texture; the host paints it from the design.</summary>
public sealed record KitTexture(KitDesign Design) : TextureDescriptor;
