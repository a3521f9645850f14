using System.Collections;

namespace ArcadeEleven.Players;

/// <summary>Stand-ins until tackles and the goalkeeper's play land.</summary>
public sealed partial class PlayerController
{
    public IEnumerator TackledCoroutine()
    {
        yield break;
    }

    void GoalkeeperBallContact(float speed)
    {
    }
}
