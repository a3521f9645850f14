using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.SceneData.World;

/// <summary>Each time the trophy scene's decor is shown, only the trophy of the game's <c>TrophyID</c> stands in it.</summary>
public sealed class TrophyShowcase : Behaviour
{
    /// <summary>Indexed by trophy ID.</summary>
    public GameObject[] trophies = [];

    protected internal override void OnActivate()
    {
        int shown = scene.Shared<GameController>().TrophyID;
        for (int id = 0; id < trophies.Length; id++) trophies[id].SetActive(id == shown);
    }
}
