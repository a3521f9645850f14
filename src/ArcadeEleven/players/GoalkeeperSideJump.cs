using ArcadeEleven.Platform;

namespace ArcadeEleven.Players;

/// <summary>A volume beside a goal that sends its goalkeeper diving into that corner, or knocks the ball away.</summary>
public sealed class GoalkeeperSideJump : Behaviour
{
    /// <summary>The dive goes to the goalkeeper's right (else to his left).</summary>
    public bool isRightJump;
    /// <summary>Instead of a dive, the volume deflects the ball.</summary>
    public bool isAddForce;
    /// <summary>The goalkeeper's state machine; his model is built at the first match, so this starts empty.</summary>
    public Animator? GoalkeeperAnimator;
    public PlayerController GoalkeeperController = null!;
}
