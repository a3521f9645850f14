namespace ArcadeEleven.Players;

/// <summary>Stand-in until the goalkeeper's play lands.</summary>
public sealed partial class PlayerController
{
    void GoalkeeperBallContact(float speed)
    {
    }
}
