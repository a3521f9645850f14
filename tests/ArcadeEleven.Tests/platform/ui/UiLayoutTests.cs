/*
 * Checks how UiRect turns anchors, offsets, pivot and size into a rectangle in canvas units. One
 * test follows a corner button through window sizes and mirroring, the other resizes a rectangle
 * after it has been placed.
 */
using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform.Ui;

public sealed class UiLayoutTests
{
    [Theory]
    [InlineData(1280f, 720f, false, 1f, 1140f, 640f)]
    [InlineData(2560f, 1080f, false, 1.5f, 1566.667f, 640f)]  // wider window: more canvas, the corner follows it
    [InlineData(1280f, 720f, true, 1f, 40f, 640f)]            // mirrored about the panel's centre
    [InlineData(2560f, 1080f, true, 1.5f, 40f, 640f)]
    public void A_corner_anchored_button_follows_the_window(
        float windowW, float windowH, bool mirrored, float scale, float x, float y)
    {
        var scene = new Scene();
        scene.ui.SetScreen(windowW, windowH);
        var canvas = scene.CreateObject("canvas");
        canvas.AddComponent<UiCanvas>();
        var panel = scene.CreateObject("panel", canvas.transform);
        panel.AddComponent(new UiRect { offsetMin = new(20, 20), offsetMax = new(-20, -20) });
        if (mirrored) panel.transform.localScale = new Vector3(-1, 1, 1);
        var button = scene.CreateObject("button", panel.transform).AddComponent(new UiRect
        {
            anchorMin = Vector2.One,
            anchorMax = Vector2.One,
            offsetMin = new(-120, -60),
            offsetMax = new(-20, -20),
        });

        // The canvas stays 720 high, so a 2560 by 1080 window has scale 1080 / 720 = 1.5 and a
        // width of 1706.667. The panel's right edge is then 1686.667, and 120 less gives the
        // button's x of 1566.667.
        Assert.Equal(scale, scene.ui.Scale, 4);
        Assert.Equal(720f, scene.ui.CanvasSize.Y, 3);
        var rect = button.Rect;
        Assert.Equal((x, y, 100f, 40f), (MathF.Round(rect.x, 3), rect.y, rect.width, rect.height));
    }

    [Fact]
    public void Resizing_keeps_the_pivot_in_place()
    {
        var scene = new Scene();
        var arrow = scene.CreateObject("arrow").AddComponent(new UiRect
        {
            anchorMin = new(0.5f, 0.5f),
            anchorMax = new(0.5f, 0.5f),
            pivot = new(0f, 0.5f),
            sizeDelta = new(50, 20),
            anchoredPosition = new(10, 0),
        });

        // The pivot is on the left edge at x 640 + 10 = 650, so the extra width goes to the right
        // and x stays 650.
        arrow.sizeDelta = new Vector2(140, 20);

        Assert.Equal(new RectF(650, 350, 140, 20), arrow.Rect);
    }
}
