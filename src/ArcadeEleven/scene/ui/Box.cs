using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>Where an interface object sits in its parent, in canvas units of the 1280 x 720 reference.</summary>
public readonly record struct Box(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 OffsetMin, Vector2 OffsetMax)
{
    public static readonly Box Fill = new(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

    /// <summary>A fixed rectangle measured from the parent's top-left corner.</summary>
    public static Box At(float x, float y, float width, float height) => From(Vector2.Zero, x, y, width, height);

    /// <summary>A fixed rectangle whose top-left corner lies (x, y) from an anchor point given as fractions of the parent.</summary>
    public static Box From(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, new Vector2(x, y), new Vector2(x + width, y + height));

    public static Box Centred(float width, float height) => From(new Vector2(0.5f), -width / 2f, -height / 2f, width, height);

    /// <summary>This box shrunk by a margin on every side.</summary>
    public Box Inset(float margin) => this with { OffsetMin = OffsetMin + new Vector2(margin), OffsetMax = OffsetMax - new Vector2(margin) };

    public UiRect ToRect() => new() { anchorMin = AnchorMin, anchorMax = AnchorMax, offsetMin = OffsetMin, offsetMax = OffsetMax };
}
