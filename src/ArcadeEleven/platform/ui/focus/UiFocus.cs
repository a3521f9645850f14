using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>
/// The keyboard and gamepad focus: one control of the screen in front, moved by direction, pressed as a tap would
/// press it. It stands only on controls the pointer could reach now (shown, interactable, not covered, not on a
/// screen on its way out). A screen's focus is remembered and comes back with the screen; a screen never focused
/// starts on its main control. Moving the pointer over a control moves the focus to it.
/// </summary>
public sealed class UiFocus
{
    /// <summary>Of a slider's range, per press.</summary>
    public const float SliderStep = 0.05f;

    readonly UiInput ui;
    readonly List<(Selectable control, RectF rect)> reachable = new();
    readonly List<FocusPlace> places = new();
    readonly Dictionary<GameObject, int> groups = new();
    readonly Dictionary<GameObject, Selectable> remembered = new();
    readonly HashSet<Selectable> skipped = new();
    Vector2 lastPointer = new(float.NaN);
    bool off;

    internal UiFocus(UiInput ui) => this.ui = ui;

    /// <summary>The focused control; null when no control can take the focus (or the focus is off, or waits for a screen to settle).</summary>
    public Selectable? Current { get; private set; }

    /// <summary>The focused control as the player sees it: drawn only while the keys or a gamepad are in use.</summary>
    public Selectable? Shown => ui.LastDevice == InputDevice.Mouse ? null : Current;

    Selectable? focused;
    /// <summary>Some screen in view is still fading in.</summary>
    bool settling;

    /// <summary>Off while the keys belong to something else (a match in play); the memory of each screen stays.</summary>
    public bool Enabled
    {
        get => !off;
        set => off = !value;
    }

    /// <summary>Once a frame, after the pointer: finds what can take the focus, follows a moving pointer, keeps the focus on a reachable control.</summary>
    public void Frame()
    {
        Collect();
        bool pointerMoved = ui.PointerPosition != lastPointer && !float.IsNaN(lastPointer.X);
        lastPointer = ui.PointerPosition;
        if (pointerMoved && ui.Hovered is { } hovered && IndexOf(hovered) >= 0) Set(hovered);
        // A screen sliding in may pass over the focused control for a moment; the focus waits for it to settle.
        if (focused is null || (IndexOf(focused) < 0 && !(settling && StillShown(focused)))) Set(Choose());
        Current = focused is not null && IndexOf(focused) >= 0 ? focused : null;
    }

    /// <summary>Moves the focus; left and right on a slider (or a button that steps sideways) move it instead. False when there is nothing to move.</summary>
    public bool Move(FocusDirection direction)
    {
        if (Current is null) return false;
        if (Current is Slider slider && direction is FocusDirection.Left or FocusDirection.Right)
        {
            float step = (slider.maxValue - slider.minValue) * SliderStep;
            slider.value += direction == FocusDirection.Right ? step : -step;
            return true;
        }
        if (Current is Button { TakesSideways: true } stepper && direction is FocusDirection.Left or FocusDirection.Right)
        {
            stepper.Sideways(direction == FocusDirection.Right ? 1 : -1);
            return true;
        }
        int from = IndexOf(Current);
        int to = FocusNavigator.Next(places, from, direction);
        Set(reachable[to].control);
        Current = focused;
        return to != from;
    }

    /// <summary>Presses the focused control as a quick tap would: a button clicks, a switch flips. False when nothing took it.</summary>
    public bool Press()
    {
        switch (Current)
        {
            case Button button:
                button.Press();
                button.Release();
                button.Click();
                return true;
            case Toggle toggle:
                toggle.Click();
                return true;
            default:
                return false;
        }
    }

    /// <summary>Puts the focus on a control that can take it now; false (and no change) otherwise.</summary>
    public bool Focus(Selectable control)
    {
        if (IndexOf(control) < 0) return false;
        Set(control);
        Current = control;
        return true;
    }

    /// <summary>Controls the focus never stands on, such as on-screen commands that keys already work directly.</summary>
    public void Skip(IEnumerable<Selectable> controls) => skipped.UnionWith(controls);

    /// <summary>The controls that can take the focus this frame, in draw order, with their rectangles.</summary>
    public IReadOnlyList<(Selectable control, RectF rect)> Reachable => reachable;

    void Collect()
    {
        reachable.Clear();
        places.Clear();
        groups.Clear();
        settling = false;
        if (off) return;
        // The hit test reuses the list of visible nodes, so walk a copy.
        foreach (var node in ui.VisibleNodes().ToArray())
        {
            if (node.gameObject.GetComponent<Panel>() is { IsHiding: false, Opacity: < 1f }) settling = true;
            if (node.gameObject.GetComponent<Selectable>() is not { enabled: true, interactable: true } control || skipped.Contains(control)) continue;
            var centre = node.rect.min + new Vector2(node.rect.width, node.rect.height) / 2f;
            if (ui.HitTest(centre) != control) continue;
            reachable.Add((control, node.rect));
            // Controls side by side under one parent (a grid, a card) wrap among themselves.
            var parent = control.transform.parent?.gameObject ?? control.gameObject;
            if (!groups.TryGetValue(parent, out int group)) groups[parent] = group = groups.Count;
            places.Add(new FocusPlace(node.rect, group));
        }
    }

    /// <summary>
    /// For the screen in front: the control it always starts on, else the one remembered, else its main control (or
    /// any screen's), else its first control in reading order.
    /// </summary>
    Selectable? Choose()
    {
        if (reachable.Count == 0) return null;
        var front = ScreenOf(reachable[^1].control);
        var starts = reachable.Select(r => r.control).Where(c => c.GetComponent<FocusStart>() is not null).ToList();
        if (starts.FirstOrDefault(c => c.GetComponent<FocusStart>()!.always && ScreenOf(c) == front) is { } always) return always;
        if (remembered.TryGetValue(front, out var kept) && IndexOf(kept) >= 0) return kept;
        return starts.FirstOrDefault(c => ScreenOf(c) == front) ?? starts.FirstOrDefault()
            ?? reachable.Where(r => ScreenOf(r.control) == front).OrderBy(r => r.rect.y).ThenBy(r => r.rect.x).First().control;
    }

    void Set(Selectable? control)
    {
        focused = control;
        if (control is not null) remembered[ScreenOf(control)] = control;
    }

    int IndexOf(Selectable control)
    {
        for (int i = 0; i < reachable.Count; i++)
            if (reachable[i].control == control) return i;
        return -1;
    }

    /// <summary>Still on a screen in view, not one on its way out.</summary>
    static bool StillShown(Selectable control) =>
        control.interactable && UiInput.IsVisible(control.gameObject) && !UiInput.IsLeaving(control.gameObject);

    /// <summary>The outermost panel a control sits on: the screen it belongs to.</summary>
    static GameObject ScreenOf(Selectable control)
    {
        var screen = control.gameObject;
        for (var t = control.transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Panel>() is not null) screen = t.gameObject;
        return screen;
    }
}
