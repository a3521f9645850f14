using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>One visible interface object as drawn: its rectangle, its opacity and its scale (negative = mirrored).</summary>
public readonly record struct UiNode(GameObject gameObject, RectF rect, float opacity, Vector2 scale);

/// <summary>
/// Resolves interface rectangles down the tree. Children lay out in their parent's unscaled rectangle; an object's
/// x/y scale then scales (or mirrors) it and everything below it about its pivot.
/// </summary>
static class UiLayout
{
    public static RectF RectOf(GameObject go)
    {
        var chain = new List<GameObject>();
        for (var t = go.transform; t is not null; t = t.parent) chain.Add(t.gameObject);
        var frame = UiFrame.Root(go.scene.ui.CanvasSize);
        for (int i = chain.Count - 1; i >= 0; i--) frame = frame.Enter(chain[i], go.scene.ui.CanvasSize);
        return frame.Bounds;
    }

    /// <summary>Depth first in child order, so later objects draw on top. A panel at zero opacity hides its subtree.</summary>
    public static void CollectVisible(GameObject root, Vector2 canvasSize, List<UiNode> into) =>
        Visit(root, UiFrame.Root(canvasSize), 1f, canvasSize, into);

    static void Visit(GameObject go, UiFrame parent, float opacity, Vector2 canvasSize, List<UiNode> into)
    {
        if (!go.activeInHierarchy) return;
        var frame = parent.Enter(go, canvasSize);
        if (go.GetComponent<TouchOnly>() is not null) opacity *= go.scene.ui.TouchOpacity;
        else if (go.GetComponent<KeysOnly>() is not null) opacity *= 1f - go.scene.ui.TouchOpacity;
        if (opacity <= 0f) return;
        if (go.GetComponent<Panel>() is { } panel)
        {
            float o = panel.Opacity;
            if (o <= 0f) return;
            opacity *= o;
            frame = frame.Shifted(panel.SlideOffset);
        }
        into.Add(new UiNode(go, frame.Bounds, opacity, frame.scale));
        foreach (var child in go.transform.Children) Visit(child.gameObject, frame, opacity, canvasSize, into);
    }

    /// <summary>A layout rectangle and the scale-and-shift that maps it onto the canvas.</summary>
    readonly record struct UiFrame(RectF layout, Vector2 scale, Vector2 shift)
    {
        public static UiFrame Root(Vector2 canvasSize) => new(new RectF(0f, 0f, canvasSize.X, canvasSize.Y), Vector2.One, Vector2.Zero);

        public RectF Bounds => RectF.FromCorners(Map(layout.min), Map(new Vector2(layout.xMax, layout.yMax)));

        Vector2 Map(Vector2 p) => p * scale + shift;

        public UiFrame Shifted(Vector2 by) => this with { shift = shift + by };

        public UiFrame Enter(GameObject go, Vector2 canvasSize)
        {
            var rect = go.GetComponent<UiRect>();
            var placed = go.GetComponent<UiCanvas>() is not null ? Root(canvasSize).layout
                : rect is not null ? rect.PlaceIn(layout)
                : layout;
            var s = new Vector2(go.transform.localScale.X, go.transform.localScale.Y);
            if (s == Vector2.One) return this with { layout = placed };
            var pivot = placed.min + (rect?.pivot ?? new Vector2(0.5f, 0.5f)) * new Vector2(placed.width, placed.height);
            // p -> parent(pivot + (p - pivot) * s)
            return new UiFrame(placed, scale * s, scale * pivot * (Vector2.One - s) + shift);
        }
    }
}
