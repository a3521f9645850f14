using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.World;

/// <summary>
/// The give of the net: a ball inside the goal loses most of its pace across the ground, so it drops in the net
/// instead of bouncing back out onto the pitch.
/// </summary>
public sealed class GoalNet : Behaviour
{
    /// <summary>Share of the ball's ground speed kept when it enters the goal.</summary>
    public const float KeptOnEntry = 0.3f;
    /// <summary>Share kept at each physics step while it stays inside.</summary>
    public const float KeptPerStep = 0.85f;

    protected internal override void OnVolumeEnter(Collider other) => Slow(other, KeptOnEntry);

    protected internal override void OnVolumeStay(Collider other) => Slow(other, KeptPerStep);

    // Only a body can be slowed.
    protected internal override bool HearsStillVolumes => false;

    static void Slow(Collider other, float kept)
    {
        if (other.attachedRigidbody is not { isKinematic: false } body) return;
        var v = body.velocity;
        body.velocity = new(v.X * kept, v.Y, v.Z * kept);
    }
}
