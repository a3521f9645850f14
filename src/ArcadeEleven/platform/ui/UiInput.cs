using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>
/// Routes the host's window and pointer to the interface: keeps the canvas scale, hit-tests the visible controls
/// and turns pointer down, hold and up into press, drag, release and click.
/// </summary>
public sealed class UiInput
{
    readonly Scene scene;
    readonly List<UiNode> visible = new();
    Vector2 pointer;
    bool pointerSeen;

    internal UiInput(Scene scene)
    {
        this.scene = scene;
        Focus = new UiFocus(this);
    }

    /// <summary>The keyboard and gamepad focus over the same controls.</summary>
    public UiFocus Focus { get; }

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale { get; private set; } = 1f;
    public Vector2 CanvasSize { get; private set; } = UiCanvas.ReferenceSize;
    /// <summary>The pointer in canvas units.</summary>
    public Vector2 PointerPosition => pointer;
    public Selectable? Hovered { get; private set; }
    /// <summary>The control the held pointer went down on, until it comes up.</summary>
    public Selectable? Pressed { get; private set; }
    public Button? HoveredButton => Hovered as Button;
    /// <summary>What the player used last: the host reports keys and gamepads, the pointer reports itself.</summary>
    public InputDevice LastDevice { get; set; }

    /// <summary>How much the <see cref="TouchOnly"/> controls show, from 0 (gone) to 1.</summary>
    public float TouchOpacity { get; set; } = 1f;
    /// <summary>Real time of the last pointer move, press or release.</summary>
    public double PointerUsedAt { get; private set; }
    /// <summary>Real time of the last frame a key, a gamepad button or a stick was held.</summary>
    public double KeysUsedAt { get; private set; } = double.NegativeInfinity;

    /// <summary>The host saw a key, a gamepad button or a stick held this frame.</summary>
    public void KeysUsed() => KeysUsedAt = scene.time.unscaledTime;
    public Button? PressedButton => Pressed as Button;

    /// <summary>Window size in pixels; a minimised window (no area) keeps the last layout.</summary>
    public void SetScreen(float windowWidth, float windowHeight)
    {
        if (windowWidth <= 0f || windowHeight <= 0f) return;
        Scale = UiCanvas.ScaleFor(windowWidth, windowHeight);
        CanvasSize = new Vector2(windowWidth, windowHeight) / Scale;
    }

    /// <summary>Every visible object of every active canvas, in draw order. The list is reused by the next call.</summary>
    public IReadOnlyList<UiNode> VisibleNodes()
    {
        visible.Clear();
        foreach (var canvas in scene.FindAll<UiCanvas>())
            if (canvas.isActiveAndEnabled) canvas.CollectVisible(visible);
        return visible;
    }

    /// <summary>Active in the hierarchy, and no panel on it or above it is fully transparent.</summary>
    public static bool IsVisible(GameObject go)
    {
        if (!go.activeInHierarchy) return false;
        for (var t = go.transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Panel>() is { Opacity: <= 0f }) return false;
        return true;
    }

    /// <summary>On a panel that is fading out, so a second tap cannot act on a screen the first one left.</summary>
    public static bool IsLeaving(GameObject go)
    {
        for (var t = go.transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Panel>() is { IsHiding: true }) return true;
        return false;
    }

    /// <summary>
    /// The topmost interactable control under a canvas point. A blocking image in front stops the search; a child
    /// of a control (its background, its icon) counts as the control; controls that are not interactable are passed
    /// over, and a screen on its way out neither answers nor blocks.
    /// </summary>
    public Selectable? HitTest(Vector2 canvasPoint)
    {
        var nodes = VisibleNodes();
        for (int i = nodes.Count - 1; i >= 0; i--)
        {
            var node = nodes[i];
            if (!node.rect.Contains(canvasPoint) || !CatchesPointer(node.gameObject) || IsLeaving(node.gameObject)) continue;
            var control = ControlOf(node.gameObject);
            if (control is null) return null;
            if (control.interactable) return control;
        }
        return null;
    }

    public void PointerMove(float x, float y)
    {
        MoveTo(x, y);
        Hovered = HitTest(pointer);
    }

