using System.Numerics;
using ArcadeEleven.Desktop.Rendering;
using ArcadeEleven.Platform;
using Raylib_cs;
using Camera = ArcadeEleven.Platform.Camera;

namespace ArcadeEleven.Desktop.Interface;

/// <summary>
/// Text over points of the 3D world, such as a footballer's name, drawn under the interface. The labels are laid
/// out by <see cref="LabelLayout"/> so that none overlaps another or lies under a card, sheet or menu; a label that
/// finds a place fades in, one that loses it fades out where it stands while that place stays free.
/// </summary>
public sealed class WorldLabelPainter(TextPainter text)
{
    const float FadeSeconds = 0.15f;
    /// <summary>Room either side of the text, so the shadow of one label never touches the next.</summary>
    const float Padding = 4f;

    readonly List<(TextLabel3D label, float size)> shown = new();
    readonly List<LabelRequest> requests = new();
    readonly List<RectF> blocked = new();
    readonly Dictionary<TextLabel3D, (float opacity, RectF rect)> fading = new();
    readonly List<RectF> placedRects = new();
    readonly HashSet<TextLabel3D> seen = new();
    readonly List<TextLabel3D> gone = new();

    public void Draw(Scene scene, float scale, IReadOnlyList<UiNode> interfaceNodes)
    {
        var eye = Camera.MainOf(scene);
        if (eye is null) return;
        Collect(scene, eye, scale);
        Blockers(interfaceNodes, scale);
        // A name never hides the ball.
        if (BallOnScreen.Find(scene, eye) is { } ball) blocked.Add(ball.Bounds);
        var placements = LabelLayout.Place(requests, blocked);
        float step = scene.time.unscaledDeltaTime / FadeSeconds;
        placedRects.Clear();
        foreach (var p in placements)
            if (p.Shown) placedRects.Add(p.Rect);

        seen.Clear();
        for (int i = 0; i < placements.Length; i++)
        {
            var (label, size) = shown[i];
            seen.Add(label);
            var placement = placements[i];
            float opacity = fading.TryGetValue(label, out var was) ? was.opacity : 0f;
            var rect = placement.Shown ? placement.Rect : was.rect;
            // Giving way: it fades where it stood, but only while nothing else has taken that place.
            bool free = placement.Shown || !Covered(rect, placedRects) && !Covered(rect, blocked);
            opacity = placement.Shown ? MathF.Min(1f, opacity + step) : free ? MathF.Max(0f, opacity - step) : 0f;
            fading[label] = (opacity, rect);
            if (opacity <= 0f) continue;
            var box = new Rectangle(rect.x, rect.y, rect.width, rect.height);
            text.Draw(label.text, box, size, TextAlign.MiddleCenter, label.color, label.bold, raised: true, opacity);
        }
        gone.Clear();
        foreach (var label in fading.Keys)
            if (!seen.Contains(label)) gone.Add(label);
        foreach (var label in gone) fading.Remove(label);
    }

    static bool Covered(RectF rect, List<RectF> others)
    {
        foreach (var other in others)
            if (LabelLayout.Intersects(rect, other)) return true;
        return false;
    }

    /// <summary>Every visible label in front of the camera and near the window, with its text's size in pixels.</summary>
    void Collect(Scene scene, Camera eye, float scale)
    {
        shown.Clear();
        requests.Clear();
        var view = SceneRenderer.ViewOf(eye);
        float width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        foreach (var behaviour in scene.Behaviours)
        {
            if (behaviour is not TextLabel3D { IsVisible: true } label || OnScreen(label, eye, view, scale) is not { } spot) continue;
            var (at, extent, size) = spot;
            // Standing on a label that shows, it goes just over that one's place, clear of its gap.
            if (label.standsOn is { IsVisible: true } under && OnScreen(under, eye, view, scale) is { } below)
                at = below.at with { Y = below.at.Y - below.extent.Y / 2f - LabelLayout.Gap - extent.Y / 2f };
            // Off the window it would only cost the time to lay it out.
            if (at.X < -size * 10f || at.X > width + size * 10f || at.Y < -size || at.Y > height + size) continue;
            shown.Add((label, size));
            requests.Add(new LabelRequest(at, extent, label.priority));
        }
    }

    /// <summary>Where a label's centre lands in the window, its extent and its text's size; none behind the camera.</summary>
    (Vector2 at, Vector2 extent, float size)? OnScreen(TextLabel3D label, Camera eye, Camera3D view, float scale)
    {
        var world = label.WorldPosition;
        // Behind the camera a projected point would land mirrored on screen.
        if (Vector3.Dot(world - eye.transform.position, eye.transform.forward) <= eye.near) return null;
        var at = Raylib.GetWorldToScreen(CoordinateMap.Point(world), view);
        float size = label.fontSize * label.characterSize * scale;
        var extent = text.Measure(label.text, size, label.bold) + new Vector2(2f * Padding * scale, 0f);
        if (label.above) at.Y -= extent.Y / 2f;
        return (at, extent, size);
    }

    /// <summary>Below this, a see-through band lets a name under it read as part of the band.</summary>
    const float BandOpacity = 0.5f;
    /// <summary>Smaller shapes (lines, dots, markers) are details of something larger, not surfaces.</summary>
    const float SmallestBand = 30f;

    /// <summary>
    /// Cards, sheets, menus and the match's bands on screen, in pixels: whatever stops the pointer, and every surface
    /// of the interface too solid to read a name through.
    /// </summary>
    void Blockers(IReadOnlyList<UiNode> nodes, float scale)
    {
        blocked.Clear();
        foreach (var node in nodes)
        {
            if (node.opacity <= 0f || node.gameObject.GetComponent<ArcadeEleven.Platform.Image>() is not { enabled: true } image) continue;
            bool surface = image.color.W * node.opacity >= BandOpacity && node.rect.width >= SmallestBand && node.rect.height >= SmallestBand;
            if (image.blocksPointer || surface)
                blocked.Add(new RectF(node.rect.x * scale, node.rect.y * scale, node.rect.width * scale, node.rect.height * scale));
        }
    }
}
