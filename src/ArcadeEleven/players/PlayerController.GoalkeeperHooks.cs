using System.Numerics;

namespace ArcadeEleven.Players;

/// <summary>The goalkeeper's own places in the frame step; until his play exists he simply holds his spot.</summary>
public sealed partial class PlayerController
{
    /// <summary>How a goalkeeper turns and animates; his pace is never lowered by turning.</summary>
    void GoalkeeperFacing(string clip, float dt)
    {
    }

    /// <summary>The slide toward his dive point, which takes the whole of this frame's move.</summary>
    void GoalkeeperSlide(float dt)
    {
    }

    void GoalkeeperNameLabel()
    {
    }

    /// <summary>His rush at a near ball may replace the target the shape gave him.</summary>
    Vector3 GoalkeeperRush(Vector3 target) => target;
}
