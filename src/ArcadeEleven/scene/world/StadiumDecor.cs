using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.World;

/// <summary>The ball's panels; the host paints them onto its sphere.</summary>
public sealed record BallTexture : TextureDescriptor;

/// <summary>
/// One advertising board: a made-up sponsor's name on its own colours. <see cref="Style"/> picks the colours and the
/// stripe the host paints behind the name.
/// </summary>
public sealed record SponsorBoardTexture(string Sponsor, int Style) : TextureDescriptor
{
    /// <summary>Our own invented sponsors, round the pitch in this order.</summary>
    public static IReadOnlyList<string> Sponsors { get; } =
        ["ZEPHYRA", "BRISKWELL", "ORBITON", "KESTRELINE", "MAPLEFORGE", "NOVASPARK", "TIDEMARK", "SUNDRIFT"];
}

/// <summary>A row of seats on a stand, from one end to the other, its spectators facing a direction.</summary>
public readonly record struct CrowdRow(Vector3 From, Vector3 To, Vector3 Facing);

/// <summary>
/// The spectators of the stadium, as rows of seats for the host to fill: many small figures drawn in one batch that
/// bob in their seats and jump up when a goal goes in.
/// </summary>
public sealed class Crowd : Behaviour
{
    public List<CrowdRow> rows { get; } = new();
}

/// <summary>
/// Marks a group whose drawn parts never move, hide or change shape once the scene is built, so the host may merge
/// them into a few large batches.
/// </summary>
public sealed class StaticScenery : Behaviour;

/// <summary>Marks a part that gives light, such as a floodlight's lamps: drawn at full brightness whatever the sun.</summary>
public sealed class Lamp : Behaviour;
