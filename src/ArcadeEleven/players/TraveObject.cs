using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Players;

/// <summary>A post or the crossbar of a goal frame: the ball striking it rings.</summary>
public sealed class TraveObject : Behaviour
{
    const int FrameSound = 6;

    protected internal override void OnContact(Contact contact)
    {
        if (contact.gameObject.transform != scene.Shared<MatchController>().BallTransform) return;
        scene.Shared<GameController>().AudioSources[FrameSound].Play();
    }
}
