using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Presentation;
using ArcadeEleven.Shell;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>
/// The mini-map of the match display: a pitch drawn to the scale of its dots, then one dot per footballer and one
/// for the ball. Dots sit on the map's centre and move by the mini-map mapping from there.
/// </summary>
static class MiniMap
{
    public const float Width = 220f;
    public const float Height = 144f;
    const float DotSize = 9f;
    const float BallSize = 6f;
    const float RingSize = DotSize + 3f;
    /// <summary>A human's footballer's ring while two or more humans play: his colour on a dark edge.</summary>
    const float HumanRingSize = DotSize + 10f;
    const float HumanColourSize = DotSize + 6f;

    /// <summary>The pitch's markings, placed through the same mapping as the dots.</summary>
    public static void DrawPitch(UiKit ui, Transform map)
    {
        var corner = At(-55f, 41f);
        var far = At(55f, -41f);
        var pitch = ui.Node(map, "Pitch", Box.At(corner.X, corner.Y, far.X - corner.X, far.Y - corner.Y)).transform;
        float w = far.X - corner.X, h = far.Y - corner.Y, line = 1.5f;
        ui.Fill(pitch, "Top line", Box.At(0f, 0f, w, line), Palette.Chalk, blocksPointer: false);
        ui.Fill(pitch, "Bottom line", Box.At(0f, h - line, w, line), Palette.Chalk, blocksPointer: false);
        ui.Fill(pitch, "Home goal line", Box.At(0f, 0f, line, h), Palette.Chalk, blocksPointer: false);
        ui.Fill(pitch, "Away goal line", Box.At(w - line, 0f, line, h), Palette.Chalk, blocksPointer: false);
        ui.Fill(pitch, "Halfway line", Box.At(w / 2f - line / 2f, 0f, line, h), Palette.Chalk, blocksPointer: false);
        var spot = At(0f, 0f) - corner;
        float circle = 9.15f * 1.658f;
        ui.Fill(pitch, "Centre circle", Box.At(spot.X - circle, spot.Y - circle, 2f * circle, 2f * circle), Palette.Translucent, circle, blocksPointer: false);
        float boxDepth = 16.5f * 1.658f, boxWidth = 40.3f * 1.56f;
        ui.Fill(pitch, "Home box", Box.At(0f, spot.Y - boxWidth / 2f, boxDepth, boxWidth), Palette.Translucent, blocksPointer: false);
        ui.Fill(pitch, "Away box", Box.At(w - boxDepth, spot.Y - boxWidth / 2f, boxDepth, boxWidth), Palette.Translucent, blocksPointer: false);
    }

    /// <summary>Home dots ringed in light, away dots in dark, so two sides in like shirts still tell apart; the ball on top.</summary>
    public static void AddDots(Scene scene, Transform map, GameController game, PlayerController[] home, PlayerController[] away, Transform ball)
    {
        var ui = new UiKit(scene);
        foreach (var player in home) Dot(ui, map, game, player, isHome: true);
        foreach (var player in away) Dot(ui, map, game, player, isHome: false);
        var ballDot = ui.Fill(map, "Ball dot", Centred(BallSize), Palette.Marker, BallSize / 2f, blocksPointer: false);
        ballDot.gameObject.AddComponent(new MiniFieldObject { TargetObjectTransform = ball });
    }

    static void Dot(UiKit ui, Transform map, GameController game, PlayerController player, bool isHome)
    {
        var target = player.transform;
        var colour = isHome ? Palette.Ink : Palette.Night;
        var ring = ui.Fill(map, $"{target.gameObject.name} dot", Centred(RingSize), colour, RingSize / 2f, blocksPointer: false);
        ring.gameObject.AddComponent(new MiniFieldObject { TargetObjectTransform = target });
        var human = ui.Fill(ring.transform, "Human colour", Box.Centred(HumanColourSize, HumanColourSize), colour, HumanColourSize / 2f, blocksPointer: false);
        human.gameObject.SetActive(false);
        ring.gameObject.AddComponent(new MiniMapHumanRing
        {
            player = player,
            colour = human,
            plainColour = colour,
            plainSize = RingSize,
            humanSize = HumanRingSize,
        });
        var shirt = ui.Fill(ring.transform, "Shirt", Box.Centred(DotSize, DotSize), Palette.Marker, DotSize / 2f, blocksPointer: false);
        shirt.gameObject.AddComponent(new MiniMapDot { game = game, isHome = isHome });
    }

    static Box Centred(float size) => Box.From(new Vector2(0.5f), -size / 2f, -size / 2f, size, size);

    /// <summary>A pitch point on the map, from the map's top-left corner.</summary>
    static Vector2 At(float x, float z)
    {
        var p = MiniFieldObject.MapPosition(new Vector3(x, 0f, z));
        return new Vector2(Width / 2f + p.X, Height / 2f - p.Y);
    }
}
