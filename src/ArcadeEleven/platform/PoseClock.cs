namespace ArcadeEleven.Platform;

/// <summary>Counts changes to a scene's transforms, so a world pose worked out earlier is known to be still right.</summary>
internal sealed class PoseClock
{
    public long now;
}
