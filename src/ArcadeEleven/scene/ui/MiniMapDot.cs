using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Teams;
using ArcadeEleven.Shell;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>Paints a mini-map dot in the shirt colour of the kit its side wears.</summary>
public sealed class MiniMapDot : Behaviour
{
    public GameController game = null!;
    public bool isHome;
    Image image = null!;

    protected internal override void OnCreate() => image = GetComponent<Image>()!;

    protected internal override void OnFrame()
    {
        var kit = game.KitMaterials(Sides.Of(isHome))[0].mainTexture;
        if (kit?.Descriptor is KitTexture { Design.Shirt: var shirt })
            image.color = new(shirt.R / 255f, shirt.G / 255f, shirt.B / 255f, 1f);
    }
}
