using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>A small picture of the kit a side wears on the menus: the texture of its kit material in use.</summary>
public sealed class KitSwatch : Behaviour
{
    public GameController game = null!;
    public bool isHome;
    Image image = null!;

    protected internal override void OnCreate() => image = GetComponent<Image>()!;

    protected internal override void OnFrame() =>
        image.texture = game.KitMaterials(Sides.Of(isHome))[0].mainTexture;
}
