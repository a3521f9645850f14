using ArcadeEleven.SceneData.Teams;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>The game's own crest, over the title and as the program's icon: a ball on pitch green, ringed in gold.</summary>
public static class GameCrest
{
    public static readonly LogoDesign Design = new(LogoShape.Circle,
        new TeamColor(0x1f, 0x7a, 0x45), new TeamColor(0xf5, 0xf5, 0xf2), new TeamColor(0xf2, 0xc2, 0x30), LogoEmblem.Ball, "AE");
}
