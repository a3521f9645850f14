/*
 * Builds the menu and pop-up that the UI tests share, and drives them with pointer and tick
 * helpers. The constructor lays out both panels, starts the scene and only then plays the panel
 * states. Positions are given in canvas units throughout, and the buttons write their events to
 * one log in the order they happen.
 */
using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform.Ui;

/// <summary>
/// A menu behind a pop-up, at window scale 2. The menu holds "Play" (with an icon), a locked button lying over
/// Play's right end, "Right", a slider and a toggle. The pop-up holds "Yes" over Play and a shade over the right half.
/// </summary>
sealed class UiScreen
{
    public const float WindowScale = 2f;
    public readonly Scene scene = new();
    public readonly List<string> log = new();
    public readonly Panel menu, popup;
    public readonly Button play, locked, right, yes;
    public readonly Slider slider;
    public readonly Toggle toggle;

    public UiScreen(bool popupShown = false)
    {
        scene.ui.SetScreen(1280 * WindowScale, 720 * WindowScale);
        var canvas = scene.CreateObject("canvas");
        canvas.AddComponent<UiCanvas>();

        // Order of creation matters: later objects lie over earlier ones, so the locked button
        // covers Play from x 250 to 300 and the whole pop-up lies over the menu.
        menu = Place(canvas, "menu", 0, 0, 1280, 720).AddComponent<Panel>();
        menu.gameObject.AddComponent<Image>();
        play = AddButton(menu, "Play", 100, 100, 200, 80);
        Place(play.gameObject, "icon", 10, 10, 40, 40).AddComponent<Image>();
        locked = AddButton(menu, "Locked", 250, 100, 200, 80);
        locked.interactable = false;
        right = AddButton(menu, "Right", 700, 100, 200, 80);
        slider = Place(menu.gameObject, "slider", 100, 400, 400, 40).AddComponent<Slider>();
        toggle = Place(menu.gameObject, "toggle", 100, 500, 40, 40).AddComponent<Toggle>();

        popup = Place(canvas, "popup", 0, 0, 1280, 720).AddComponent<Panel>();
        // The pop-up has no image of its own, only this shade from x 640. Left of it, the menu can
        // be reached anywhere that Yes does not cover.
        Place(popup.gameObject, "shade", 640, 0, 640, 720).AddComponent<Image>();
        yes = AddButton(popup, "Yes", 150, 120, 100, 40);

        scene.Start();
        menu.animator.Play("shown");
        if (popupShown) popup.animator.Play("shown");
    }

    /// <summary>
    /// The pointer calls take window pixels, so canvas point (750, 120) is sent as (1500, 240).
    /// </summary>
    public void Down(float x, float y) => scene.ui.PointerDown(x * WindowScale, y * WindowScale);
    public void Move(float x, float y) => scene.ui.PointerMove(x * WindowScale, y * WindowScale);
    public void Up(float x, float y) => scene.ui.PointerUp(x * WindowScale, y * WindowScale);
    public void Tick() => scene.Tick(1 / 60f);

    Button AddButton(Panel panel, string caption, float x, float y, float w, float h)
    {
        var go = Place(panel.gameObject, caption.ToLowerInvariant(), x, y, w, h);
        var button = go.AddComponent<Button>();
        scene.CreateObject("caption", go.transform).AddComponent(new Label { text = caption });
        // Entries use the object's name, which is the caption in lower case, so Play logs "press
        // play" even if a test changes its label.
        button.onPress += () => log.Add($"press {go.name}");
        button.onDrag += () => log.Add($"drag {go.name}");
        button.onRelease += () => log.Add($"release {go.name}");
        button.onClick += () => log.Add($"click {go.name}");
        return button;
    }

    /// <summary>An object at a fixed rectangle measured from its parent's top-left corner.</summary>
    GameObject Place(GameObject parent, string name, float x, float y, float w, float h)
    {
        var go = scene.CreateObject(name, parent.transform);
        // With both anchors on the parent's top-left corner the offsets are plain distances from
        // it, and the size does not depend on the parent's.
        go.AddComponent(new UiRect
        {
            anchorMin = Vector2.Zero,
            anchorMax = Vector2.Zero,
            offsetMin = new(x, y),
            offsetMax = new(x + w, y + h),
        });
        return go;
    }
}
