using System.Collections;

namespace ArcadeEleven.Match;

/// <summary>Shoot-out and trophy scene, called by the match flow; they come with their own subsystems.</summary>
public sealed partial class MatchController
{
    public IEnumerator PenaltyInit()
    {
        yield break;
    }

    public IEnumerator CelebrationInit(bool isTesting)
    {
        yield break;
    }
}
