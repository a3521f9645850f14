using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>Makes interface objects: each an object with its box and the one widget it is.</summary>
sealed class UiKit(Scene scene)
{
    public GameObject Node(Transform parent, string name, Box box)
    {
        var go = scene.CreateObject(name, parent);
        go.AddComponent(box.ToRect());
        return go;
    }

    public Image Fill(Transform parent, string name, Box box, Vector4 colour, float cornerRadius = 0f, bool blocksPointer = true) =>
        Node(parent, name, box).AddComponent(new Image { color = colour, cornerRadius = cornerRadius, blocksPointer = blocksPointer });

    /// <summary>A picture that keeps its shape, such as a team logo; empty until the game gives it a texture.</summary>
    public Image Picture(Transform parent, string name, Box box) =>
        Node(parent, name, box).AddComponent(new Image { preserveAspect = true, blocksPointer = false });

    public Label Text(Transform parent, string name, Box box, string text, float fontSize,
        TextAlign alignment = TextAlign.MiddleCenter, Vector4? colour = null, bool bold = false) =>
        Node(parent, name, box).AddComponent(new Label
        {
            text = text,
            fontSize = fontSize,
            alignment = alignment,
            color = colour ?? Palette.Ink,
            bold = bold,
        });

    /// <summary>A rounded button with its caption on the same object.</summary>
    public Button Button(Transform parent, string name, Box box, string caption, Vector4 colour, float fontSize = 24f,
        float cornerRadius = 10f)
    {
        var go = Node(parent, name, box);
        go.AddComponent(new Image { color = colour, cornerRadius = cornerRadius });
        go.AddComponent(new Label { text = caption, fontSize = fontSize, bold = true, color = Palette.Ink });
        // A screen's main action wears the primary colour, and the keyboard and gamepad focus starts there.
        if (colour == Palette.Primary) go.AddComponent<FocusStart>();
        return go.AddComponent<Button>();
    }

    public Toggle Toggle(Transform parent, string name, Box box, bool isOn)
    {
        var toggle = Node(parent, name, box).AddComponent<Toggle>();
        toggle.isOn = isOn;
        return toggle;
    }

    public Slider Slider(Transform parent, string name, Box box, float value)
    {
        var slider = Node(parent, name, box).AddComponent<Slider>();
        slider.value = value;
        return slider;
    }

    /// <summary>A screen that fades in on "show" and out on "hide"; switched off until first shown.</summary>
    public Animator Panel(Transform parent, string name, Box box)
    {
        var go = Node(parent, name, box);
        var animator = go.AddComponent(new Animator { controller = Platform.Panel.CreateController() });
        go.AddComponent<Panel>();
        go.SetActive(false);
        return animator;
    }
}
