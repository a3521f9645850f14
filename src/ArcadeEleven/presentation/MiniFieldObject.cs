using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Presentation;

/// <summary>A dot on the mini-map that mirrors one pitch object while the ball is in play, and stays put otherwise.</summary>
public sealed class MiniFieldObject : Behaviour
{
    public Transform TargetObjectTransform = null!;
    public MatchController matchController = null!;

    UiRect? rect;

    protected internal override void OnBegin()
    {
        matchController = scene.Shared<MatchController>();
        rect = GetComponent<UiRect>();
    }

    protected internal override void OnFrame()
    {
        if (!matchController.PlayingMatch) return;
        var local = MapPosition(TargetObjectTransform.localPosition);
        transform.localPosition = local;
        // Interface rectangles run downward, the map's vertical axis upward.
        if (rect is not null) rect.anchoredPosition = new Vector2(local.X, -local.Y);
    }

    /// <summary>The dot's local position for a target at this local position: pitch x across the map, pitch z up it.</summary>
    public static Vector3 MapPosition(Vector3 target) => new(1.658f * target.X - 0.9f, 1.56f * target.Z + 4.7f, 3.3f);
}
