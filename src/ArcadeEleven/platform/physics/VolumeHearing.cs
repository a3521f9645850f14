namespace ArcadeEleven.Platform;

/// <summary>Which trigger overlaps anything on an object hears: a pair nobody on either side hears is never checked.</summary>
internal enum VolumeHearing
{
    None,
    /// <summary>Only colliders that move with a rigidbody.</summary>
    Bodies,
    All,
}
