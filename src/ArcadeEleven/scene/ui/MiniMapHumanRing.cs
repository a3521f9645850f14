using System.Numerics;
using ArcadeEleven.Humans;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>
/// The ring round a footballer's mini-map dot: while two or more humans play, a human's footballer has it wider and
/// in that human's colour; otherwise it keeps its side's shade and size.
/// </summary>
public sealed class MiniMapHumanRing : Behaviour
{
    public PlayerController player = null!;
    public Vector4 plainColour;
    public float plainSize;
    public float humanSize;
    Image image = null!;
    UiRect rect = null!;
    bool wide;

    protected internal override void OnCreate() => (image, rect) = (GetComponent<Image>()!, GetComponent<UiRect>()!);

    protected internal override void OnFrame()
    {
        var human = player.matchController is { Humans.Count: > 1 } ? player.Controller : null;
        image.color = human is null ? plainColour : PlayerColours.Of(human.Number);
        // Resized only when it changes, so a ring nobody wears keeps the size it was built with.
        if (wide == human is not null) return;
        wide = human is not null;
        float size = wide ? humanSize : plainSize;
        rect.sizeDelta = new Vector2(size);
        image.cornerRadius = size / 2f;
    }
}
