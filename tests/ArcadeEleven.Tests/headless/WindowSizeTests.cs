/*
 * Lays out three menu screens at five window sizes and checks the usable buttons on each. A button
 * must lie within the canvas, and a pointer at its centre must meet a control. The size is set
 * before the clicks, so the screens open at that size.
 */
using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Headless;

/// <summary>The interface laid out in windows from large down to 320x240, each way up.</summary>
public sealed class WindowSizeTests
{
    /// <summary>Screens reached from the main menu by these clicks.</summary>
    public static TheoryData<int, int, string[]> Screens
    {
        get
        {
            var data = new TheoryData<int, int, string[]>();
            foreach (var (w, h) in new[] { (1920, 1080), (1280, 720), (800, 600), (320, 240), (240, 320) })
            {
                data.Add(w, h, []);
                data.Add(w, h, ["Quick Match"]);
                data.Add(w, h, ["Tournament", "New Tournament"]);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_button_shown_lies_inside_the_window_and_answers_a_tap_at_its_centre(int width, int height, string[] clicks)
    {
        using var game = HeadlessGame.Start();
        var ui = game.Scene.ui;
        ui.SetScreen(width, height);
        game.Advance(1.5f);
        foreach (string caption in clicks)
        {
            game.Click(caption);
            game.Advance(1f);
        }

        // Disabled buttons are skipped, since they need not answer a tap.
        var buttons = ui.VisibleNodes().Where(n => n.gameObject.GetComponent<Button>() is { interactable: true }).ToList();
        Assert.NotEmpty(buttons);
        foreach (var node in buttons)
        {
            var rect = node.rect;
            string name = node.gameObject.GetComponent<Button>()!.Caption;
            // Half a canvas unit of slack allows for rounding in the layout.
            Assert.True(rect.x >= -0.5f && rect.y >= -0.5f && rect.xMax <= ui.CanvasSize.X + 0.5f && rect.yMax <= ui.CanvasSize.Y + 0.5f,
                $"'{name}' at {rect} leaves a {ui.CanvasSize} canvas");
            // Rectangles are in canvas units but the pointer is in window pixels, hence the scale:
            // a centre at (100, 50) with scale 2 is pointed at as (200, 100).
            var centre = (rect.min + new Vector2(rect.width, rect.height) / 2f) * ui.Scale;
            ui.PointerMove(centre.X, centre.Y);
            // Any control under the pointer passes, so this does not prove that the named button
            // is the one hit.
            Assert.True(ui.Hovered is not null, $"a tap at the centre of '{name}' meets no control");
        }
    }
}
