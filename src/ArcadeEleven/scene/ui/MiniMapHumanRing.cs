using System.Numerics;
using ArcadeEleven.Humans;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>
/// The ring round a footballer's mini-map dot: while two or more humans play, a human's footballer has it wider, in
/// that human's colour on a dark edge, so it reads against either side's ring and any shirt; otherwise it keeps its
/// side's shade and size.
/// </summary>
public sealed class MiniMapHumanRing : Behaviour
{
    public PlayerController player = null!;
    /// <summary>The human's colour, between the edge (this object's own image) and the shirt.</summary>
    public Image colour = null!;
    public Vector4 plainColour;
    public float plainSize;
    public float humanSize;
    Image edge = null!;
    UiRect rect = null!;
    bool worn;

    protected internal override void OnCreate() => (edge, rect) = (GetComponent<Image>()!, GetComponent<UiRect>()!);

    protected internal override void OnFrame()
    {
        var human = player.matchController is { Humans.Count: > 1 } ? player.Controller : null;
        if (human is not null) colour.color = PlayerColours.Of(human.Number);
        // Changed only when it changes, so a ring nobody wears keeps the size it was built with.
        if (worn == human is not null) return;
        worn = human is not null;
        float size = worn ? humanSize : plainSize;
        rect.sizeDelta = new Vector2(size);
        edge.cornerRadius = size / 2f;
        edge.color = worn ? Palette.Night : plainColour;
        colour.gameObject.SetActive(worn);
    }
}
