using ArcadeEleven.Platform;

namespace ArcadeEleven.Players;

/// <summary>Marks a post or the crossbar of a goal frame.</summary>
public sealed class TraveObject : Behaviour
{
}
