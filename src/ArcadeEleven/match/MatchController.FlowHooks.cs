using System.Collections;

namespace ArcadeEleven.Match;

/// <summary>The trophy scene, called by the match flow; it comes with its own subsystem.</summary>
public sealed partial class MatchController
{
    public IEnumerator CelebrationInit(bool isTesting)
    {
        yield break;
    }
}
