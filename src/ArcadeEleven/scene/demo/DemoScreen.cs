/*
 * Builds a canvas holding one panel, and on it a title, a status line, a button, a toggle and a
 * slider. Build runs once per scene, placing each element through Place, directly or by way of
 * AddLabel. Afterwards the only code here that still runs is the button's click handler, which
 * rewrites the status line and plays the click sound.
 */
using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Demo;

/// <summary>The demo's interface: a panel with a title, a status line, a button that counts its clicks, a toggle, a slider.</summary>
public static class DemoScreen
{
    public const string ButtonCaption = "Click me";
    public const string IdleStatus = "Not clicked yet";
    /// <summary>The sound the host plays for the button.</summary>
    public const string ClickClip = "click";

    /// <summary>
    /// Zero gives "Clicked 0 times", so the label starts from IdleStatus instead of a call to this.
    /// </summary>
    public static string StatusAfter(int clicks) => clicks == 1 ? "Clicked once" : $"Clicked {clicks} times";

    public static void Build(Scene scene)
    {
        var canvas = scene.CreateObject("Canvas");
        canvas.AddComponent<UiCanvas>();

        // The panel is 440 wide; children that span it start at x 24 and are 392 wide, which
        // leaves 24 free on the right as well.
        var panelObject = Place(canvas, "Demo Panel", 24, 24, 440, 300);
        panelObject.AddComponent(new Image { color = new Vector4(0.08f, 0.1f, 0.14f, 0.78f), cornerRadius = 14f });
        var panel = panelObject.AddComponent<Panel>();
        panel.animator.Play("shown");

        AddLabel(panelObject, "Title", 24, 16, 392, 44, "Arcade Eleven デモ画面", 30f, bold: true);
        var status = AddLabel(panelObject, "Status", 24, 66, 392, 36, IdleStatus, 24f);

        var buttonObject = Place(panelObject, "Demo Button", 24, 116, 200, 56);
        buttonObject.AddComponent(new Image { color = new Vector4(0.16f, 0.5f, 0.86f, 1f), cornerRadius = 10f });
        var button = buttonObject.AddComponent<Button>();
        // The caption is a child of the button with the button's own 200 by 56 size, so it covers
        // the button exactly and must be resized with it.
        AddLabel(buttonObject, "Caption", 0, 0, 200, 56, ButtonCaption, 24f);
        var sound = buttonObject.AddComponent(new AudioSource { clip = ClickClip, clipLength = 0.04f });
        // Captured by the handler below, so the count lives as long as the handler and each Build
        // starts its own. It is raised before use: the first click shows "Clicked once".
        int clicks = 0;
        button.onClick += () =>
        {
            status.text = StatusAfter(++clicks);
            sound.Play();
        };

        var toggleObject = Place(panelObject, "Demo Toggle", 24, 192, 36, 36);
        toggleObject.AddComponent(new Toggle { isOn = true });
        AddLabel(panelObject, "Toggle Caption", 72, 192, 200, 36, "Toggle", 22f).alignment = TextAlign.MiddleLeft;

        var sliderObject = Place(panelObject, "Demo Slider", 24, 248, 392, 28);
        sliderObject.AddComponent(new Slider { value = 0.6f });
    }

    static Label AddLabel(GameObject parent, string name, float x, float y, float w, float h, string text, float size, bool bold = false) =>
        Place(parent, name, x, y, w, h).AddComponent(new Label { text = text, fontSize = size, bold = bold });

    /// <summary>An object at a fixed rectangle measured from its parent's top-left corner.</summary>
    static GameObject Place(GameObject parent, string name, float x, float y, float w, float h)
    {
        var go = parent.scene.CreateObject(name, parent.transform);
        // Both anchors are the same point, so the size stays fixed whatever the parent's size. The
        // offsets are corners, not a size: x 24, y 116, w 200, h 56 runs from (24, 116) to (224,
        // 172).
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