    /// <summary>Every press of the pointer, wherever it lands.</summary>
    public event Action? PointerPressed;
    /// <summary>Every press of the pointer before it looks for the control under it, so a hidden control can come back to take it.</summary>
    public event Action? PointerGoingDown;

    public void PointerDown(float x, float y)
    {
        if (Pressed is not null) PointerUp(x, y); // a lost up: finish the old press first
        PointerGoingDown?.Invoke();
        PointerMove(x, y);
        Pressed = Hovered;
        Pressed?.PointerDown(pointer);
        PointerPressed?.Invoke();
    }

    public void PointerUp(float x, float y)
    {
        PointerMove(x, y);
        var released = Pressed;
        Pressed = null;
        released?.PointerUp(pointer, Hovered == released);
    }

    /// <summary>Once a frame: drags the held control and follows whatever moves under a still pointer.</summary>
    public void Frame()
    {
        Pressed?.PointerHeld(pointer);
        if (pointerSeen) Hovered = HitTest(pointer);
    }

    /// <summary>
    /// The visible interactable button whose caption is the text (any case), else the first in draw order whose
    /// caption contains it; leaving screens passed over.
    /// </summary>
    public Button? FindButton(string text)
    {
        // A caption that is the text itself wins over an earlier one that only holds it ("Back" over "BACKSPACE").
        Button? holding = null;
        foreach (var node in VisibleNodes())
            if (node.gameObject.GetComponent<Button>() is { enabled: true, interactable: true } button
                && button.Caption.Contains(text, StringComparison.OrdinalIgnoreCase) && !IsLeaving(node.gameObject))
            {
                if (button.Caption.Equals(text, StringComparison.OrdinalIgnoreCase)) return button;
                holding ??= button;
            }
        return holding;
    }

    /// <summary>
    /// True when a button <see cref="FindButton"/> would find is on top where it stands, so that a pointer on it
    /// would press it: nothing over it (an overlay, a screen sliding in) and its own screen still.
    /// </summary>
    public bool CanPress(string text)
    {
        // The hit test refills the list of visible nodes, so walk a copy.
        foreach (var node in VisibleNodes().ToArray())
        {
            if (node.gameObject.GetComponent<Button>() is not { enabled: true, interactable: true } button
                || !button.Caption.Contains(text, StringComparison.OrdinalIgnoreCase) || IsLeaving(node.gameObject)) continue;
            var centre = node.rect.min + new Vector2(node.rect.width, node.rect.height) / 2f;
            if (node.opacity >= 1f && HitTest(centre) == button) return true;
        }
        return false;
    }

    /// <summary>True when a visible label, not on a screen leaving, shows the text (any case).</summary>
    public bool ShowsText(string text)
    {
        foreach (var node in VisibleNodes())
            if (node.gameObject.GetComponent<Label>() is { enabled: true } label
                && label.text.Contains(text, StringComparison.OrdinalIgnoreCase) && !IsLeaving(node.gameObject))
                return true;
        return false;
    }

    /// <summary>Taps the button <see cref="FindButton"/> finds, as a quick press and release over it would.</summary>
    public void Click(string text)
    {
        var button = FindButton(text)
            ?? throw new InvalidOperationException($"No visible interactable button shows \"{text}\"");
        button.Press();
        button.Release();
        button.Click();
    }

    void MoveTo(float x, float y)
    {
        PointerUsedAt = scene.time.unscaledTime;
        var now = new Vector2(x, y) / Scale;
        // The first report is only where the pointer happens to sit; moving it is using the mouse.
        if (pointerSeen && now != pointer) LastDevice = InputDevice.Mouse;
        pointer = now;
        pointerSeen = true;
    }

    static bool CatchesPointer(GameObject go) =>
        go.GetComponent<Selectable>() is { enabled: true }
        || go.GetComponent<Image>() is { enabled: true, blocksPointer: true };

    static Selectable? ControlOf(GameObject go)
    {
        for (var t = go.transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Selectable>() is { enabled: true } control) return control;
        return null;
    }
}
