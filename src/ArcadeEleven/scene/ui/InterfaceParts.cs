using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;
using ArcadeEleven.Shell;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>What the screens are built from, and the index lists they are registered in.</summary>
sealed class InterfaceParts(Scene scene, GameController game, GUIManager gui, Transform canvas, MoreGame links, LinkOpener opener)
{
    public const float Width = 1280f;
    public const float Height = 720f;

    public readonly UiKit ui = new(scene);
    public readonly GameController game = game;
    public readonly GUIManager gui = gui;
    public readonly Transform canvas = canvas;
    public readonly MoreGame links = links;
    public readonly LinkOpener opener = opener;

    public readonly IndexSlots<Animator> panels = new("panel", 37);
    public readonly IndexSlots<Label> labels = new("label", 39);
    public readonly IndexSlots<Button> buttons = new("button", 1);
    public readonly IndexSlots<Slider> sliders = new("slider", 3);
    public readonly IndexSlots<Image> images = new("image", 30);
    public readonly IndexSlots<GameObject> objects = new("object", 5);
    public readonly IndexSlots<Image> pickerLogos = new("picker logo", GameController.PickerSize * GameController.PickerGrids);
    /// <summary>The notices that say when progress cannot be kept.</summary>
    public readonly List<Label> progressNotices = new();
    /// <summary>The texts that promise progress is kept, kept true by the same notice.</summary>
    public readonly List<ProgressPromise> progressPromises = new();

    /// <summary>A screen filling the canvas, with a reference-sized frame centred in it for its content.</summary>
    public Transform Screen(int panelID, string name, Vector4? background = null)
    {
        var panel = panels.Put(panelID, ui.Panel(canvas, name, Box.Fill)).transform;
        if (background is { } colour) ui.Fill(panel, "Background", Box.Fill, colour);
        return ui.Node(panel, "Frame", Box.Centred(Width, Height)).transform;
    }

    /// <summary>A panel inside another screen, such as one view of a board.</summary>
    public Transform View(int panelID, Transform parent, string name, Box box) =>
        panels.Put(panelID, ui.Panel(parent, name, box)).transform;

    /// <summary>A screen laid out against the canvas edges, such as the match display.</summary>
    public Transform Hud(int panelID, string name) => panels.Put(panelID, ui.Panel(canvas, name, Box.Fill)).transform;

    /// <summary>A pop-up: a shade over everything behind it and a card in the middle.</summary>
    public Transform PopUp(int panelID, string name, float width, float height)
    {
        var frame = Screen(panelID, name, Palette.Shade);
        return Card(frame, "Card", Box.Centred(width, height));
    }

    public Transform Card(Transform parent, string name, Box box) =>
        ui.Fill(parent, name, box, Palette.Card, cornerRadius: 16f).transform;

    /// <summary>A full screen's top line: its title in the middle and the game's title on the right.</summary>
    public void Header(Transform frame, int titleLabel, string title, int gameTitleLabel)
    {
        Label(titleLabel, frame, "Title", Box.At(0f, 20f, Width, 48f), 34f, bold: true).text = title;
        Label(gameTitleLabel, frame, "Game title", Box.At(960f, 28f, 296f, 32f), 18f, TextAlign.MiddleRight, Palette.Muted);
    }

    public Label Label(int labelID, Transform parent, string name, Box box, float fontSize,
        TextAlign alignment = TextAlign.MiddleCenter, Vector4? colour = null, bool bold = false) =>
        labels.Put(labelID, ui.Text(parent, name, box, "", fontSize, alignment, colour, bold));

    public Image Image(int imageID, Transform parent, string name, Box box) => images.Put(imageID, ui.Picture(parent, name, box));

    public Button Action(Transform parent, string name, Box box, string caption, Vector4 colour, Action onClick, float fontSize = 24f)
    {
        var button = ui.Button(parent, name, box, caption, colour, fontSize);
        button.onClick += onClick;
        return button;
    }

    /// <summary>A button that only changes screens, after the game operation it may call first.</summary>
    public Button Switch(Transform parent, string name, Box box, string caption, Vector4 colour,
        int[] hide, int[] show, Action? first = null)
    {
        var button = ui.Button(parent, name, box, caption, colour);
        var switcher = button.gameObject.AddComponent(new ButtonPanelController { gui = gui, DisablePanels = [.. hide], EnablePanels = [.. show] });
        if (first is not null) button.onClick += first;
        button.onClick += switcher.ButtonClick;
        return button;
    }

    /// <summary>The screen's way back, which the host's Esc key presses too.</summary>
    public Button Back(Transform parent, Box box, string caption, int[] hide, int[] show, Action? first = null) =>
        MarkBack(Switch(parent, "Back", box, caption, Palette.Quiet, hide, show, first));

    public Button Back(Transform parent, Box box, string caption, Action onClick) =>
        MarkBack(Action(parent, "Back", box, caption, Palette.Quiet, onClick));

    public static Button MarkBack(Button button)
    {
        button.gameObject.AddComponent<BackButton>();
        return button;
    }

    /// <summary>A small picture of the kit a side wears.</summary>
    public Image KitSwatch(Transform parent, Box box, bool isHome, int? imageID = null)
    {
        var image = ui.Picture(parent, isHome ? "Home kit" : "Away kit", box);
        image.color = Palette.Marker;
        image.gameObject.AddComponent(new KitSwatch { game = game, isHome = isHome });
        return imageID is { } id ? images.Put(id, image) : image;
    }
}
